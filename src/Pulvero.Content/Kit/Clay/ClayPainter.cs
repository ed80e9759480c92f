/*
 * Gives each vertex of the net's mesh a coat, then rebuilds the index list so that no triangle
 * spans two coats. Paint settles the coats first, since both colouring and cutting read them, and
 * AddTriangle then sorts the triangles by how many coats they touch. Cut vertices are shared
 * through a dictionary, which keeps neighbouring triangles joined along a border. The net's own
 * mesh is changed in place and returned.
 */
namespace Pulvero.Content;

/// <summary>Colours a clay's surface, cutting the triangles along the borders between colours so that these stay crisp.</summary>
internal sealed class ClayPainter(SurfaceNets net, List<(Color Color, float Gloss)> coats)
{
    /// <summary>
    /// Grows while triangles are cut; coatOf covers just the vertices present at the start, so only
    /// their indices may go to Cut or serve as the vertex to colour like.
    /// </summary>
    private readonly MeshData mesh = net.Mesh;
    private readonly Dictionary<(int From, int To), int> cuts = [];
    private int[] coatOf = [];

    public MeshData Paint()
    {
        coatOf = [.. mesh.Vertices.Select((vertex, i) => net.Neighbourhoods[i].CoatAt(vertex.Position))];
        for (var i = 0; i < coatOf.Length; i++)
            mesh.Vertices[i] = Coloured(mesh.Vertices[i], like: i);

        // Copied before clearing, because the new triangles go into the same mesh.
        var indices = mesh.Indices.ToArray();
        mesh.Indices.Clear();
        for (var i = 0; i < indices.Length; i += 3)
            AddTriangle(indices[i], indices[i + 1], indices[i + 2]);
        return mesh;
    }

    private void AddTriangle(int a, int b, int c)
    {
        if (coatOf[a] == coatOf[b] && coatOf[b] == coatOf[c])
            mesh.AddTriangle(a, b, c);
        else if (coatOf[b] == coatOf[c])
            CutOffCorner(a, b, c);
        else if (coatOf[c] == coatOf[a])
            CutOffCorner(b, c, a);
        else if (coatOf[a] == coatOf[b])
            CutOffCorner(c, a, b);
        else
            CutInThree(a, b, c);
    }

    /// <summary>
    /// Callers rotate the corners, never swap them, so the winding survives.
    /// </summary>
    private void CutOffCorner(int odd, int b, int c)
    {
        mesh.AddTriangle(odd, Cut(odd, b), Cut(odd, c));
        mesh.AddQuad(Cut(b, odd), b, c, Cut(c, odd));
    }

    private void CutInThree(int a, int b, int c)
    {
        // Halfway between two cuts, then a third of the way to the last, weighs all three equally.
        // Each corner gets its own copy of this point in its own coat.
        var middle = Between(Between(mesh.Vertices[Cut(a, b)], mesh.Vertices[Cut(b, c)], 0.5f), mesh.Vertices[Cut(c, a)], 1 / 3f);
        foreach (var (corner, next, last) in (ReadOnlySpan<(int, int, int)>)[(a, b, c), (b, c, a), (c, a, b)])
            mesh.AddQuad(corner, Cut(corner, next), mesh.Add(Coloured(middle, corner)), Cut(corner, last));
    }

    /// <summary>The vertex where the edge leaves the colour of <paramref name="from"/>, in that colour.</summary>
    private int Cut(int from, int to)
    {
        if (cuts.TryGetValue((from, to), out var known))
            return known;

        // Bisects the edge in five steps. With the border at 0.3, along goes 0.5, 0.25, 0.375,
        // 0.3125, 0.28125, 0.296875; it stays between 0.015625 and 0.984375, so a cut never lands
        // on an end.
        var (start, end, along) = (mesh.Vertices[from], mesh.Vertices[to], 0.5f);
        for (var step = 0.25f; step > 0.01f; step /= 2)
            along += net.Neighbourhoods[from].CoatAt(Vector3.Lerp(start.Position, end.Position, along))
                == coatOf[from] ? step : -step;

        var border = Between(start, end, along);
        // Both directions are stored at once, as two vertices in one place, so the triangle across
        // the edge finds the same border.
        cuts[(to, from)] = mesh.Add(Coloured(border, to));
        return cuts[(from, to)] = mesh.Add(Coloured(border, from));
    }

    private Vertex Coloured(Vertex vertex, int like)
    {
        var (color, gloss) = coats[coatOf[like]];
        return vertex with { Color = net.Neighbourhoods[like].Blushed(color, vertex.Position, coats), Extra = new(gloss, 0) };
    }

    /// <summary>
    /// The small share of a's normal keeps opposite normals from cancelling to zero at the
    /// midpoint; whatever is not blended comes from a.
    /// </summary>
    private static Vertex Between(Vertex a, Vertex b, float t) => a with
    {
        Position = Vector3.Lerp(a.Position, b.Position, t),
        Normal = Vector3.Normalize(Vector3.Lerp(a.Normal, b.Normal, t) + a.Normal * 1e-3f),
    };
}
