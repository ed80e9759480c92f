/*
 * Builds three small umbrella tops and passes each to Slices.Pick with a colour, their heights
 * chosen so that the parts meet.
 */
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

internal static class Umbrellas
{
    public static Model Parasol() => Slices.Pick(Wood, Canopy(0.26f).Paint(Coral).Gores(Cream, 4).With(Tip(Sun, 0.26f)));

    /// <summary>
    /// The bands join end to end from 0.08 to 0.5, which leaves no violet between them and takes
    /// coral past the top at 0.44.
    /// </summary>
    public static Model Rainbow() => Slices.Pick(White, Group(
        Lathe(Profile.Smooth((0, 0.04f), (0.55f, 0), (0.45f, 0.26f), (0, 0.44f)), 24, 3).Paint(Violet)
            .Band(Sky, 0.08f, 0.17f).Band(Lime, 0.17f, 0.26f).Band(Sun, 0.26f, 0.35f).Band(Coral, 0.35f, 0.5f),
        Sphere(0.07f, 6).At(0.55f, -0.03f).Ring(12), Tip(White, 0.44f)));

    public static Model Palm() => Slices.Pick(Bark, Group(
        Shapes.Leaf(0.75f, 0.3f, 95).Turned(x: 35).At(y: 0.1f).Ring(7),
        Sphere(0.1f, 8).Paint(Chocolate).At(0.1f, 0.04f).Ring(3)));

    private static Model Canopy(float height) =>
        Lathe(Profile.Straight((0, height - 0.1f), (0.64f, -0.02f), (0.62f, 0.02f), (0.3f, height * 0.7f), (0, height)), 32,
            ribs: 8);

    /// <summary>
    /// The centre is 0.03 above y, so a ball of radius 0.06 sinks 0.03 into the top it crowns.
    /// </summary>
    private static Model Tip(Color color, float y) => Sphere(0.06f, 8).Paint(color).At(y: y + 0.03f);
}
