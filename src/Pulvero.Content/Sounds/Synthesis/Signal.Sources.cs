namespace Pulvero.Content;

internal sealed partial class Signal
{
    private const float HighestHz = 14000;
    private const float VibratoHz = 6;

    // The natural logarithm of 60 dB: a ring counts as over when it has fallen that far.
    private const float DiedAway = 6.9f;

    public static Signal Noise(float seconds, int seed = 0)
    {
        var random = new RandomStream(seed);
        var noise = new float[Count(seconds)];
        for (var i = 0; i < noise.Length; i++)
            noise[i] = random.Value() * 2 - 1;
        return new(noise);
    }

    /// <summary>A sine that follows a sweep of frequencies, with overtones of the given strengths.</summary>
    public static Signal Tone(float seconds, float[] hz, float[]? overtones = null, float vibrato = 0)
    {
        var tone = new float[Count(seconds)];
        var phase = 0.0;
        for (var i = 0; i < tone.Length; i++)
        {
            var wobble = vibrato == 0 ? 1 : 1 + vibrato * MathF.Sin(MathF.Tau * VibratoHz * i / Rate);
            var (sin, cos) = MathF.SinCos(MathF.Tau * (float)(phase - Math.Floor(phase)));
            phase += Along(hz, (float)i / tone.Length) * wobble / Rate;

            // Each harmonic follows from the two below it, which spares a sine apiece.
            var (sum, harmonic, below) = (sin, sin, 0f);
            foreach (var strength in overtones.AsSpan())
            {
                (harmonic, below) = (2 * cos * harmonic - below, harmonic);
                sum += strength * harmonic;
            }

            tone[i] = sum;
        }

        return new(tone);
    }

    /// <summary>Something struck or plucked, whose fundamental rings for <paramref name="seconds"/>.</summary>
    public static Signal Ring(float hz, float seconds, params Overtone[] overtones)
    {
        var ring = new float[Count(seconds)];
        foreach (var (ratio, strength, life, bloom) in overtones.Prepend(new(1, 1, 1)).Where(one => one.Ratio * hz < HighestHz))
        {
            var length = Math.Min(Count(seconds * life), ring.Length);
            var turn = Complex.FromPolarCoordinates(Math.Exp(-DiedAway / length), Math.Tau * ratio * hz / Rate);
            var (phasor, unbloomed, blooming) = (new Complex(strength, 0), 1.0, 1 - 1 / (bloom * Rate));
            for (var i = 0; i < length; i++)
            {
                ring[i] += (float)(phasor.Imaginary * (1 - unbloomed));
                phasor *= turn;
                unbloomed = unbloomed > 1e-6 ? unbloomed * blooming : 0;
            }
        }

        return new(ring);
    }
}
