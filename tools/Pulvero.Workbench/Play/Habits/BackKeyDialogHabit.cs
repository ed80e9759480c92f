/*
 * Waits, then taps restart if it is offered and a slip comes up, or else presses the back key.
 */
namespace Pulvero.Workbench;

/// <summary>Never quits; restarts now and then.</summary>
internal sealed class BackKeyDialogHabit : ScreenHabit<ExitGameScreen>
{
    public override int Urgency => 50;

    public override Steps Act()
    {
        yield return Wait.Seconds(1.3f);
        var restarts = Screen.restartButton.Active && Slips(0.3f);
        yield return restarts ? Gestures.Tap(Screen.restartButton) : Gestures.PressKey(Key.Back);
    }
}
