namespace Pulvero.Game;

/// <summary>A skin to choose.</summary>
public sealed class CustomizeItem : CollectionCell
{
    // One of each for every state that shows the skin.
    public required List<Image> icons;
    public required List<Image> shadows;
    public required List<Image> outlines;

    public required Dictionary<States, SceneObject> states;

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
    }

    public void Select()
    {
        if (!clickable || selected)
            return;
        The.gameUI.ClickFeedback();
        The.gameUI.customScreen.SetNewSelectSkin(this);
        SetState(States.Select);
        animator.SetTrigger("Select");
    }

    public void Deselect()
    {
        SetState(States.Available);
        animator.SetTrigger("Deselect");
    }

    public void PlayButton() => The.gameUI.customScreen.Back();
}
