/*
 * Records the coffee offer, then taps the plain unlock button if it is active, and otherwise
 * either declines or taps the advert button.
 */
namespace Pulvero.Workbench;

/// <summary>Unlocks coffee; or, when sloppy, waits for the chance to decline.</summary>
internal sealed class CoffeeOfferHabit : ScreenHabit<GamePlayUnlockScreen>
{
    public override Steps Act()
    {
        Tour.Film("CoffeeOffer", seconds: 2.7f);
        // Lasts 0.1 seconds longer than the film just asked for.
        yield return Wait.Seconds(2.8f);
        Tour.Shot("CoffeeOffer");
        yield return Wait.Frame;

        if (Screen.unlockButton.Active)
        {
            Tour.Film("CoffeeOffer-taken", seconds: 2.2f);
            yield return Gestures.Tap(Screen.unlockButton);
        }
        else if (Slips(0.5f))
        {
            // Only declining needs this wait; the advert button is tapped at once.
            yield return Wait.Until(() => Screen.noThanksButton.Active);
            yield return Gestures.Tap(Screen.noThanksButton);
        }
        else
        {
            yield return Gestures.Tap(Screen.unlockAdButton.Button);
        }
    }
}
