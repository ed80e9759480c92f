namespace Pulvero.Game;

/// <summary>Dresses the model of one level of a slot.</summary>
public sealed class BarEnvironmentSkinController : Component
{
    /// <summary>Shown while the slot is selected.</summary>
    public List<Renderer> highlightRenderers = [];

    /// <summary>What stands on the shelves, which the game view does without.</summary>
    public List<SceneObject> objectsToHide = [];

    public List<Renderer> cloudRenderers = [];

    /// <summary>Gets the trigger "Built" when the level has just been bought.</summary>
    public Animator? entrance;

    private List<Renderer>? renderers;

    public void SetEnvMaterial(Material? envMaterial, Material? cloudMaterial)
    {
        // What is see-through, such as a shadow, would turn solid in the environment's material.
        renderers ??= [.. Object.AllBelow<Renderer>(includeInactive: true).Except([.. highlightRenderers, .. cloudRenderers])
            .Where(renderer => renderer.SharedMaterial.WritesDepth)];
        if (envMaterial is not null)
            renderers.ForEach(renderer => renderer.SharedMaterial = envMaterial);
        if (cloudMaterial is not null)
            cloudRenderers.ForEach(renderer => renderer.SharedMaterial = cloudMaterial);
    }

    public void Highlight(bool on) => highlightRenderers.ForEach(renderer => renderer.Enabled = on);
}
