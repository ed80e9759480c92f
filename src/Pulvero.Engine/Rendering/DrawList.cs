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

    /// <summary>What a plain rectangle over the whole screen hides: the world, and the overlay beneath it.</summary>
    public List<DrawItem> Hidden { get; } = [];

    // The overlay item that hides all before it, if any.
    private int cover = -1;

    /// <summary>Starts over with what <paramref name="camera"/> sees of the scene.</summary>
    public void Collect(Camera camera)
    {
        Camera = camera;
        (borrowed, IsWorldHidden, cover) = (0, false, -1);
        World.Clear();
        Overlay.Clear();
        Hidden.Clear();
        Scene.Draw(this);
        Canvas.DrawRaised(this);
        if (IsWorldHidden)
            World.Clear();
        if (cover < 0)
            return;
        Hidden.AddRange(World);
        for (var i = 0; i < cover; i++)
            Hidden.Add(Overlay[i]);
        World.Clear();
        Overlay.RemoveRange(0, cover);
    }

    /// <summary>Notes that the last overlay item hides the world and all that the overlay holds before it.</summary>
    internal void Cover() => cover = Overlay.Count - 1;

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
