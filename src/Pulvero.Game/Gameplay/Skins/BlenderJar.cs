/*
 * Splashes a jar's wall by switching on splatter renderers that OnCreate has hidden. The juice
 * splatters form a pool in which Enabled marks a renderer as taken: SpawnJuiceSplatter picks a
 * random idle one, and Splatter frees it after the fade. The blood splatter is outside the pool
 * and does not fade.
 */
namespace Pulvero.Game;

/// <summary>A blender's jar, whose wall gets splashed.</summary>
public sealed class BlenderJar : Component
{
    /// <summary>
    /// About 3.33 seconds from appearing to clear.
    /// </summary>
    private const float SplatterSeconds = 1 / 0.3f;

    public Renderer? bloodSplatterRenderer;
    public Renderer[] juiceSplatterRenderers = [];
    public Renderer[] glassRenderers = [];

    public void EnableBloodSplatter()
    {
        if (bloodSplatterRenderer is null)
            return;
        bloodSplatterRenderer.Material.Set("_Color", The.hand.skin.bloodColor);
        ShowAtRandomAngle(bloodSplatterRenderer);
    }

    public void SpawnJuiceSplatter(Color color)
    {
        var idle = Array.FindAll(juiceSplatterRenderers, static renderer => !renderer.Enabled);
        // With all splatters taken, the splash is skipped.
        if (idle.Length > 0)
            Run(Splatter(idle[Rng.Range(0, idle.Length)], color));
    }

    public void SetFadeWithBackground()
    {
        // All panes get the one shared material, which BlenderSkin.FadingLooks also lists.
        foreach (var renderer in glassRenderers)
            renderer.SharedMaterial = The.resources.materials.glassFadeMaterial;
    }

    protected override void OnCreate()
    {
        bloodSplatterRenderer?.Enabled = false;
        foreach (var renderer in juiceSplatterRenderers)
            renderer.Enabled = false;
    }

    private static void ShowAtRandomAngle(Renderer splatter)
    {
        splatter.Object.LocalEuler = new(0, Rng.Range(0f, 360f), 0);
        splatter.Enabled = true;
    }

    private static Steps Splatter(Renderer splatter, Color color)
    {
        ShowAtRandomAngle(splatter);
        var slide = The.resources.curves.juiceSplatterY;
        // The offset is unclamped, so a curve value of 1.2 slides it past 0.55 to 0.56.
        yield return Wait.Tween(SplatterSeconds, t => splatter.Material
            .Set("_Color", color with { A = Num.Lerp(0.8f, 0, t) })
            .SetTiling("_MainTex", new(1, Num.Lerp(0.5f, 0.55f, t)), new(0, Num.LerpUnclamped(0.5f, 0.55f, slide.Evaluate(t)))));
        splatter.Enabled = false;
    }
}
