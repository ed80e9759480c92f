/*
 * Shows and hides the cross-promo widget and logs its state. StripSequence calls OfferCrossPromo
 * once the strip has played, half a second before the way on appears. HideCrossPromo runs when the
 * screen closes, and on the routes that move on without closing it.
 */
namespace Pulvero.Game;

// The publisher's corner, which waits until the player has been asked to rate the game.
public sealed partial class LevelCompleteScreen
{
    private void OfferCrossPromo()
    {
        // A null widget ends here too, so the code below can use nevoPromo unchecked.
        if (Publisher.Config.nevoPromoEnabled != 1 || !Publisher.Sdk.WasRatePopupShown || nevoPromo is null)
        {
            Log.Info("[CrossPromoUI] LevelCompleteSequence - cross-promo disabled by config");
            nevoPromo?.Object.Active = false;
            return;
        }

        Log.Info("[CrossPromoUI] LevelCompleteSequence - showing cross-promo");
        nevoPromo.Show();
        LogWhetherActive(nevoPromo);
    }

    private void HideCrossPromo(string calledFrom)
    {
        Log.Info($"[CrossPromoUI] HideCrossPromo called from: {calledFrom}");
        if (nevoPromo is null)
        {
            Log.Warning($"[CrossPromoUI] nevoPromo is null in {calledFrom}");
            return;
        }

        LogWhetherActive(nevoPromo);
        nevoPromo.Hide();
        Log.Info("[CrossPromoUI] nevoPromo hidden and deactivated");
    }

    private static void LogWhetherActive(CrossPromoWidget widget) =>
        Log.Info($"[CrossPromoUI] nevoPromo active: {widget.Object.Active}");
}
