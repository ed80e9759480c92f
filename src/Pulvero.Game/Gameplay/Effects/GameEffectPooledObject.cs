/*
 * Wraps an effect so that the pool can lend it out. One Initialize copies a list of loose particle
 * systems, the other a whole GameEffect template, and tempEffect records which kind is in use. In
 * both cases the object's own gameEffect takes over the lifetime, and its Kill sends this object
 * back to the pool. OnReturn then hides whatever that use showed.
 */
namespace Pulvero.Game;

/// <summary>Shows an effect template for its lifetime and then goes back to the pool.</summary>
public sealed class GameEffectPooledObject : PooledObject
{
    /// <summary>
    /// Marked as pooled, so that Kill returns it instead of destroying it or switching it off.
    /// </summary>
    public readonly GameEffect gameEffect = new() { creationType = GameEffect.CreationType.ObjectPooling };

    /// <summary>The copy of a whole template that the current use shows, if it is of that kind.</summary>
    public GameEffect? tempEffect;

    public override void OnPoolCreate()
    {
        base.OnPoolCreate();
        // Without this reference Kill would have nothing to hand to the pool.
        Object.Add(gameEffect).pooledObjectReference = this;
    }

    public override void Initialize(PooledObjectSettings settings)
    {
        // Passes on only the enabled flag; the position is used for the copies below.
        base.Initialize(new(settings.enabled));
        // Settings of another type are logged and otherwise ignored, so the lifetime and the
        // systems stay as they were.
        if (settings is not PooledObjectGameEffectSettings { gameEffectSettings: var effect, rotation: var rotation })
        {
            Log.Error("Incorrect type of settings in Pooled Game Effect!");
            return;
        }

        (gameEffect.lifetime, gameEffect.useUnscaledTime) = (effect.lifetime, effect.useUnscaledTime);
        gameEffect.particleSystems = effect.particleSystems.ConvertAll(system => Show(system, settings.position, rotation));
        // Tells OnReturn that this use shows loose systems, even if the one before showed a
        // template.
        tempEffect = null;
    }

    public void Initialize(GameEffect template, Vector3 position, Quaternion rotation)
    {
        base.Initialize(new(enabled: true));
        (gameEffect.lifetime, gameEffect.useUnscaledTime) = (template.lifetime, template.useUnscaledTime);
        tempEffect = Show(template, position, rotation);

        // Only the pooled object's own effect may count the lifetime.
        tempEffect.Enabled = false;
    }

    public override void OnReturn()
    {
        base.OnReturn();
        if (tempEffect is not null)
            tempEffect.Object.Active = false;
        else
            gameEffect.particleSystems.ForEach(static system => system.Object.Active = false);
        // Puts the object back under the pool's own parent, wherever its user had attached it.
        Object.SetParent(ObjectPooling.Instance?.effectParent);
    }

    /// <summary>
    /// Spawns the copy under this object and switches it on, in case the template is kept inactive.
    /// </summary>
    private T Show<T>(T template, Vector3 position, Quaternion rotation) where T : Component
    {
        var copy = template.Spawn(position, rotation, Object);
        copy.Object.Active = true;
        return copy;
    }

    public sealed class PooledObjectGameEffectSettings(
        GameEffect.GameEffectSettings gameEffectSettings, Vector3 position, Quaternion rotation, bool enabled)
        : PooledObjectSettings(position, enabled)
    {
        public GameEffect.GameEffectSettings gameEffectSettings = gameEffectSettings;
        public Quaternion rotation = rotation;

        /// <summary>
        /// For effects placed at zero, where only the rotation matters.
        /// </summary>
        public PooledObjectGameEffectSettings(GameEffect.GameEffectSettings gameEffectSettings, Quaternion rotation, bool enabled)
            : this(gameEffectSettings, Vector3.Zero, rotation, enabled)
        {
        }
    }
}
