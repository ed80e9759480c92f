/*
 * Funnels its overloads into the PlayClipAt that takes a single clip. Arrays are first reduced to
 * one random choice, and groups to one clip with the group's mixer, volume and pitch applied. That
 * last method borrows a pooled object, sets up its source, plays it and, unless it loops, books
 * its return. The mute switch works apart from this, on the master mixer.
 */
namespace Pulvero.Game;

/// <summary>
/// Plays one-shot sounds through the scene's pool. Each form gives the sound that plays, or null when it is skipped.
/// </summary>
public static class Audio
{
    /// <summary>The player's sound switch.</summary>
    public static bool Enabled
    {
        get => !AudioManager.mute;
        set
        {
            AudioManager.mute = !value;
            AudioManager.ApplyMute();
        }
    }

    /// <summary>
    /// A spatial blend of 0 makes the zero position irrelevant.
    /// </summary>
    public static GameSound? PlayClip(AudioGroup? group, float vol = 1, float pitch = 1, bool loop = false) =>
        PlayClipAt(group, Vector3.Zero, vol, spacBl: 0, pitch, useTimeScale: false, loop);

    public static GameSound? PlayClip(AudioGroup[] groups, float vol = 1, float pitch = 1, bool loop = false) =>
        PlayClip(AnyOf(groups), vol, pitch, loop);

    public static GameSound? PlayClip(
        AudioClip? clip, AudioMixerGroup? mixerGroup = null, float vol = 1, float pitch = 1, bool loop = false) =>
        PlayClipAt(clip, Vector3.Zero, mixerGroup, vol, spacBl: 0, pitch, useTimeScale: false, loop);

    public static GameSound? PlayClip(AudioClip[] clips, AudioMixerGroup? mixerGroup = null, float vol = 1, bool loop = false) =>
        PlayClip(AnyOf(clips), mixerGroup, vol, pitch: 1, loop);

    public static GameSound? PlayClipAt(
        AudioGroup? group, Vector3 pos, float vol = 1, float spacBl = 1, float pitch = 1, bool useTimeScale = false,
        bool loop = false)
    {
        if (group is null)
            return null;
        // Groups are authored with their clips, so an empty one is a slip in the content that silence would hide.
        if (group.clipList.Count == 0)
            Log.WiringFault($"The sound group {group} has no clips.");
        // The caller's volume and pitch scale the group's own: 0.5 on a group with volume 0.8
        // plays at 0.4.
        return PlayClipAt(
            group.GetClip(), pos, group.mixerAttach, vol * group.volume, spacBl, pitch * group.pitch, useTimeScale, loop);
    }

    public static GameSound? PlayClipAt(
        AudioClip[] clips, Vector3 pos, AudioMixerGroup? mixerGroup = null, float vol = 1, float spacBl = 1, float pitch = 1,
        bool loop = false) =>
        PlayClipAt(AnyOf(clips), pos, mixerGroup, vol, spacBl, pitch, useTimeScale: false, loop);

    public static GameSound? PlayClipAt(
        AudioClip? clip, Vector3 pos, AudioMixerGroup? mixerGroup = null, float vol = 1, float spacBl = 1, float pitch = 1,
        bool useTimeScale = false, bool loop = false)
    {
        // A missing clip is skipped silently, so callers may pass an unset field, while a missing
        // pool is logged.
        if (clip is null)
            return null;
        if (ObjectPooling.Instance is not { } pool)
        {
            Log.Error("Object Pooling script is not present in the scene!");
            return null;
        }

        var pooled = pool.GetAudioObject(new(pos, enabled: true)
        {
            audioSettings = new() { audioClip = clip, pitch = pitch },
            spatialBlend = spacBl,
            loop = loop,
        });
        var source = pooled.gameSound.source;
        // GameSound.Initialize does not touch the volume, so without this a reused source would
        // keep that of its last sound.
        source.Volume = vol;
        source.Output = mixerGroup ?? source.Output;
        source.Play();
        // The pitch shortens the stay: a 3 second clip at pitch 1.5 goes back after 2 seconds. A
        // looping sound gets no return here and stays out until other code ends it.
        if (!loop)
            pool.ReturnObject(pooled, clip.Seconds / source.Pitch, useTimeScale);
        return pooled.gameSound;
    }

    /// <summary>
    /// An empty array gives null, which the single forms treat as nothing to play.
    /// </summary>
    private static T? AnyOf<T>(T[] choices) where T : Asset => choices.Length > 0 ? choices[Rng.Range(0, choices.Length)] : null;
}
