/*
 * Tells what the player has by comparing catalogue items with the save's list of unlocked skins.
 * The public filters pass a list to ByOwnership or ByRecord and get back a new list in catalogue
 * order, with the matching items for true and the rest for false. ByOwnership also counts items
 * unlocked from the start, ByRecord does not, so choosing the wrong one moves such items to the
 * other side. Nothing is cached: a change to the save shows at the next call.
 */
namespace Pulvero.Game;

// An item is recorded when the save lists it, and owned when it is recorded or unlocked from the start.
public sealed partial class ResourceManager
{
    /// <summary>
    /// Read from Var at each use, so a save object that is swapped for another takes effect at
    /// once.
    /// </summary>
    private static GameSaveData Save => Var.gameSaveData;

    /// <summary>Straws are never offered on their own.</summary>
    private IEnumerable<UnlockableTag> OfferedDecorations =>
        templates.decorations3D.sliceUnlockables.Concat(templates.decorations3D.umbrellaUnlockables);

    public bool IsUnlockableUnlocked(IUnlockable unlockable) => unlockable.GetIsUnlockedFromStart() || IsRecorded(unlockable);

    /// <summary>
    /// Looks at the name alone: it cannot tell apart two items of different types with the same
    /// name, and it does not count items unlocked from the start unless they are recorded.
    /// </summary>
    public bool IsUnlockableUnlocked(string unlockableName) => Save.unlockedSkinsAll.Exists(item => item.name == unlockableName);

    /// <summary>
    /// Goes by the record, so a glass that is unlocked from the start but not recorded still yields
    /// its own price.
    /// </summary>
    public int GetJuiceGlassPriceOrDefaultIfUnlocked(JuiceGlass juiceGlass, int defaultPrice) =>
        IsRecorded(juiceGlass) ? defaultPrice : juiceGlass.GetUnlockablePrice();

    public int GetCocktailEffectPriceOrDefaultIfUnlocked(CocktailEffect cocktailEffect, int defaultPrice) =>
        IsRecorded(cocktailEffect) ? defaultPrice : cocktailEffect.GetUnlockablePrice();

    /// <summary>Cups instead of glasses while the order is a coffee.</summary>
    public List<JuiceGlass> GetFilteredJuiceGlasses(bool unlockedInsteadOfLocked) =>
        ByOwnership(GlassesFor(The.world.level.orderType), unlockedInsteadOfLocked);

    public List<HandSkin> GetFilteredHandSkins(bool unlockedInsteadOfLocked) => ByOwnership(handSkins, unlockedInsteadOfLocked);

    public List<BlenderSkin> GetFilteredBlenderSkins(bool unlockedInsteadOfLocked) =>
        ByOwnership(blenderSkins, unlockedInsteadOfLocked);

    public List<CoffeeMachineSkin> GetFilteredCoffeeMachineSkins(bool unlockedInsteadOfLocked) =>
        ByOwnership(coffeeMachineSkins, unlockedInsteadOfLocked);

    public List<CoffeeGrinderSkin> GetFilteredCoffeeGrinderSkins(bool unlockedInsteadOfLocked) =>
        ByOwnership(coffeeGrinderSkins, unlockedInsteadOfLocked);

    /// <summary>
    /// Filters the vegetables, whereas GetBlendableByName searches blendableSkins.
    /// </summary>
    public List<Vegetable> GetFilteredBlendableSkins(bool unlockedInsteadOfLocked) =>
        ByOwnership(vegetables, unlockedInsteadOfLocked);

    /// <summary>
    /// Differs from GetFilteredDecorations in items unlocked from the start. A slice of that kind
    /// without a record is returned here for true, but there for false.
    /// </summary>
    public List<UnlockableTag> GetFilteredDecorationSkins(bool unlockedInsteadOfLocked) =>
        ByOwnership(OfferedDecorations, unlockedInsteadOfLocked);

    public List<UnlockableTag> GetFilteredDecorations(bool unlockedInsteadOfLocked) =>
        ByRecord(OfferedDecorations, unlockedInsteadOfLocked);

    public List<UnlockableTag> GetFilteredSlicesDecorations(bool unlockedInsteadOfLocked) =>
        ByRecord(templates.decorations3D.sliceUnlockables, unlockedInsteadOfLocked);

    public List<UnlockableTag> GetFilteredUmbrellaDecorations(bool unlockedInsteadOfLocked) =>
        ByRecord(templates.decorations3D.umbrellaUnlockables, unlockedInsteadOfLocked);

    /// <summary>
    /// The skin is the one whose name the save holds, not one worked out from the order of
    /// unlocking. The same goes for the three methods below.
    /// </summary>
    public BlenderSkin GetLastUnlockedBlenderSkin() => Worn(blenderSkins, Save.blenderSkinName);

    public HandSkin GetCurentHandSkin() => Worn(handSkins, Save.handSkinName);

    public CoffeeMachineSkin GetLastUnlockedCoffeeMachineSkin() => Worn(coffeeMachineSkins, Save.coffeeMachineSkinName);

    public CoffeeGrinderSkin GetLastUnlockedCoffeeGrinderSkin() => Worn(coffeeGrinderSkins, Save.coffeeGrinderSkinName);

    private static bool IsRecorded(IUnlockable item) => Save.unlockedSkinsAll.Holds(item);

    /// <summary>
    /// Tries the saved name, then the first skin unlocked from the start, then the first of the
    /// list. Ownership of the saved skin is not checked, and an empty list throws at the last step.
    /// </summary>
    private static T Worn<T>(List<T> skins, string savedName) where T : Skin =>
        skins.Named(savedName) ?? skins.Find(skin => skin.isUnlockedFromStart) ?? skins[0];

    /// <summary>
    /// Comparing with the flag lets one filter serve both halves: an unrecorded tag gives false ==
    /// false and is kept when the rest is asked for.
    /// </summary>
    private static List<UnlockableTag> ByRecord(IEnumerable<UnlockableTag> tags, bool recorded) =>
        [.. tags.Where(tag => IsRecorded(tag) == recorded)];

    private List<T> ByOwnership<T>(IEnumerable<T> items, bool owned) where T : IUnlockable =>
        [.. items.Where(item => IsUnlockableUnlocked(item) == owned)];
}
