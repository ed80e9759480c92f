namespace Pulvero.Engine;

/// <summary>The volume control over all of its groups.</summary>
public sealed class AudioMixer : Asset
{
    /// <summary>The one exposed parameter, in decibels.</summary>
    public const string VolumeParameter = "Volume";

    /// <summary>At this many decibels or fewer, nothing is heard at all.</summary>
    public const float Silence = -80;

    private float decibels;

    public AudioMixer() => Master = new(this) { Name = "Master" };

    public AudioMixerGroup Master { get; }

    internal float Gain => decibels <= Silence ? 0 : Decibels.ToGain(decibels);

    public float GetFloat(string parameter) => Exposes(parameter) ? decibels : 0;

    public void SetFloat(string parameter, float value)
    {
        if (Exposes(parameter))
            decibels = value;
    }

    private bool Exposes(string parameter)
    {
        if (parameter != VolumeParameter)
            Log.WiringFault($"{this} has no parameter \"{parameter}\".");
        return parameter == VolumeParameter;
    }
}
