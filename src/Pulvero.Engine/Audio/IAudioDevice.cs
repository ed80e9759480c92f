namespace Pulvero.Engine;

/// <summary>Where voices go to be heard.</summary>
public interface IAudioDevice
{
    /// <summary>Takes a voice that has just begun. Called on the main thread, and must return at once.</summary>
    void Play(Voice voice);
}
