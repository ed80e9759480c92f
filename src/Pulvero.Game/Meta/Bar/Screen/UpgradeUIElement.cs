/*
 * Drives the widget over one bar slot: its upgrade button, its marker and its income display.
 * Setup ties widget, slot and screen together, after which RefreshPositions and RefreshButton
 * rebuild what is shown from the save and the slot. Select and Deselect change the marker around
 * such a refresh, and their order decides which animation is seen. Purchases go on to the screen,
 * which takes the payment and refreshes the widgets.
 */
namespace Pulvero.Game;

/// <summary>What floats over one slot of the bar: a marker that opens its upgrade button, and its income.</summary>
public sealed partial class UpgradeUIElement : Component
{
    public required Element rectTransform;

    public required Element upgradeButtonsContent;
    public required Button upgradeButton;
    public required WatchAdButton adUpgradeButton;
    public required Animator buttonAnimator;
    public required Animator notEnoughCoinAnimator;
    public required Image buttonImage;
    public required Label upgradeCost;
    public required UpgradeButtonData haveCoinsButton;
    public required UpgradeButtonData noCoinsButton;

    private BarUpgradeScreen upgradeScreen = null!;

    public Upgradable representingUpgradable { get; private set; } = null!;

    /// <summary>
    /// At most one slot can offer an advert, the cheapest one, and none does during the tutorial or
    /// the cooldown.
    /// </summary>
    public bool OffersAdvert => !Save.barTutorial && Slot == The.world.bar.cheapestUpgradable && IsAdAvailable();

    private static GameSaveData Save => Var.gameSaveData;

    private Upgradable Slot => representingUpgradable;

    private bool IsSelected => The.world.bar.selectedUpgradable == Slot;

    private bool IsAffordable => Save.GetCurrency(CurrencyType.Dollars) >= Slot.GetUpgradePrice();

    /// <summary>
    /// Read by the other widgets through the selected slot: while it is true, their markers rest.
    /// </summary>
    private bool ShowsAdvertButton => upgradeButtonsContent.Active && adUpgradeButton.Object.Active;

    /// <summary>
    /// Whole seconds are compared, so with a cooldown of 60, 59.9 seconds count as 59 and no advert
    /// is offered yet.
    /// </summary>
    public static bool IsAdAvailable() =>
        (Time.UtcNow.Ticks - Save.lastUpgradeAdWatched) / TimeSpan.TicksPerSecond >= Publisher.Config.barUpgradeForAdCooldown;

    /// <summary>Returns whether there is income to collect.</summary>
    public bool Setup(Upgradable upgradable, BarUpgradeScreen screen)
    {
        // All links are set before the refresh calls, which read both the slot and the screen.
        representingUpgradable = upgradable;
        upgradeScreen = screen;
        upgradable.representingUIElement = this;
        RefreshPositions();
        return RefreshButton();
    }

    public void RefreshPositions()
    {
        // A slot that is switched off, such as a table on the first days, takes its widget with
        // it.
        Object.Active = Slot.Object.Active;
        // Must be set before the buttons are placed, since their offset is taken from it. With the
        // widget at (120, 80) and the buttons' place at (0, -300), the offset is (-120, -380), and
        // the two add up to that place.
        rectTransform.AnchoredPosition =
            Vorlix.UI.UI.WorldToCanvas(rectTransform, Slot.uiElementPoint, The.gameUI.canvasRect, true);

        // Over its slot the buttons would hide it, so they stand in a place of their own.
        upgradeButtonsContent.AnchoredPosition = upgradeScreen.upgradeButtonsPlace.AnchoredPosition - rectTransform.AnchoredPosition;
    }

