/*
 * Lays out the beach round the bar as one object, put together by Create. The props are static
 * models made once. Standing gives a thing a shadow and Offshore leaves it out, so the choice
 * between them decides what is shaded. BarLevels takes its clouds from Shore as well.
 */
using static Pulvero.Content.BeachProps;

namespace Pulvero.Content;

/// <summary>The stretch of beach on which the bar is seen from outside, in the scale of a customer who is five high.</summary>
internal static class BarGrounds
{
    public static readonly Shore Shore = new(Eye: -76, Shoreline: 15, Horizon: 35, Unit: 16, SkyHeight: 13, SkyLean: 20);

    /// <summary>
    /// Planks 1 deep stand 1.3 apart, from z = -0.4 to -8.2, which leaves gaps of about 0.3; the
    /// sine carries the path up to 0.8 towards -x and back.
    /// </summary>
    private static readonly Model Boardwalk = Repeat(7, i => Fixtures.Block(3.6f, 0.14f, 1, Palette.Wood.Darker(0.06f * (i % 2)))
        .Turned(y: 10 * Noise.Hash(i) - 5).At(-0.8f * MathF.Sin(i * 0.5f), 0, -0.4f - i * 1.3f));

    private static readonly Model Flotsam = Group(
        Towel(Palette.Sky).Turned(y: 20).At(11.4f, 0, 5), Starfish.At(-4.4f, 0, -7.5f),
        Starfish.Paint(Palette.Pink).Turned(y: 30).At(0.4f, 0, -26),
        Rocks.At(-14, 0, 14.5f), LifeRing.At(-9.5f, 0.05f, 22));

    private static readonly Model Greenery = Palms.Fern.TwoSided().With(Rocks.Scaled(0.5f).At(0.8f, 0, -0.8f));

    /// <summary>
    /// Offing holds the boat's place, because the clip from Afloat moves the boat itself; the two
    /// scales make 2 * 0.4 = 0.8.
    /// </summary>
    public static SceneObject Create() => new SceneObject("Grounds").With(
        Shore.ToObject().At(y: -0.04f),
        Standing(Boardwalk, 0, 0), Offshore(Flotsam, 0, 0), Offshore(Island, -14, 33.5f, 0.9f),
        Standing(Parasol(Palette.Violet).Turned(z: 8), 12.4f, 8.5f, 0.8f), Standing(Sandcastle.Turned(y: -15), 4.2f, -7.6f, 0.7f),
        Standing(Ball, -3.4f, -11, 0.8f), Standing(Greenery, -10.2f, -20.5f), Standing(Greenery.Flipped(), 8.8f, -31.5f, 1.2f),
        new SceneObject("Offing").At(11, 0, 28).Scaled(0.4f).With(Afloat(Sailboat.Scaled(2))),
        Palms.Planted(-12.6f, 9.5f, 1.2f), Palms.Planted(15.6f, 11.5f, 1.3f, leansLeft: true));
}
