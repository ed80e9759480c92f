namespace Pulvero.Content;

/// <summary>The side of a round body, as a smooth curve that rises through (radius, height) points.</summary>
internal sealed class Contour(params (float Radius, float Y)[] points)
{
    public float Bottom => points[0].Y;

    public float Top => points[^1].Y;

    public IReadOnlyList<Vector2> Curve => field ??= Profile.Smooth(points).Trace(points.Length > 2 ? 3 : 1);

    public float RadiusAt(float y)
    {
        var i = 1;
        while (i < Curve.Count - 1 && Curve[i].Y < y)
            i++;
        return Num.Lerp(Curve[i - 1].X, Curve[i].X, Num.InverseLerp(Curve[i - 1].Y, Curve[i].Y, y));
    }

    /// <summary>The stretch between two heights, moved in toward the axis.</summary>
    public (float Radius, float Y)[] Between(float from, float to, float inset = 0) =>
    [
        (RadiusAt(from) - inset, from),
        .. Curve.Where(p => p.Y > from + 0.02f && p.Y < to - 0.02f).Select(p => (p.X - inset, p.Y)),
        (RadiusAt(to) - inset, to),
    ];

    /// <summary>The whole body, closed at both ends.</summary>
    public Profile Solid() => Profile.Straight([(0, Bottom), .. Between(Bottom, Top), (0, Top)]);
}
