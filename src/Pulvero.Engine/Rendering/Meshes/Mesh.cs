namespace Pulvero.Engine;

/// <summary>A recipe for triangles, followed once, when they are first needed.</summary>
public sealed class Mesh(Func<MeshData> recipe) : Asset
{
    private readonly Lazy<MeshData> data = new(recipe);

    /// <summary>A white unit square about the origin, facing -z.</summary>
    public static Mesh Quad { get; } = new(() =>
    {
        var quad = new MeshData();
        foreach (var uv in (Vector2[])[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
            quad.Add(new(new(uv - new Vector2(0.5f), 0), -Vector3.UnitZ, Color.White, uv));
        quad.AddQuad(0, 1, 2, 3);
        return quad;
    });

    public MeshData Data => data.Value;

    /// <summary>Counts the changes, so that a device knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>An empty mesh that its owner refills, such as a batch of particles.</summary>
    public static Mesh Dynamic() => new(() => new MeshData());

    public void MarkChanged() => Version++;

    public override void Prepare() => _ = Data;
}
