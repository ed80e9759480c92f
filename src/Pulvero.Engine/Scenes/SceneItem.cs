namespace Pulvero.Engine;

/// <summary>An object or one of its components.</summary>
public abstract class SceneItem
{
    private protected SceneItem()
    {
    }

    /// <summary>False once the item has been destroyed.</summary>
    public bool IsAlive { get; private protected set; } = true;

    /// <summary>Destroys the item at the end of this frame.</summary>
    public void Destroy() => Scene.Doom(this);

    internal abstract void DestroyNow();
}
