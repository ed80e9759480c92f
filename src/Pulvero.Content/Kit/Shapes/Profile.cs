namespace Pulvero.Content;

/// <summary>
/// The (radius, height) line that a lathe turns. It runs up the outside, and for a vessel on down the inside;
/// it closes the shape where it starts or ends at radius 0.
/// </summary>
public sealed class Profile(Func<int, IReadOnlyList<Vector2>> trace, bool roundPoles = false)
{
    /// <summary>Whether an end on the axis is a dome rather than a point.</summary>
    internal bool RoundPoles => roundPoles;

    /// <summary>A curve through the points.</summary>
    public static Profile Smooth(params (float Radius, float Y)[] points) => new(detail =>
    {
        var p = Paths.Vectors(points);
        return Paths.Spline([Beyond(p[0], p[1]), .. p, Beyond(p[^1], p[^2])], detail);

        static Vector2 Beyond(Vector2 end, Vector2 next) => end.X == 0 ? next with { X = -next.X } : 2 * end - next;
    }, roundPoles: true);

    /// <summary>Straight lines with rounded corners.</summary>
    public static Profile Rounded(float corner, params (float Radius, float Y)[] points) => new(detail =>
    {
        var p = Paths.Vectors(points);
        return [p[0], .. Paths.RoundCorners(p, corner, detail), p[^1]];
    });

    /// <summary>Exactly these points; sharp corners stay sharp.</summary>
    public static Profile Straight(params (float Radius, float Y)[] points) => new(_ => Paths.Vectors(points));

    /// <summary>The points, with <paramref name="detail"/> steps to each span or corner.</summary>
    public IReadOnlyList<Vector2> Trace(int detail) => trace(detail);
}
