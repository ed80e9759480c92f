/*
 * Hangs evenly spaced pieces from a sagging cord. Slung does the work for both kinds of festoon,
 * which differ only in the function that makes a piece of a given colour.
 */
namespace Pulvero.Content;

/// <summary>Cords slung between two points, with something hanging from them.</summary>
internal static class Festoons
{
    private static readonly Color[] Colors = [Palette.Sun, Palette.Coral, Palette.Aqua, Palette.Lime, Palette.Pink];

    public static Model Bulbs(Vector3 from, Vector3 to, float sag, int count, float size) => Slung(from, to, sag, count, size,
        color => Ellipsoid(0.5f, 0.62f, 0.5f, 7).Paint(color.Lighter(0.3f)).Glow().At(y: -0.6f));

    /// <summary>
    /// The pennant is 1.04 wide at the cord (v = 1) and narrows to 0.04 at 1.2 below it.
    /// </summary>
    public static Model Bunting(Vector3 from, Vector3 to, float sag, int count, float size) => Slung(from, to, sag, count, size,
        color => Sheet((u, v) => new((u - 0.5f) * (0.04f + v), 1.2f * (v - 1), 0), 1, 1).Paint(color).Glow(0.3f));

    private static Model Slung(Vector3 from, Vector3 to, float sag, int count, float size, Func<Color, Model> hanging)
    {
        return Tube(Along, _ => size * 0.07f, steps: 8, sides: 3, roundEnds: false).Paint(Palette.Plum)
            .With(Repeat(count, i => hanging(Colors[i % Colors.Length]).Scaled(size).At(Along((i + 0.5f) / count))));

        // The drop is zero at both ends and exactly sag at t = 0.5, since 4 * 0.5 * 0.5 = 1.
        Vector3 Along(float t) => Vector3.Lerp(from, to, t) - Vector3.UnitY * 4 * sag * t * (1 - t);
    }
}
