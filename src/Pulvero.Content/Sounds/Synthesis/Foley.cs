using static Pulvero.Content.Signal;

namespace Pulvero.Content;

/// <summary>The noises of things, each at about full scale, for effects to be layered from.</summary>
internal static class Foley
{
    /// <summary>How much longer than its loop a bed of noise runs, to overlap its own start.</summary>
    private const float Overlap = 0.25f;

    public static Signal Whoosh(float seconds, float[] hz, float crest = 0.55f, int seed = 0) =>
        Noise(seconds, seed).BandPass(hz, 1.8f).LowPass(6000).Swelling(crest).Normalized();

    /// <summary>A bubble's pitch rises as it nears the surface.</summary>
    public static Signal Bubble(float hz, float seconds = 0.07f) => Tone(seconds, [hz, hz * 1.35f, hz * 2.1f]).Dying();

    public static Signal Bubbles(float seconds, int count, float[] hz, int seed = 0) => Scatter(
        seconds,
        count,
        (along, luck) => Bubble(Along(hz, along) * (0.65f + luck), 0.08f - 0.05f * luck) * (1 - 0.6f * luck),
        seed);

    public static Signal Pop(float hz) =>
        Tone(0.09f, [hz * 0.55f, hz, hz * 1.15f, hz * 1.2f], [0.15f]).Dying() + Tick(hz * 3) * 0.2f;

    public static Signal Tick(float hz, int seed = 0) => Noise(0.014f, seed).BandPass([hz], 2.5f).Dying();

    public static Signal Thud(float hz, float seconds = 0.2f) =>
        Tone(seconds, [hz * 1.8f, hz, hz * 0.85f, hz * 0.75f], [0.3f, 0.1f]).Dying()
        + Noise(0.05f).BandPass([hz * 4]).Dying() * 0.35f;

    public static Signal Boing(float hz, float seconds) =>
        Tone(seconds, [hz * 0.6f, hz * 1.3f, hz * 1.5f, hz * 1.6f], [0.5f, 0.25f, 0.1f], 0.05f)
            .Fluttering(26, 0.6f).Dying() * 0.7f;

    public static Signal SlideWhistle(float seconds, params float[] hz) =>
        Tone(seconds, hz, [0.12f, 0.06f], 0.01f).Swelling(0.6f);

    public static Signal Clink(float hz, float seconds = 0.25f) =>
        Ring(hz, seconds, new(1.47f, 0.6f, 0.8f), new(2.32f, 0.45f, 0.5f), new(3.6f, 0.25f, 0.3f)) * 0.5f;

    public static Signal Coins(float seconds, int count, int seed = 0) =>
        Scatter(seconds, count, (along, luck) => Clink(2100 + 1700 * luck) * (1 - 0.7f * along), seed);

    /// <summary>A rising shimmer of tiny bells, in the key of the rewards.</summary>
    public static Signal Sparkle(float seconds, int count = 10) => Scatter(seconds, count, (along, luck) =>
        Ring(Notation.Pentatonic(8 + (int)(along * 4 + luck * 4)), 0.4f, new Overtone(2.76f, 0.15f, 0.3f)) * (1 - 0.75f * along));

    /// <summary>Many small things breaking, each near the frequency that the sweep has reached.</summary>
    public static Signal Crackle(float seconds, int count, float[] hz, int seed = 0) => Scatter(seconds, count, (along, luck) =>
        Tick(Along(hz, along) * (0.5f + luck), (int)(luck * 999)) * (0.25f + luck * 37 % 0.75f), seed);

    public static Signal Splat(float seconds, float hz, int seed = 0) =>
        (Noise(seconds, seed).BandPass([hz * 2.6f, hz, hz * 0.6f], 2).Fluttering(47, 0.6f)
            + Bubbles(seconds * 0.7f, 5, [hz * 0.7f, hz * 0.4f], seed) * 0.5f).Dying().Normalized();

    /// <summary>Even noise around a frequency, for a loop of that length.</summary>
    public static Signal Bed(float loopSeconds, float hz, float sharpness = 1, int seed = 0) =>
        Noise(loopSeconds + Overlap, seed + (int)hz).LowPass(hz * 2.5f).BandPass([hz], sharpness).Faded(Overlap, Overlap);

    /// <summary>A motor with its whine. It loops cleanly when a whole number of its turns fills the time.</summary>
    public static Signal Motor(float seconds, float hz) =>
        (Tone(seconds, [hz], [0.9f, 0.55f, 0.7f, 0.3f, 0.42f, 0.16f, 0.25f, 0.1f, 0.12f, 0.06f, 0.09f], 0.004f)
            + Tone(seconds, [hz * 2 + 1], [0.4f, 0.25f]) * 0.3f + Tone(seconds, [hz * 14], vibrato: 0.003f) * 0.13f).Normalized();
}
