namespace Pulvero.Content;

public sealed partial class Model
{
    /// <summary>Moves every point through a smooth function; the normals follow.</summary>
    public Model Deform(Func<Vector3, Vector3> move) => Warp((point, _) => move(point));

    /// <summary>Pushes the surface out along its normal, for lumps, dents and ridges.</summary>
    public Model Displace(Func<Vector3, float> height) => Warp((point, normal) => point + normal * height(point));

    /// <summary>Irregular lumps about <paramref name="size"/> apart.</summary>
    public Model Lumpy(float height, float size) => Displace(point => Noise.At(point / size) * height);

    /// <summary>Curls the y axis toward +x by so many degrees for each unit of height.</summary>
    public Model Bend(float degreesPerUnit) => degreesPerUnit == 0 ? this : Deform(point =>
    {
        var radius = 1 / (degreesPerUnit * Num.Radians);
        var (sin, cos) = MathF.SinCos(point.Y / radius);
        return new(radius - (radius - point.X) * cos, (radius - point.X) * sin, point.Z);
    });

    /// <summary>Wrings it about the y axis.</summary>
    public Model Twist(float degreesPerUnit) => Deform(point => Rotations.Euler(0, point.Y * degreesPerUnit, 0).Rotate(point));

    /// <summary>Cuts the triangles along a grid in x and y, so that a flat face can be bent or painted in patches.</summary>
    public Model Divided(float cell) => Then(data =>
    {
        var bounds = data.MeasureBounds();
        for (var axis = 0; axis < 2; axis++)
        {
            for (var line = bounds.Min[axis] + cell; line < bounds.Max[axis]; line += cell)
            {
                (data, var rest) = MeshCutter.Split(data, v => v.Position[axis] < line);
                data.Append(rest, Matrix4x4.Identity);
            }
        }

        return data;
    });

    /// <summary>Cuts away all that is not kept, leaving the cut open.</summary>
    public Model Trim(Func<Vector3, bool> keep) => Then(data => MeshCutter.Split(data, v => keep(v.Position)).Inside);

    /// <summary>Adds a back to every triangle, for open sheets.</summary>
    public Model TwoSided() => Then(data =>
    {
        var (vertices, indices) = (data.Vertices.Count, data.Indices.Count);
        for (var i = 0; i < vertices; i++)
            data.Add(data.Vertices[i] with { Normal = -data.Vertices[i].Normal });
        for (var i = indices - 1; i >= 0; i--)
            data.Indices.Add(data.Indices[i] + vertices);
        return data;
    });

    /// <summary>Gives each triangle its own normal, for gems and crystals.</summary>
    public Model Faceted() => Then(data =>
    {
        var result = new MeshData();
        for (var i = 0; i < data.Indices.Count; i += 3)
        {
            var (a, b, c) = data.Triangle(i);
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).UnitOr(a.Normal);
            result.AddTriangle(
                result.Add(a with { Normal = normal }), result.Add(b with { Normal = normal }),
                result.Add(c with { Normal = normal }));
        }

        return result;
    });

    /// <summary>Leaves it with no more than about that many triangles.</summary>
    public Model Thinned(int triangles) => Then(data => data.TriangleCount > triangles ? Simplifier.Simplify(data, triangles) : data);

    private Model Warp(Func<Vector3, Vector3, Vector3> move) => EachVertex(v =>
    {
        const float nudge = 0.01f;
        var across = v.Normal.Perpendicular() * nudge;
        var along = Vector3.Cross(v.Normal, across);
        var normal = Vector3.Cross(Slope(across), Slope(along));
        return v with { Position = move(v.Position, v.Normal), Normal = normal.UnitOr(v.Normal) };

        Vector3 Slope(Vector3 step) => (move(v.Position + step, v.Normal) - move(v.Position - step, v.Normal)) / nudge;
    });
}
