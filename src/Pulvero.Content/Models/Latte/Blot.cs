namespace Pulvero.Content;

/// <summary>A flat patch on the coffee, in world units from the middle of the cup. Its y is up the screen.</summary>
internal sealed class Blot
{
    /// <summary>Distances beyond this are only known to be large.</summary>
    public const float Reach = 0.1f;

    private const int Detail = 5;

    private readonly Vector2[] corners;
    private readonly Vector2 low;
    private readonly Vector2 high;

    private Blot(IEnumerable<Vector2> outline)
    {
        corners = [.. outline.Distinct()];
        (low, high) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>As a path on a sketch, where y runs down.</summary>
    public string Path => "M" + string.Join("L", corners.Select(p => FormattableString.Invariant($"{p.X:F3} {-p.Y:F3}"))) + "Z";

    public static Blot Of(Outline outline) => new(outline.Trace(Detail));

    public static Blot Oval(float width, float height) => Of(Outline.Circle(0.5f, 20)).Scaled(width, height);

    /// <summary>A curve and its mirror image, meeting in corners on the y axis.</summary>
    public static Blot Symmetric(params (float X, float Y)[] half)
    {
        var curve = Profile(half.Select(p => new Vector4(p.X, p.Y, 0, 0))).ConvertAll(p => p.AsVector2());
        return new([.. curve, .. Enumerable.Reverse(curve).Select(p => p with { X = -p.X })]);
    }

    /// <summary>A curved line that swells and narrows.</summary>
    public static Blot Streak(params (float X, float Y, float Width)[] points)
    {
        var curve = Profile(points.Select(p => new Vector4(p.X, p.Y, p.Width, 0)));
        return new([.. Side(1), .. Side(-1).Reverse()]);

        IEnumerable<Vector2> Side(float sign) => curve.Select((point, i) =>
        {
            var heading = Vector2.Normalize((curve[int.Min(i + 1, curve.Count - 1)] - curve[int.Max(i - 1, 0)]).AsVector2());
            return point.AsVector2() + new Vector2(-heading.Y, heading.X) * sign * point.Z / 2;
        });
    }

    public Blot At(float x = 0, float y = 0) => new(corners.Select(p => p + new Vector2(x, y)));

    public Blot Scaled(float x, float y) => new(corners.Select(p => p * new Vector2(x, y)));

    public Blot Turned(float degrees) =>
        new(corners.Select(p => Vector2.Transform(p, Matrix3x2.CreateRotation(degrees * Num.Radians))));

    public Blot Flipped() => Scaled(-1, 1);

    public Blot[] Mirrored() => [this, Flipped()];

    /// <summary>How far inside the edge a point lies; negative outside.</summary>
    public float DepthAt(Vector2 point)
    {
        if (Vector2.DistanceSquared(Vector2.Clamp(point, low, high), point) > Reach * Reach)
            return -Reach;

        var (nearest, isInside, from) = (float.MaxValue, false, corners[^1]);
        foreach (var to in corners)
        {
            var (edge, offset) = (to - from, point - from);
            var along = Num.Clamp01(Vector2.Dot(offset, edge) / (edge.LengthSquared() + 1e-12f));
            nearest = MathF.Min(nearest, (offset - edge * along).LengthSquared());
            if (from.Y > point.Y != to.Y > point.Y && offset.X < edge.X * offset.Y / edge.Y)
                isInside = !isInside;
            from = to;
        }

        return isInside ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }

    private static List<Vector4> Profile(IEnumerable<Vector4> points) =>
        Paths.Spline([points.First(), .. points, points.Last()], Detail);
}
