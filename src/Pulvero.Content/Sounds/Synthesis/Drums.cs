/*
 * Builds percussion strokes from tones, rings and noise; band-passed noise returns at full scale,
 * so later factors set the mix.
 */
using static Pulvero.Content.Signal;

namespace Pulvero.Content;

internal static class Drums
{
    /// <summary>
    /// Seven pitches make six equal spans, so 150 Hz drops to 70 within 37 ms.
    /// </summary>
    public static Signal Kick() => Tone(0.22f, [150, 70, 56, 52, 50, 48, 48], [0.15f]).Dying();

    public static Signal Shaker() => Noise(0.07f, 3).BandPass([6500], 1.6f).Swelling(0.2f) * 1.5f;

    public static Signal Block(float hz = 1050) =>
        Ring(hz, 0.09f, new(1.52f, 0.45f, 0.6f), new(2.9f, 0.25f, 0.3f)) * 0.7f
        + Noise(0.006f).BandPass([hz * 2.5f]).Dying() * 0.3f;

    public static Signal Conga(float hz) =>
        Ring(hz, 0.3f, new(1.5f, 0.35f, 0.45f), new(2.1f, 0.25f, 0.3f)) * 0.75f + Noise(0.02f).BandPass([1800]).Dying() * 0.25f;

    /// <summary>
    /// Bursts start 10 ms apart and last 0.02, 0.08 and 0.14 s, so they overlap and need
    /// normalizing.
    /// </summary>
    public static Signal Clap() =>
        Series(3, 0.01f, hand => Noise(0.02f + hand * 0.06f, hand).BandPass([1500], 1.3f).Dying()).Normalized();

    public static Signal Cymbal(float seconds = 1.2f) => Noise(seconds, 5).BandPass([7500, 5500], 1.1f).Dying();
}
