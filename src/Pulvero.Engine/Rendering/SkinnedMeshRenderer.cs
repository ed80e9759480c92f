namespace Pulvero.Engine;

/// <summary>
/// Shows a mesh bent by a skeleton. Bones are listed in chains: a vertex's <c>Uv.Y</c> is the first bone of its chain and
/// <c>Uv.X</c> is how far along the chain it lies, so 1.5 follows the second and third bones equally.
/// </summary>
public sealed class SkinnedMeshRenderer(Mesh mesh, Material material, Skeleton skeleton) : Renderer(material)
{
    [NotCopied] private Mesh? bent;
    [NotCopied] private Mesh? bentFrom;

    public Mesh Mesh => mesh;

    /// <summary>A renderer whose material this one always wears, as arms do a face's.</summary>
    public Renderer? Matches { get; init; }

    protected internal override void Submit(DrawList list)
    {
        var material = (Matches ?? this).SharedMaterial;
        var source = mesh.SeenBy(list.Camera, skeleton.LocalToWorld, material);
        bent ??= Mesh.Dynamic();
        if (bentFrom != source)
        {
            bentFrom = source;
            bent.Data.Clear();
            bent.Data.Vertices.AddRange(source.Data.Vertices);
            bent.Data.Indices.AddRange(source.Data.Indices);
        }

        Bend(source.Data.VertexSpan, bent.Data.VertexSpan, skeleton.Bones);
        bent.MarkChanged();
        list.Add(new(bent, material, skeleton.LocalToWorld));
    }

    private static void Bend(ReadOnlySpan<Vertex> rest, Span<Vertex> result, ReadOnlySpan<Matrix4x4> bones)
    {
        for (var i = 0; i < rest.Length; i++)
        {
            ref readonly var vertex = ref rest[i];
            var link = (int)vertex.Uv.X;
            var (bone, share) = ((int)vertex.Uv.Y + link, vertex.Uv.X - link);
            var transform = share > 0 ? Matrix4x4.Lerp(bones[bone], bones[bone + 1], share) : bones[bone];
            result[i].Position = Vector3.Transform(vertex.Position, transform);
            result[i].Normal = Vector3.TransformNormal(vertex.Normal, transform);
        }
    }
}
