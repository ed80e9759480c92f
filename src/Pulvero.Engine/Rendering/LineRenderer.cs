namespace Pulvero.Engine;

/// <summary>A round line through points in the world.</summary>
public sealed class LineRenderer(Material material) : Renderer(material)
{
    /// <summary>Fewer than two show nothing.</summary>
    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.1f;

    /// <summary>A factor of the width, from the first point (0) to the last (1).</summary>
    public Curve? WidthAlong { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Gloss { get; set; } = 1;

    public float Glow { get; set; }

    protected internal override void Submit(DrawList list)
    {
        if (Points.Count < 2)
            return;
        var mesh = list.BorrowMesh();
        var hose = new Hose(mesh.Data, list.Camera.Object.Forward, Gloss, Glow);
        for (var i = 0; i < Points.Count; i++)
            hose.Add(Points[i] - Points[0], Width / 2 * (WidthAlong?.Evaluate(i / (Points.Count - 1f)) ?? 1), Color);
        hose.Finish();
        list.Add(new(mesh, SharedMaterial, Matrix4x4.CreateTranslation(Points[0])));
    }
}
