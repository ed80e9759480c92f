/*
 * Records the random offer, then declines it or claims it by advert.
 */
namespace Pulvero.Workbench;

internal sealed class OfferHabit : ScreenHabit<RandomOfferScreen>
{
    public override Steps Act()
    {
        Tour.Film("Offer-arrival", seconds: 4);
        // Waits for the decline button even when the offer will be claimed.
        yield return Wait.Until(() => Screen.noThanksButton.Active);
        yield return Wait.Seconds(0.5f);
        Tour.Shot($"Offer-{The.gameLogic.randomOfferSkin!.Name}");
        yield return Gestures.Tap(Slips(0.6f) ? Screen.noThanksButton : Screen.claimAdButton.Button);
    }
}
