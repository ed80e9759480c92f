using static Pulvero.Content.Signal;

namespace Pulvero.Content;

/// <summary>The band. Effects and music share it, which is much of why they sound like one game.</summary>
internal static class Instruments
{
    public static readonly Instrument Marimba = new((hz, _) =>
        Ring(hz, Slower(hz), new(3.98f, 0.38f, 0.3f), new(9.2f, 0.12f, 0.1f)) * 0.8f
        + Noise(0.012f).BandPass([1400]).Dying() * 0.2f);

    // The nearly equal overtone beats slowly against the fundamental.
    public static readonly Instrument Bell = new((hz, _) =>
        Ring(hz, 1.7f * Slower(hz), new(1.003f, 0.25f, 0.9f), new(2, 0.18f, 0.6f), new(2.76f, 0.2f, 0.3f), new(5.4f, 0.1f, 0.14f))
        * 0.65f);

    // A pan's octave and twelfth swell just after the stroke.
    public static readonly Instrument SteelPan = new((hz, _) => Ring(
        hz, 1.55f * Slower(hz), new(2, 0.8f, 0.75f, 0.014f), new(2.009f, 0.25f, 0.7f, 0.02f), new(3, 0.36f, 0.5f, 0.022f),
        new(4.02f, 0.2f, 0.35f, 0.012f), new(5.04f, 0.07f, 0.25f), new(6.7f, 0.06f, 0.06f)) * 0.55f);

    public static readonly Instrument Ukulele = new((hz, held) => Plucked(hz, 1.3f, 12, 0.17f, held + 0.08f));

    public static readonly Instrument Harp = new((hz, _) => Plucked(hz, 1.3f * Slower(hz), 6, 0.3f, 1.3f * Slower(hz)));

    // Rich in overtones, so that the line can be followed on small speakers.
    public static readonly Instrument Bass = new((hz, held) => Plucked(hz, 2.2f, 7, 0.14f, held + 0.02f).Faded(0.006f, 0));

    public static readonly Instrument Flute = new((hz, held) =>
        (Tone(held + 0.04f, [hz], [0.22f, 0.12f, 0.03f], vibrato: 0.005f) + Noise(held + 0.04f).BandPass([hz * 2], 4) * 0.08f)
        .Shaped(0.8f, 0.75f, 0.55f).Faded(0.025f, 0.06f));

    public static readonly Instrument Theremin = new((hz, held) =>
        Tone(held + 0.08f, [hz * 0.97f, hz, hz, hz, hz, hz, hz], [0.15f, 0.08f], vibrato: 0.014f).Faded(0.06f, 0.12f) * 0.7f);

    public static readonly Instrument Horn = new((hz, held) => Brass(held + 0.03f, [hz]));

    /// <summary>A horn that may slide. It opens up as it is blown.</summary>
    public static Signal Brass(float seconds, float[] hz, float vibrato = 0.004f) =>
        Tone(seconds, hz, [0.8f, 0.65f, 0.5f, 0.36f, 0.25f, 0.17f, 0.11f, 0.07f], vibrato)
            .LowPass(hz[0] * 1.5f, hz[0] * 6, hz[0] * 4.5f, hz[0] * 3.5f, hz[0] * 2).Faded(0.02f, 0.06f).Normalized();

    // Low notes ring for longer than high ones.
    private static float Slower(float hz) => MathF.Pow(523 / hz, 0.4f);

    // A string plucked at a share of its length: that sets which harmonics are strong, and the high ones die first.
    private static Signal Plucked(float hz, float ring, int harmonics, float place, float dampedAfter)
    {
        var overtones = Enumerable.Range(2, harmonics - 1).Select(n => new Overtone(
            n, MathF.Sin(MathF.PI * n * place) / MathF.Sin(MathF.PI * place) / MathF.Pow(n, 1.5f), MathF.Pow(n, -0.7f)));
        return Ring(hz, ring, [.. overtones]).Lasting(dampedAfter).Faded(0, 0.06f).Normalized();
    }
}
