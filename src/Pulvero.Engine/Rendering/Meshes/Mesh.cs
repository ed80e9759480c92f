namespace Pulvero.Engine;

/// <summary>A recipe for triangles, followed once, when they are first needed.</summary>
public sealed class Mesh(Func<MeshData> recipe) : Asset
{
    private readonly Lazy<MeshData> data = new(recipe);

    public MeshData Data => data.Value;

    /// <summary>Counts the changes, so that a device knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>An empty mesh that its owner refills, such as a batch of particles.</summary>
    public static Mesh Dynamic() => new(() => new MeshData());

    public void MarkChanged() => Version++;

    public override void Prepare() => _ = Data;
}
