namespace Pulvero.Game;

// The marker that jumps over a slot whose upgrade is within reach.
public sealed partial class UpgradeUIElement
{
    private const float MarkerHideSeconds = 0.25f;

    /// <summary>Opens the upgrade button. It is unseen, so a slot without a marker still tells its price when tapped.</summary>
    public required Button markerButton;

    public required Image icon;

    /// <summary>
    /// Gets the triggers "Jump" and "Empty" (to jump or to rest), "Hide", and the boolean "JumpShow": whether a marker that
    /// is shown again jumps once it has arrived.
    /// </summary>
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

    /// <summary>The marker jumps while its upgrade is within reach, unless an advert is being offered at another slot.</summary>
    /// <param name="iconActive">Whether to tell the marker now; otherwise it is told how to behave when it next arrives.</param>
    public void IconAnimationStatus(bool iconActive)
    {
        if (Slot.IsAtLastLevel)
        {
            icon.Active = false;
            return;
        }

        var isOutshone = The.world.bar.selectedUpgradable?.representingUIElement is { ShowsAdvertButton: true };
        var wantsAttention = (OffersAdvert || IsAffordable) && !isOutshone;
        if (!iconActive)
            iconAnimator.SetBool("JumpShow", wantsAttention);
        else if (iconAnimator.Object.IsActiveInScene)
            iconAnimator.SetTrigger(wantsAttention ? "Jump" : "Empty");
    }

    private void RefreshMarker()
    {
        // Before the first upgrade the chosen slot keeps its marker, at rest.
        var givesMarkerUp = IsSelected && Save.barFirstUpgradeMade;
        markerButton.Active = IsIntroduced && !Slot.IsAtLastLevel && !givesMarkerUp;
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

    private void RestMarker()
    {
        if (icon.IsActiveInScene)
            iconAnimator.SetTrigger("Empty");
    }

    // Shown again, it makes its entrance afresh.
    private void CutMarkerOff()
    {
        hidingMarker?.Stop();
        icon.Active = false;
    }
}
