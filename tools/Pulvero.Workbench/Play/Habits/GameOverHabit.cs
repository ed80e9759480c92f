/*
 * Records the game-over screen under the current gore mode, then taps its first pressable control.
 */
namespace Pulvero.Workbench;

internal sealed class GameOverHabit : ScreenHabit<GameOverScreen>
{
    public override Steps Act()
    {
        yield return Wait.Seconds(1.5f);
        Tour.Shot($"GameOver-gore{Var.settingsSaveData.goreMode}");
        yield return Gestures.Tap(Gestures.PressableIn(Screen).FirstOrDefault());
    }
}
