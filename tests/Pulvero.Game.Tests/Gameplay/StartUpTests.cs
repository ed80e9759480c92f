/*
 * Checks what start-up makes of the remote configuration: rhythm lists, prize tables and unlock
 * paths, whether valid, blank or malformed. Tests write JSON into Sdk.Config, call Initialize, and
 * then read the static properties of PulveroInitializer, the catalogue and the errors logged by
 * the host. Unusable input must leave a working default or an unset table, and must not stop the
 * start. Two further tests cover the export of unlock paths and the division of levels into days.
 */
namespace Pulvero.Game.Tests;

public sealed class StartUpTests : DataTest
{
    private const string DayError = "ERROR PARSING DAY CUSTOMER RHYTHM LIST FROM REMOTE";
    private const string OfferError = "ERROR PARSING RANDOM OFFER RHYTHM LIST FROM REMOTE";

    /// <summary>
    /// A single 0 makes the whole day list unusable, whereas the lucky wheel list only loses its
    /// unsuitable entries and keeps 5. JSON of the wrong shape, such as a bare array, gives the
    /// shorter message; a blank or empty list gives the one with the suffix. Some lists fall back
    /// without logging anything.
    /// </summary>
    [Theory]
    [InlineData("dayCustomerRhythmList", """{"Items":[2,5]}""", "2,5", null)]
    [InlineData("dayCustomerRhythmList", " ", "1,3,3,3,4,3", DayError + " OR LIST IS EMPTY")]
    [InlineData("dayCustomerRhythmList", """{"Items":[2,0]}""", "1,3,3,3,4,3", DayError + " OR LIST IS EMPTY")]
    [InlineData("dayCustomerRhythmList", "[2]", "1,3,3,3,4,3", DayError)]
    [InlineData("randomOfferRhytmList", "{}", "2,8,12,16,25,36,43", OfferError + " OR LIST IS EMPTY")]
    [InlineData("generatorCustomerRhytm", """{"Items":[2,3]}""", "0,0,0,1,0,0,0,0,0,1,0,0", null)]
    [InlineData("generatorCustomerRhytm", " ", "0,0,0,1,0,0,0,0,1", null)]
    [InlineData("luckyWheelRhytm", """{"Items":[0,12,5]}""", "5", null)]
    [InlineData("progressionGlassesRhytm", "nonsense", "6,12", null)]
    [InlineData("orderTypeRhytmList", "", "0,0,0,1,0,0,1,0,1", null)]
    [InlineData("orderTypeRhytmList", "{", "0,0,0,1,0,0,1,0,1", "ERROR PARSING ORDER TYPE RHYTHM LIST FROM REMOTE")]
    public void A_rhythm_is_never_left_unusable(string key, string json, string expected, string? error)
    {
        typeof(NevkoGameConfig).GetField(key)!.SetValue(Sdk.Config, json);
        Initialize();

        // Field and property names agree only at the start, so the first twelve characters of the
        // key and the int[] type pick the table. Single throws if that fits none or more than one.
        var table = typeof(PulveroInitializer).GetProperties().Single(property => property.Name.StartsWith(key[..12])
            && property.PropertyType == typeof(int[]));
        Assert.Equal(expected, string.Join(',', (int[])table.GetValue(null)!));
        // SingleOrDefault gives null when nothing was logged and throws on a second error, so at
        // most one message is allowed per bad list.
        Assert.Equal(error, Host.Errors.SingleOrDefault());
    }

    [Fact]
    public void The_built_in_tables_are_read()
    {
        Initialize();

        var spins = Catalogue.GetLuckyWheelUnlockPath().GetMainWheelUnlockables();
        Assert.Equal(25, spins.Count);
        Assert.Equal(["FreeSpinUnlockable", "MoneyUnlockable", "Cactus"], spins[12].Select(item => item.GetNameOfUnlockable()));
        Assert.Equal([150, 250, 100], PulveroInitializer.smallLuckyBoxChestPrizes!.prizes.Select(prize => prize.currencyAmount));
        Assert.Equal(3, PulveroInitializer.luckyBoxChestPrizePicks!.picks.Count);
        Assert.Equal([false, true, false], Catalogue.handSkins.Select(Catalogue.IsUnlockableInProgressionPath));
    }

    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("""{"prizes":[null],"tests":null,"mainUnlockables":3,"Items":[null]}""")]
    public void Malformed_tables_are_left_unset_and_the_start_goes_on(string json)
    {
        var config = Sdk.Config;
        // Four tables get the same bad text, yet just two errors are expected. The prize and test
        // tables stay null, while the unlock paths fall back to the authored objects in the
        // catalogue.
        config.jsonLuckyBoxChestSmallPrizes = config.jsonParentalTests = json;
        config.jsonLuckyWheelUnlockPath = config.jsonLevelProgressionUnlockPath = json;
        Initialize();

        Assert.Null(PulveroInitializer.smallLuckyBoxChestPrizes);
        Assert.Null(PulveroInitializer.parentalTests);
        Assert.Same(Catalogue.luckyWheelUnlockPath, Catalogue.GetLuckyWheelUnlockPath());
        Assert.Same(Catalogue.levelProgressionUnlockPath, Catalogue.GetLevelProgressionUnlockPath());
        Assert.Equal(2, Host.Errors.Count());
        // A table that was left alone is still read and the save file exists, so the start went on
        // past the bad ones.
        Assert.NotNull(PulveroInitializer.bigLuckyBoxChestPrizes);
        Assert.True(Files.Exists(GameSaveData.FileName));
    }

    [Fact]
    public void Unlock_paths_read_back_what_they_export()
    {
        // The three entries are a scene object, a vegetable's skin and a vegetable. The skin does
        // not come back, and the hand's scene object returns as the hand skin itself.
        var wheel = new LuckyWheelUnlockPath
        {
            mainWheelUnlockables = [new(Catalogue.handSkins[1].Object, Catalogue.vegetables[1].skin, Catalogue.vegetables[2])],
        };
        var spins = LuckyWheelUnlockPath.FromJsonRemotesToLocals(wheel.GenerateJSON())!.GetMainWheelUnlockables();
        Assert.Equal([Catalogue.handSkins[1], Catalogue.vegetables[2]], Assert.Single(spins));

        var strip = Catalogue.levelProgressionUnlockPath;
        Assert.Equal(strip.unlockPath, LevelProgressionUnlockPath.FromJsonRemotesToLocals(strip.GenerateJSON())!.unlockPath);
    }

    /// <summary>
    /// The rhythm adds up to 17 levels. Level 13 comes after days of 1, 3, 3 and 3, so it is in day
    /// 4 with three served and one of four left. From level 17 on, days of three repeat: level 20
    /// opens day 7.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(1, 1, 0, 3)]
    [InlineData(13, 4, 3, 1)]
    [InlineData(17, 6, 0, 3)]
    [InlineData(18, 6, 1, 2)]
    [InlineData(20, 7, 0, 3)]
    public void Days_follow_their_rhythm_and_then_repeat_its_last(int level, int day, int served, int inLine) =>
        Assert.Equal(new(day, served, inLine), DayPlan.For(level, [1, 3, 3, 3, 4, 3]));
}
