/*
 * Names the reward by kind, waits until something can be pressed, then declines or presses another
 * control.
 */
namespace Pulvero.Workbench;

internal sealed class RewardHabit : ScreenHabit<RewardScreen>
{
    public override Steps Act()
    {
        // An offered skin is recognised before the item's type is looked at.
        var kind = Screen.randomOfferReward ? "skin" : Screen.unlockedItem is MoneyUnlockable ? "money" : "card";
        Tour.Film($"Reward-{kind}", seconds: 2.5f);
        yield return Wait.Until(() => Gestures.PressableIn(Screen).Count > 0);
        // Waits longer while the advert button is shown.
        yield return Wait.Seconds(Screen.claimAdButton.Object.Active ? 2.5f : 0.6f);
        Tour.Shot(Screen.continueButton.Active ? "Reward-claimed" : $"Reward-{kind}");
        yield return Gestures.Tap(Screen.noThanksButton.Active && Slips(0.6f)
            ? Screen.noThanksButton
            : Gestures.PressableIn(Screen).Find(control => control != Screen.noThanksButton));
    }
}
