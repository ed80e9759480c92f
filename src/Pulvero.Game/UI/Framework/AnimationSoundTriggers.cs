/*
 * Plays fixed sounds and a medium haptic on request; the small element's sound is silent outside
 * the Gameplay state, while the others don't check it.
 */
namespace Pulvero.Game;

/// <summary>Sounds and haptics for the interface's animations to fire.</summary>
public sealed class AnimationSoundTriggers : Component
{
    public void PlayUiSmallElementAppear()
    {
        if (The.gameLogic.currentGameState == GameLogic.GameState.Gameplay)
            Audio.PlayClip(The.resources.sounds.UiElementAppearSmall);
    }

    public void PlayUiElementAppear() => Audio.PlayClip(The.resources.sounds.UiElementAppear);

    public void PlaySuccessVibration() => Vibration.Impact(ImpactLevel.Medium);
}
