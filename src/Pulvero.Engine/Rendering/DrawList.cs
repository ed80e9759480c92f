namespace Pulvero.Engine;

/// <summary>All that a frame shows, as plain data for the graphics device.</summary>
public sealed class DrawList
{
    private readonly List<Mesh> spareMeshes = [];
    private int borrowed;

    /// <summary>Drawn first, sorted by render queue.</summary>
    public List<DrawItem> World { get; } = [];

    /// <summary>Drawn over the world with a fresh depth buffer, in this order.</summary>
    public List<DrawItem> Overlay { get; } = [];

    /// <summary>The camera that the list is being filled for.</summary>
    public Camera Camera { get; private set; } = null!;

    /// <summary>Set by a canvas while it draws what is inside it.</summary>
    public bool InOverlay { get; set; }

    /// <summary>That of the canvas being drawn.</summary>
    internal Painter? Painter { get; set; }

    internal bool IsWorldHidden { get; set; }

    /// <summary>Starts over with what <paramref name="camera"/> sees of the scene.</summary>
    public void Collect(Camera camera)
    {
        Camera = camera;
        (borrowed, IsWorldHidden) = (0, false);
        World.Clear();
        Overlay.Clear();
        Scene.Draw(this);
        Canvas.DrawRaised(this);
        if (IsWorldHidden)
            World.Clear();
    }

    public void Add(in DrawItem item) => (InOverlay ? Overlay : World).Add(item);

    /// <summary>An empty mesh to fill for this frame only. The same few, and their buffers, serve every frame.</summary>
    public Mesh BorrowMesh()
    {
        if (borrowed == spareMeshes.Count)
            spareMeshes.Add(Mesh.Dynamic());
        var mesh = spareMeshes[borrowed++];
        mesh.Data.Clear();
        mesh.MarkChanged();
        return mesh;
    }
}
