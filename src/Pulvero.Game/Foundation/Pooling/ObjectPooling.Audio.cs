namespace Pulvero.Game;

public sealed partial class ObjectPooling
{
    /// <summary>The master group, which every sound object is handed out with.</summary>
    public AudioMixerGroup? audioMixer;

    public AudioPooledObject GetAudioObject(AudioPooledObject.PooledObjectAudioSettings settings)
    {
        var taken = Take<AudioPooledObject>(AUDIO_OBJECT_NAME, audioParent);
        settings.audioSettings.audioMixer = audioMixer;
        taken.Initialize(settings);
        return taken;
    }
}
