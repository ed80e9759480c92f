namespace Pulvero.Engine;

/// <summary>Plays one clip at a time, in real time, for as long as its object is active.</summary>
public sealed class AudioSource : Component
{
    private const float WidestPan = 0.5f;

    // Far gentler than nature: the camera stands well back from all that makes a sound.
    private const float DistanceFalloff = 0.15f;

    [NotCopied] private Voice? voice;
    [NotCopied] private float position;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Without one the source bypasses every mixer.</summary>
    public AudioMixerGroup? Output { get; set; }

    public float Volume
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 8) : 0;
    } = 1;

    public bool Loop { get; set; }

    /// <summary>Plays by itself whenever it begins to run.</summary>
    public bool PlayOnStart { get; set; }

    /// <summary>From 0, flat, to 1, panned and softened by where the object is in the picture.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>A spatial sound is at its full volume this near to the camera.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>Goes by the clock, so it is the same with and without a sound card.</summary>
    public bool IsPlaying => voice is not null && (Loop || position < voice.Clip.Seconds);

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Enabled || !Object.IsActiveInScene)
            return;
        (voice, position) = (new(Clip), 0);
        Steer(voice);
        App.Host.Audio.Play(voice);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void OnAfterUpdate()
    {
        if (voice is null)
            return;
        Steer(voice);
        position += Time.RealDelta * Pitch;
        if (Loop)
            position %= voice.Clip.Seconds;
    }

    protected override void OnDisable() => Stop();

    private void Steer(Voice playing)
    {
        var (gain, pan) = (1f, 0f);
        if (SpatialBlend > 0 && Camera.Main is { } camera && camera.WorldToViewport(Object.Position) is { Z: > 0 } seen)
        {
            gain = Num.Lerp(1, MathF.Pow(Num.Clamp01(MinDistance / seen.Z), DistanceFalloff), SpatialBlend);
            pan = Num.Lerp(0, Num.Lerp(-WidestPan, WidestPan, seen.X), SpatialBlend);
        }

        (playing.Volume, playing.Pan, playing.Pitch, playing.Loop, playing.Output) = (Volume * gain, pan, Pitch, Loop, Output);
    }
}
