/*
 * Shows an item as a sprite with shadow and outline or, for a glass, as a spawned interface
 * picture. SetItem stores the item through Hold, and OnSelect later reads it back through
 * clickable to decide whether to animate.
 */
namespace Pulvero.Game;

/// <summary>An ingredient, a glass or a decoration to look at.</summary>
public sealed class InventoryItem : CollectionCell
{
    public required Image icon;
    public required Image shadow;
    public required Image outline;
    public required Color inActiveColor;
    public required Element glassParent;

    /// <summary>Holds the pictures, and takes the category's angle.</summary>
    public required Element item;

    /// <summary>What an item lies on. An empty cell goes without.</summary>
    public required SceneObject card;

    public void SetItem(IUnlockable? owned, ItemCategoryData? data)
    {
        Hold(owned);
        card.Active = owned is not null;
        // An empty cell has just the icon on, for the placeholder; a glass has all three off; a
        // tag lacks the outline; anything else has all three.
        icon.Enabled = owned is not JuiceGlass;
        shadow.Enabled = owned is not (null or JuiceGlass);
        outline.Enabled = owned is not (null or JuiceGlass or UnlockableTag);
        shadow.Sprite = outline.Sprite = owned?.GetShadowSprite();

        if (owned is JuiceGlass glass)
            ShowGlass(glass.UIElement.Spawn(glassParent));
        else if (owned is null)
            (icon.Sprite, icon.Color) = (The.resources.sprites.emptyItem, inActiveColor);
        else
            icon.Sprite = owned.GetIconSprite();

        // Without data for the category the angle is left as it is.
        if (data is not null)
            item.LocalEuler = data.rotation;
    }

    /// <summary>
    /// An empty cell still gives the click but doesn't move.
    /// </summary>
    public void OnSelect()
    {
        if (clickable)
            animator.SetTrigger("Select");
        The.gameUI.ClickFeedback();
    }

    private static void ShowGlass(UIGlass picture)
    {
        ((Element)picture.Object).Pivot = Anchor.Bottom;
        picture.Object.Active = true;
        picture.DisableFill();
    }
}
