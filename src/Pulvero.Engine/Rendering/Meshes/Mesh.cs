namespace Pulvero.Engine;

/// <summary>A recipe for triangles, followed once, when they are first needed.</summary>
public sealed class Mesh(Func<MeshData> recipe) : Asset
{
    private readonly Lazy<MeshData> data = new(() => recipe().Trimmed());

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

    /// <summary>Whether its triangles are made, so that a device can take them without waiting.</summary>
    public bool IsBuilt => data.IsValueCreated;

    /// <summary>Counts the changes, so that a device knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>A stand-in for when one unit of the mesh covers less than that share of the picture's height.</summary>
    public (Mesh Mesh, float Below)? Coarse { get; init; }

    /// <summary>The coarse stand-in also serves while its material is veiled by more than this, which hides the detail.</summary>
    public float CoarseWhenVeiled { get; init; } = float.PositiveInfinity;

    /// <summary>An empty mesh that its owner refills, such as a batch of particles.</summary>
    public static Mesh Dynamic() => new(() => new MeshData());

    public void MarkChanged() => Version++;

    /// <summary>This mesh or its coarse stand-in, by how large the camera sees it and how much of it is veiled.</summary>
    public Mesh SeenBy(Camera camera, in Matrix4x4 transform, Material material) =>
        Coarse is var (coarse, below) && (material.Veiled > CoarseWhenVeiled
            || transform.X.Length() < below * 2 * camera.HalfHeightAt(Vector3.Distance(camera.Object.Position, transform.Translation)))
            ? coarse
            : this;

    public override void Prepare()
    {
        _ = Data;
        Coarse?.Mesh.Prepare();
    }
}
