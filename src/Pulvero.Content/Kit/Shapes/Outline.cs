namespace Pulvero.Content;

/// <summary>A closed line in the xy plane, to be extruded. It may be concave and may run either way round.</summary>
public sealed class Outline(Func<int, IEnumerable<Vector2>> trace)
{
    public static Outline Polygon(params (float X, float Y)[] points) => new(_ => Paths.Vectors(points));

    /// <summary>A polygon with rounded corners.</summary>
    public static Outline Rounded(float corner, params (float X, float Y)[] points) => Rounded(corner, Paths.Vectors(points));

    /// <summary>A curve through the points.</summary>
    public static Outline Smooth(params (float X, float Y)[] points) =>
        new(detail => Paths.Spline(Paths.Vectors([points[^1], .. points, points[0], points[1]]), detail).SkipLast(1));

    public static Outline Rectangle(float width, float height, float corner) => Rounded(
        corner, (-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2));

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static Outline Regular(int corners, float radius, float corner = 0.05f) =>
        Rounded(corner, Spokes(corners, _ => radius));

    public static Outline Star(float radius, float innerRadius, int points = 5, float corner = 0.06f) =>
        Rounded(corner, Spokes(points * 2, i => i % 2 == 0 ? radius : innerRadius));

    public static Outline Circle(float radius, int sides = 24) => new(_ => Spokes(sides, _ => radius));

    /// <summary>A radius for each angle, in radians counter-clockwise from the top.</summary>
    public static Outline Polar(Func<float, float> radiusAt, int steps = 48) =>
        new(_ => Spokes(steps, i => radiusAt(i * MathF.Tau / steps)));

    public static Outline Heart(float width) => new(detail =>
    {
        (float X, float Y)[] half = [(0.05f, -0.42f), (0.36f, -0.13f), (0.5f, 0.17f), (0.29f, 0.44f), (0.06f, 0.32f)];
        return Smooth([.. half, .. Enumerable.Reverse(half).Select(p => (-p.X, p.Y))]).Trace(detail).Select(p => p * width);
    });

    /// <summary>The points, counter-clockwise, with <paramref name="detail"/> steps to each span or corner.</summary>
    public IReadOnlyList<Vector2> Trace(int detail)
    {
        var points = trace(detail).Distinct().ToList();
        if (Paths.SignedArea(points) < 0)
            points.Reverse();
        return points;
    }

    private static Outline Rounded(float corner, Vector2[] points) =>
        new(detail => Paths.RoundCorners([points[^1], .. points, points[0]], corner, detail));

    private static Vector2[] Spokes(int count, Func<int, float> length) =>
        [.. Enumerable.Range(0, count).Select(i => Paths.OnCircle(0.25f + i / (float)count) * length(i))];
}
