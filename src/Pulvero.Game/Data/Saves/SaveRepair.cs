namespace Pulvero.Game;

/// <summary>Brings the values of a hand-edited or half-damaged save into the range that the game can play with.</summary>
internal static class SaveRepair
{
    // Beyond any real player, yet small enough for the sums and seeds that are made from a counter.
    private const int HighestCount = 10_000_000;

    public static void Run(GameSaveData save)
    {
        FillMissing(save);

        var pack = save.levelPack;
        pack.overallLevel = Count(pack.overallLevel);
        pack.overallStage = Count(pack.overallStage);
        save.upgradesPurchased = Count(save.upgradesPurchased);
        save.lastUpgradeAdWatched = Ticks(save.lastUpgradeAdWatched);
        save.currency = save.currency.ConvertAll(
            entry => entry with { amount = Math.Clamp(entry.amount, float.MinValue, float.MaxValue) });

        var slots = save.savedUpgradableDictionary;
        foreach (var slot in The.resources.bar.Object.AllBelow<Upgradable>(includeInactive: true))
        {
            // A slot without levels has only its first, and an empty range would throw.
            var lastLevel = Math.Max(slot.data.upgradeLevels.Length - 1, 0);
            if (slots.TryGetValue(slot.Name, out var saved))
                slots[slot.Name] = new(Math.Clamp(saved.level, 0, lastLevel), Ticks(saved.lastCollected));
        }
    }

    private static void FillMissing(GameSaveData save)
    {
        save.levelPack ??= new();
        save.levelPack.levelBuffer ??= [];
        save.currency ??= [];
        save.unlockedJuiceGlasses ??= [];
        save.unlockedSkinsAll ??= [];
        save.unlockedSkinsForInventory ??= [];
        save.unlockedBlendables ??= [];
        save.skippedProgressionRewards ??= [];
        save.skippedRandomOfferRewards ??= [];
        save.skippedMegaWheelItems ??= [];
        save.blendableOffsets ??= [];
        save.savedUpgradableDictionary ??= [];
    }

    private static int Count(int value) => Math.Clamp(value, 0, HighestCount);

    private static long Ticks(long value) => Math.Clamp(value, 0, DateTime.MaxValue.Ticks);
}
