/*
 * Assembles the customize screen from a CollectionPage with four tabs, the skin templates of
 * CollectionCells and a Showcase above the sheet.
 */
using static Pulvero.Game.CustomizeScreen;

namespace Pulvero.Content;

internal static class CustomizeLayout
{
    public static Element Create()
    {
        // The order of the tabs matters: the index of each is cast to CustomizeTabType below, and
        // the same index reaches ChangeCustomizeType on a click.
        var page = new CollectionPage(MenuTexts.Style, Hue.Violet, sheetTop: 880,
            (Blenders.Beach.safeIcon, CollectionTexts.Blenders),
            (Hands.Barkeeper.luckyWheelPrizeSprite, CollectionTexts.Hands),
            (CoffeeMachines.All[0].luckyWheelPrizeSprite, CollectionTexts.Machines),
            (CoffeeGrinders.All[0].luckyWheelPrizeSprite, CollectionTexts.Grinders));
        var screen = new CustomizeScreen
        {
            scrollRect = page.Scroll,
            tabs = page.Tabs,
            customizeTypeData = page.Contents.Index().ToDictionary(tab => (CustomizeTabType)tab.Index, tab => tab.Item),
            customizeItemTemplate = CollectionCells.Skin,
            categoryTemplate = CollectionCells.SkinBlock,
            blenderCategoryList = [.. Enum.GetValues<BlenderSkin.Category>()],
            handCategoryList = [.. Enum.GetValues<HandSkin.Category>()],
            coffeeMachineCategoryList = [.. Enum.GetValues<CoffeeMachineSkin.Category>()],
            coffeeGrinderCategoryList = [.. Enum.GetValues<CoffeeGrinderSkin.Category>()],
        };
        // Added only now because the showcase needs the screen, and the screen needs the page's
        // scroll view, tabs and contents. It hangs 405 below the top, within the 880 that the
        // sheet leaves free.
        page.Header.With(Showcase.Create(screen).Pinned(Anchor.Top, y: -405));
        return page.Carrying(screen, screen.ChangeCustomizeType);
    }
}
