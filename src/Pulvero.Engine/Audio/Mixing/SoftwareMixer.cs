using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Pulvero.Engine;

/// <summary>
/// Sums voices into stereo. <see cref="Play"/> is for the main thread and <see cref="Mix"/> for the audio thread.
/// </summary>
public sealed class SoftwareMixer : IAudioDevice
{
    public const int Channels = 2;

    // Also the bound on what piles up when the device has stopped asking for sound.
    private const int MostArrivals = 256;

    private readonly ConcurrentQueue<Voice> arrivals = [];
    private readonly List<Playhead> playheads = new(64);
    private readonly Limiter limiter = new();

    public void Play(Voice voice)
    {
        if (arrivals.Count >= MostArrivals)
            return;
        if (!voice.Clip.IsPrepared)
            Task.Run(voice.Clip.Prepare);
        arrivals.Enqueue(voice);
    }

    /// <summary>
    /// Fills <paramref name="output"/> with the next interleaved frames, at <see cref="AudioClip.SampleRate"/>.
    /// </summary>
    public void Mix(Span<float> output)
    {
        while (arrivals.TryDequeue(out var voice))
            playheads.Add(new(voice));

        var frames = MemoryMarshal.Cast<float, Vector2>(output);
        frames.Clear();
        foreach (ref var playhead in CollectionsMarshal.AsSpan(playheads))
            playhead.AddTo(frames);
        playheads.RemoveAll(static playhead => playhead.HasEnded);
        limiter.Apply(frames);
    }
}
