namespace Pulvero.Game;

/// <summary>An object that the pool hands out again and again.</summary>
public abstract class PooledObject : Component
{
    /// <summary>Counts the times it was handed out, so that a late timer cannot take it from its next user.</summary>
    internal int Lease { get; set; }

    /// <summary>Called once, when the pool makes the object.</summary>
    public virtual void OnPoolCreate() => Object.Active = false;

    public virtual void Initialize(PooledObjectSettings settings)
    {
        Object.Position = settings.position;
        if (settings.enabled)
            Object.Active = true;
    }

    public virtual void OnReturn()
    {
    }

    public class PooledObjectSettings(Vector3 position, bool enabled)
    {
        public Vector3 position = position;
        public bool enabled = enabled;

        public PooledObjectSettings(bool enabled) : this(Vector3.Zero, enabled)
        {
        }
    }
}
