/*
 * Gives a glass its one effect and takes it away again, and tints the liquid with blood. Enabling
 * stores the template and plays a spawned copy, and the instance then blocks further effects until
 * StopGlassEffect clears it or it is destroyed.
 */
namespace Pulvero.Game;

public sealed partial class JuiceGlass
{
    private const float BloodSeconds = 1 / 0.6f;

    /// <summary>The template that <see cref="glassEffectInstance"/> was made from.</summary>
    public GameEffect? glassEffectTemplate;

    public GameEffect? glassEffectInstance { get; private set; }

    public void EnableGlassEffect(CocktailEffect? effect) => EnableJuiceGlassEffect(effect);

    /// <summary>A glass takes one effect; a second is refused.</summary>
    public bool EnableJuiceGlassEffect(GameEffect? template)
    {
        if (glassEffectInstance.GetNulled() is not null || template is null)
            return false;
        glassEffectTemplate = template;
        PlayCopyOf(template);
        return true;
    }

    public void EnableRottenEffect()
    {
        // The rotten flag is set only if the effect was accepted, so a glass that already has one
        // stays unmarked.
        if (EnableJuiceGlassEffect(The.resources.effects.rottenCocktailEffect))
            hasRottenVegetable = true;
    }

    /// <summary>Lets the effect's particles run out at that speed.</summary>
    public void StopGlassEffect(bool setNull, float speed)
    {
        if (glassEffectInstance.GetNulled() is not { } effect)
            return;
        effect.SetSimulationSpeed(speed);
        effect.StopAllParticleSystems();
        // Clearing makes room for another effect but does not remove the old object, so the caller
        // must keep a reference and kill it.
        if (setNull)
            (glassEffectInstance, glassEffectTemplate) = (null, null);
    }

    public Steps GetBloodySequence()
    {
        var blood = The.hand.skin.bloodColor;
        // Starts a fifth of the way from the current tint to the blood colour, and ends at the
        // blood colour halved.
        var start = Color.Lerp(Liquid.GetColor("_ColorTint"), blood, 0.2f);
        yield return Wait.Tween(BloodSeconds, Curves.smooth, t => Liquid.Set("_ColorTint", Color.Lerp(start, blood * 0.5f, t)));
    }

    private GameEffect PlayCopyOf(GameEffect effect)
    {
        glassEffectInstance = effect.Spawn(Object);
        glassEffectInstance.Object.LocalPosition = Vector3.Zero;
        glassEffectInstance.PlayAllParticleSystems();
        return glassEffectInstance;
    }
}
