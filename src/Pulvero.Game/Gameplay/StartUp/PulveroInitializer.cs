/*
 * Keeps the tunable tables in static properties, filled from Publisher.Config in the first step;
 * the second step loads the save and only then raises initialized. Bad input is handled by kind:
 * levels fall back on a local resource, rhythms on built-in lists through Rhythm, and chest tables
 * on null. The rhythm helpers take the configuration as a parameter, so the same rules serve both
 * the gathering and the reset to built-in values.
 */
using System.Text.Json;

namespace Pulvero.Game;

/// <summary>Turns the configuration's texts into tables that last for the process, then loads the save.</summary>
public sealed class PulveroInitializer : GameInitializer
{
    public const string LOCAL_JSON_LEVEL_SET_FILENAME = "DefaultJsonLevelSet";

    static PulveroInitializer() => Statics.Track(() =>
    {
        remoteGameLevels = [];
        var builtIn = new NevkoGameConfig();
        (dayCustomerRhythm, randomOfferRhythm, orderTypeRhytm) = (DayCustomers(builtIn), RandomOffers(builtIn), OrderTypes(builtIn));
        (generatorCustomerRhytm, luckyWheelRhytm) = (GeneratorCustomers(builtIn), LuckyWheels(builtIn));
        progressionGlassesRhytm = ProgressionGlasses(builtIn);
        (luckyWheelUnlockPath, levelProgressionUnlockPath, parentalTests) = (null, null, null);
        (smallLuckyBoxChestPrizes, bigLuckyBoxChestPrizes) = (null, null);
        (luckyBoxChestPrizePicks, luckyBoxChestPrizeOverrides) = (null, null);
    });

    public static List<GameLevel> remoteGameLevels { get; private set; } = [];

    // No rhythm is ever empty: until the gathering, each holds its built-in list.
    public static int[] dayCustomerRhythm { get; private set; } = [];
    public static int[] randomOfferRhythm { get; private set; } = [];
    public static int[] generatorCustomerRhytm { get; private set; } = [];
    public static int[] luckyWheelRhytm { get; private set; } = [];
    public static int[] progressionGlassesRhytm { get; private set; } = [];
    public static int[] orderTypeRhytm { get; private set; } = [];

    // Where one of these is null, its reader uses the authored table.
    public static LuckyWheelUnlockPath? luckyWheelUnlockPath { get; private set; }
    public static LevelProgressionUnlockPath? levelProgressionUnlockPath { get; private set; }
    public static LevelCompleteScreen.ChestPrizes? smallLuckyBoxChestPrizes { get; private set; }
    public static LevelCompleteScreen.ChestPrizes? bigLuckyBoxChestPrizes { get; private set; }
    public static LevelCompleteScreen.ChestPrizePicks? luckyBoxChestPrizePicks { get; private set; }
    public static LevelCompleteScreen.ChestPrizeOverrides? luckyBoxChestPrizeOverrides { get; private set; }
    public static ParentalTestWindow.ParentalTestsData? parentalTests { get; private set; }

    public override void InitializeGameBeforeLoading()
    {
        // In this order, so that the log tells the tables apart by where their messages stand.
        var config = Publisher.Config;
        GatherLevels(config);
        dayCustomerRhythm = DayCustomers(config);
        GatherUnlockPaths(config);
        generatorCustomerRhytm = GeneratorCustomers(config);
        luckyWheelRhytm = LuckyWheels(config);
        GatherChestTables(config);
        parentalTests = ReadTable<ParentalTestWindow.ParentalTestsData>(
            config.jsonParentalTests, nameof(config.jsonParentalTests), table => table.tests);
        randomOfferRhythm = RandomOffers(config);
        progressionGlassesRhytm = ProgressionGlasses(config);
        orderTypeRhytm = OrderTypes(config);
    }

    public override void InitializeGameAfterLoading()
    {
        // Loading comes second, so whatever reads the tables during it finds them filled. If Load
        // throws, initialized is not raised.
        Var.gameSaveData.Load();
        initialized = true;
    }

    private static void GatherLevels(NevkoGameConfig config)
    {
        remoteGameLevels = GameLevel.FromJsonRemotesToLocals(
            config.jsonLevelSet, failure => Log.Error($"Unable to read jsonLevelSet: {failure.Message}"));
        // Only the count is checked, so a set that reads well but holds no levels falls back too.
        if (remoteGameLevels.Count == 0)
        {
            remoteGameLevels = GameLevel.FromJsonRemotesToLocals(
                Resources.Load<string>(LOCAL_JSON_LEVEL_SET_FILENAME),
                failure => Log.Error($"Unable to read local levels from file {LOCAL_JSON_LEVEL_SET_FILENAME}.json: {failure}"));
        }

        // Nothing is thrown here. The list stays empty, and a LevelPicker given it throws on Pick
        // unless a debug level is forced.
        if (remoteGameLevels.Count == 0)
            Log.Info("Unable to load levels from remotes and from local json resources");
    }

