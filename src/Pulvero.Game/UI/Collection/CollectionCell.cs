namespace Pulvero.Game;

/// <summary>One place in a block: an item that the player has, or nothing.</summary>
public abstract class CollectionCell : Component
{
    public required Animator animator;
    public required Label nameText;

    public Element rectTransform => (Element)Object;

    /// <summary>None in an empty cell.</summary>
    public IUnlockable? shownItem { get; private set; }

    public bool clickable => shownItem is not null;

    public void OnShow() => animator.SetTrigger("Idle");

    protected void Hold(IUnlockable? item) => (shownItem, nameText.Text) = (item, item?.GetShownName() ?? "");
}
