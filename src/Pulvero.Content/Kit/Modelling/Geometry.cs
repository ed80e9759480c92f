/*
 * Small vector and mesh helpers for the modelling code. Grid builds its sheet through
 * AddUnlessEmpty, so that rows which shrink to a point leave no triangles without area, and UnitOr
 * keeps vectors without a direction from becoming NaN.
 */
namespace Pulvero.Content;

internal static class Geometry
{
    public static Vector3 UnitOr(this Vector3 vector, Vector3 fallback) =>
        vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : fallback;

    /// <summary>
    /// Crosses with z unless the vector lies nearly along it, where the result would be too short
    /// to trust; z itself is crossed with x and gives y.
    /// </summary>
    public static Vector3 Perpendicular(this Vector3 unit) =>
        Vector3.Cross(unit, MathF.Abs(unit.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX).UnitOr(Vector3.UnitX);

    /// <summary>The corners of the triangle whose indices start at <paramref name="first"/>.</summary>
    public static (Vertex A, Vertex B, Vertex C) Triangle(this MeshData data, int first) =>
        (data.Vertices[data.Indices[first]], data.Vertices[data.Indices[first + 1]], data.Vertices[data.Indices[first + 2]]);

    public static Vertex Blank(Vector3 position, Vector3 normal, Vector2 uv = default) =>
        new(position, normal, Color.White, uv, new(Model.Satin, 0));

    /// <summary>
    /// The normal is a plain average, so it is shorter than 1 where the two differ and zero where
    /// they are opposite. A caller that needs a unit normal must restore it.
    /// </summary>
    public static Vertex Midway(in Vertex a, in Vertex b) => new(
        (a.Position + b.Position) / 2, (a.Normal + b.Normal) / 2, a.Color.Mixed(b.Color), (a.Uv + b.Uv) / 2,
        (a.Extra + b.Extra) / 2);

    /// <summary>Joins vertices into a sheet that faces <c>Cross(along a row, to the next row)</c>.</summary>
    public static MeshData Grid(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        var data = new MeshData();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var corner = data.Add(vertexAt(column, row));
                if (row == 0 || column == 0)
                    continue;
                // The vertex number is row * columns + column. With 3 columns, corner 4 closes the
                // square 0, 1, 4, 3 as triangles 0, 1, 4 and 0, 4, 3.
                data.AddUnlessEmpty(corner - columns - 1, corner - columns, corner);
                data.AddUnlessEmpty(corner - columns - 1, corner, corner - 1);
            }
        }

        return data;
    }

    public static void AddUnlessEmpty(this MeshData data, int a, int b, int c)
    {
        var origin = data.Vertices[a].Position;
        // The length of the cross product is twice the area, so this drops triangles whose doubled
        // area is 1e-7 or less. Their vertices stay in the mesh.
        if (Vector3.Cross(data.Vertices[b].Position - origin, data.Vertices[c].Position - origin).LengthSquared() > 1e-14f)
            data.AddTriangle(a, b, c);
    }
}
