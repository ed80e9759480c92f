namespace Pulvero.Content;

/// <summary>
/// An immutable description of coloured triangles. Each step gives a new model and applies in the order written;
/// nothing is computed until the mesh is drawn.
/// </summary>
public sealed partial class Model : Asset
{
    /// <summary>The gloss that shapes start with.</summary>
    public const float Satin = 0.4f;

    public static readonly Model Empty = new(() => new MeshData());

    private readonly Func<MeshData> build;
    private Mesh? mesh;

    /// <summary>
    /// The recipe is followed once, however many models are derived from this one, for as long as the collector keeps its
    /// triangles; after that it is followed again when next needed. Every mesh keeps its own copy, so holding the shapes
    /// that meshes derive from for the whole game held them twice.
    /// </summary>
    public Model(Func<MeshData> recipe)
    {
        var gate = new Lock();
        var kept = new WeakReference<MeshData>(null!);
        build = () =>
        {
            MeshData? data;
            lock (gate)
            {
                if (!kept.TryGetTarget(out data))
                    kept.SetTarget(data = recipe());
            }

            var copy = new MeshData();
            copy.Vertices.AddRange(data.Vertices);
            copy.Indices.AddRange(data.Indices);
            return copy;
        };
    }

    private Model(Model source, Func<MeshData, MeshData> step) => build = () => step(source.build());

    /// <summary>Computes the triangles now. They are the caller's to change.</summary>
    public MeshData Build() => build();

    /// <summary>The same mesh at every asking.</summary>
    public Mesh ToMesh() => LazyInitializer.EnsureInitialized(ref mesh, () => new(build));

    /// <summary>With <paramref name="castsShadow"/> it brings its shadow on the plane y = 0 as a child.</summary>
    public SceneObject ToObject(Material material, string name = "", bool castsShadow = false) =>
        new SceneObject(name).With(new MeshRenderer(ToMesh(), material)).With(castsShadow ? [Shadows.Cast(this)] : []);

    /// <summary>A step of your own. It may change the triangles that it is given and return them.</summary>
    public Model Then(Func<MeshData, MeshData> step) => new(this, step);

    public Model EachVertex(Func<Vertex, Vertex> change) => Then(data => Change(data, change));

    public Model With(params IEnumerable<Model> parts) => Then(data =>
    {
        foreach (var part in parts)
            data.Append(part.build(), Matrix4x4.Identity);
        return data;
    });

    private static MeshData Change(MeshData data, Func<Vertex, Vertex> change)
    {
        foreach (ref var vertex in data.VertexSpan)
            vertex = change(vertex);
        return data;
    }
}
