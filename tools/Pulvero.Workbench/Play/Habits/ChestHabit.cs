/*
 * Plays the chest stage of the level-complete screen; RatingHabit takes its other stages. One run
 * of Act ends in one tap: on continue when no openings are left, on the decline button, or on one
 * closed chest. Opening several chests therefore takes several runs, told apart by the screen's
 * count of picked prizes.
 */
using static Pulvero.Game.LevelCompleteScreen;

namespace Pulvero.Workbench;

/// <summary>Opens every chest. A sloppy player often leaves after the free one.</summary>
internal sealed class ChestHabit : ScreenHabit<LevelCompleteScreen>
{
    public override bool Applies => base.Applies && Screen.levelCompleteStage == LevelCompleteStage.CustomerLuckyBox;

    public override Steps Act()
    {
        // Read before the waits, so the shot's name gives the count this run started with.
        var (name, opened) = ($"Chests-{The.world.customer.customerType}", Screen.chestPrizesPicked);
        if (opened == 0)
            WatchTheArrival(name);
        yield return Wait.Until(() => Screen.canSelectLuckyBox);
        yield return Wait.Seconds(0.6f);
        Tour.Shot($"{name}-{opened}open");

        if (!Screen.HasOpeningsLeft)
        {
            yield return Wait.Seconds(1);
            Tour.Shot("Chests-done");
            Tour.Film("Chests-leaving", seconds: 1);
            yield return Gestures.Tap(Screen.continueChestButton);
        }
        else if (opened > 0 && Slips(0.5f) || Screen.generatedLuckyBoxes.TrueForAll(chest => chest.open))
        {
            // The decline button may not be active yet, hence the wait before tapping it.
            yield return Wait.Until(() => Screen.noThanksChestButton.Active);
            yield return Wait.Seconds(0.5f);
            Tour.Shot("Chests-noThanks");
            yield return Gestures.Tap(Screen.noThanksChestButton);
        }
        else
        {
            yield return Wait.Frame;
            Tour.Film("Chests-opening", seconds: 1.8f);
            Tour.Shot("Chests-opening", after: 0.6f);
            // Find cannot return null here: a list with no closed chest, even an empty one, took
            // the branch above.
            yield return Gestures.Tap(Gestures.ControlOf(Screen.generatedLuckyBoxes.Find(chest => !chest.open)!.Object));
        }

        yield return Wait.Seconds(0.2f);
    }

    private static void WatchTheArrival(string name)
    {
        Tour.Film("Chests-arrival", seconds: 1.1f);
        // Without the curtains there is no tease or shuffle to record.
        if (!Screen.luckyBoxCurtainsBackground.Active)
            return;
        Tour.Shot($"{name}-tease", after: 2);
        Tour.Film("Chests-shuffle", seconds: 5.6f, frames: 24);
    }
}
