/*
 * Runs an effect's entrance on creation: sounds only in the decoration phase, so effects made at
 * other times stay silent, then the late objects after a delay.
 */
namespace Pulvero.Game;

public sealed partial class CocktailEffect
{
    protected override void OnCreate() => Run(Appear());

    private Steps Appear()
    {
        if (The.gameLogic.GetNulled()?.currentGameState == GameLogic.GameState.Decoration)
        {
            Audio.PlayClip(The.resources.sounds.cocktailEffectAppear);
            Audio.PlayClip(appearSoundEffect);
        }

        Array.ForEach(enableObjectsAterTime, static late => late.Active = false);
        yield return Wait.Seconds(enableObjectsTimer);
        Array.ForEach(enableObjectsAterTime, static late => late.Active = true);
    }
}
