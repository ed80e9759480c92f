/*
 * Drops the decoration with a tap in mid-screen, timed by the pointer's distance from the perfect
 * position or, on a slip, by a random wait.
 */
namespace Pulvero.Workbench;

/// <summary>Lets the pointer sweep, and stops it in the perfect zone; or, when sloppy, anywhere.</summary>
internal sealed class PlacingHabit : Habit
{
    /// <summary>
    /// The state is tested first, so the minigame is not looked up in other states.
    /// </summary>
    public override bool Applies => State == GameState.Decoration && Minigame is { buttonsInteractable: true, IsRunning: true };

    private static DecorPositionMinigame Minigame => The.gameUI.ingameScreen.decorMinigame;

    public override Steps Act()
    {
        if (Slips(0.5f))
        {
            yield return Wait.Seconds(Player.Between(0.1f, 2));
        }
        else
        {
            yield return Wait.Seconds(2.2f);
            Tour.Shot("Decoration-placing");
            // With the perfect position at 40, pointer positions 33 and 47 pass but 48 does not.
            yield return Wait.Until(() => MathF.Abs(Minigame.PointerPosition - The.gameLogic.decorationPerfectPosition) < 8);
        }

        Tour.Film("Decoration-drop", seconds: 3);
        Tour.Shot("Decoration-placed", after: 1.6f);
        yield return Gestures.Tap(Gestures.At(0.5f, 0.5f));
    }
}
