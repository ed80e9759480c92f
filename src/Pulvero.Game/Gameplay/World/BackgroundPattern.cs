namespace Pulvero.Game;

/// <summary>The motif that appears on the backdrop as it covers the scenery.</summary>
public sealed class BackgroundPattern : Component
{
    public const string COLOR_SHADER_ID = "_Color";

    /// <summary>The colour of the backdrop behind this pattern.</summary>
    public required Color color;

    public required List<MeshRenderer> renderers;

    private Material material = null!;
    private Color startColor;

    public void Setup()
    {
        material = renderers[0].SharedMaterial.Duplicate();
        startColor = material.GetColor(COLOR_SHADER_ID);
        renderers.ForEach(renderer => renderer.SharedMaterial = material);
    }

    public void SetAlpha(float alpha)
    {
        SetColor(startColor.SetA(startColor.A * alpha));
        foreach (var renderer in renderers)
            renderer.Enabled = alpha > 0;
    }

    public void SetColor(Color newColor) => material.Set(COLOR_SHADER_ID, newColor);
}
