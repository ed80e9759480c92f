/*
 * Draws a mesh into a depth buffer once, in the constructor, and then answers queries about single
 * samples. Each hit keeps only the depth, the triangle and two weights; Surface blends the
 * vertices when asked, so hidden triangles cost no shading. It reads the mesh again then, so the
 * mesh must not change in the meantime. Smaller z is nearer.
 */
namespace Pulvero.Content;

/// <summary>Finds the nearest triangle at each sample of a mesh whose x and y are already in samples.</summary>
internal sealed class Raster
{
    private readonly MeshData mesh;
    private readonly int size;
    private readonly Hit[] hits;

    public Raster(MeshData mesh, int size, Func<Vertex, bool> includes)
    {
        (this.mesh, this.size) = (mesh, size);
        // Not pooled: a pool would keep one of these large buffers for every thread that ever painted an icon.
        hits = new Hit[size * size];
        // A default hit would have depth 0 and could hide real triangles.
        hits.AsSpan().Fill(new(float.MaxValue, 0, 0, 0));
        for (var first = 0; first < mesh.Indices.Count; first += 3)
        {
            var (a, b, c) = mesh.Triangle(first);
            // The first vertex decides for the whole triangle.
            if (includes(a))
                Draw(first, a.Position, b.Position, c.Position);
        }
    }

    /// <summary><see cref="float.MaxValue"/> where there is nothing.</summary>
    public float Depth(int x, int y) => (uint)x < size && (uint)y < size ? hits[y * size + x].Depth : float.MaxValue;

    /// <summary>
    /// Unlike Depth, this does not check the range: an x outside the row would read another row.
    /// </summary>
    public bool Covers(int x, int y) => hits[y * size + x].Depth < float.MaxValue;

    /// <summary>
    /// Call it only where Covers is true, as an empty sample also points at triangle 0.
    /// </summary>
    public (Vector4 Color, Vector3 Normal, Vector2 Extra) Surface(int x, int y)
    {
        var (_, first, u, v) = hits[y * size + x];
        var (vertices, w) = (mesh.Indices, 1 - u - v);
        ref readonly var a = ref mesh.VertexSpan[vertices[first]];
        ref readonly var b = ref mesh.VertexSpan[vertices[first + 1]];
        ref readonly var c = ref mesh.VertexSpan[vertices[first + 2]];
        return (a.Color.ToVector() * w + b.Color.ToVector() * u + c.Color.ToVector() * v,
            (a.Normal * w + b.Normal * u + c.Normal * v).UnitOr(-Vector3.UnitZ), a.Extra * w + b.Extra * u + c.Extra * v);
    }

    private void Draw(int first, Vector3 a, Vector3 b, Vector3 c)
    {
        const float slack = 1e-4f;
        var (ab, ac) = (b - a, c - a);
        var area = ab.X * ac.Y - ab.Y * ac.X;
        // A negative area means that the triangle faces the viewer. Back faces, empty triangles
        // and NaN all fail the test, which also keeps the division below from 0.
        if (!(area < 0))
            return;
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var (perX, perY) = (new Vector2(ac.Y, -ab.Y) / area, new Vector2(-ac.X, ab.X) / area);
        for (var y = (int)min.Y; y <= (int)max.Y; y++)
        {
            for (var x = (int)min.X; x <= (int)max.X; x++)
            {
                // The weights of b and c at the sample's middle. For a (0, 0), b (0, 4) and c (4,
                // 0) the area is -16, and sample (1, 1) gets 0.375 for both, leaving 0.25 for a.
                var weights = perX * (x + 0.5f - a.X) + perY * (y + 0.5f - a.Y);
                // The slack lets both triangles claim a sample on their common edge, so that
                // rounding leaves no pinholes.
                if (weights.X < -slack || weights.Y < -slack || weights.X + weights.Y > 1 + slack)
                    continue;
                var depth = a.Z + ab.Z * weights.X + ac.Z * weights.Y;
                if (depth < hits[y * size + x].Depth)
                    hits[y * size + x] = new(depth, first, weights.X, weights.Y);
            }
        }
    }

    private readonly record struct Hit(float Depth, int First, float U, float V);
}
