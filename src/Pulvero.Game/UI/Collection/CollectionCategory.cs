/*
 * Lays a category's items out as a grid of spawned cells, from which it also works out the height
 * of the whole block. A subclass calls LayOut with a template and a callback that puts an item
 * into a cell; ShowCategory later tells the cells that they are shown.
 */
namespace Pulvero.Game;

/// <summary>A titled grid of cells.</summary>
public abstract class CollectionCategory : Component
{
    public required Label categoryName;

    /// <summary>Stands where the first cell belongs.</summary>
    public required Element itemGroup;

    public required Animator animator;
    public required float itemXOffset;
    public required float itemYOffset;
    public int itemsPerRow = 4;

    public Element rectTransform => (Element)Object;

    public void ShowCategory()
    {
        animator.SetTrigger("Idle");
        itemGroup.AllBelow<CollectionCell>(includeInactive: true).ForEach(cell => cell.OnShow());
    }

    /// <summary>Gives every item a cell, fills the last row up with empty ones, and sizes the block to fit.</summary>
    protected List<T> LayOut<T>(
        T itemTemplate, List<IUnlockable?> items, string title, int cellsOfNone, Action<T, IUnlockable?> setItem)
        where T : CollectionCell
    {
        categoryName.Text = title.ToUpperInvariant();
        // Rounds up, to one row at least: 9 items at 4 a row give (9 + 3) / 4 = 3, and no items
        // give 1.
        var rows = Math.Max((items.Count + itemsPerRow - 1) / itemsPerRow, 1);
        var step = itemTemplate.rectTransform.Size + new Vector2(itemXOffset, itemYOffset);
        // The last row has no gap below it, so one offset comes off.
        rectTransform.Height = categoryName.Height + rows * step.Y - itemYOffset;

        List<T> cells = [];
        // For 9 items this makes 12 cells, of which the last three get null. Without items,
        // cellsOfNone sets the number.
        for (var k = 0; k < (items.Count == 0 ? cellsOfNone : rows * itemsPerRow); k++)
        {
            var cell = cells.AddReturn(itemTemplate.Spawn(itemGroup));
            var (row, column) = Math.DivRem(k, itemsPerRow);
            // Rows go down, hence the minus: at 4 a row, cell 5 is in row 1, column 1, at (step.X,
            // -step.Y).
            cell.rectTransform.AnchoredPosition = new Vector2(column, -row) * step;
            setItem(cell, items.ElementAtOrDefault(k));
        }

        return cells;
    }
}
