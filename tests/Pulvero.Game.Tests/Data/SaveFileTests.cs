/*
 * Loads and saves progress and settings through an in-memory file store and checks first starts,
 * migration, damaged files, interrupted writes and values out of range. Tests plant text in
 * `Files.Texts` or limit successful changes with `ChangesBeforeFailure`, then call `Initialize`,
 * `Restart` or a load and look at `Save` and the files. A save keeps the previous text beside the
 * current one, and damaged text is moved to a numbered file instead of being lost.
 */
using System.Text.Json.Nodes;

namespace Pulvero.Game.Tests;

public sealed class SaveFileTests : DataTest
{
    private const string File = GameSaveData.FileName;

    /// <summary>
    /// The fields stand in the order in which they are written, because the round trip compares
    /// text. The long `lastCollected` and `lastUpgradeAdWatched` numbers are beyond what a double
    /// holds exactly, so reading them as one would change their last digits.
    /// </summary>
    private const string FullSave = """
        {"saveVersion":"0.4","levelPack":{"overallLevel":9,"overallStage":8,"tutorialLevel":2,"allTutorialsFinished":true,
        "basicLevel":7,"lostInARow":1,"levelBuffer":["a"],"completedLevels":3,"completedStages":4},"currentSkinName":"Old",
        "showedRateUs":true,"barTutorial":false,"barFirstUpgradeMade":true,"coffeeGamePlayUnlocked":true,"upgradesPurchased":5,
        "currency":[{"currencyType":0,"amount":12.5}],
        "unlockedJuiceGlasses":[{"name":"g","skinType":5,"isSkipped":true,"isCollected":false}],
        "unlockedSkinsAll":[{"name":"Hand1","skinType":1,"isSkipped":false,"isCollected":true}],
        "unlockedSkinsForInventory":[],"unlockedBlendables":["b"],"skippedProgressionRewards":[],"skippedRandomOfferRewards":[],
        "skippedMegaWheelItems":[],"blendableOffsets":[{"name":"Apple","offsetPerc":40}],
        "savedUpgradableDictionary":{"m_keys":["Roof"],"m_values":[{"level":2,"lastCollected":639000000000000001}]},
        "unlockingSkinProgress":6,"unlockingSkinName":"u","unlockingSkinType":2,"blenderSkinName":"Retro","handSkinName":"Hand1",
        "coffeeGrinderSkinName":"","coffeeMachineSkinName":"m","speedUpgradeLevel":3,"flipRewardUpgradeLevel":4,"keyCount":2,
        "previousRandomOfferLevel":8,"lastUpgradeAdWatched":639000000000000002,"lastLevelBlendableUnlocked":1,
        "lastUnlockedBlendableName":"n"}
        """;

