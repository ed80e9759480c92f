namespace Pulvero.Game;

/// <summary>What floats over one slot of the bar: a marker that opens its upgrade button, and its income.</summary>
public sealed partial class UpgradeUIElement : Component
{
    public required Element rectTransform;

    /// <summary>Opens the upgrade button. Its <see cref="icon"/> shows only when the upgrade is within reach.</summary>
    public required Button markerButton;

    public required Image icon;
    public required Animator iconAnimator;
    public required Sprite haveUpgradeIcon;
    public required Sprite haveUpgradeAdIcon;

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

    public bool ShowsUpgradeMarker => markerButton.Active && icon.Active;

    public bool OffersAdvert => !Save.barTutorial && Slot == The.world.bar.cheapestUpgradable && IsAdAvailable();

    private static GameSaveData Save => Var.gameSaveData;

    private Upgradable Slot => representingUpgradable;

    private bool IsSelected => The.world.bar.selectedUpgradable == Slot;

    private bool IsAffordable => Save.GetCurrency(CurrencyType.Dollars) >= Slot.GetUpgradePrice();

    private bool ShowsAdvertButton => upgradeButtonsContent.Active && adUpgradeButton.Object.Active;

    public static bool IsAdAvailable() =>
        (Time.UtcNow.Ticks - Save.lastUpgradeAdWatched) / TimeSpan.TicksPerSecond >= Publisher.Config.barUpgradeForAdCooldown;

    /// <summary>Returns whether there is income to collect.</summary>
    public bool Setup(Upgradable upgradable, BarUpgradeScreen screen)
    {
        (representingUpgradable, upgradeScreen) = (upgradable, screen);
        upgradable.representingUIElement = this;
        RefreshPositions();
        return RefreshButton();
    }

    public void RefreshPositions()
    {
        Object.Active = Slot.Object.Active;
        rectTransform.AnchoredPosition = Vorlix.UI.UI.WorldToCanvas(rectTransform, Slot.uiElementPoint, The.gameUI.canvasRect, true);
    }

    /// <summary>Returns whether there is income to collect.</summary>
    public bool RefreshButton()
    {
        var (bar, level) = (The.world.bar, Save.levelPack.overallLevel);
        var isGoalOfFirstDay = Save.barTutorial && Slot == bar.barSlot && level <= 0;
        var isTaught = !Save.barTutorial || (Slot == bar.barSlot && level > 0) || (Slot == bar.barRoofSlot && Save.barFirstUpgradeMade);

        upgradeCost.Text = Vorlix.Math.Math.GetNumberWithSuffix(Slot.GetUpgradePrice());
        adUpgradeButton.Object.Active = OffersAdvert;
        upgradeButton.Active = !OffersAdvert;
        SetupButton(IsAffordable);
        upgradeButtonsContent.Active = !Slot.IsAtLastLevel && (IsSelected || isGoalOfFirstDay);
        buttonAnimator.SetBool("Pulsate", IsAffordable);

        // On the day of the first upgrade nothing else asks for attention.
        markerButton.Active = isTaught && !Slot.IsAtLastLevel && !IsSelected && level != 1;
        icon.Active = OffersAdvert || IsAffordable;
        icon.Sprite = OffersAdvert ? haveUpgradeAdIcon : haveUpgradeIcon;
        IconAnimationStatus(true);
        return RefreshIncome();
    }

    public void SetupButton(bool haveCoins)
    {
        var look = haveCoins ? haveCoinsButton : noCoinsButton;
        (upgradeButton.Alpha, buttonImage.Sprite) = (look.buttonAlpha, look.buttonSprite);
        (upgradeCost.Color, upgradeCost.OutlineColor) = (look.textColor, look.outlineColor);
    }

    /// <summary>A marker within reach jumps, unless an advert is being offered elsewhere.</summary>
    public void IconAnimationStatus(bool iconActive)
    {
        var isOutshone = The.world.bar.selectedUpgradable?.representingUIElement is { ShowsAdvertButton: true };
        iconAnimator.SetBool("JumpShow", iconActive && icon.Active && !isOutshone);
    }

    public void SelectUpgradable(bool playSound)
    {
        if (Save is { barFirstUpgradeMade: false, barTutorial: true })
            return;

        if (playSound)
            The.gameUI.ClickFeedback();
        Slot.Select();
        if (playSound)
            Audio.PlayClip(IsAffordable || ShowsAdvertButton ? The.resources.sounds.openUpgrade : The.resources.sounds.NotEnoughCash);
    }

    public void Select() => ShowSelection();

    public void Deselect() => ShowSelection();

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
        NevkoApp.ShowRewarded(NevkoApp.AD_REWARDED_BAR_UPGRADE, () => Upgrade(forAd: true), () => adUpgradeButton.CheckAd(false));
    }

    public void Upgrade(bool forAd)
    {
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

    private void ShowSelection()
    {
        RefreshButton();
        upgradeScreen.StopArrowJumpAnimation(this);

        // The open button must lie over its neighbours' markers.
        if (IsSelected)
            Object.SiblingIndex = int.MaxValue;
    }

    public sealed record UpgradeButtonData(float buttonAlpha, Color textColor, Color outlineColor, Sprite buttonSprite);
}
