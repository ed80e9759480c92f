/*
 * Tests the chest game on the level-complete screen: opening for free or for an advert, the
 * shuffle, leaving, and how the configured tables decide the prizes. `Reach` writes a
 * configuration, starts at a level and plays until chests can be chosen; `Open` taps one and waits
 * until it is open. The short properties look up the live screen, its boxes and the dollars anew
 * on each use. Some tests stop earlier, to change the customer or the chest places before the
 * screen uses them.
 */
using System.Text.Json;
using Pulvero.Content;
using Pulvero.Game;
using Pulvero.Workbench;
using static Pulvero.Game.LevelCompleteScreen;

namespace Pulvero.Tests;

public sealed class ChestTests : InterfaceTest
{
    /// <summary>
    /// Zero-based, as `FirstLevel` is; the override table counts from one, which is why `FrankLevel
    /// + 1` is written there.
    /// </summary>
    private const int WitchLevel = 5, FrankLevel = 10;
    private const string Picks = nameof(NevkoGameConfig.jsonLuckyBoxChestPrizePicks);
    private const string Small = nameof(NevkoGameConfig.jsonLuckyBoxChestSmallPrizes);
    private const string Big = nameof(NevkoGameConfig.jsonLuckyBoxChestBigPrizes);
    private const string Overrides = nameof(NevkoGameConfig.jsonLuckyBoxChestPrizeOverrides);

    private static LevelCompleteScreen Screen => Ui.levelCompleteScreen;

    private static List<UIChestBox> Boxes => Screen.generatedLuckyBoxes;

    private static double Coins => Var.gameSaveData.GetCurrency(CurrencyType.Dollars);

    [Fact]
    public void One_chest_is_free_the_others_take_a_whole_advert_and_all_that_was_shown_is_saved()
    {
        Reach(FrankLevel);
        var before = Coins;
        Open(0);
        Assert.Equal([false, true, true], Boxes.Select(box => box.uiContent.openForAdContent.Active));
        Assert.False(Screen.noThanksChestButton.Active);

        Tap(Boxes[1].Object);
        Game.Run(1);
        // Closing the advert early must leave the chest shut, yet it brings up the button for
        // leaving.
        Scene.Root.GetBelow<HouseAdvert>().Close();
        Game.Run(2);
        Assert.Equal((false, true), (Boxes[1].open, Gestures.CanPress(Screen.noThanksChestButton)));

        Open(1);
        Open(2);
        Game.Run(4);
        Assert.Equal((false, true), (Screen.noThanksChestButton.Active, Gestures.CanPress(Screen.continueChestButton)));
        Assert.Single(Boxes, box => box.prize == Screen.chestBestPrize);
        // The configured picks are used up one by one, so after all three chests none may be left.
        Assert.Empty(PulveroInitializer.luckyBoxChestPrizePicks!.picks);

        // Loads the save again from the store, so the checks below see what was written and not
        // just what is in memory.
        Var.gameSaveData.Load();
        Assert.True(The.resources.IsUnlockableUnlocked(Screen.chestBestPrize!));
        Assert.Equal(before + Boxes.Sum(box => box.prize is MoneyUnlockable money ? money.amount : 0), Coins);
    }