    /// <summary>
    /// A day needs at least one customer because DayPlan.For divides by the last entry once the
    /// rhythm runs out. With [2, 3] and level 9, 4 are left after both days, so DivRem(4, 3) gives
    /// day 3 with 1 served and 2 in line; a last entry of 0 would throw.
    /// </summary>
    private static int[] DayCustomers(NevkoGameConfig config) =>
        Rhythm.Required(config, from => from.dayCustomerRhythmList, "DAY CUSTOMER", count => count >= 1);

    private static int[] RandomOffers(NevkoGameConfig config) =>
        Rhythm.Required(config, from => from.randomOfferRhytmList, "RANDOM OFFER", _ => true);

    /// <summary>
    /// LevelPicker takes 1 as a wish for a special customer. Numbers other than 0 and 1 are
    /// dropped, which moves later entries forward: [0, 5, 1] becomes [0, 1].
    /// </summary>
    private static int[] GeneratorCustomers(NevkoGameConfig config) =>
        Rhythm.Filtered(config, from => from.generatorCustomerRhytm, kind => kind is 0 or 1, [0, 0, 0, 1, 0, 0, 0, 0, 1]);

    /// <summary>
    /// Keeps 1 to 11, so [0, 3, 12] becomes [3]. If nothing is left, the built-in text is tried,
    /// then [3, 9].
    /// </summary>
    private static int[] LuckyWheels(NevkoGameConfig config) =>
        Rhythm.Filtered(config, from => from.luckyWheelRhytm, glass => glass is >= 1 and <= 11, [3, 9]);

    private static int[] ProgressionGlasses(NevkoGameConfig config) =>
        Rhythm.Filtered(config, from => from.progressionGlassesRhytm, length => length > 0, [6, 12]);

    /// <summary>
    /// LevelPicker asks for coffee where the entry is 1. A blank text gives the built-in list
    /// without a log line.
    /// </summary>
    private static int[] OrderTypes(NevkoGameConfig config) => Rhythm.Optional(config, from => from.orderTypeRhytmList, "ORDER TYPE");

    private static void GatherUnlockPaths(NevkoGameConfig config)
    {
        luckyWheelUnlockPath = LuckyWheelUnlockPath.FromJsonRemotesToLocals(config.jsonLuckyWheelUnlockPath);
        luckyWheelUnlockPath?.CacheData();
        var progression = LevelProgressionUnlockPath.FromJsonRemotesToLocals(config.jsonLevelProgressionUnlockPath);
        // A path without entries counts as missing, so a reader that finds one has at least one
        // entry to use.
        levelProgressionUnlockPath = progression is { unlockPath.Count: > 0 } ? progression : null;
    }

    private static void GatherChestTables(NevkoGameConfig config)
    {
        smallLuckyBoxChestPrizes = ReadTable<LevelCompleteScreen.ChestPrizes>(
            config.jsonLuckyBoxChestSmallPrizes, nameof(config.jsonLuckyBoxChestSmallPrizes), table => table.prizes);
        bigLuckyBoxChestPrizes = ReadTable<LevelCompleteScreen.ChestPrizes>(
            config.jsonLuckyBoxChestBigPrizes, nameof(config.jsonLuckyBoxChestBigPrizes), table => table.prizes);
        luckyBoxChestPrizePicks = ReadTable<LevelCompleteScreen.ChestPrizePicks>(
            config.jsonLuckyBoxChestPrizePicks, nameof(config.jsonLuckyBoxChestPrizePicks), table => table.picks);
        luckyBoxChestPrizeOverrides = ReadTable<LevelCompleteScreen.ChestPrizeOverrides>(
            config.jsonLuckyBoxChestPrizeOverrides, nameof(config.jsonLuckyBoxChestPrizeOverrides), table => table.overrides);
    }

    /// <summary>
    /// Gives a table with no null rows, or null. A blank text gives null without a log line.
    /// Callers point out the row list through rowsOf, since the table types keep their rows under
    /// different names.
    /// </summary>
    private static T? ReadTable<T>(string json, string key, Func<T, IEnumerable<object?>?> rowsOf) where T : class
    {
        if (string.IsNullOrWhiteSpace(json))
            return null;
        try
        {
            // A missing row list makes the comparison null == false, which is false, so it is
            // refused like a null row; an empty list passes. The exception thrown here lands in
            // the catch below, so malformed text and null rows end in the same log line and
            // result.
            return GameJson.Read<T>(json) is { } table && rowsOf(table)?.Contains(null) == false
                ? table
                : throw new JsonException("The table or one of its rows is null.");
        }
        catch (JsonException failure)
        {
            Log.Error($"Unable to read {key}: {failure.Message}");
            return null;
        }
    }
}
