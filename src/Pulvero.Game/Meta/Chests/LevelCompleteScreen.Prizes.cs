/*
 * Decides what each chest holds. TakeChestTables swaps the built-in tables for the configured
 * ones, and ChooseBestPrize then settles the level's script and the best prize, which must happen
 * before a chest is opened or teased. For each opening PickLuckyBox asks ScriptedPrize when the
 * level has a script and DrawPrize when it has none. Both can end in a small sum of money, so an
 * opening yields a prize even when a table has gaps.
 */
using static Pulvero.Game.LevelCompleteScreen.ChestPickOverride;
using static Pulvero.Game.LevelCompleteScreen.ChestPrizePick;

namespace Pulvero.Game;

// What the chests hold. A table that gives no answer pays a small prize instead.
public sealed partial class LevelCompleteScreen
{
    /// <summary>
    /// AnySmallPrize indexes this without a check, so it must hold at least one row.
    /// TakeChestTables keeps to that by ignoring an empty table.
    /// </summary>
    private ChestPrize[] smallChestPrizes = [new() { type = UnlockableType.Money, weight = 8, currencyAmount = 150 }];

    private ChestPrize[] bigChestPrizes =
    [
        new() { type = UnlockableType.Blender, weight = 10, currencyAmount = 1000 },
        new() { type = UnlockableType.Hand, weight = 10, currencyAmount = 2000 },
        new() { type = UnlockableType.AnyGlassDecoration, weight = 50, currencyAmount = 500 },
    ];

    /// <summary>
    /// Rows are used up as they are drawn. At first the big one has 2 chances in 100; once the row
    /// of weight 90 is gone it has 2 in 10, and when it is the only one left it is certain.
    /// </summary>
    private List<ChestPrizePick> chestPrizePicks =
    [
        new() { type = ChestPrizeType.Small, weight = 90 },
        new() { type = ChestPrizeType.Small, weight = 8 },
        new() { type = ChestPrizeType.Big, weight = 2 },
    ];

    private List<ChestPickOverride> chestPrizeOverrides = [];
    private ChestPickOverride? currentChestPickOverride;

    public IUnlockable? chestBestPrize { get; private set; }

    private void TakeChestTables()
    {
        // The pattern fails on a missing table, a missing list and an empty list alike, and the
        // built-in rows then stay.
        if (PulveroInitializer.smallLuckyBoxChestPrizes is { prizes: [_, ..] small })
            smallChestPrizes = [.. small];
        if (PulveroInitializer.bigLuckyBoxChestPrizes is { prizes: [_, ..] big })
            bigChestPrizes = [.. big];

        // Not copied, so that a pick which was used stays used for as long as the game runs.
        if (PulveroInitializer.luckyBoxChestPrizePicks is { picks: [_, ..] picks })
            chestPrizePicks = picks;
        if (PulveroInitializer.luckyBoxChestPrizeOverrides is { overrides: [_, ..] overrides })
            chestPrizeOverrides = overrides;
    }

    private void ChooseBestPrize()
    {
        // Find gives null when no script is for this level, which also clears the script of an
        // earlier level. PickLuckyBox takes null to mean that prizes are drawn.
        currentChestPickOverride = chestPrizeOverrides.Find(script => script.level == Var.gameSaveData.levelPack.overallLevel);
        chestBestPrize = currentChestPickOverride switch
        {
            null => DrawBestPrize(),
            { chests: var rows } when rows?.Find(static row => row.isBest) is { } best => PrizeOf(best),
            var script => SmallPrizeInstead($"the chests of level {script.level} have no best prize"),
        };
    }

    private IUnlockable DrawBestPrize()
    {
        if (bigChestPrizes.GetRandomWeightedOrDefault(static row => row.weight) is not { } kind)
            return SmallPrizeInstead("no big prize has a weight");
        // The row fixes the type first, then one item of that type is drawn from those not owned.
        // If none is left, or NotOwned lists nothing for the type, the row pays its amount: 2000
        // for the built-in Hand row.
        return NotOwned(kind.type).GetRandomOrDefault() ?? BigMoney(kind.currencyAmount);
    }

    private static IEnumerable<IUnlockable> NotOwned(UnlockableType kind) => kind switch
    {
        UnlockableType.Hand => The.resources.GetFilteredHandSkins(false),
        UnlockableType.Blender => The.resources.GetFilteredBlenderSkins(false),
        UnlockableType.Glass => The.resources.GetFilteredJuiceGlasses(false),
        UnlockableType.DecorUmbrella => The.resources.GetFilteredUmbrellaDecorations(false),
        UnlockableType.DecorSlice => The.resources.GetFilteredSlicesDecorations(false),
        UnlockableType.AnyGlassDecoration => The.resources.GetFilteredDecorations(false),
        _ => [],
    };

    private IUnlockable DrawPrize()
    {
        if (chestPrizePicks.Count == 0)
            return DrawSmallPrize();
        // A single remaining pick is taken without a draw, so it counts even if its weight is 0.
        var pick = chestPrizePicks is [var last] ? last : chestPrizePicks.GetRandomWeightedOrDefault(static row => row.weight);
        if (pick is null)
            return SmallPrizeInstead("no pick has a weight");

        // Each row serves one opening, so a Big row gives the best prize once. When the list has
        // run empty, the check at the top leaves only small prizes.
        chestPrizePicks.Remove(pick);
        return pick.type == ChestPrizeType.Big ? chestBestPrize! : DrawSmallPrize();
    }

    private MoneyUnlockable DrawSmallPrize() => smallChestPrizes.GetRandomWeightedOrDefault(static row => row.weight) is { } small
        ? new(small.currencyAmount)
        : SmallPrizeInstead("no small prize has a weight");

    /// <summary>
    /// PickLuckyBox raises chestPrizesPicked only after this call, so the first opening reads row
    /// 0. Openings beyond the last row get a small prize without a warning.
    /// </summary>
    private IUnlockable ScriptedPrize(ChestPickOverride script) =>
        script.chests?.ElementAtOrDefault(chestPrizesPicked) is { } row ? PrizeOf(row) : AnySmallPrize();

    private IUnlockable PrizeOf(ChestPickOverrideContent row)
    {
        // Worked out before the type is known to be money, because an item that is already owned
        // pays this amount too.
        var money = row.isBest ? BigMoney(row.currencyAmount) : new(row.currencyAmount);
        if (row.type == UnlockableType.Money)
            return money;
        if (The.resources.GetUnlockableByName(row.name, row.type) is not { } item)
            return SmallPrizeInstead($"there is no {row.type} named \"{row.name}\"");
        return The.resources.IsUnlockableUnlocked(item) ? money : item;
    }

    private MoneyUnlockable SmallPrizeInstead(string reason)
    {
        Log.Warning($"A chest holds a small prize because {reason}.");
        return AnySmallPrize();
    }

    /// <summary>
    /// Ignores the weights, so it still answers when no row has one.
    /// </summary>
    private MoneyUnlockable AnySmallPrize() => new(smallChestPrizes[Rng.Range(0, smallChestPrizes.Length)].currencyAmount);

    private static MoneyUnlockable BigMoney(int amount) =>
        new(amount) { luckyWheelPrizeSprite = The.resources.unlockables.bigMoney.GetIconSprite() };
}