    /// <summary>Returns whether there is income to collect.</summary>
    public bool RefreshButton()
    {
        // On the first day of the tutorial the counter's button is open without being selected.
        var isGoalOfFirstDay = Save is { barTutorial: true, levelPack.overallLevel: <= 0 } && Slot == The.world.bar.barSlot;
        upgradeCost.Text = Vorlix.Math.Math.GetNumberWithSuffix(Slot.GetUpgradePrice());
        // Exactly one of the advert and dollar buttons is active, both following the same
        // condition.
        adUpgradeButton.Object.Active = OffersAdvert;
        upgradeButton.Active = !OffersAdvert;
        SetupButton(IsAffordable);
        upgradeButtonsContent.Active = !Slot.IsAtLastLevel && (IsSelected || isGoalOfFirstDay);
        buttonAnimator.SetBool("Pulsate", IsAffordable);
        // Comes after the buttons are switched, because a marker's behaviour depends on whether
        // the selected widget shows its advert button.
        RefreshMarker();
        return RefreshIncome();
    }

    public void SetupButton(bool haveCoins)
    {
        var look = haveCoins ? haveCoinsButton : noCoinsButton;
        upgradeButton.Alpha = look.buttonAlpha;
        buttonImage.Sprite = look.buttonSprite;
        upgradeCost.Color = look.textColor;
        upgradeCost.OutlineColor = look.outlineColor;
    }

    public void SelectUpgradable(bool playSound)
    {
        // Only the tutorial waits for the first upgrade: a tutorial that ended without one must not lock the bar for good.
        if (Save is { barFirstUpgradeMade: false, barTutorial: true })
            return;

        The.gameUI.ClickFeedback();
        Slot.Select();
        var sounds = The.resources.sounds;
        // Chosen after the slot is selected, so that ShowsAdvertButton is read once selection has
        // taken effect.
        if (playSound)
            Audio.PlayClip(IsAffordable || ShowsAdvertButton ? sounds.openUpgrade : sounds.NotEnoughCash);
    }

    public void Select()
    {
        var keepsMarker = !Save.barFirstUpgradeMade;
        // Shrinking starts before the refresh: RefreshMarker keeps the icon visible only while the
        // hiding timer runs, and would otherwise cut the animation off.
        if (!keepsMarker)
            ShrinkMarker();
        RefreshButton();
        // The refresh may have told the marker to jump, so resting it has to come afterwards.
        if (keepsMarker)
            RestMarker();
        upgradeScreen.StopArrowJumpAnimation(this);

        // The open button must lie over its neighbours' markers.
        Object.SiblingIndex = int.MaxValue;
    }

    public void Deselect()
    {
        // Ends a shrink still under way, so that its timer cannot hide the marker which the
        // refresh below may show again.
        CutMarkerOff();
        RefreshButton();
        // Stores whether the marker should jump when it next appears, instead of triggering it
        // now.
        IconAnimationStatus(false);
        upgradeScreen.StopArrowJumpAnimation(this);
    }

    public void UpgradeCurrencyButton()
    {
        The.gameUI.ClickFeedback();
        if (IsAffordable)
            Upgrade(forAd: false);
        else
            PlayNotEnoughCoins();
    }

    public void UpgradeAdButton()
    {
        The.gameUI.ClickFeedback();
        // Only a watched advert upgrades the slot; the other callback has the button check for an
        // advert again.
        NevkoApp.ShowRewarded(NevkoApp.AD_REWARDED_BAR_UPGRADE, () => Upgrade(forAd: true), () => adUpgradeButton.CheckAd(false));
    }

    public void Upgrade(bool forAd)
    {
        // A slot being built starts its clock now, so no income is counted from the time before.
        // It must happen before the upgrade, while the level is still 0 and the save not yet
        // written.
        if (Slot.level == 0)
            Slot.RestartIncomeClock();
        upgradeScreen.Upgrade(forAd, Slot);
    }

    public void PlayNotEnoughCoins()
    {
        The.gameUI.currency.PlayPop(CurrencyType.Dollars, 5);
        notEnoughCoinAnimator.SetTrigger("Pop");
        Audio.PlayClip(The.resources.sounds.NotEnoughCash);
    }

    /// <summary>
    /// The look of the dollar button, one set for when the price can be paid and one for when it
    /// cannot.
    /// </summary>
    public sealed record UpgradeButtonData(float buttonAlpha, Color textColor, Color outlineColor, Sprite buttonSprite);
}
