/*
 * Drives an ingredient's look: the cut and the perfect band in its shader, the dripping juice and
 * the show and hide animations. Setup comes first, since it binds the owner, gives the shader the
 * local top and bottom and reads the band's settings from the material. RefreshGraphics then
 * copies the owner's cutAmount to the shader and moves the drips.
 */
namespace Pulvero.Game;

/// <summary>An ingredient as it is seen. Its shader shows the cut and the perfect band.</summary>
public sealed class BlendableSkin : Skin
{
    public required Animator animator;
    public required Renderer renderer;
    public required SceneObject topPoint;
    public required SceneObject bottomPoint;

    /// <summary>A marker that is kept on the perfect line.</summary>
    public SceneObject? perfectPoint;

    public float perfectPointLocal = -0.2f;
    public float perfectAreaHeight = 0.2f;
    public GameEffect? rottenEffect;
    public BlendableObject? owner;
    public GameEffect? drippingJuiceEffect;
    public bool showInInventory = true;

    public Material rendMaterial => renderer.Material;

    public bool usePerfectLine { get; private set; }

    public override UnlockableType GetTypeOfUnlockable() => UnlockableType.Blendable;

    public override bool ShowInInventory() => showInInventory;

    public void Setup(BlendableObject ingredient)
    {
        owner = ingredient;
        rendMaterial.Set("_Top", topPoint.LocalPosition.Y).Set("_Bottom", bottomPoint.LocalPosition.Y);
        // The material decides the band: what it holds replaces the field defaults.
        usePerfectLine = rendMaterial.GetFloat("_UsePerfectLine") != 0;
        perfectPointLocal = rendMaterial.GetFloat("_PerfectPoint");
        perfectAreaHeight = rendMaterial.GetFloat("_PerfectAreaHeight");
        // Called for its side effect of placing perfectPoint; the result is dropped.
        GetPerfectPointValue();

        drippingJuiceEffect = The.resources.effects.drippingJuice.Spawn(bottomPoint.Position, Quaternion.Identity, Object);
        drippingJuiceEffect.SetParticleColor(ingredient.sourceBlendable.GetColor(false));
    }

    public float GetPerfectAreaHeight() => usePerfectLine ? perfectAreaHeight : 0;

    /// <summary>The world height of the middle of the perfect band, which is kept within the ingredient.</summary>
    public float GetPerfectPointValue()
    {
        var (bottom, top) = (bottomPoint.Position.Y, topPoint.Position.Y);
        // Without a band the point is a share of the height: bottom 1, top 3 and blendPerfect 0.5
        // give 2. The marker is not moved.
        if (!usePerfectLine)
            return bottom + MathF.Abs(top - bottom) * Publisher.Config.blendPerfect;

        // Carries the local distance below the top over to world height. With world top 5, local
        // top 1 and perfectPointLocal -0.2, the centre is 5 - 1.2 = 3.8.
        var (centre, half) = (top - (topPoint.LocalPosition.Y - perfectPointLocal), perfectAreaHeight / 2);
        // With top 5 and a band 0.2 high, a centre of 4.95 would reach 5.05, so it drops to 4.9.
        if (top < centre + half)
            centre = top - half;
        else if (bottom > centre - half)
            centre = bottom + half;

        perfectPoint?.Position = perfectPoint.Position with { Y = centre };
        return centre;
    }

    public void RefreshGraphics()
    {
        var cutAmount = owner?.cutAmount ?? 0;
        rendMaterial.Set("_CutAmount", cutAmount);
        if (cutAmount <= 0 || drippingJuiceEffect is null)
            return;
        drippingJuiceEffect.PlayAllParticleSystems();
        drippingJuiceEffect.Object.Position = Num.Lerp(bottomPoint.Position, topPoint.Position, cutAmount);
    }

    public void DisableRottenEffect()
    {
        rottenEffect?.SetSimulationSpeed(5);
        rottenEffect?.StopAllParticleSystems();
    }

    /// <summary>
    /// Only the alpha changes, so the band's height and position can still be queried.
    /// </summary>
    public void DisablePerfectLine() => rendMaterial.Set("_PerfectColor", rendMaterial.GetColor("_PerfectColor").SetA(0));

    public void Show() => animator.SetTrigger("Show");

    public void Hide() => animator.SetTrigger("Hide");

    public void HideUnscaled() => animator.SetTrigger("Hide Unscaled");
}
