/*
 * Splits a mesh in two along the border of a region given by a test on vertices. Split sorts the
 * vertices by side, cuts the edges whose ends differ, and fans the pieces of each triangle into
 * its part. Both parts get their own copy of a cut vertex, so Recolor can paint one side without
 * the colour bleeding over. Only corners are tested, so a region that lies within a triangle goes
 * unnoticed.
 */
namespace Pulvero.Content;

/// <summary>Cuts triangles along the border of a region, which is what lets vertex colours have crisp edges.</summary>
internal static class MeshCutter
{
    private const float Snap = 0.0005f;

    public static (MeshData Inside, MeshData Outside) Split(MeshData data, Func<Vertex, bool> isInside)
    {
        var (inside, outside) = (new MeshData(), new MeshData());
        var sides = data.Vertices.ConvertAll(vertex => isInside(vertex));
        // For each old vertex, its number within the part it went to.
        var moved = data.Vertices.Select((vertex, i) => (sides[i] ? inside : outside).Add(vertex)).ToArray();
        var crossings = new Dictionary<(int, int), (int Inside, int Outside)>();
        var (insideCorners, outsideCorners) = (new List<int>(), new List<int>());
        for (var first = 0; first < data.Indices.Count; first += 3)
        {
            for (var i = 0; i < 3; i++)
            {
                var (from, to) = (data.Indices[first + i], data.Indices[first + (i + 1) % 3]);
                (sides[from] ? insideCorners : outsideCorners).Add(moved[from]);
                if (sides[from] == sides[to])
                    continue;
                // Always asked from inside to outside, so both triangles at an edge find the same
                // cut in the dictionary and the seam stays closed.
                var crossing = sides[from] ? Crossing(from, to) : Crossing(to, from);
                insideCorners.Add(crossing.Inside);
                outsideCorners.Add(crossing.Outside);
            }

            // With only corner 0 inside, the inside list is 0 and two cuts, one triangle, and the
            // outside list is cut, 1, 2, cut, two triangles. The order round the triangle is kept,
            // and so is its facing.
            Fan(inside, insideCorners);
            Fan(outside, outsideCorners);
        }

        return (inside, outside);

        (int Inside, int Outside) Crossing(int within, int without)
        {
            if (crossings.TryGetValue((within, without), out var known))
                return known;
            var (a, b) = (data.Vertices[within], data.Vertices[without]);
            for (var i = 0; i < 14; i++)
            {
                // Keeps a inside and b outside while halving the edge; 14 rounds narrow it to
                // 1/16384 of its length.
                var middle = Geometry.Midway(a, b);
                (a, b) = isInside(middle) ? (middle, b) : (a, middle);
            }

            // A border that runs through a vertex would otherwise leave a sliver beside it.
            foreach (var end in (ReadOnlySpan<int>)[within, without])
            {
                // Taking over the end vertex gives the sliver two equal corners, and
                // AddUnlessEmpty then drops it.
                if (Vector3.DistanceSquared(a.Position, data.Vertices[end].Position) < Snap * Snap)
                    a = data.Vertices[end];
            }

            a.Normal = a.Normal.UnitOr(Vector3.UnitY);
            return crossings[(within, without)] = (inside.Add(a), outside.Add(a));
        }
    }

    /// <summary>Paints the inside and joins the two parts again.</summary>
    public static MeshData Recolor((MeshData Inside, MeshData Outside) parts, Color color)
    {
        // Changes both parts in place: the result is the Outside mesh itself, with the painted
        // part appended.
        foreach (ref var vertex in parts.Inside.VertexSpan)
            vertex.Color = color;
        parts.Outside.Append(parts.Inside, Matrix4x4.Identity);
        return parts.Outside;
    }

    private static void Fan(MeshData data, List<int> corners)
    {
        for (var i = 2; i < corners.Count; i++)
            data.AddUnlessEmpty(corners[0], corners[i - 1], corners[i]);
        // Split reuses the two lists for the next triangle, so they must be left empty.
        corners.Clear();
    }
}
