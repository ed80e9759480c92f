/*
 * Plays the sprays, stream and colours of blending and gore. Setup spawns the vegetable and stream
 * effects, SetupGoreEffects the two gore effects; until then those fields are null and calls on
 * them do nothing. Gore plays in stages, light and then heavy, and only goreMode 2 tints it with
 * the hand's blood colour. The ingredient and gore sprays share the animator's Blending flag and
 * the stream, so stopping either ends both.
 */
namespace Pulvero.Game;

public sealed partial class BlenderSkin
{
    public GameEffect? lightGoreEffects;
    public GameEffect? heavyGoreEffects;
    public GameEffect? vegetableEffects;
    public StreamEffect? streamEffect;

    private static bool ShowsBlood => GoreMode == 2;

    private static Color Blood => The.hand.skin.bloodColor;

    /// <summary>
    /// Each call spawns a new pair and overwrites the fields, so a second call would lose track of
    /// the first pair.
    /// </summary>
    public void SetupGoreEffects()
    {
        normalJarGraphics.bloodSplatterRenderer?.SharedMaterial = The.resources.materials.jarBlood;
        lightGoreEffects = SpawnAt(bladePoint, The.resources.effects.lightGore);
        heavyGoreEffects = SpawnAt(bladePoint, The.resources.effects.heavyGore);
    }

    public void PlayBlendableEffects(Color effectsColor)
    {
        animator.SetBool("Blending", true);
        vegetableEffects?.SetParticleColor(effectsColor);
        vegetableEffects?.ForcePlayAllParticleSystems();
    }

    /// <summary>
    /// currentBlenderJar is null until RefreshJarGraphics has run, and the splash is then dropped.
    /// </summary>
    public void SpawnJuiceSplatter(Color color) => currentBlenderJar?.SpawnJuiceSplatter(color);

    public override void PlayStreamEffect(Color color)
    {
        ColorJuice(color);
        streamEffect?.ForcePlayAllParticleSystems();
    }

    public override void StopStreamEffect() => streamEffect?.StopAllParticleSystems();

    public void StopBlendableEffects() => StopBlending(vegetableEffects);

    public void EnableLightGoreEffects()
    {
        if (ShowsBlood)
            lightGoreEffects?.SetParticleColor(Blood);
        lightGoreEffects?.PlayAllParticleSystems();
        bladeRenderer.SharedMaterial = The.resources.materials.bloodyBlade;
        vegetableEffects?.StopAllParticleSystems();

        if (ShowsBlood)
        {
            ColorJuice(Blood);
            streamEffect?.PlayAllParticleSystems();
        }
        else
        {
            // The ingredient spray has just been stopped, so without blood to pour the stream
            // stops with it.
            StopStreamEffect();
        }
    }

    public void EnableHeavyGoreEffects()
    {
        if (ShowsBlood)
            heavyGoreEffects?.SetParticleColor(Blood);
        // Heavy gore takes over from light, but the stream and the blade stay as
        // EnableLightGoreEffects left them.
        lightGoreEffects?.StopAllParticleSystems();
        heavyGoreEffects?.PlayAllParticleSystems();
        currentBlenderJar?.EnableBloodSplatter();
    }

    public void StopGoreEffects()
    {
        lightGoreEffects?.StopAllParticleSystems();
        StopBlending(heavyGoreEffects);
    }

    public void ClearEffects()
    {
        vegetableEffects?.ClearAllParticleSystems();
        streamEffect?.ClearAllParticleSystems();
    }

    private static T SpawnAt<T>(SceneObject point, T effect) where T : GameEffect =>
        effect.Spawn(point.Position, Quaternion.Identity, point);

    /// <summary>
    /// Keeps the juice in the jar the same colour as the stream that leaves it.
    /// </summary>
    private void ColorJuice(Color color)
    {
        streamEffect?.SetParticleColor(color);
        juiceRenderer?.Material.Set("_Color", color);
    }

    private void StopBlending(GameEffect? spray)
    {
        animator.SetBool("Blending", false);
        spray?.StopAllParticleSystems();
        StopStreamEffect();
    }
}
