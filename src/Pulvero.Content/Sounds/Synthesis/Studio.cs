using System.Runtime.CompilerServices;

namespace Pulvero.Content;

/// <summary>
/// Turns recipes into finished clips: trimmed, set in the room, brought to their level and named after their member.
/// </summary>
internal static class Studio
{
    private const float PeakDecibels = -1.5f;
    private const float RumbleHz = 35;
    private const float LittleRoom = 0.16f;

    public static AudioGroup Effect(float seconds, Loudness loudness, Func<Signal> recipe, [CallerMemberName] string name = "") =>
        new() { Name = name, clipList = [OneShot(seconds, loudness, recipe, name)] };

    /// <summary>
    /// A sound that is heard often, in several takes so that it never comes twice alike. The recipe gets the take's number.
    /// </summary>
    public static AudioGroup Takes(
        int count, float seconds, Loudness loudness, Func<int, Signal> recipe, [CallerMemberName] string name = "") => new()
        {
            Name = name,
            type = AudioGroup.Type.RandomNotLast,
            clipList = [.. Enumerable.Range(0, count).Select(i => OneShot(seconds, loudness, () => recipe(i), $"{name}{i + 1}"))],
        };

    public static AudioClip OneShot(float seconds, Loudness loudness, Func<Signal> recipe, [CallerMemberName] string name = "") =>
        new(seconds, () =>
        {
            var signal = recipe().Lasting(seconds).HighPass(RumbleHz);
            Room.Add(signal.Samples, LittleRoom);
            return Mastered(loudness, signal.Faded(0.0005f, seconds * 0.3f).Samples);
        })
        { Name = name };

    /// <summary>Whatever outlasts the loop is folded onto its start. The recipe gets the channel's number.</summary>
    public static AudioClip Loop(
        float seconds, Loudness loudness, Func<int, Signal> recipe, int channels = 1, [CallerMemberName] string name = "") =>
        new(
            seconds,
            () => Mastered(loudness, [.. Enumerable.Range(0, channels).Select(side => Folded(recipe(side), seconds))]),
            channels)
        { Name = name };

    /// <summary>Interleaves the channels at the wanted loudness, or as near to it as their peaks allow.</summary>
    public static float[] Mastered(Loudness loudness, params float[][] channels)
    {
        var gain = MathF.Min(
            Decibels.ToGain((int)loudness) / channels.Max(LoudestMoment),
            Decibels.ToGain(PeakDecibels) / channels.Max(channel => new Signal(channel).Peak));
        var interleaved = new float[channels[0].Length * channels.Length];
        foreach (var (side, channel) in channels.Index())
        {
            for (var i = 0; i < channel.Length; i++)
                interleaved[i * channels.Length + side] = channel[i] * gain;
        }

        return interleaved;
    }

    private static float[] Folded(Signal signal, float seconds)
    {
        var loop = new float[Signal.Count(seconds)];
        signal.AddTo(loop, 0, 1);
        var offset = loop.Average();
        return Array.ConvertAll(loop, sample => sample - offset);
    }

    private static float LoudestMoment(float[] samples)
    {
        var window = Signal.Count(0.05f);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = energy > most ? energy : most;
        }

        return (float)Math.Sqrt(most / window);
    }
}
