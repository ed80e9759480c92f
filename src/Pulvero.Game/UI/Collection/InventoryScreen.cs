/*
 * Builds the blocks of all three tabs in OnCreate, one for each category in the order of the
 * lists, and then shows the tab held in currentCategory. What goes into a block comes from Gather,
 * which lists owned items first and an empty cell for each missing one. Changing tabs later swaps
 * the visible content and builds nothing anew.
 */
namespace Pulvero.Game;

/// <summary>The ingredients, glasses and decorations that the player has collected.</summary>
public sealed class InventoryScreen : CollectionScreen
{
    public required InventoryItem inventoryItemTemplate;
    public required InventoryCategory categoryTemplate;

    /// <summary>What each tab's blocks are made under.</summary>
    public required Dictionary<InventoryTabType, Element> inventoryTypeData;

    public required List<Vegetable.Category> blendableCategoryList;
    public required List<JuiceGlass.Category> glassCategoryList;
    public required List<UnlockableTag.Category> decorationCategoryList;

    /// <summary>
    /// A category may be left out of these three tables: the lookup then gives null, and the cells
    /// keep their angle.
    /// </summary>
    public Dictionary<Vegetable.Category, ItemCategoryData> blendableCategoryData = [];
    public Dictionary<JuiceGlass.Category, ItemCategoryData> glassCategoryData = [];
    public Dictionary<UnlockableTag.Category, ItemCategoryData> decorationCategoryData = [];

    /// <summary>
    /// The values are positions in tabs, so their order has to match that of the buttons.
    /// </summary>
    public enum InventoryTabType { Blendables, Glass, Decoration }

    /// <summary>
    /// Starts at Blendables, the zero value, which is the tab that OnCreate shows.
    /// </summary>
    public InventoryTabType currentCategory { get; private set; }

    /// <summary>
    /// There is no early return for an unchanged tab: OnCreate passes the value that
    /// currentCategory already holds, and the content would otherwise not be shown.
    /// </summary>
    public void ChangeInventoryType(int type)
    {
        currentCategory = (InventoryTabType)type;
        ShowTab(type, inventoryTypeData[currentCategory]);
        The.gameUI.ClickFeedback();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetUpInventory();
        ChangeInventoryType((int)currentCategory);
    }

    protected override void Leave()
    {
        The.gameUI.ClickFeedback();
        The.world.FetchCorrectGlassTemplate();
        ReturnAfterAdvert();
    }

    /// <summary>What a special customer brings stays a secret until it has been served.</summary>
    private static bool IsKnown(IUnlockable item) => !item.IsSpecial() || Save.unlockedSkinsForInventory.Holds(item);

    private void SetUpInventory()
    {
        // Gather applies this test to missing items too, so an unknown special item is left out
        // altogether and not even an empty cell hints at it.
        SetUpTab(InventoryTabType.Blendables, blendableCategoryList, blendableCategoryData, CategoryNames.ToLocalizedString,
            category => Gather(Catalogue.GetFilteredBlendableSkins, item => item.category == category && IsKnown(item)));
        // Glasses are not tested with IsKnown; the category and Gather's own ShowInInventory check
        // decide.
        SetUpTab(InventoryTabType.Glass, glassCategoryList, glassCategoryData, CategoryNames.ToLocalizedString,
            category => Gather(Catalogue.GetFilteredJuiceGlasses, glass => glass.category == category));
        SetUpTab(InventoryTabType.Decoration, decorationCategoryList, decorationCategoryData, CategoryNames.ToLocalizedString,
            category => Gather(Catalogue.GetFilteredDecorationSkins, tag => tag.category == category && IsKnown(tag)));
    }

    private void SetUpTab<T>(
        InventoryTabType tab, List<T> categories, Dictionary<T, ItemCategoryData> poses, Func<T, string> title,
        Func<T, List<IUnlockable?>> gather) where T : Enum
    {
        foreach (var category in categories)
        {
            categoryTemplate.Spawn(inventoryTypeData[tab])
                .SetUp(inventoryItemTemplate, gather(category), title(category), poses.GetValueOrDefault(category));
        }
    }
}
