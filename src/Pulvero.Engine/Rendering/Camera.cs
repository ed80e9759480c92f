namespace Pulvero.Engine;

/// <summary>A perspective view along its object's +z. Viewport points run from 0 to 1, from the bottom left.</summary>
public sealed class Camera : Component
{
    static Camera() => Statics.Track(() => Main = null);

    /// <summary>The camera that began to run last; the host draws through it.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 1000;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Width over height of the picture.</summary>
    public float Aspect => App.Host.ScreenSize.X / App.Host.ScreenSize.Y;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Object.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Object.Rotation));

    /// <summary>Maps depth to the range from -1 to 1.</summary>
    public Matrix4x4 Projection => new()
    {
        M11 = 1 / (HalfHeightAt(1) * Aspect),
        M22 = 1 / HalfHeightAt(1),
        M33 = (Far + Near) / (Far - Near),
        M34 = 1,
        M43 = -2 * Far * Near / (Far - Near),
    };

    /// <summary>Half the height of what is in view at that distance.</summary>
    public float HalfHeightAt(float distance) => distance * MathF.Tan(FieldOfView * Num.Radians / 2);

    /// <summary>The result's z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var height = 2 * HalfHeightAt(seen.Z);
        return new(0.5f + seen.X / (height * Aspect), 0.5f + seen.Y / height, seen.Z);
    }

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point).AsVector2() * App.Host.ScreenSize;

    public Vector3 ViewportToWorld(Vector2 point, float distance)
    {
        var height = 2 * HalfHeightAt(distance);
        return Object.Position + Object.Rotation.Rotate(new((point.X - 0.5f) * height * Aspect, (point.Y - 0.5f) * height, distance));
    }

    public Ray RayThrough(Vector2 screenPoint) =>
        new(Object.Position, Vector3.Normalize(ViewportToWorld(screenPoint / App.Host.ScreenSize, 1) - Object.Position));

    protected override void OnEnable() => Main = this;

    protected override void OnDisable()
    {
        if (Main == this)
            Main = null;
    }
}
