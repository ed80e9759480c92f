namespace Pulvero.Workbench;

/// <summary>One cell of a contact sheet.</summary>
internal abstract record Exhibit(string Label)
{
    private const float FrameSeconds = 1 / 60f;

    /// <summary>Runs once the exhibit is in the scene, to pose it or set something off.</summary>
    public Action? Start { get; init; }

    /// <summary>How long the scene plays before the picture is taken.</summary>
    public float Seconds { get; init; }

    public Color? Background { get; init; }

    public (string Label, Bitmap Picture) Shoot(DesktopHost host, int width, int height, Color background)
    {
        host.ScreenSize = new(width, height);
        Stage(Background ?? background);
        App.Step(0);
        Start?.Invoke();
        App.Step(0);
        for (var frames = Num.Round(Seconds / FrameSeconds); frames > 0; frames--)
            App.Step(FrameSeconds);

        var camera = Camera.Main ?? throw new WiringException($"The exhibit \"{Label}\" has no camera.");
        Aim(camera);
        var picture = host.Capture(width, height, camera);

        // Hidden rather than destroyed, since the next exhibit may show the same object.
        foreach (var top in Scene.Root.Children.ToList())
            top.Active = false;
        return (Caption(host.Graphics), picture);
    }

    protected abstract void Stage(Color background);

    protected virtual void Aim(Camera camera)
    {
    }

    protected virtual string Caption(GraphicsDevice graphics) => $"{Label} · {graphics.Triangles:N0}";

    protected static Camera AddCamera(Color background) =>
        Scene.Add(new SceneObject("Camera")).Add(new Camera { Background = background });
}
