/*
 * Keeps free objects of every kind in one list and hands them out by type, creating one when none
 * is free. Take removes an object from the list and raises its Lease; ReturnObject deactivates it
 * and puts it back. Delayed returns remember the lease they were made for, so they cannot take an
 * object from a later user. OnCreate publishes the pool and attaches the holders, and OnStart
 * fills it in advance.
 */
namespace Pulvero.Game;

/// <summary>The scene's pool of reusable sound and effect objects.</summary>
public sealed partial class ObjectPooling : Component
{
    public const string EFFECT_OBJECT_NAME = "EffectObject";
    public const string AUDIO_OBJECT_NAME = "AudioObject";
    public const string BASIC_OBJECT_NAME = "PooledObject";
    public const int AMOUNT_OF_PRECREATED_OBJECTS = 30;

    /// <summary>
    /// Holds only objects that are free; one in use is absent, which is how ReturnObject recognises
    /// a second return.
    /// </summary>
    public readonly List<PooledObject> availableObjects = [];
    public readonly SceneObject basicParent = new("BasicObjects");
    public readonly SceneObject audioParent = new("AudioObjects");
    public readonly SceneObject effectParent = new("EffectObjects");

    static ObjectPooling() => Statics.Track(() => Instance = null);

    /// <summary>The pool of the scene that is playing, if it has one.</summary>
    public static ObjectPooling? Instance
    {
        // A destroyed pool reads as null, even if the field still refers to it.
        get => field.GetNulled();
        private set;
    }

    public BasicPooledObject GetBasicObject(PooledObject.PooledObjectSettings settings)
    {
        var taken = Take<BasicPooledObject>(BASIC_OBJECT_NAME, basicParent);
        taken.Initialize(settings);
        return taken;
    }

    /// <summary>Returning an object that is already free does nothing.</summary>
    public void ReturnObject(PooledObject pooled)
    {
        // Destroyed objects are turned away here, so they do not enter the list through a return.
        if (!pooled.IsAlive || availableObjects.Contains(pooled))
            return;
        // The object is inactive when OnReturn runs, and becomes available only after that.
        pooled.Object.Active = false;
        pooled.OnReturn();
        availableObjects.Add(pooled);
    }

    /// <summary>
    /// The lease is read now, when the return is scheduled, and not when the delay ends.
    /// </summary>
    public void ReturnObject(PooledObject pooled, float seconds, bool useTimeScale) =>
        Run(ReturnAfter(pooled, pooled.Lease, useTimeScale ? Wait.Seconds(seconds) : Wait.RealSeconds(seconds)));

    // The holders come first, since something that starts before the pool may already want a sound.
    protected override void OnCreate()
    {
        Instance = this;
        Object.With(basicParent, audioParent, effectParent);
    }

    /// <summary>
    /// Sound and effect objects are made ahead, 30 of each; basic ones are created on demand.
    /// </summary>
    protected override void OnStart()
    {
        Precreate<AudioPooledObject>(AUDIO_OBJECT_NAME, audioParent);
        Precreate<GameEffectPooledObject>(EFFECT_OBJECT_NAME, effectParent);
    }

    private void Precreate<T>(string name, SceneObject holder) where T : PooledObject, new()
    {
        for (var i = 0; i < AMOUNT_OF_PRECREATED_OBJECTS; i++)
            Create<T>(name, holder);
    }

    private T Take<T>(string name, SceneObject holder) where T : PooledObject, new()
    {
        // The type must match exactly, so a subclass is not handed out in place of its base.
        var taken = (T?)availableObjects.Find(static free => free.GetType() == typeof(T)) ?? Create<T>(name, holder);
        // Create also lists what it makes, so a new object has to be removed just like a reused
        // one.
        availableObjects.Remove(taken);
        // A new lease number cancels the delayed returns still pending from earlier uses.
        taken.Lease++;
        return taken;
    }

    /// <summary>
    /// The new object is listed as free before OnPoolCreate runs and before it joins its holder.
    /// </summary>
    private T Create<T>(string name, SceneObject holder) where T : PooledObject, new()
    {
        var created = new T().On(new SceneObject(name));
        availableObjects.Add(created);
        created.OnPoolCreate();
        holder.With(created);
        return created;
    }

    private Steps ReturnAfter(PooledObject pooled, int lease, Wait delay)
    {
        yield return delay;
        // If the object was returned early and taken again, its lease has gone from, say, 3 to 4,
        // and this return does nothing. If it was returned but not retaken, ReturnObject ignores
        // the repeat.
        if (pooled.Lease == lease)
            ReturnObject(pooled);
    }
}
