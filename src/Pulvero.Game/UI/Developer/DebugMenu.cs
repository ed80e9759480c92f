/*
 * Offers cheats that act on the save or the running game, and the switch for the menu itself. The
 * unlocking methods all go through Grant, which records the items as owned, drops skipped rewards
 * of the same types and saves, without reloading the scene. Resetting the save and skipping a
 * level do reload it through Restart.
 */
namespace Pulvero.Game;

/// <summary>The developer's cheats. It is switched on and off directly, never opened as a screen.</summary>
public sealed class DebugMenu : MenuScreen
{
    private static ResourceManager Catalogue => The.resources;

    public static void Restart() => Scene.Reload();

    public static void ResetSaveData()
    {
        Var.gameSaveData.Reset();
        Restart();
    }

    public static void SkipLevel()
    {
        Var.AdvanceLevel();
        Restart();
    }

    public static void AddCoins() => The.gameLogic.ModifyCurrency(CurrencyType.Dollars, 1000);

    public static void ToggleFPS() => Vorlix.Console.instance?.ToggleFps();

    public static void SwitchMenuBackground() => The.world.table.backgroundVariations?.Randomize(forced: true, dontRepeat: true);

    public static void UnlockAllBlendables() => Grant(Catalogue.vegetables, UnlockableType.Blendable);

    public static void UnlockAllGlasses() => Grant(Catalogue.juiceGlasses, UnlockableType.Glass);

    /// <summary>
    /// Slices and umbrellas are two types granted in one go. Both must be named, because Grant
    /// clears skipped rewards by type and would leave those of an omitted one.
    /// </summary>
    public static void UnlockAllDecorations()
    {
        var decorations = Catalogue.templates.decorations3D;
        Grant(decorations.sliceUnlockables.Concat(decorations.umbrellaUnlockables),
            UnlockableType.DecorSlice, UnlockableType.DecorUmbrella);
    }

    public static void UnlockAllBlenders() => Grant(Catalogue.blenderSkins, UnlockableType.Blender);

    public static void UnlockAllHands() => Grant(Catalogue.handSkins, UnlockableType.Hand);

    public static void UnlockAllCoffeeMachines() => Grant(Catalogue.coffeeMachineSkins, UnlockableType.CoffeeMachine);

    public static void UnlockAllCoffeeGrinders() => Grant(Catalogue.coffeeGrinderSkins, UnlockableType.CoffeeGrinder);

    /// <summary>
    /// Left empty without calling the base, so a call through the screen registry doesn't make this
    /// menu appear.
    /// </summary>
    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
    }

    /// <summary>
    /// Can only switch the menu on: with |= an active menu stays active even if neither condition
    /// holds. Outside development the setting has to be exactly 1.
    /// </summary>
    public void Enable() => Object.Active |= App.IsDevelopment || Publisher.Config.enableDebugMenu == 1;

    public void Toggle()
    {
        if (Object.Active)
            Object.Active = false;
        else
            Enable();
    }

    /// <summary>
    /// Items already recorded are not added twice, so a cheat can be repeated.
    /// </summary>
    private static void Grant(IEnumerable<IUnlockable> items, params UnlockableType[] types)
    {
        var save = Var.gameSaveData;
        foreach (var item in items)
        {
            save.unlockedSkinsForInventory.AddIfNotContains(new(item));
            save.unlockedSkinsAll.AddIfNotContains(new(item));
        }

        var skippedLists = new[] { save.skippedMegaWheelItems, save.skippedProgressionRewards, save.skippedRandomOfferRewards };
        // Records go by type and not by item: with Hand, all skipped hands leave the three lists,
        // even one that is not among the items.
        foreach (var skipped in skippedLists)
            skipped.RemoveAll(record => types.Contains(record.skinType));
        save.Save();
    }
}
