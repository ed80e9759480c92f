/*
 * Builds one block of inventory cells, handing each the category's angle data, if there is any,
 * and keeps the cells.
 */
namespace Pulvero.Game;

public sealed class InventoryCategory : CollectionCategory
{
    public List<InventoryItem> inventoryItems { get; private set; } = [];

    public void SetUp(InventoryItem itemTemplate, List<IUnlockable?> items, string title, ItemCategoryData? data) =>
        inventoryItems = LayOut(itemTemplate, items, title, cellsOfNone: 4, (cell, item) => cell.SetItem(item, data));
}