    [Fact]
    public void A_first_start_writes_the_save_and_grants_the_starting_items()
    {
        Initialize();

        var file = JsonNode.Parse(Files.Texts[File])!;
        Assert.Equal("0.4", (string?)file["saveVersion"]);
        // The list starts with one entry of zero dollars and is not empty.
        Assert.Equal("""[{"currencyType":0,"amount":0}]""", file["currency"]!.ToJsonString());
        Assert.Equal(["Classic", "Tumbler", "Mug", "Lime", "Fizz", "Apple"], Save.unlockedSkinsAll.Select(item => item.name));
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void Every_field_survives_a_round_trip_in_its_place()
    {
        Save.ApplyDataString(FullSave);
        Save.Save();

        // Parsing and printing again removes differences in white space, so names, values and
        // order are what is compared.
        Assert.Equal(FullSave.ReplaceLineEndings(""), JsonNode.Parse(Files.Texts[File])!.ToJsonString());
    }

    /// <summary>
    /// Version 0.3 counts the first bar upgrade as made, and at level 4 the bar tutorial is over
    /// too, while at level 3 it is still due. Version 0.0 loses its levels. 0.10 keeps its values
    /// as 0.4 does but is stamped 0.4, and "beta" keeps even its stamp.
    /// </summary>
    [Theory]
    [InlineData("0.3", 4, 4, true, false, "0.4")]
    [InlineData("0.3", 3, 3, true, true, "0.4")]
    [InlineData("0.1", 1, 1, false, true, "0.4")]
    [InlineData("0.0", 9, 0, false, true, "0.4")]
    [InlineData("0.4", 9, 9, false, true, "0.4")]
    [InlineData("0.10", 9, 9, false, true, "0.4")]
    [InlineData("beta", 9, 9, false, true, "beta")]
    public void Older_versions_migrate(string version, int stored, int level, bool upgraded, bool tutorial, string stamped)
    {
        // Three dollar signs make triple braces the holes, so the single and double braces of the
        // JSON stay literal: of the five at the end, three close the hole.
        Files.Texts[File] = $$$"""{"saveVersion":"{{{version}}}","levelPack":{"overallLevel":{{{stored}}}}}""";
        Initialize();

        Assert.Equal((level, upgraded, tutorial), (Save.levelPack.overallLevel, Save.barFirstUpgradeMade, Save.barTutorial));
        Assert.Equal(stamped, (string?)JsonNode.Parse(Files.Texts[File])!["saveVersion"]);
    }

    /// <summary>
    /// Text that parses can still be unreadable: a root of the wrong kind, a null entry in a list,
    /// or a number where an object belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"saveVersion":"0.4","levelPack":{"overa""")]
    [InlineData("""{"currency":[null]}""")]
    [InlineData("""{"savedUpgradableDictionary":7}""")]
    public void An_unreadable_save_is_set_aside_and_the_previous_one_comes_back(string damage)
    {
        Initialize();
        Var.AdvanceLevel();
        // The second advance leaves level 2 in the file and level 1 in the previous copy. Damaging
        // the file therefore brings back level 1.
        Var.AdvanceLevel();
        Files.Texts[File] = damage;

        Restart();
        Assert.Equal([$"The save file in {Save.savePath} was invalid!"], Host.Errors);
        // A second restart shows that the recovery lasts and that the damaged text is still set
        // aside.
        Restart();
        Assert.Equal(1, Save.levelPack.overallLevel);
        Assert.Equal(damage, Files.Texts[File + ".damaged-1"]);
    }

    [Fact]
    public void Without_a_good_copy_the_game_resets_and_no_damaged_file_is_ever_overwritten()
    {
        (Files.Texts[File], Files.Texts[File + ".damaged-1"]) = ("{second", "{first");
        // With no change allowed, the damaged file can be neither moved nor replaced during this
        // start.
        Files.ChangesBeforeFailure = 0;
        Initialize();
        Files.ChangesBeforeFailure = null;
        // Saving works again from here, and the damaged text must be moved away before the new
        // save takes its place. ".damaged-1" is taken, so it goes to ".damaged-2".
        Var.AdvanceLevel();
        Var.AdvanceLevel();

        Restart();
        Assert.Equal(2, Save.levelPack.overallLevel);
        Assert.Equal(("{first", "{second"), (Files.Texts[File + ".damaged-1"], Files.Texts[File + ".damaged-2"]));
    }

    /// <summary>
    /// A save makes three changes to the store. Failing after 0, 1 or 2 of them leaves level 1;
    /// with all three done, level 2 is in place.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void A_write_that_fails_at_any_point_leaves_the_old_save_or_the_new(int changes, int level)
    {
        Initialize();
        Var.AdvanceLevel();
        Files.ChangesBeforeFailure = changes;
        Var.AdvanceLevel();
        // The failure is reported exactly when the new level did not make it.
        Assert.Equal(level == 1, Host.Errors.Any());

        Files.ChangesBeforeFailure = null;
        Restart();
        Assert.Equal(level, Save.levelPack.overallLevel);
        // Even a half-finished write loads without a complaint.
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void Missing_lists_and_values_out_of_range_are_mended_and_the_rest_is_kept()
    {
        Files.Texts[File] = """
            {"saveVersion":"0.4","levelPack":{"overallLevel":-3},"upgradesPurchased":-1,"unlockedSkinsAll":null,
            "blendableOffsets":null,"handSkinName":null,"currency":[{"amount":77.9}],"fromTheFuture":1,
            "savedUpgradableDictionary":{"m_keys":["Roof"],"m_values":[{"level":99,"lastCollected":-5}]}}
            """;
        Initialize();

        // Negative counts become 0, the entry without a type is read as dollars, and 77.9 is
        // reported as whole coins.
        Assert.Equal((0, 0, 77), (Save.levelPack.overallLevel, Save.upgradesPurchased, Save.GetCurrency(CurrencyType.Dollars)));
        // Level 99 is lowered to 3, the slot's highest, and a negative time becomes 0.
        Assert.Equal(new SavedUpgradable(3, 0), Save.savedUpgradableDictionary["Roof"]);
        Assert.Equal(0, Save.GetBlendableOffset(Catalogue.vegetables[0]));
        // A missing skin name falls back to the first hand.
        Assert.Equal("Hand0", Catalogue.GetCurentHandSkin().Name);
    }

    [Fact]
    public void A_bar_slot_without_levels_is_held_at_its_first()
    {
        // Adds a slot whose list of levels is empty, so there is no highest level to hold the
        // saved one to.
        Catalogue.bar.Object.With(Bare.Template<Upgradable>(
            "Shed", slot => slot.data = Bare.Of<UpgradableData>(data => data.upgradeLevels = [])));
        Save.ApplyDataString("""{"savedUpgradableDictionary":{"m_keys":["Shed"],"m_values":[{"level":2,"lastCollected":7}]}}""");

        // Level 2 drops to 0, while the collection time is kept.
        Assert.Equal(new SavedUpgradable(0, 7), Save.savedUpgradableDictionary["Shed"]);
    }

    [Fact]
    public void Bar_slots_whose_lists_differ_in_length_load_as_none()
    {
        // Two keys with one value cannot be paired reliably, so even "Roof", which has a value, is
        // dropped.
        Save.ApplyDataString("""{"savedUpgradableDictionary":{"m_keys":["Roof","Bar"],"m_values":[{"level":1}]}}""");
        Assert.Empty(Save.savedUpgradableDictionary);
    }

    [Fact]
    public void Loaded_settings_are_in_range_and_reach_the_switches()
    {
        Files.Texts[SettingsSaveData.FileName] = """{"audioEnabled":false,"vibrationsEnabled":true,"goreMode":7}""";
        Var.settingsSaveData.Load();

        // Loading also sets the static sound and vibration switches, and a gore mode of 7 is held
        // at 2.
        Assert.Equal((false, true, 2), (Audio.Enabled, Vibration.enabled, Var.settingsSaveData.goreMode));
    }

    [Fact]
    public void Unreadable_settings_are_reset_along_with_the_preferences()
    {
        // The configured default has to show up as the gore mode after the reset.
        Sdk.Config.defaultGoreMode = 1;
        Preferences.Set("key", "value");
        Files.Texts[SettingsSaveData.FileName] = "{";
        Var.settingsSaveData.Load();

        Assert.Null(Preferences.Get("key"));
        // The defaults are written back at once, replacing the broken text.
        Assert.Equal(
            """{"audioEnabled":true,"vibrationsEnabled":false,"musicEnabled":true,"goreMode":1}""",
            JsonNode.Parse(Files.Texts[SettingsSaveData.FileName])!.ToJsonString());
    }
}
