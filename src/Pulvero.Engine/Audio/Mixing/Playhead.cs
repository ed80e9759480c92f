namespace Pulvero.Engine;

/// <summary>The audio thread's place in a voice.</summary>
internal struct Playhead(Voice voice)
{
    // Gains glide by these shares of the remaining way each frame. A stopped loop bows out slowly, as at a change of scene.
    private const float Glide = 1 / (0.006f * AudioClip.SampleRate);
    private const float LoopRelease = 1 / (0.06f * AudioClip.SampleRate);
    private const float Inaudible = 1e-4f;

    // The block of samples that the playhead is in, unpacked, and the frame after it.
    private readonly short[] window = new short[(PackedSamples.BlockFrames + 1) * voice.Clip.Channels];
    private int windowBlock = -1;
    private double position;
    private Vector2 gain;
    private bool hasBegun;

    public bool HasEnded { get; private set; }

    public void AddTo(Span<Vector2> frames)
    {
        if (!voice.Clip.IsPrepared)
        {
            HasEnded = voice.IsStopped;
            return;
        }

        var (samples, channels, loop, step) = (voice.Clip.Samples, voice.Clip.Channels, voice.Loop, voice.Pitch);
        var (length, window) = (samples.Frames, this.window);
        var target = voice.Gain * Vector2.Min(new(1 - voice.Pan, 1 + voice.Pan), Vector2.One);

        // A one-shot keeps its attack; a loop starts mid-wave, so it is faded in.
        if (!hasBegun && !loop)
            gain = target;
        hasBegun = true;

        if (length == 0 || (target == default && gain.X + gain.Y < Inaudible))
        {
            (gain, position) = (default, position + step * frames.Length);
            HasEnded = voice.IsStopped || length == 0 || (!loop && position >= length);
            return;
        }

        var glide = loop && voice.IsStopped ? LoopRelease : Glide;
        foreach (ref var frame in frames)
        {
            if (position >= length)
            {
                HasEnded = !loop;
                if (HasEnded)
                    return;
                position %= length;
            }

            var index = (int)position;
            if (index / PackedSamples.BlockFrames != windowBlock)
                samples.Unpack(windowBlock = index / PackedSamples.BlockFrames, window);
            var at = index % PackedSamples.BlockFrames;
            var next = index + 1 < length || loop ? at + 1 : at;
            gain += (target - gain) * glide;
            frame += gain * Vector2.Lerp(FrameAt(at), FrameAt(next), (float)(position - index));
            position += step;
        }

        Vector2 FrameAt(int at) =>
            new Vector2(window[at * channels], window[at * channels + channels - 1]) * (1f / short.MaxValue);
    }
}
