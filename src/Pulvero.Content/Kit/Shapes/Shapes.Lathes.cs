namespace Pulvero.Content;

public static partial class Shapes
{
    /// <summary>Turns a profile about the y axis, from +x toward the viewer.</summary>
    /// <param name="detail">Steps to each span or corner of the profile.</param>
    /// <param name="ribs">Lobes round it; give it four or more sides to each.</param>
    /// <param name="ribDepth">The depth of the grooves between them, as a share of the radius.</param>
    /// <param name="squareness">From 0, a round section, to 1, nearly square.</param>
    /// <param name="sweep">Degrees; less than 360 leaves it open.</param>
    public static Model Lathe(
        Profile profile, int sides = 24, int detail = 4, int ribs = 0, float ribDepth = 0.08f, float squareness = 0,
        float sweep = 360) => new(() =>
    {
        var path = Paths.WithNormals(profile.Trace(detail), closed: false);
        var along = Progress(path.ConvertAll(p => new Vector3(p.Point, 0)));
        return Geometry.Grid(sides + 1, path.Count, (column, row) =>
        {
            var (point, slope) = path[row];
            if (profile.RoundPoles && point.X == 0)
                slope = new(0, slope.Y < 0 ? -1 : 1);
            var turns = column * sweep / 360 / sides;
            var (spoke, tangent) = (Section(turns), Section(turns + 0.002f) - Section(turns - 0.002f));
            var normal = Vector3.Cross(tangent, spoke * -slope.Y + Vector3.UnitY * slope.X).UnitOr(Vector3.UnitY);
            return Geometry.Blank(spoke * point.X + Vector3.UnitY * point.Y, normal, new(column / (float)sides, along[row]));
        });

        Vector3 Section(float turns)
        {
            var (round, power) = (Paths.OnCircle(turns), 2 + 6 * squareness * squareness);
            var radius = MathF.Pow(MathF.Pow(MathF.Abs(round.X), power) + MathF.Pow(MathF.Abs(round.Y), power), -1 / power);
            if (ribs > 0)
                radius *= 1 - ribDepth * (1 - MathF.Abs(float.SinPi(turns * ribs)));
            return new Vector3(round.X, 0, -round.Y) * radius;
        }
    });

    /// <summary>Centred on the origin.</summary>
    public static Model Sphere(float radius, int sides = 16) =>
        Lathe(new(_ => [.. Arc(0, 0, radius, -0.25f, 0.25f, Math.Max(2, sides * 5 / 8))], roundPoles: true), sides);

    /// <summary>Centred on the origin, with these three radii.</summary>
    public static Model Ellipsoid(float x, float y, float z, int sides = 16) => Sphere(1, sides).Scaled(x, y, z);

    /// <summary>Centred on the origin, along y. The height includes the round ends.</summary>
    public static Model Capsule(float radius, float height, int sides = 12) => Lathe(new(steps =>
    [
        .. Arc(0, radius - height / 2, radius, -0.25f, 0, steps), .. Arc(0, height / 2 - radius, radius, 0, 0.25f, steps),
    ], roundPoles: true), sides, Math.Max(2, sides / 4));

    /// <summary>Stands on the origin.</summary>
    public static Model Cylinder(float radius, float height, float corner = 0.03f, int sides = 20, int detail = 2) =>
        Lathe(Profile.Rounded(corner, (0, 0), (radius, 0), (radius, height), (0, height)), sides, detail);

    /// <summary>Stands on the origin, with a slightly blunt tip.</summary>
    public static Model Cone(float radius, float height, int sides = 16, int detail = 2) =>
        Lathe(Profile.Rounded(radius * 0.15f, (0, 0), (radius, 0), (radius * 0.08f, height), (0, height)), sides, detail);

    /// <summary>A coin with a round edge, lying flat, centred on the origin.</summary>
    public static Model Disc(float radius, float thickness = 0.04f, int sides = 20, int detail = 2) =>
        Cylinder(radius, thickness, thickness / 2, sides, detail).At(y: -thickness / 2);

    /// <summary>A ring lying flat round the y axis; <paramref name="thickness"/> is the radius of its tube.</summary>
    public static Model Torus(float radius, float thickness, int sides = 24, int tubeSides = 8, float sweep = 360) =>
        Lathe(new(_ => [.. Arc(radius, 0, thickness, -0.5f, 0.5f, tubeSides)]), sides, sweep: sweep).EachVertex(v => v with
        {
            Normal = Vector3.Normalize(v.Position - Vector3.Normalize(v.Position with { Y = 0 }) * radius),
        });

    private static IEnumerable<Vector2> Arc(float x, float y, float radius, float fromTurns, float toTurns, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(i => new Vector2(x, y) + Paths.OnCircle(Num.Lerp(fromTurns, toTurns, i / (float)steps)) * radius);

    /// <summary>How far along the path each point is, from 0 to 1.</summary>
    private static float[] Progress(List<Vector3> path)
    {
        var distances = new float[path.Count];
        for (var i = 1; i < path.Count; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(path[i - 1], path[i]);
        return Array.ConvertAll(distances, distance => distance / distances[^1]);
    }
}
