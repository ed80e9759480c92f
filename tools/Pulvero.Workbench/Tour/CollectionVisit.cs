/*
 * Stages a part-owned collection in the save data, then walks through the customize screen and the
 * inventory, picturing each tab page by page. The staging comes first, so that the screens open on
 * the finished data. Films are booked before the tap they are to show, since their time counts
 * from the booking. Each screen is left again before the next step, because both are opened from
 * the main menu.
 */
using static Pulvero.Game.CustomizeScreen;
using static Pulvero.Game.InventoryScreen;

namespace Pulvero.Workbench;

/// <summary>Every tab of the customize screen and the inventory, with three items in four owned.</summary>
internal static class CollectionVisit
{
    /// <summary>From the main menu and back to it.</summary>
    /// <param name="filmed">Also films the ways in and out.</param>
    public static void Make(Playthrough game, bool filmed)
    {
        var (catalogue, menu) = (The.resources, The.gameUI.mainMenu);
        IUnlockable[] all =
        [
            .. catalogue.blenderSkins, .. catalogue.handSkins, .. catalogue.coffeeMachineSkins, .. catalogue.coffeeGrinderSkins,
            .. catalogue.vegetables, .. catalogue.juiceGlasses, .. catalogue.templates.decorations3D.AllUnlockables,
        ];
        // Leaves out indexes 2, 6, 10 and so on, across the joined list and not within each
        // category.
        CollectionErrands.Own(all.Where((_, i) => i % 4 != 2));
        Var.gameSaveData.unlockedSkinsForInventory.AddRange(all.Select(item => new SavedUnlockable(item)));
        Var.gameSaveData.coffeeGamePlayUnlocked = true;

        // A prize that was turned down, which can only be tried on until it is claimed.
        var declined = catalogue.handSkins[1];
        // The skin is both owned and listed as a skipped reward, and it is this pair that makes it
        // a declined prize here.
        CollectionErrands.Own(declined);
        Var.gameSaveData.skippedProgressionRewards.Add(new(declined));

        Film("Customize-opening", seconds: 1.2f);
        game.TapAndWatch(menu.customButton, 2);
        Film("Customize-choosing", seconds: 0.7f);
        game.Choose(Blenders.Diner);
        game.ChooseTab((int)CustomizeTabType.Hands);
        game.Choose(declined);
        game.Photograph("Customize-Hands-declined");
        PictureTabs<CustomizeTabType>(game, "Customize", The.gameUI.customScreen);
        Film("Customize-leaving", seconds: 1.1f);
        game.LeaveCollection();

        game.TapAndWatch(menu.inventoryButton, 2);
        PictureTabs<InventoryTabType>(game, "Inventory", The.gameUI.inventoryScreen);
        game.LeaveCollection();

        void Film(string name, float seconds)
        {
            if (filmed)
                Tour.Film(name, seconds);
        }
    }

    private static void PictureTabs<T>(Playthrough game, string name, CollectionScreen screen) where T : Enum
    {
        var view = screen.scrollRect;
        for (var tab = 0; tab < screen.tabs.Count; tab++)
        {
            // The tab's index is read as an enum value, so the tabs must stand in the order of T
            // for the pictures to be named rightly.
            var title = $"{name}-{Enum.GetName(typeof(T), tab)}";
            game.ChooseTab(tab);
            game.Photograph(title);
            // Further pages are numbered from 2, the first having the bare title. A remainder of
            // 200 or less gets no page: with 150 left to scroll, the loop ends.
            for (var page = 2; view.ScrollRange - view.Scroll > 200; page++)
            {
                game.ScrollBy(view.Height / 220);
                game.Photograph($"{title}{page}");
            }
        }
    }
}
