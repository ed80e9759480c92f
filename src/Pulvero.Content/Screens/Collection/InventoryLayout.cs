/*
 * Assembles the inventory screen from a CollectionPage with three tabs, the item templates of
 * CollectionCells and the categories named in the string catalogue.
 */
using static Pulvero.Game.InventoryScreen;

namespace Pulvero.Content;

internal static class InventoryLayout
{
    // Worked out once: the scene, and this screen with it, is made again for every customer.
    private static readonly ResourceManager.Strings Titled = StringCatalogue.Create();

    public static Element Create()
    {
        // Keep the tabs in the order of InventoryTabType's values: each index is cast to that type
        // to key the contents, and is passed to ChangeInventoryType when its tab is clicked.
        var page = new CollectionPage(MenuTexts.Items, Hue.Teal, sheetTop: 410,
            (Ingredients.Strawberry.Icon.Sprite, CollectionTexts.Ingredients),
            (Glasses.Hurricane.luckyWheelPrizeSprite, CollectionTexts.Glasses),
            (Decorations.Parasol.Icon.Sprite, CollectionTexts.Decorations));
        // The category lists come from the keys of the name tables, so a category without an entry
        // there is not listed.
        var screen = new InventoryScreen
        {
            scrollRect = page.Scroll,
            tabs = page.Tabs,
            inventoryTypeData = page.Contents.Index().ToDictionary(tab => (InventoryTabType)tab.Index, tab => tab.Item),
            inventoryItemTemplate = CollectionCells.Item,
            categoryTemplate = CollectionCells.ItemBlock,
            blendableCategoryList = [.. Titled.vegetableCategoryNames.Keys],
            glassCategoryList = [.. Titled.juiceGlassCategoryNames.Keys],
            decorationCategoryList = [.. Titled.decorationCategoryNames.Keys],
            decorationCategoryData = new() { [UnlockableTag.Category.Umbrellas] = new(new(0, 0, -12)) },
        };
        return page.Carrying(screen, screen.ChangeInventoryType);
    }
}
