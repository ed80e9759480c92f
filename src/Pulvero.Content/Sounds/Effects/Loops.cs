using static Pulvero.Content.Foley;
using static Pulvero.Content.Signal;
using static Pulvero.Content.Studio;

namespace Pulvero.Content;

/// <summary>The sounds that go on for as long as something runs.</summary>
public static class Loops
{
    // The motor turns at a C, so that even the blender is in tune with the music.
    private const float MotorHz = 131;

    public static readonly AudioClip BlenderIdle = Loop(2, Loudness.Hot, _ =>
        Motor(2, MotorHz) + Bed(2, 1700, 0.8f).Fluttering(MotorHz, 0.6f) * 0.45f);

    public static readonly AudioClip BlenderBlend = Loop(3, Loudness.Clear, _ =>
        Motor(3, 98).Fluttering(11, 0.45f) * 0.55f + Bed(3, 850, 1.2f).Fluttering(33, 0.75f) * 0.8f
        + Bed(3, 2800).Fluttering(7, 0.5f) * 0.2f
        + Crackle(3, 170, [1900]) * 0.65f + Bubbles(3, 70, [330]) * 0.4f);

    public static readonly AudioClip CoffeeGrinder = Loop(2, Loudness.Hot, _ =>
        Motor(2, 87).Fluttering(14, 0.3f) * 0.8f + Crackle(2, 300, [2300]) * 0.7f + Bed(2, 1200).Fluttering(29, 0.7f) * 0.6f);

    /// <summary>The pump's hum, the coffee running into the cup and a breath of steam.</summary>
    public static readonly AudioClip CoffeeMachine = Loop(3, Loudness.Hot, _ =>
        Tone(3, [98], [0.7f, 0.5f, 0.2f, 0.18f, 0.08f]).Fluttering(49, 0.4f) * 0.25f + Pouring(3, 760)
        + Bed(3, 5200, 1.5f) * 0.1f);

    public static readonly AudioClip MilkPour = Loop(3, Loudness.Big, _ => Pouring(3, 470));

    /// <summary>Surf that rolls from left to right, a breeze, and now and then a gull.</summary>
    public static readonly AudioClip Beach = Loop(19, Loudness.Distant, channels: 2, recipe: side => Layered(
    [
        (0, Bed(19, 380, 0.5f, side) * 0.22f),
        (0.3f * side, Breaker(8, side)),
        (6.4f - 0.25f * side, Breaker(7, 2 + side) * 0.7f),
        (12.2f + 0.4f * side, Breaker(8.5f, 4 + side) * 0.85f),
        (5.2f, Gull(1350, 3) * (side == 0 ? 0.09f : 0.035f)),
        (12.4f, Gull(1600, 2) * (side == 0 ? 0.02f : 0.05f)),
    ]));

    internal static readonly AudioClip Shimmer = Loop(2.4f, Loudness.Distant, _ => Sparkle(1.2f, 9) + Sparkle(1.2f, 8).At(1.2f));

    private static Signal Pouring(float seconds, float hz) =>
        Bubbles(seconds, (int)(seconds * 75), [hz]) * 0.5f + Bed(seconds, hz * 2, 1.4f).Fluttering(9, 0.35f) * 0.45f;

    // The wave gathers, breaks, and hisses back over the sand.
    private static Signal Breaker(float seconds, int seed) =>
        Noise(seconds, seed).LowPass(250, 600, 1900, 1300, 900, 600, 400).HighPass(110).Swelling(0.33f).Normalized()
        + Noise(seconds, seed + 9).BandPass([2500, 3200, 4800], 0.8f).Swelling(0.5f) * 0.2f;

    private static Signal Gull(float hz, int cries) => Series(cries, 0.4f, cry =>
        Tone(0.3f, [hz * 0.8f, hz * 1.15f, hz, hz * 0.9f, hz * 0.72f], [0.5f, 0.25f])
            .Fluttering(60, 0.3f).Swelling(0.25f) * (1 - cry / 5f));
}