    [Fact]
    public void A_shuffle_takes_no_taps_and_leaves_a_chest_in_every_place()
    {
        PlayUntil(() => Boxes.Count > 0, new() { FirstLevel = WitchLevel });
        // The test steps in once the prizes are laid out but before a choice is allowed, so the
        // tap falls into the shuffle.
        Game.Until(() => Boxes.Exists(box => box.prize == Screen.chestBestPrize));
        Tap(Boxes[0].Object);
        Game.Until(() => Screen.canSelectLuckyBox);

        Assert.Equal(0, Screen.chestPrizesPicked);
        // Exactly one box near each point means that no two ended in the same place and none was
        // left between places.
        Assert.All(Screen.customerLuckyBoxPoints, point =>
            Assert.Single(Boxes, box => Vector3.Distance(box.Object.LocalPosition, point.LocalPosition) < 1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Once_the_player_leaves_neither_the_button_nor_a_chest_answers_again(int allowed)
    {
        Reach(FrankLevel, (nameof(NevkoGameConfig.luckyBoxChestOpenAmount), allowed));
        Open(0);
        // With one opening allowed, the first chest uses it up and the way out is the continue
        // button; with three it is the refusal. The coins are noted after the first prize, so any
        // later change would be a second payment.
        var (way, before) = (allowed == 1 ? Screen.continueChestButton : Screen.noThanksChestButton, Coins);
        Tap(way);
        Game.Until(() => Screen.levelCompleteStage == LevelCompleteStage.BlendableProgress);
        // Calls the handler directly, because a tap might not reach the box any more and would
        // then prove nothing.
        Boxes[1].Click();

        Assert.False(way.Interactable);
        Assert.Null(Gestures.InFront<HouseAdvert>());
        Game.Run(3);
        Assert.Equal((true, 1, before), (Screen.levelUnlockProgression.Object.Active, Screen.chestPrizesPicked, Coins));
    }

    [Fact]
    public void The_chests_pulse_for_as_long_as_the_last_is_shut_even_once_no_more_can_be_opened()
    {
        Reach(FrankLevel, (nameof(NevkoGameConfig.luckyBoxChestOpenAmount), 1));
        Open(0);
        Assert.False(Screen.HasOpeningsLeft);

        var (last, pulses, time) = (Boxes[^1].uiContent.openAnimator, 0, 0f);
        var end = Time.RealNow + 8;
        // The wait serves as a sampler that looks at the animation at each check for eight
        // seconds. A state time lower than the one before means that the pulse began again: 0.9
        // followed by 0.1 counts as one.
        Game.Until(() =>
        {
            if (last.CurrentState == "Pulse" && last.StateTime < time)
                pulses++;
            time = last.StateTime;
            return Time.RealNow >= end;
        });
        Assert.True(pulses >= 2, $"{pulses} pulses");
    }

    [Fact]
    public async Task A_chest_game_without_chests_does_not_hold_the_game_up()
    {
        PlayUntil(() => Screen.open, new() { FirstLevel = FrankLevel });
        // Must happen before the tap, since the chests are laid out on these points once the
        // player goes on.
        Screen.customerLuckyBoxPoints = [];
        Tap(Screen.continueButton);

        // Off the test's thread, so that a pulse that never waits fails the test rather than hangs it.
        await Task.Run(() =>
        {
            // The stage still has to open for a choice although there is nothing to choose; the
            // further seconds give the pulse loop time to run with no boxes.
            Game.Until(() => Screen is { canSelectLuckyBox: true, levelCompleteStage: LevelCompleteStage.CustomerLuckyBox });
            Game.Run(3);
        }).WaitAsync(TimeSpan.FromSeconds(60));
        Assert.Empty(Boxes);
    }

    [Fact]
    public void A_customer_who_lit_no_star_keeps_the_chests()
    {
        PlayUntil(() => Screen.open, new() { FirstLevel = FrankLevel });
        // The guest, the decoration, the fill and the order of the ingredients are all spoilt
        // before the result is judged, so no star is lit. The screen must then pass on to the
        // progress stage without making chests.
        The.world.customer.customerType = CustomerType.Normal;
        The.gameLogic.decorationPos = 90;
        Screen.createdGlass.SetLiquidFill(0.45f, onlyIfLess: false);
        The.gameLogic.completedBlendables.Reverse();
        Tap(Screen.continueButton);
        Game.Until(() => Screen.levelCompleteStage == LevelCompleteStage.BlendableProgress);
        Assert.Empty(Boxes);
    }

    // Each row is the best prize and then what the three chests hold; the only small prize is 7 coins.
    [Theory]
    [InlineData(Overrides, """{"type": 6, "currencyAmount": 40}, {"type": 1, "name": "HandTiger", "isBest": true}""",
        "HandTiger 40 HandTiger 7", false)]
    [InlineData(Overrides, """{"type": 1, "name": "HandMan01", "currencyAmount": 500, "isBest": true}""", "500 500 7 7", false)]
    [InlineData(Overrides, """{"type": 6, "currencyAmount": 40}""", "7 40 7 7", true)]
    [InlineData(Overrides, """{"type": 1, "name": "Nobody", "currencyAmount": 500, "isBest": true}""", "7 7 7 7", true)]
    [InlineData(Big, """{"type": 4, "weight": 1, "currencyAmount": 900}""", "900 900 7 7", false)]
    [InlineData(Big, """{"type": 1, "weight": 0, "currencyAmount": 900}""", "7 7 7 7", true)]
    [InlineData(Small, """{"weight": 0, "currencyAmount": 9}""", "800 800 9 9", true)]
    [InlineData(Picks, """{"type": 1}, {"type": 1}""", "800 7 7 7", true)]
    public void The_tables_decide_the_prizes_and_a_faulty_one_pays_small(string key, string rows, string prizes, bool warns)
    {
        // Wraps the row in the outer object that belongs to its key. An override applies to one
        // level only, here 11, the one-based number of `FrankLevel`.
        var table = key switch
        {
            Overrides => $$"""{"overrides": [{"level": {{FrankLevel + 1}}, "chests": [{{rows}}]}]}""",
            Picks => $$"""{"picks": [{{rows}}]}""",
            _ => $$"""{"prizes": [{{rows}}]}""",
        };
        // Three plain tables come first and the row's own last, because `Reach` keeps the last
        // value of a key. For a row of big prizes, the 800 coins are thus replaced by the 900 of
        // the row.
        Reach(FrankLevel,
            (Picks, """{"picks": [{"type": 1}]}"""),
            (Small, """{"prizes": [{"weight": 1, "currencyAmount": 7}]}"""),
            (Big, """{"prizes": [{"weight": 1, "currencyAmount": 800}]}"""),
            (key, table));

        // Draws the chests' prizes without opening them, one for each box. In the first row the
        // best prize is HandTiger, the chests then give 40 coins and HandTiger as listed, and the
        // third, which has no entry, gets the small prize of 7.
        IUnlockable[] drawn = [Screen.chestBestPrize!, .. Boxes.Select(_ => Screen.PickLuckyBox())];
        var names = drawn.Select(prize => prize is MoneyUnlockable money ? $"{money.amount}" : prize.GetNameOfUnlockable());
        Assert.Equal(prizes, string.Join(' ', names));
        Assert.Equal(warns, Host.Logged.Exists(line => line.Message.Contains("small prize because")));
    }

    [Fact]
    public void The_chests_skins_cannot_be_had_on_the_way()
    {
        PlayUntilMainMenu();
        var catalogue = The.resources;
        // If a chest skin could also be earned on the strip or in an offer, the player might own
        // it before the chest shows it as a prize.
        Assert.All(Chests.Skins, skin => Assert.False(catalogue.IsUnlockableUnlocked(skin)
            || catalogue.IsUnlockableInProgressionPath(skin) || catalogue.IsUnlockableInRandomOfferPath(skin)));
    }

    private void Reach(int level, params (string Key, object Value)[] settings)
    {
        // A key given twice would make `ToDictionary` throw, so the settings are grouped first and
        // the last value wins. Tables are strings and so end up quoted inside the configuration.
        var config = settings.GroupBy(setting => setting.Key).ToDictionary(same => same.Key, same => same.Last().Value);
        Files.Save(RemoteConfig.FileName, JsonSerializer.Serialize(config));
        PlayUntil(() => Boxes.Count > 0 && Screen.canSelectLuckyBox, new() { FirstLevel = level });
    }

    private void Open(int index)
    {
        Tap(Boxes[index].Object);
        // The wait runs the game on, so for a chest that costs an advert it also lasts through the
        // whole advert.
        Game.Until(() => Boxes[index].open && Screen.canSelectLuckyBox);
    }
}
