/*
 * Applies a set of settings to the AudioSource on the same object, then keeps pitch and position
 * up to date after each update. Its own clean-up starts in OnStart and only if destroyAfterPlayed
 * is set, so pooled sounds must clear that flag beforehand.
 */
namespace Pulvero.Game;

/// <summary>A sound in the scene, beside its <see cref="AudioSource"/>. It can follow an object and clear itself away.</summary>
public sealed class GameSound : Component
{
    public bool timeScalePitch;
    public bool destroyAfterPlayed = true;
    public SceneObject? attachedToTransform;
    public Vector3 localOffset;
    public Vector3 offset;

    public AudioSource source => field ??= Object.Get<AudioSource>();

    public void Initialize(AudioSettings settings)
    {
        (attachedToTransform, localOffset, offset) = (settings.attachedToTransform, settings.localOffset, settings.offset);
        source.Clip = settings.audioClip;
        source.Pitch = settings.pitch;
        // The master group wins whenever there is an AudioManager; the settings' mixer is only the
        // fallback.
        source.Output = AudioManager.instance?.masterAudioMixerGroup ?? settings.audioMixer;
        timeScalePitch = settings.timeScalePitch;
    }

    protected override void OnStart()
    {
        if (destroyAfterPlayed)
            Run(DestroyWhenPlayed());
    }

    protected override void OnAfterUpdate()
    {
        if (timeScalePitch)
            source.Pitch = Time.Scale;
        // localOffset turns with the followed object, while offset keeps to the world's axes. Once
        // that object is gone, the sound stays where it was.
        if (attachedToTransform is { IsAlive: true } followed)
            Object.Position = followed.Position + followed.Rotation.Rotate(localOffset) + offset;
    }

    private Steps DestroyWhenPlayed()
    {
        var played = 0f;
        do
        {
            yield return Wait.EndOfFrame;
            // Time does not count while the source loops, so a looping sound lives until looping
            // is switched off.
            played += source.Loop ? 0 : Time.RealDelta;
        }
        while (source.Clip is { } clip && played <= clip.Seconds);

        Object.Destroy();
    }

    public struct AudioSettings
    {
        /// <summary>
        /// As a struct field this starts at 0, so the caller has to set it.
        /// </summary>
        public float pitch;
        public SceneObject? attachedToTransform;
        public Vector3 localOffset;
        public Vector3 offset;
        public AudioClip? audioClip;
        public AudioMixerGroup? audioMixer;
        public bool timeScalePitch;
    }
}
