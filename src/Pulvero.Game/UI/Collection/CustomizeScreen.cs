/*
 * Builds a block of cells for each category under its tab's content in OnCreate, and remembers the
 * cells by tab. A tap reaches SetNewSelectSkin through CustomizeItem.Select; it unmarks the old
 * cell, writes the skin's name to the save and dresses the station if the current order uses it.
 * The mark itself lives in the cells, so the choice in use is found by searching the current tab's
 * list. SetUpCustomize therefore has to run before anything is selected.
 */
namespace Pulvero.Game;

/// <summary>Where the player chooses what the blender, the hand, the coffee machine and the grinder wear.</summary>
public sealed class CustomizeScreen : CollectionScreen
{
    public required CustomizeItem customizeItemTemplate;
    public required CustomizeCategory categoryTemplate;

    /// <summary>What each tab's blocks are made under.</summary>
    public required Dictionary<CustomizeTabType, Element> customizeTypeData;

    public required List<BlenderSkin.Category> blenderCategoryList;
    public required List<HandSkin.Category> handCategoryList;
    public required List<CoffeeMachineSkin.Category> coffeeMachineCategoryList;
    public required List<CoffeeGrinderSkin.Category> coffeeGrinderCategoryList;

    /// <summary>
    /// Filled by SetUpTab in the order of the blocks. Before that a tab has no entry, which is why
    /// the lookups allow for null.
    /// </summary>
    private readonly Dictionary<CustomizeTabType, List<CustomizeItem>> cells = [];

    /// <summary>
    /// Apart from None, the values are positions in tabs, for ShowTab compares them with each
    /// button's index: Hands is 1 and lights the second button.
    /// </summary>
    public enum CustomizeTabType { None = -1, Blenders, Hands, CoffeeMachines, Grinders }

    /// <summary>
    /// Starting at None makes the first call from OnCreate, with Blenders, count as a change;
    /// otherwise the early return would leave no tab shown.
    /// </summary>
    public CustomizeTabType currentCustomizeType { get; private set; } = CustomizeTabType.None;

    /// <summary>The cell in use on the visible tab. The coffee tabs have none until coffee is unlocked.</summary>
    public CustomizeItem? selectedItem => cells.GetValueOrDefault(currentCustomizeType)?.Find(static cell => cell.selected);

    public void ChangeCustomizeType(int type)
    {
        if (type == (int)currentCustomizeType)
            return;
        currentCustomizeType = (CustomizeTabType)type;
        The.gameUI.ClickFeedback();
        ShowTab(type, customizeTypeData[currentCustomizeType]);
    }

    public void SetNewSelectSkin(CustomizeItem item)
    {
        // The new cell must not be marked yet. CustomizeItem.Select calls this method before it
        // sets its own state, so the search can only find the old cell.
        selectedItem?.Deselect();
        Wear(item.shownItem);
        Save.Save();
    }

    /// <summary>
    /// Does nothing before the cells exist; those made later take their pictures in SetItem anyway.
    /// </summary>
    public void RefreshBlenderItems() => cells.GetValueOrDefault(CustomizeTabType.Blenders)?.ForEach(cell => cell.RefreshItem());

    protected override void OnCreate()
    {
        base.OnCreate();
        SetUpCustomize();
        ChangeCustomizeType((int)CustomizeTabType.Blenders);
    }

    protected override void Leave() => ReturnAfterAdvert(then: () => The.gameUI.ClickFeedback());

    // Only the stations of the waiting order are dressed now. The others read the save when their turn comes.
    private static void Wear(IUnlockable? skin)
    {
        var isCocktail = The.world.IsCocktailOrder;
        switch (skin)
        {
            case BlenderSkin blender:
                Save.blenderSkinName = blender.Name;
                if (isCocktail)
                    The.blender.SetSkin(blender);
                break;
            // A declined hand matches no case, so the save and the hand on screen keep the earlier
            // skin while the cell is marked as tried on. ClaimSkin writes the name after the
            // advert.
            case HandSkin hand when !Save.skippedProgressionRewards.Holds(hand):
                Save.handSkinName = hand.Name;
                if (isCocktail)
                    The.hand.SetSkin(hand);
                break;
            case CoffeeMachineSkin machine:
                Save.coffeeMachineSkinName = machine.Name;
                if (!isCocktail)
                    The.coffeeMachine.GetNulled()?.SetSkin(machine);
                break;
            case CoffeeGrinderSkin grinder:
                Save.coffeeGrinderSkinName = grinder.Name;
                if (!isCocktail)
                    The.coffeeGrinder.GetNulled()?.SetSkin(grinder);
                break;
        }
    }

    private void SetUpCustomize()
    {
        // Gather then turns owned coffee skins into null as well, so both coffee tabs get their
        // blocks, but with empty cells that can't be clicked.
        var noCoffee = !Save.coffeeGamePlayUnlocked;
        SetUpTab(CustomizeTabType.Blenders, blenderCategoryList, Catalogue.GetLastUnlockedBlenderSkin(),
            category => Gather(Catalogue.GetFilteredBlenderSkins, skin => skin.category == category));
        SetUpTab(CustomizeTabType.Hands, handCategoryList, Catalogue.GetCurentHandSkin(),
            category => Gather(Catalogue.GetFilteredHandSkins, skin => skin.category == category));
        SetUpTab(CustomizeTabType.CoffeeMachines, coffeeMachineCategoryList, Catalogue.GetLastUnlockedCoffeeMachineSkin(),
            category => Gather(Catalogue.GetFilteredCoffeeMachineSkins, skin => skin.category == category, noCoffee));
        SetUpTab(CustomizeTabType.Grinders, coffeeGrinderCategoryList, Catalogue.GetLastUnlockedCoffeeGrinderSkin(),
            category => Gather(Catalogue.GetFilteredCoffeeGrinderSkins, skin => skin.category == category, noCoffee));
    }

    private void SetUpTab<T>(CustomizeTabType tab, List<T> categories, Skin worn, Func<T, List<IUnlockable?>> gather)
        where T : Enum
    {
        cells[tab] = [];
        foreach (var category in categories)
        {
            var block = categoryTemplate.Spawn(customizeTypeData[tab]);
            // The name of the enum value serves as the key for the title's text, so renaming a
            // category also changes which text is looked up.
            block.SetUp(customizeItemTemplate, gather(category), category.ToString());
            cells[tab].AddRange(block.customizeItems);
        }

        // Sets the state directly and not through Select, so that building the screen gives no
        // click and writes no save. If no cell shows the worn skin, none is marked.
        cells[tab].Find(cell => cell.skinName == worn.Name)?.SetState(CustomizeItem.States.Select);
    }
}
