namespace Pulvero.Engine;

/// <summary>
/// The top of an interface tree: a sheet that follows the main camera and always fills its view. What is under it is drawn over
/// the world in tree order. Models may stand on it too; negative z is toward the viewer, with some 3,000 units of room.
/// </summary>
public sealed class Canvas : Element
{
    /// <summary>At the usual field of view.</summary>
    public const float UnitsPerWorldUnit = 125;

    public static readonly Vector2 StandardSize = new(1080, 1920);

    private const float UsualFieldOfView = 30;

    private static readonly float usualEyeDistance = StandardSize.Y / 2 / MathF.Tan(UsualFieldOfView * Num.Radians / 2);

    private readonly bool followsCamera;
    [NotCopied] private Painter? painter;
    private float eyeDistance = usualEyeDistance;

    public Canvas(string name = "Canvas") : this(name, followsCamera: true)
    {
    }

    private Canvas(string name, bool followsCamera) : base(name)
    {
        this.followsCamera = followsCamera;
        Size = StandardSize;
        if (followsCamera)
            Add(new Driver());
    }

    /// <summary>Above 0, it lies over every canvas of a lower order, wherever it stands in the scene.</summary>
    public int Order { get; init; }

    /// <summary>For lettering that stays where it is put. It is still drawn over the world, and takes no input.</summary>
    public static Canvas InWorld(float unitsPerWorldUnit) =>
        new Canvas("Lettering", followsCamera: false).Scaled(1 / unitsPerWorldUnit);

    /// <summary>Where a world point on or near the canvas shows, in pixels from the bottom left.</summary>
    public Vector2 ToScreen(Vector3 worldPoint)
    {
        var local = ToLocal(worldPoint);
        return (local.AsVector2() * eyeDistance / (eyeDistance + local.Z) / Size + Anchor.Centre) * App.Host.ScreenSize;
    }

    /// <summary>The point of <paramref name="element"/>'s plane, in its own space, that shows at a point of the screen.</summary>
    public Vector2? FromScreen(Vector2 screenPoint, Element element)
    {
        var onCanvas = (screenPoint / App.Host.ScreenSize - Anchor.Centre) * Size;
        var eye = element.ToLocal(ToWorld(new(0, 0, -eyeDistance)));
        var aim = element.ToLocal(ToWorld(new(onCanvas, 0)));
        if (eye.Z == aim.Z || element.WorldScale is { X: 0 } or { Y: 0 })
            return null;
        return (aim + (eye - aim) * (aim.Z / (aim.Z - eye.Z))).AsVector2();
    }

    internal static void DrawRaised(DrawList list)
    {
        foreach (var canvas in UiHits.Canvases)
        {
            if (canvas.Order > 0)
                canvas.DrawTree(list);
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (Order == 0)
            DrawTree(list);
    }

    private void DrawTree(DrawList list)
    {
        // Once more, since the camera may have moved after the canvas's turn in the frame.
        Follow(list.Camera);
        painter ??= new(this);
        painter.Begin(list);
        base.Draw(list);
        painter.End();
    }

    private void Follow(Camera? camera)
    {
        if (camera is null || !followsCamera)
            return;

        var distance = usualEyeDistance / UnitsPerWorldUnit;
        var scale = 2 * camera.HalfHeightAt(distance) / StandardSize.Y;
        var (position, rotation) = (camera.Object.Position + camera.Object.Forward * distance, camera.Object.Rotation);
        eyeDistance = distance / scale;
        if (position != Position || rotation != Rotation || scale != WorldScale.X)
            (Position, Rotation, WorldScale) = (position, rotation, new(scale));

        // A picture of whole pixels is seldom exactly in proportion.
        var width = StandardSize.Y * camera.Aspect;
        width = MathF.Abs(width - StandardSize.X) < 4 ? StandardSize.X : width;
        if (width != Width)
            Width = width;
    }

    private sealed class Driver : Component
    {
        private Canvas Canvas => (Canvas)Object;

        protected override void OnEnable()
        {
            UiHits.Canvases.Insert(UiHits.Canvases.Count(other => other.Order <= Canvas.Order), Canvas);
            Canvas.Follow(Camera.Main);
        }

        protected override void OnStart() => Canvas.Follow(Camera.Main);

        protected override void OnInput() => UiPointer.Route();

        protected override void OnAfterUpdate() => Canvas.Follow(Camera.Main);

        protected override void OnDisable() => UiHits.Canvases.Remove(Canvas);
    }
}
