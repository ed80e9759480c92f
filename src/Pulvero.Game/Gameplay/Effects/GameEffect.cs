/*
 * Controls a list of particle systems as one and counts the time until the effect ends. OnUpdate
 * adds up time while the collection mode allows it, and calls Kill once the lifetime is reached.
 * Kill then returns the effect to the pool, destroys its object or switches it off, depending on
 * how it was created. Enabling the component starts the count again, so a reused effect gets its
 * full lifetime.
 */
namespace Pulvero.Game;

/// <summary>Particle systems that play together as one effect, which can end itself after a lifetime.</summary>
public class GameEffect : Component
{
    /// <summary>
    /// Left at its default, Manual, the effect is destroyed or switched off at its end.
    /// ObjectPooling needs pooledObjectReference set as well, because Kill hands that to the pool.
    /// </summary>
    public CreationType creationType;
    public GarbageCollectType garbageCollectType;
    public float lifetime = 1;
    public bool useUnscaledTime;
    public GameEffectPooledObject? pooledObjectReference;
    public float time;
    /// <summary>
    /// Set by both play methods; AfterTimeFromStart does not count before that.
    /// </summary>
    public bool started;
    public bool destroyOnEnd;
    public List<ParticleSystem> particleSystems = [];

    public enum CreationType
    {
        Manual,
        ObjectPooling,
    }

    /// <summary>
    /// AfterTime, the default, counts from enabling, AfterTimeFromStart waits for the first play
    /// call, and Manually leaves the end to a caller of Kill.
    /// </summary>
    public enum GarbageCollectType
    {
        AfterTime,
        Manually,
        AfterTimeFromStart,
    }

    private bool IsAgeing =>
        garbageCollectType == GarbageCollectType.AfterTime
        || (garbageCollectType == GarbageCollectType.AfterTimeFromStart && started);

    public virtual void Kill()
    {
        time = 0;
        if (creationType == CreationType.ObjectPooling)
            ObjectPooling.Instance?.ReturnObject(pooledObjectReference!);
        else if (destroyOnEnd)
            Object.Destroy();
        else
            Object.Active = false;
    }

    /// <summary>Leaves alone the systems that are already playing.</summary>
    public virtual void PlayAllParticleSystems()
    {
        foreach (var system in particleSystems)
        {
            if (!system.IsPlaying)
                system.Play();
        }

        started = true;
    }

    /// <summary>Starts every system from the beginning.</summary>
    public virtual void ForcePlayAllParticleSystems()
    {
        foreach (var system in particleSystems)
        {
            // A paused system would resume where it stopped, so it is stopped first to make Play
            // begin anew.
            if (system.IsPaused)
                system.Stop();
            system.Play();
        }

        started = true;
    }

    public virtual void StopAllParticleSystems()
    {
        foreach (var system in particleSystems)
        {
            if (system.IsPlaying)
                system.Stop();
        }
    }

    public virtual void PauseAllParticleSystems() => particleSystems.ForEach(static system => system.Pause());

    public virtual void ClearAllParticleSystems() => particleSystems.ForEach(static system => system.Clear());

    public void SetParticleCollisionPlane(int index, SceneObject planeTransform) =>
        particleSystems.ForEach(system => system.SetCollisionPlane(index, planeTransform));

    public void SetSimulationSpeed(float speed) => particleSystems.ForEach(system => system.SimulationSpeed = speed);

    public void SetParticleMaterial(Material mat) => particleSystems.ForEach(system => system.SharedMaterial = mat);

    public void SetParticleColor(Color col)
    {
        foreach (var system in particleSystems)
            system.StartColor = col;
    }

    /// <summary>
    /// partId is an index into particleSystems, and one outside the list throws.
    /// </summary>
    public void SetParticleColor(Color col, int partId) => particleSystems[partId].StartColor = col;

    public void SetParticleColor(Gradient gradient) => particleSystems.ForEach(system => system.StartGradient = gradient);

    protected override void OnEnable() => time = 0;

    protected override void OnUpdate()
    {
        if (!IsAgeing)
            return;
        // Real time lets an effect run out even while the game's clock is slowed or stopped.
        time += useUnscaledTime ? Time.RealDelta : Time.Delta;
        // Checked once a frame, so the end can come a little late: a lifetime of 1 with steps of
        // 0.4 ends on the third update, at 1.2. A lifetime of 0 ends on the first.
        if (time >= lifetime)
            Kill();
    }

    /// <summary>
    /// Carries what a pooled object needs to show loose particle systems without a whole effect
    /// template.
    /// </summary>
    public sealed record GameEffectSettings(float lifetime, bool useUnscaledTime, List<ParticleSystem> particleSystems);
}
