/*
 * Forwards animation events to Audio and Vibration in forms that take at most one argument. The
 * Here forms play at this object's position, the others without one.
 */
namespace Pulvero.Game;

/// <summary>Sounds and haptics for the events of an animation to call.</summary>
public sealed class AnimatorEvents : Component
{
    public AudioClip? audioClip;
    public AudioClip[] audioClips = [];

    public void PlaySound() => PlaySpecificAudioClip(audioClip);

    public void PlaySoundHere() => PlaySpecificAudioClipHere(audioClip);

    public void PlayRandomSound() => Audio.PlayClip(audioClips);

    public void PlayRandomSoundHere() => Audio.PlayClipAt(audioClips, Object.Position);

    /// <summary>
    /// The id must be a valid index, or this throws; the random forms skip an empty array instead.
    /// </summary>
    public void PlaySoundFromArray(int id) => PlaySpecificAudioClip(audioClips[id]);

    public void PlaySoundHereFromArray(int id) => PlaySpecificAudioClipHere(audioClips[id]);

    public void PlaySpecificAudioClip(AudioClip? clip) => Audio.PlayClip(clip);

    /// <summary>
    /// Here the return to the pool follows scaled time, unlike in PlayRandomSoundHere.
    /// </summary>
    public void PlaySpecificAudioClipHere(AudioClip? clip) => Audio.PlayClipAt(clip, Object.Position, useTimeScale: true);

    public void SimpleVibration() => Vibration.Vibrate();

    public void ImpactVibration(int id) => Vibration.Impact((ImpactLevel)id);

    public void NotificationVibration(int id) => Vibration.Notification((NotificationKind)id);
}
