namespace Pulvero.Game;

// The marker that jumps over a slot whose upgrade is within reach.
public sealed partial class UpgradeUIElement
{
    private const float MarkerHideSeconds = 0.25f;

    /// <summary>Opens the upgrade button. It is unseen, so a slot without a marker still tells its price when tapped.</summary>
    public required Button markerButton;

    public required Image icon;

    /// <summary>Gets the boolean "JumpShow" and the trigger "Hide".</summary>
    public required Animator iconAnimator;

    public required Sprite haveUpgradeIcon;
    public required Sprite haveUpgradeAdIcon;

    private Sequence? hidingMarker;

    /// <summary>The marker is showing.</summary>
    public bool upgradeAvailable { get; private set; }

    /// <summary>The tutorial brings the slots in one by one, and on the day of the first upgrade shows nothing else.</summary>
    private bool IsIntroduced => Save.levelPack.overallLevel != 1 && (!Save.barTutorial
        || (Slot == The.world.bar.barSlot && Save.levelPack.overallLevel > 0)
        || (Slot == The.world.bar.barRoofSlot && Save.barFirstUpgradeMade));

    /// <summary>The marker jumps, unless an advert is being offered at another slot.</summary>
    public void IconAnimationStatus(bool iconActive)
    {
        var isOutshone = The.world.bar.selectedUpgradable?.representingUIElement is { ShowsAdvertButton: true };
        iconAnimator.SetBool("JumpShow", iconActive && upgradeAvailable && !isOutshone);
    }

    private void RefreshMarker()
    {
        markerButton.Active = IsIntroduced && !Slot.IsAtLastLevel && !IsSelected;
        upgradeAvailable = markerButton.Active && (OffersAdvert || IsAffordable);
        icon.Active = upgradeAvailable || hidingMarker is { IsRunning: true };
        icon.Sprite = OffersAdvert ? haveUpgradeAdIcon : haveUpgradeIcon;
        IconAnimationStatus(true);
    }

    private void ShrinkMarker()
    {
        if (!icon.IsActiveInScene)
            return;
        iconAnimator.SetTrigger("Hide");
        hidingMarker = After(MarkerHideSeconds, () => icon.Active = false);
    }

    // Shown again, it makes its entrance afresh.
    private void CutMarkerOff()
    {
        hidingMarker?.Stop();
        icon.Active = false;
    }
}
