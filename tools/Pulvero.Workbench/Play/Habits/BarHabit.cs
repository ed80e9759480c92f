/*
 * Makes one decision per run of Act, which is repeated while the screen is up: claim the advert's
 * offer, collect, buy an upgrade or leave. Each purchase thus starts from fresh coins and a fresh
 * look at what can be pressed. Purchases and mornings are noted in the player's ledger.
 */
namespace Pulvero.Workbench;

/// <summary>Collects, upgrades what it can, and goes to the counter. A sloppy player buys only what it is made to.</summary>
internal sealed class BarHabit : ScreenHabit<BarUpgradeScreen>
{
    private static double Coins => Var.gameSaveData.GetCurrency(CurrencyType.Dollars);

    public override Steps Act()
    {
        yield return Wait.Seconds(1.4f);
        var isGuided = Screen.guide.Active;
        Tour.Shot(isGuided ? "Bar-guided" : $"Bar-day{The.world.day + 1:00}", after: isGuided ? 0 : 0.7f);
        // A guided visit is not left early, even on a slip.
        if (Slips(0.7f) && !isGuided)
        {
            yield return Leave();
            yield break;
        }

        yield return Wait.Seconds(0.8f);
        // The first choice that is possible wins, so coins are collected before an upgrade is
        // weighed against them.
        if (Gestures.CanPress(Screen.adClaimButton.Button) && Player.Rolls(0.5f))
            yield return Gestures.Tap(Screen.adClaimButton.Button);
        else if (Gestures.Pressable(Screen, "Collect") is { } collect)
            yield return Gestures.Tap(collect);
        else if (NextUpgrade() is { } widget)
            yield return Wait.For(Buy(widget));
        else
            yield return Leave();
    }

    private Wait Leave()
    {
        // Noted only when the tap will land; otherwise the tap just passes a frame and Act comes
        // round again.
        if (Gestures.CanPress(Screen.continueButton))
            Player.Ledger.NoteMorning();
        return Gestures.Tap(Screen.continueButton);
    }

    /// <summary>
    /// The marker is tapped first, and the pause gives the upgrade button time to become pressable.
    /// If the marker can't be pressed, that tap merely costs a frame.
    /// </summary>
    private Steps Buy(UpgradeUIElement widget)
    {
        yield return Gestures.Tap(widget.markerButton);
        yield return Wait.Seconds(0.4f);
        if (Gestures.CanPress(widget.upgradeButton))
        {
            Tour.Film("Bar-upgrade", seconds: 2.2f);
            Player.Ledger.NotePurchase();
        }

        yield return Gestures.Tap(widget.upgradeButton.Active ? widget.upgradeButton : widget.adUpgradeButton.Button);
    }

    private static bool CanBeReached(UpgradeUIElement widget) =>
        Array.Exists([widget.markerButton, widget.upgradeButton, widget.adUpgradeButton.Button], Gestures.CanPress);

    // All but the broke player keep something back for glasses and decorations.
    private UpgradeUIElement? NextUpgrade()
    {
        // With 1000 coins the budget is 800, or the full 1000 for the broke player or under
        // guidance. Upgrades offered for an advert pass at any price, and the cheapest candidate
        // wins.
        var budget = Player.Temperament == Temperament.Broke || Screen.guide.Active ? Coins : Coins * 0.8;
        return Screen.upgradeUiElements
            .Where(CanBeReached)
            .Where(widget => widget.OffersAdvert || widget.representingUpgradable.GetUpgradePrice() <= budget)
            .MinBy(widget => widget.representingUpgradable.GetUpgradePrice());
    }
}
