/*
 * Pairs an AudioSource with a GameSound on one pooled object, adding both once at creation and
 * giving them new settings on Initialize.
 */
namespace Pulvero.Game;

public sealed class AudioPooledObject : PooledObject
{
    /// <summary>
    /// With destroyAfterPlayed on, the sound would destroy the object that the pool means to reuse.
    /// </summary>
    public readonly GameSound gameSound = new() { destroyAfterPlayed = false };

    public override void OnPoolCreate()
    {
        base.OnPoolCreate();
        Object.With(new AudioSource(), gameSound);
    }

    public override void Initialize(PooledObjectSettings settings)
    {
        base.Initialize(settings);
        // Settings of another type still place the object, but leave its sound settings unchanged.
        if (settings is not PooledObjectAudioSettings sound)
        {
            Log.Error("Audio settings got invalid settings");
            return;
        }

        gameSound.Initialize(sound.audioSettings);
        (gameSound.source.Loop, gameSound.source.SpatialBlend) = (sound.loop, sound.spatialBlend);
    }

    public sealed class PooledObjectAudioSettings(Vector3 position, bool enabled) : PooledObjectSettings(position, enabled)
    {
        public GameSound.AudioSettings audioSettings;
        public float spatialBlend;
        public bool loop;
    }
}
