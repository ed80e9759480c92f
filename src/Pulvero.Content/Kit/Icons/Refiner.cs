namespace Pulvero.Content;

/// <summary>Rounds off the corners that an ink line would show up in a model made for a triangle budget.</summary>
internal static class Refiner
{
    /// <summary>Splits each triangle into four, bowing its edges as their normals suggest, by at most so much.</summary>
    public static MeshData Refine(MeshData data, float maxBow)
    {
        var result = new MeshData();
        result.Vertices.AddRange(data.Vertices);

        // By position, so that the two sides of a crease stay joined.
        var middles = new Dictionary<(Vector3, Vector3), Vector3>(data.Indices.Count);
        for (var i = 0; i < data.Indices.Count; i += 3)
        {
            var (a, b, c) = (data.Indices[i], data.Indices[i + 1], data.Indices[i + 2]);
            var (ab, bc, ca) = (Middle(a, b), Middle(b, c), Middle(c, a));
            result.Indices.AddRange(a, ab, ca, ab, b, bc, ca, bc, c, ab, bc, ca);
        }

        return result;

        int Middle(int from, int to)
        {
            var (a, b) = (data.Vertices[from], data.Vertices[to]);
            var middle = Geometry.Midway(a, b);
            if (middles.TryGetValue((b.Position, a.Position), out var known))
                return result.Add(middle with { Position = known });

            var edge = b.Position - a.Position;
            var bow = (b.Normal * Vector3.Dot(edge, b.Normal) - a.Normal * Vector3.Dot(edge, a.Normal)) / 8;
            middle.Position += bow * MathF.Min(1, maxBow / (bow.Length() + 1e-9f));
            middles[(a.Position, b.Position)] = middle.Position;
            return result.Add(middle);
        }
    }
}
