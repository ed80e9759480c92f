/*
 * Handles the money on the upgrade screen. Upgrade takes the price, or notes the advert, and
 * raises the slot's level; Collect pays out income and holds the exit shut while the coins fly.
 * Both finish by refreshing the widgets, which decide from the new balance what to show. Rewarded
 * adverts arrive here as callbacks, possibly after the screen has closed.
 */
namespace Pulvero.Game;

// Buying upgrades and collecting income.
public sealed partial class BarUpgradeScreen
{
    /// <summary>
    /// Caps the coins drawn and the wait for them, not the amount paid.
    /// </summary>
    private const int MostCoinsFlown = 10;
    private const int AdvertMultiplier = 5;

    /// <summary>Collects from every slot, five times over.</summary>
    public required WatchAdButton adClaimButton;

    public required Button firstEntranceCoinButton;

    /// <summary>Some slot has income to collect.</summary>
    public bool collectReady { get; private set; }

    /// <summary>Null once every slot is at its last level.</summary>
    public Upgradable? GetCheapestUpgradable() => Bar.cheapestUpgradable = Bar.upgradables.Prepend(Bar.barSlot)
        .Where(slot => !slot.IsAtLastLevel)
        .MinBy(slot => slot.GetUpgradePrice());

    public void Upgrade(bool forAd, Upgradable upgradable)
    {
        // The first upgrade is marked as made before the slot is upgraded, so the save written by
        // that upgrade includes it.
        if (Save.barTutorial)
        {
            EndGuidedUpgrade();
            BlockExit(1);
        }

        // Read before the level changes, since the price belongs to the next level. A balance
        // equal to the price is enough.
        var price = upgradable.GetUpgradePrice();
        if (!upgradable.IsAtLastLevel && (forAd || Save.GetCurrency(CurrencyType.Dollars) >= price))
        {
            // An advert costs no dollars but starts the cooldown that IsAdAvailable measures.
            if (forAd)
                Save.lastUpgradeAdWatched = Time.UtcNow.Ticks;
            else
                Save.AddCurrency(CurrencyType.Dollars, -price);
            The.gameUI.currency.Refresh(true);

            // This writes the save, so the payment and the new level reach the file together.
            upgradable.Upgrade(deselect: true);
        }

        Audio.PlayClip(The.resources.sounds.perfectBlend);
        // The new level changes this slot's price, so the cheapest slot is found again before the
        // widgets use it to place the advert offer.
        GetCheapestUpgradable();
        RefreshWidgets();
    }

    public void Collect(int amount, SceneObject startTransform)
    {
        // Stays false until the coins have landed and BlockExit's further second has passed.
        canExit = false;
        Bar.selectedUpgradable?.Deselect(false);
        The.gameUI.currency.PlayCurrencyAnimation(CurrencyType.Dollars, amount, startTransform, false, MostCoinsFlown, true);
        RefreshWidgets();

        // Leaving, or collecting again, cuts the wait short.
        exitBlock?.Stop();
        exitBlock = The.gameLogic.Run(BlockExitAfterCoins(amount));
    }

    /// <summary>
    /// Widgets with nothing ready return at once. Each one that pays restarts the exit wait, so the
    /// last one's wait counts.
    /// </summary>
    public void CollectX5() => upgradeUiElements.ForEach(widget => widget.Collect(AdvertMultiplier));

    public void CollectForAdButton()
    {
        The.gameUI.ClickFeedback();
        NevkoApp.ShowRewarded(NevkoApp.AD_REWARDED_BAR_CLAIM_X5, CollectX5, () => adClaimButton.CheckAd(false));
    }

    public void FirstEntranceCoinSButton()
    {
        Save.barTutorial = false;
        firstEntranceCoinButton.Active = false;
        Collect(Publisher.Config.barFirstEntranceCoins, firstEntranceCoinButton);
    }

    public bool CheckCollectButtonsLeft() => upgradeUiElements.Exists(widget => widget.CollectReady());

    public void CollectButtonStatus(bool collectReady)
    {
        this.collectReady = collectReady;
        adClaimButton.Object.Active = collectReady;
        SetContinueButtonAnimationStatus(true);
    }

    private Steps BlockExitAfterCoins(int amount)
    {
        // A payment of 3 waits for three coins, one of 250 for ten, plus a tenth of a second.
        yield return Wait.Seconds(Math.Min(amount, MostCoinsFlown) * CurrencyUI.SecondsPerCoin + 0.1f);
        BlockExit(1);
    }

    /// <summary>Opens the cheapest upgrade within reach, one for an advert first.</summary>
    private void SuggestUpgrade()
    {
        // False sorts before true, so a widget offering an advert comes first and the price
        // decides among the rest. With no upgrade within reach the result is null.
        var suggested = upgradeUiElements.Where(widget => widget.upgradeAvailable)
            .MinBy(widget => (!widget.OffersAdvert, widget.representingUpgradable.GetUpgradePrice()));
        if (suggested is not null && suggested.representingUpgradable != Bar.selectedUpgradable)
            suggested.SelectUpgradable(playSound: false);
    }
}
