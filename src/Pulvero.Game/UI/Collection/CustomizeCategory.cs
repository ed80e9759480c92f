/*
 * Builds one block of skin cells through the inherited LayOut and keeps them, so the screen can
 * collect them per tab.
 */
namespace Pulvero.Game;

public sealed class CustomizeCategory : CollectionCategory
{
    public List<CustomizeItem> customizeItems { get; private set; } = [];

    public void SetUp(CustomizeItem itemTemplate, List<IUnlockable?> items, string titleKey) => customizeItems =
        LayOut(itemTemplate, items, Publisher.Text(titleKey), cellsOfNone: 3, (cell, item) => cell.SetItem(item));
}
