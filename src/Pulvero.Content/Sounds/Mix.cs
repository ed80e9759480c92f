namespace Pulvero.Content;

/// <summary>What a scene needs in order to be heard.</summary>
public static class Mix
{
    public static readonly AudioMixer Mixer = new() { Name = "Master mixer" };

    /// <summary>The audio manager and the pool, of which the gameplay scene has one.</summary>
    public static SceneObject System() => new SceneObject("Sound and pool").With(
        new AudioManager { masterAudioMixer = Mixer },
        new ObjectPooling { audioMixer = Mixer.Master });

    /// <summary>A source under the player's sound switch. It loops its clip; without one it is for one-shots.</summary>
    public static AudioSource Source(AudioClip? clip = null, float volume = 0, bool playOnStart = false) =>
        new() { Clip = clip, Loop = clip is not null, Volume = volume, PlayOnStart = playOnStart, Output = Mixer.Master };

    /// <summary>A looping source for music or ambience. It bypasses the mixer, since those have a switch of their own.</summary>
    public static AudioSource MusicSource(AudioClip clip, bool playOnStart = false) =>
        new() { Clip = clip, Loop = true, Volume = 0, PlayOnStart = playOnStart };
}
