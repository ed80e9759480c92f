using System.Runtime.InteropServices;

namespace Pulvero.Content;

/// <summary>
/// A stretch of mono sound, never changed once made. <c>+</c> layers two, <c>*</c> sets a level and <see cref="At"/> delays.
/// A "sweep" is a few values spread evenly over the signal's length and joined by straight lines.
/// </summary>
internal sealed partial class Signal(float[] samples)
{
    public const int Rate = AudioClip.SampleRate;

    public float[] Samples => samples;

    public int Length => samples.Length;

    public static Signal operator +(Signal a, Signal b) => Layered([(0, a), (0, b)]);

    public static Signal operator *(Signal signal, float gain)
    {
        var scaled = new float[signal.Length];
        signal.AddTo(scaled, 0, gain);
        return new(scaled);
    }

    public static int Count(float seconds) => Num.Round(seconds * Rate);

    public static Signal Layered(List<(float At, Signal Signal)> layers)
    {
        var sum = new float[layers.Max(layer => Count(layer.At) + layer.Signal.Length)];
        foreach (var (at, signal) in layers)
            signal.AddTo(sum, Count(at), 1);
        return new(sum);
    }

    /// <summary>
    /// Grains at loosely even moments. Each is made from how far along it falls and a random value, both 0 to 1.
    /// </summary>
    public static Signal Scatter(float seconds, int count, Func<float, float, Signal> grain, int seed = 0)
    {
        var random = new RandomStream(seed + count);
        var moments = Enumerable.Range(0, count).Select(i => i == 0 ? 0 : (i + random.Range(-0.45f, 0.45f)) / count);
        return Layered([.. moments.Select(along => (along * seconds, grain(along, random.Value())))]);
    }

    public static Signal Series(int count, float step, Func<int, Signal> sound) =>
        Layered([.. Enumerable.Range(0, count).Select(i => (i * step, sound(i)))]);

    public static float Along(ReadOnlySpan<float> sweep, float progress)
    {
        var place = progress * (sweep.Length - 1);
        var index = (int)place;
        return index + 1 < sweep.Length ? Num.LerpUnclamped(sweep[index], sweep[index + 1], place - index) : sweep[^1];
    }

    public Signal At(float seconds) => Layered([(seconds, this)]);

    /// <summary>Mixes into <paramref name="target"/>. What runs past its end comes round to its start, as in a loop.</summary>
    public void AddTo(float[] target, int start, float gain)
    {
        for (var done = 0; done < Length;)
        {
            var at = (start + done) % target.Length;
            var count = Math.Min(Length - done, target.Length - at);
            Accumulate(samples.AsSpan(done, count), target.AsSpan(at, count), gain);
            done += count;
        }
    }

    private static void Accumulate(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        var wideSource = MemoryMarshal.Cast<float, Vector<float>>(source);
        var wideTarget = MemoryMarshal.Cast<float, Vector<float>>(target);
        for (var i = 0; i < wideSource.Length; i++)
            wideTarget[i] += wideSource[i] * gain;
        for (var i = wideSource.Length * Vector<float>.Count; i < source.Length; i++)
            target[i] += source[i] * gain;
    }
}
