namespace Pulvero.Content;

internal sealed partial class Signal
{
    // Envelopes and filters are retuned only this often, which is inaudible and many times faster.
    private const int Block = 16;

    public float Peak => Math.Max(samples.Max(), -samples.Min());

    public Signal Normalized() => this * (1 / Peak);

    public Signal Shaped(params float[] gains) => Enveloped(at => Along(gains, (float)at / Length));

    /// <summary>Strikes at once and dies away to nothing.</summary>
    public Signal Dying() => Enveloped(at => MathF.Exp(-4f * at / Length) * (Length - at) / Length).Faded(0.001f, 0);

    /// <summary>Rises smoothly to a crest at that share of its length, and sinks again.</summary>
    public Signal Swelling(float crest = 0.5f) => Enveloped(at =>
        Num.SmoothStep(0, crest * Length, at) * MathF.Pow(Num.SmoothStep(Length, crest * Length, at), 1.5f));

    /// <summary>The fades keep their power when they overlap, so noise faded at both ends folds into an even loop.</summary>
    public Signal Faded(float inSeconds, float outSeconds)
    {
        var faded = (float[])samples.Clone();
        for (int i = 0, count = Math.Min(Count(inSeconds), Length); i < count; i++)
            faded[i] *= MathF.Sin(MathF.PI / 2 * i / count);
        for (int i = 0, count = Math.Min(Count(outSeconds), Length); i < count; i++)
            faded[^(i + 1)] *= MathF.Sin(MathF.PI / 2 * i / count);
        return new(faded);
    }

    public Signal Fluttering(float hz, float depth) =>
        Enveloped(at => 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hz * at / Rate)));

    /// <summary>Cut short or padded with silence.</summary>
    public Signal Lasting(float seconds)
    {
        var resized = samples;
        Array.Resize(ref resized, Count(seconds));
        return new(resized);
    }

    /// <summary>Squashes the peaks, which adds grit and body.</summary>
    public Signal Driven(float amount)
    {
        var gain = amount / Peak;
        return new(Array.ConvertAll(samples, sample => sample * gain / MathF.Sqrt(1 + sample * gain * sample * gain)));
    }

    public Signal LowPass(params float[] hz) => Filtered(hz, 0.7f, new(1, 0, 0));

    public Signal HighPass(params float[] hz) => Filtered(hz, 0.7f, new(0, 0, 1));

    /// <summary>Comes out at full scale, however little of the signal lay in the band.</summary>
    public Signal BandPass(float[] hz, float sharpness = 1) => Filtered(hz, sharpness, new(0, 1, 0)).Normalized();

    private Signal Enveloped(Func<int, float> gainAt)
    {
        var shaped = new float[Length];
        var next = gainAt(0);
        for (var start = 0; start < Length; start += Block)
        {
            var (gain, end) = (next, Math.Min(start + Block, Length));
            next = gainAt(end);
            var step = (next - gain) / (end - start);
            for (var i = start; i < end; i++, gain += step)
                shaped[i] = samples[i] * gain;
        }

        return new(shaped);
    }

    // A state-variable filter, which stays stable while it is swept. The blend is of its low, band and high outputs.
    private Signal Filtered(float[] hz, float sharpness, Vector3 blend)
    {
        var filtered = new float[Length];
        float bandState = 0, lowState = 0;
        for (var start = 0; start < Length; start += Block)
        {
            var tuning = MathF.Tan(MathF.PI * Along(hz, (float)start / Length) / Rate);
            var damping = 1 / sharpness + tuning;
            var scale = 1 / (1 + tuning * damping);
            for (int i = start, end = Math.Min(start + Block, Length); i < end; i++)
            {
                var high = (samples[i] + Room.Floor - damping * bandState - lowState) * scale + Room.Floor;
                var band = tuning * high + bandState;
                var low = tuning * band + lowState;
                (bandState, lowState) = (tuning * high + band, tuning * band + low);
                filtered[i] = low * blend.X + band * blend.Y + high * blend.Z;
            }
        }

        return new(filtered);
    }
}
