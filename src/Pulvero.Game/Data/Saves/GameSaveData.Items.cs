/*
 * Records the items that the player gains, in unlockedSkinsAll, where an item counts as owned if
 * its name and type match. Claiming a prize pays out money, then records what can be owned, then
 * may equip it. Nothing here saves, so the caller must.
 */
namespace Pulvero.Game;

public sealed partial class GameSaveData
{
    public bool IsDecorationUnlocked(DecorationCollection.DecorType decorType, string name) =>
        unlockedSkinsAll.Contains(new(name, decorType.ToUnlockableType()));

    /// <summary>Grants a prize. A blender or a hand is put on at once, unless the player has declined it before.</summary>
    public void ClaimUnlockable(IUnlockable item)
    {
        var record = new SavedUnlockable(item);
        if (item.IsMoney())
        {
            AddCurrency(CurrencyType.Dollars, item.GetUnlockablePrice());
            // Hands over a new collection, so later changes to the wallet's entries do not show in
            // it until it is copied again.
            The.gameLogic.gameCurrency = [.. currency];
        }

        // Money has been paid by now, so prizes that cannot be owned leave only their payout.
        if (!record.skinType.CanBeOwned())
            return;
        unlockedSkinsAll.AddIfNotContains(record);

        // A declined item is still owned, but not put on; its flags do not affect the match.
        if (skippedProgressionRewards.Contains(record))
            return;
        if (record.skinType == UnlockableType.Blender)
            blenderSkinName = record.name;
        else if (record.skinType == UnlockableType.Hand)
            handSkinName = record.name;
    }

    /// <summary>Records what every player owns from the start.</summary>
    public void ValidateAlwaysUnlockedUnlockables()
    {
        var catalogue = The.resources;
        IUnlockable[] items =
        [
            .. catalogue.blenderSkins, .. catalogue.juiceGlasses, .. catalogue.coffeeCups,
            .. catalogue.templates.decorations3D.AllUnlockables, .. catalogue.effects.cocktailEffects,
        ];
        // Vegetables are chosen by their own alwaysUnlocked field, not by GetIsUnlockedFromStart.
        var given = items.Where(item => item.GetIsUnlockedFromStart())
            .Concat(catalogue.vegetables.Where(vegetable => vegetable.alwaysUnlocked));
        // This runs at every load and reset, so items already recorded must not be added twice.
        foreach (var item in given)
            unlockedSkinsAll.AddIfNotContains(new(item));
    }
}
