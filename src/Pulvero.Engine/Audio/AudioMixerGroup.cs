namespace Pulvero.Engine;

/// <summary>A way into a mixer, with a fixed trim of its own.</summary>
public sealed class AudioMixerGroup(AudioMixer mixer, float trimDecibels = 0) : Asset
{
    public AudioMixer Mixer => mixer;

    internal float Gain => mixer.Gain * Decibels.ToGain(trimDecibels);
}
