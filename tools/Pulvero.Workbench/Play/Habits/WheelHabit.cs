/*
 * Works the lucky wheel one action at a time: a run of Act spins if the wheel's tap controller is
 * active and claims the prize if not. Spin chooses the button from the wheel's mode and compares
 * spin counts to learn whether its tap started anything.
 */
namespace Pulvero.Workbench;

/// <summary>
/// Spins and claims for as long as it may, or up to a point on a mega wheel that allows no end of spins. A sloppy player
/// taps the wheel itself, and turns mega spins down.
/// </summary>
internal sealed class WheelHabit : ScreenHabit<RewardLuckyWheelScreen>
{
    /// <summary>
    /// Once the wheel's mega spin count reaches this, the next choice is to decline.
    /// </summary>
    private const int MostMegaSpins = 10;

    private static LuckyWheel Wheel => Screen.luckyWheel;

    /// <summary>
    /// Mega is tested first, so a mega wheel in free-spin mode is still named "Wheel-mega".
    /// </summary>
    private static string Name => Wheel switch
    {
        { isWheelInNormalState: false } => "Wheel-mega",
        { isInFreeSpinMode: true } => "Wheel-free",
        _ => "Wheel",
    };

    public override Steps Act()
    {
        yield return Wait.Until(() => Screen.buttonsInteractable);
        yield return Wait.Seconds(1.1f);
        yield return Wait.For(Screen.luckyWheelTapController.Active ? Spin() : Claim());
    }

    private static Steps Claim()
    {
        Tour.Shot($"{Name}-won-{Wheel.unlockedItem!.GetTypeOfUnlockable()}");
        Tour.Film($"{Name}-claimed", seconds: 2.4f, frames: 18);
        yield return Wait.Frame;
        yield return Gestures.Tap(Screen.claimButton);
    }

    private Steps Spin()
    {
        // On a mega wheel declining must be possible before a choice is made.
        if (!Wheel.isWheelInNormalState)
            yield return Wait.Until(() => Gestures.CanPress(Screen.noThanksButton));
        yield return Wait.Seconds(0.4f);
        Tour.Shot(Name);
        yield return Wait.Frame;

        var spins = Wheel.totalSpinTimes;
        var button = Wheel.isWheelInNormalState ? Screen.spinButton
            : Slips(0.5f) || Wheel.megaSpinTimes >= MostMegaSpins ? Screen.noThanksButton
            : Screen.spinAdButton.Button;
        // This slip replaces whichever button was chosen, even the one that declines.
        yield return Gestures.Tap(Slips(0.2f) ? Screen.luckyWheelTapController : button);
        // An unchanged count means no spin began, as after declining, so there is nothing to film.
        if (Wheel.totalSpinTimes == spins)
            yield break;

        Tour.Shot("Wheel-spinning", after: 0.9f);
        // The prize is read only after this wait.
        yield return Wait.Seconds(7.5f);
        if (Wheel.unlockedItem is FreeSpinUnlockable)
        {
            Tour.Shot("Wheel-won-FreeSpin", after: 1.5f);
            Tour.Film("Wheel-free-spins", seconds: 5.5f, frames: 18);
        }

        Tour.Film("Wheel-stopping", seconds: 1.6f);
    }
}
