namespace Pulvero.Game;

/// <summary>The scene's hold on the master mixer.</summary>
public sealed class AudioManager : Component
{
    public const float MIN_VOLUME_BOUND = -80;
    public const float MAX_VOLUME_BOUND = 0;
    public const string VOLUME_PARAMETER_NAME = "Volume";

    public required AudioMixer masterAudioMixer;

    static AudioManager() => Statics.Track(() => (instance, mute) = (null, false));

    public static AudioManager? instance { get; private set; }

    public static bool mute { get; internal set; }

    public AudioMixerGroup masterAudioMixerGroup => masterAudioMixer.Master;

    public static void SetVolume(float volume) =>
        instance?.masterAudioMixer.SetFloat(VOLUME_PARAMETER_NAME, Num.Lerp(MIN_VOLUME_BOUND, MAX_VOLUME_BOUND, volume));

    internal static void ApplyMute() => SetVolume(mute ? 0 : 1);

    protected override void OnCreate()
    {
        instance = this;

        // The settings may have been loaded before there was a mixer to tell.
        ApplyMute();
    }
}
