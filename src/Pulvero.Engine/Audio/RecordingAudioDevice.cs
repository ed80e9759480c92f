namespace Pulvero.Engine;

/// <summary>Notes what is played, and builds no samples.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    /// <summary>Every voice so far, oldest first.</summary>
    public List<Voice> Played { get; } = [];

    public IEnumerable<AudioClip> Clips => Played.Select(voice => voice.Clip);

    public void Play(Voice voice) => Played.Add(voice);
}
