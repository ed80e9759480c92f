namespace Pulvero.Game;

/// <summary>A skin to choose.</summary>
public sealed class CustomizeItem : CollectionCell
{
    // One of each for every state that shows the skin.
    public required List<Image> icons;
    public required List<Image> shadows;
    public required List<Image> outlines;

    public required Dictionary<States, SceneObject> states;

    /// <summary>Claims a declined prize for an advert.</summary>
    public required WatchAdButton watchAdButton;

    public required Label inUseText;

    public enum States { Select, Available, Empty }

    public string skinName => shownItem?.GetNameOfUnlockable() ?? "";

    public bool selected { get; private set; }

    public void SetItem(IUnlockable? item)
    {
        Hold(item);
        RefreshItem();
        SetState(item is null ? States.Empty : States.Available);
    }

    /// <summary>Takes the skin's pictures again, for a blender's follow the gore level.</summary>
    public void RefreshItem()
    {
        for (var i = 0; i < icons.Count; i++)
        {
            icons[i].Sprite = shownItem?.GetIconSprite();
            shadows[i].Sprite = outlines[i].Sprite = shownItem?.GetShadowSprite();
            outlines[i].Enabled = shownItem is HandSkin;
        }
    }

    public void SetState(States state)
    {
        selected = state == States.Select;
        foreach (var (shownIn, look) in states)
            look.Active = shownIn == state;
        watchAdButton.Object.Active = false;
        inUseText.Active = true;
    }

    public void Select()
    {
        if (!clickable || selected)
            return;
        The.gameUI.ClickFeedback();
        The.gameUI.customScreen.SetNewSelectSkin(this);
        SetState(States.Select);
        animator.SetTrigger("Select");

        // A prize that was turned down is only tried on, and the advert is the way to keep it.
        watchAdButton.Object.Active = IsDeclined;
    }

    public void Deselect()
    {
        SetState(States.Available);
        animator.SetTrigger("Deselect");
    }

    public void GetSkin()
    {
        The.gameUI.ClickFeedback();
        NevkoApp.ShowRewarded(NevkoApp.AD_REWARDED_CUSTOMISE_UNLOCK, ClaimSkin, () => watchAdButton.CheckAd(false));
    }

    public void ClaimSkin()
    {
        var save = Var.gameSaveData;
        save.skippedProgressionRewards.Remove(new SavedUnlockable(shownItem!));
        SetState(States.Select);
        save.handSkinName = skinName;

        // A coffee order has no hand out; the next cocktail order dresses it from the save.
        if (The.world.IsCocktailOrder)
            The.hand.SetSkin(The.resources.GetHandByName(skinName)!);

        // Paid for with an advert, so it must not wait for a save that a closed app never makes.
        save.Save();
    }

    public void PlayButton() => The.gameUI.customScreen.Back();

    /// <summary>Only hands are held back so.</summary>
    private bool IsDeclined => shownItem is HandSkin hand && Var.gameSaveData.skippedProgressionRewards.Holds(hand);
}
