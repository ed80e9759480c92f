using System.Runtime.InteropServices;

namespace Pulvero.Engine;

/// <summary>Triangles. The front of a triangle (a, b, c) is the side that <c>Cross(b - a, c - a)</c> points to.</summary>
public sealed class MeshData
{
    public List<Vertex> Vertices { get; } = [];

    public IndexList Indices { get; } = new();

    public int TriangleCount => Indices.Count / 3;

    /// <summary>The vertices, for changing in place.</summary>
    public Span<Vertex> VertexSpan => CollectionsMarshal.AsSpan(Vertices);

    /// <summary>Returns the new vertex's index.</summary>
    public int Add(in Vertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        Indices.Add(a);
        Indices.Add(b);
        Indices.Add(c);
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Adds another mesh's triangles, moved by <paramref name="transform"/>, which may mirror them.</summary>
    public void Append(MeshData other, in Matrix4x4 transform)
    {
        var first = Vertices.Count;
        var forNormals = Matrix4x4.Invert(transform, out var inverse) ? Matrix4x4.Transpose(inverse) : transform;
        foreach (ref readonly var vertex in other.VertexSpan)
        {
            var normal = Vector3.TransformNormal(vertex.Normal, forNormals);
            Vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, transform),
                Normal = normal == Vector3.Zero ? normal : Vector3.Normalize(normal),
            });
        }

        var (second, third) = transform.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < other.Indices.Count; i += 3)
            AddTriangle(first + other.Indices[i], first + other.Indices[i + second], first + other.Indices[i + third]);
    }

    /// <summary>Gives back the room that the lists grew by, since a mesh is kept for as long as the game runs.</summary>
    public MeshData Trimmed()
    {
        Vertices.TrimExcess();
        Indices.TrimExcess();
        return this;
    }

    public Bounds MeasureBounds()
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in VertexSpan)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }
}
