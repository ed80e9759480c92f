/*
 * Turns a few numbers into SVG path strings that can be concatenated and handed to a Sketch. Round
 * shapes are written as arcs or curves, while stars and cogs list their corners for Polygon.
 * Corners come from Around, which measures angles clockwise from the top.
 */
namespace Pulvero.Content;

/// <summary>Common outlines as SVG path data, y down. Joined with <c>+</c>, one inside another makes a hole.</summary>
public static class Figures
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half arcs, since one arc that ends where it starts draws nothing. Circle(50, 50, 10)
    /// runs from x 40 to 60 and back.
    /// </summary>
    public static string Oval(float x, float y, float rx, float ry) =>
        $"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0Z";

    /// <summary>
    /// The radius may be 0 for square corners, but must not pass half the shorter side, or the
    /// straight edges would run backwards.
    /// </summary>
    public static string Box(float x, float y, float width, float height, float r) =>
        $"M{x + r} {y}H{x + width - r}a{r} {r} 0 0 1 {r} {r}V{y + height - r}a{r} {r} 0 0 1 {-r} {r}"
        + $"H{x + r}a{r} {r} 0 0 1 {-r} {-r}V{y + r}a{r} {r} 0 0 1 {r} {-r}Z";

    public static string Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i => Around(x, y, i % 2 == 0 ? outer : inner, 180f * i / points)));

    /// <summary>
    /// Turns are fractions of one tooth's share of the circle. With 8 teeth a share is 45 degrees,
    /// so the first tooth's outer corners lie at -6.75 and 6.75 degrees.
    /// </summary>
    public static string Cog(float x, float y, float outer, float inner, int teeth)
    {
        (float Radius, float Turn)[] tooth = [(inner, -0.24f), (outer, -0.15f), (outer, 0.15f), (inner, 0.24f)];
        return Polygon(Enumerable.Range(0, teeth)
            .SelectMany(i => tooth.Select(corner => Around(x, y, corner.Radius, (i + corner.Turn) * 360 / teeth))));
    }

    /// <summary>A slice of a disc, in degrees clockwise from the top.</summary>
    public static string Slice(float x, float y, float radius, float from, float to) =>
        $"M{x} {y}L{Around(x, y, radius, from)}A{radius} {radius} 0 0 1 {Around(x, y, radius, to)}Z";

    /// <summary>A glint with four hollow sides.</summary>
    public static string Twinkle(float x, float y, float r)
    {
        // The curves' control points lie this close to the middle, which pulls the sides inward.
        var waist = r * 0.12f;
        return $"M{x} {y - r}Q{x + waist} {y - waist} {x + r} {y}Q{x + waist} {y + waist} {x} {y + r}"
            + $"Q{x - waist} {y + waist} {x - r} {y}Q{x - waist} {y - waist} {x} {y - r}Z";
    }

    private static string Polygon(IEnumerable<string> corners) => $"M{string.Join('L', corners)}Z";

    /// <summary>
    /// Sine goes to x and minus cosine to y, so 0 degrees is up and 90 is right: Around(50, 50, 40,
    /// 90) gives "90.00 50.00".
    /// </summary>
    private static string Around(float x, float y, float radius, float degrees) =>
        $"{x + radius * MathF.Sin(degrees * Num.Radians):F2} {y - radius * MathF.Cos(degrees * Num.Radians):F2}";
}
