namespace Pulvero.Engine;

/// <summary>A component that shows something with a material.</summary>
public abstract class Renderer(Material material) : Component
{
    private Material current = material;
    private bool ownsMaterial;

    /// <summary>The material as it is, perhaps in use elsewhere too.</summary>
    public Material SharedMaterial
    {
        get => current;
        set => (current, ownsMaterial) = (value, false);
    }

    /// <summary>This renderer's own copy of the material, made at the first asking, and so safe to change.</summary>
    public Material Material
    {
        get
        {
            if (!ownsMaterial)
                (current, ownsMaterial) = (current.Duplicate(), true);
            return current;
        }
    }

    protected internal abstract void Submit(DrawList list);

    protected internal override void OnCopied()
    {
        if (ownsMaterial)
            current = current.Duplicate();
    }
}
