/*
 * Takes the level-complete screen through its stages other than the chests, which ChestHabit
 * handles. In the Reward stage Act first runs WatchTheRating, which follows the customer's drink
 * and reaction. Every run then waits for the way on, records what is shown and taps it.
 */
using static Pulvero.Game.LevelCompleteScreen;

namespace Pulvero.Workbench;

/// <summary>Watches the rating and the strip, and goes on from each. A sloppy player taps to hurry them.</summary>
internal sealed class RatingHabit : ScreenHabit<LevelCompleteScreen>
{
    public override bool Applies => base.Applies && Screen.levelCompleteStage != LevelCompleteStage.CustomerLuckyBox;

    /// <summary>
    /// Looked up at each use, so the wait and the tap follow whichever button is active at that
    /// moment.
    /// </summary>
    private Button WayOn => Screen.megaSpinButton.Active ? Screen.megaSpinButton : Screen.continueButton;

    public override Steps Act()
    {
        if (Screen.levelCompleteStage == LevelCompleteStage.Reward)
            yield return Wait.For(WatchTheRating());

        yield return Wait.Until(() => WayOn.IsInteractable);
        yield return Wait.Seconds(0.7f);
        // Reads the stage again after the waits instead of relying on the test above.
        if (Screen.levelCompleteStage == LevelCompleteStage.Score)
            Tour.Film("Strip", seconds: 3.4f, frames: 18);
        else
            Tour.Shot(Screen.nevoPromo!.Object.Active ? "Strip-promotion" : NameOfStrip(Screen.levelUnlockProgression));
        yield return Wait.Frame;
        yield return Gestures.Tap(WayOn);
    }

    /// <summary>
    /// A reward outranks a wheel: length 5 with both gives "Strip-of5-reward".
    /// </summary>
    private static string NameOfStrip(LevelUnlockProgression strip) =>
        $"Strip-of{strip.progressionLength}{(strip.IsRewardNow() ? "-reward" : strip.IsLuckyWheelNow() ? "-wheel" : "")}";

    private Steps WatchTheRating()
    {
        var name = The.world.IsCocktailOrder ? "Rating" : "Rating-coffee";
        Tour.Film(name, seconds: 5.1f, frames: 18);
        yield return Wait.Until(() => The.world.customer.drinking);
        Tour.Shot($"{name}-drinking", after: 1.2f);
        if (Slips(0.3f))
            yield return Gestures.Tap(Gestures.At(0.5f, 0.6f));

        // The reaction is recorded only once the cutscene is over.
        yield return Wait.Until(() => !The.gameLogic.cutscene);
        var type = The.world.customer.customerType;
        // Normal customers are told apart by stage progress, others by their type.
        var reaction = $"{name}-{(type == CustomerType.Normal ? Screen.stageProgress.ToString() : type.ToString())}";
        Tour.Film(reaction, seconds: 2.2f);
        Tour.Shot(reaction, after: 2.1f);
        yield return Wait.Seconds(1.6f);
    }
}
