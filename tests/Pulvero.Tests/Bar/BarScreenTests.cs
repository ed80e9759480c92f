/*
 * Plays the bar's upgrade screen as a player would, by tapping, and checks upgrades, adverts,
 * markers, collecting and the tutorial. StopAtTheBar brings a playthrough to the open screen and
 * turns its automatic player off, so that the test's own taps are the only ones. Time advances in
 * two ways: game.Run plays frames, while moving the headless host's UtcNow lets income build up.
 * After such a jump the game has to run briefly before the screen shows what has become ready.
 */
using Pulvero.Content;
using Pulvero.Game;
using Pulvero.Workbench;

namespace Pulvero.Tests;

public class BarScreenTests : BarTest
{
    private static double Coins => Var.gameSaveData.GetCurrency(CurrencyType.Dollars);

    [Fact]
    public void TheFirstPayBuysTheGuidedUpgradeAndThereIsNoWayRoundIt()
    {
        var game = Playthrough.Headless();
        game.Play(levels: 1);
        StopAtTheBar(game);
        // The pay for one level comes to exactly the price of the first upgrade, so the coins are
        // down to 0 after it.
        Assert.Equal(Bar.barSlot.GetUpgradePrice(), Coins);

        // The inventory is open to the player all along, and leads back to the same upgrade.
        game.TapAndWatch(Screen.inventoryButton);
        Assert.True(The.gameUI.inventoryScreen.open);
        game.TapAndWatch(Gestures.Pressable(The.gameUI.inventoryScreen, UiSymbols.Back.Name), 3);
        // Assert.Single proves that, apart from the inventory, the upgrade is the one control that
        // can be pressed, so the player cannot leave without it.
        game.TapAndWatch(Assert.Single(Gestures.PressableIn(Screen), control => control != Screen.inventoryButton));
        Assert.Equal((1, 0, true), (Bar.barSlot.level, Coins, Var.gameSaveData.barFirstUpgradeMade));
        Assert.True(Gestures.CanPress(Screen.continueButton));
    }

    [Fact]
    public void TheTutorialEndsEvenWhenItsLastDayWasMissed()
    {
        var files = new MemoryFileStore();
        // The first game only creates a save. Its tutorial flags are then put out of step with the
        // level and written back, and the second game starts from the same files.
        Playthrough.Headless(new() { FirstLevel = 7 }, files);
        (Var.gameSaveData.barTutorial, Var.gameSaveData.barFirstUpgradeMade) = (true, false);
        Var.gameSaveData.Save();

        StopAtTheBar(Playthrough.Headless(files: files));
        Assert.False(Var.gameSaveData.barTutorial);
        Assert.NotNull(Bar.selectedUpgradable);

        // Until the first upgrade, the chosen slot keeps its marker, at rest.
        var marker = Bar.selectedUpgradable.representingUIElement!;
        Assert.True(marker.icon.IsActiveInScene);
        Assert.NotEqual("Jump", marker.iconAnimator.CurrentState);
    }

    [Fact]
    public void AnAdvertBuildsTheCheapestSlotWhoseIncomeThenArrivesByTheClock()
    {
        var game = Playthrough.Headless(new() { FirstLevel = 4 });
        StopAtTheBar(game);
        var slot = Bar.cheapestUpgradable!;
        var widget = slot.representingUIElement!;
        // The wait covers the whole advert and one second more, in which the upgrade is granted.
        game.TapAndWatch(widget.adUpgradeButton.Button, HouseAdvert.Seconds + 1);
        // The slot is built while the coins stay at 0: the advert pays in their place.
        Assert.Equal((1, 0), (slot.level, Coins));
        Assert.DoesNotContain(Screen.upgradeUiElements, other => other.OffersAdvert);

        // With no coins the tap on the upgrade button must change nothing, so the level is still 1
        // below.
        game.TapAndWatch(widget.markerButton);
        game.TapAndWatch(widget.upgradeButton);
        Assert.Equal(1, slot.level);

        Assert.False(widget.collectButton.Active);
        ((HeadlessHost)App.Host).UtcNow += TimeSpan.FromDays(3);
        game.Run(1);
        game.TapAndWatch(widget.collectButton);
        // The batch is paid in whole coins, rounded down, and three days away still bring one
        // batch.
        Assert.Equal(MathF.Floor(slot.GetBatchAmount()), Coins);
        Assert.False(widget.CollectReady());
    }

    /// <summary>
    /// Without coins only the slot that offers an advert is within reach; with 100,000 all seven
    /// are.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(100_000, 7)]
    public void OnlyUpgradesWithinReachAreMarkedAndTheOpenOneGivesItsMarkerUp(int coins, int withinReach)
    {
        StopAtTheBar(Playthrough.Headless(new() { FirstLevel = 4, Coins = coins }));
        var suggested = Bar.selectedUpgradable!.representingUIElement!;
        Assert.True(suggested.OffersAdvert);
        Assert.False(suggested.icon.Active);

        // An open slot hides its marker, which returns when the slot is deselected.
        Bar.selectedUpgradable.Deselect(true);
        Assert.True(suggested.icon.Active);
        Assert.Equal(withinReach, Screen.upgradeUiElements.Count(widget => widget.icon.Active));
    }

    [Fact]
    public void AnAdvertCollectsEverySlotFiveTimesOver()
    {
        var game = Playthrough.Headless(new() { FirstLevel = 4, BarLevel = 2 });
        StopAtTheBar(game);
        ((HeadlessHost)App.Host).UtcNow += TimeSpan.FromHours(1);
        game.Run(1);

        game.TapAndWatch(Screen.adClaimButton.Button, HouseAdvert.Seconds + 3);
        // Each slot's batch is cut to whole coins before the sum is multiplied by five;
        // multiplying first could give a different total. The roof is left out because it raises
        // the others' income and has none of its own to collect.
        Assert.Equal(5 * Bar.tableSlots.Append(Bar.barSlot).Sum(slot => (int)slot.GetBatchAmount()), Coins);
        Assert.True(Gestures.CanPress(Screen.continueButton));
    }

    [Fact]
    public void MarkersRestWhileAnAdvertIsOfferedAndJumpOnceItIsPutAway()
    {
        var game = Playthrough.Headless(new() { FirstLevel = 4, Coins = 100_000 });
        StopAtTheBar(game);
        // Taken while the selected slot still offers its advert, which is what keeps the markers
        // at rest. Deselecting it below puts the offer away.
        var marked = Screen.upgradeUiElements.Where(widget => widget.icon.IsActiveInScene).ToList();
        Assert.NotEmpty(marked);
        Assert.All(marked, widget => Assert.Equal("Resting", widget.iconAnimator.CurrentState));

        Bar.selectedUpgradable!.Deselect(true);
        game.Run(1);
        Assert.All(Screen.upgradeUiElements.Where(widget => widget.icon.IsActiveInScene),
            widget => Assert.Equal("Jump", widget.iconAnimator.CurrentState));
    }

    [Fact]
    public void CollectingHoldsThePlayerWhileTheCoinsFlyAndASecondAfter()
    {
        var game = Playthrough.Headless(new() { FirstLevel = 4 });
        StopAtTheBar(game);

        // A hundred and twenty coins fly as ten, which take 0.45 s.
        Screen.Collect(120, Screen.continueButton);
        // Leaving is blocked at once, but the buttons disappear only when the coins have landed.
        // The checks stand on both sides of each change: 0.4 and 0.5 s around the landing at 0.45
        // s, then 1.4 and 1.5 s around the release at 1.45 s.
        Assert.False(Screen.canExit);
        game.Run(0.4f);
        Assert.True(Screen.continueButton.Active);
        game.Run(0.1f);
        Assert.False(Screen.continueButton.Active || Screen.settingsButton.Active);
        game.Run(0.9f);
        Assert.False(Screen.canExit);
        game.Run(0.1f);
        Assert.True(Screen.canExit && Screen.continueButton.Active && Screen.settingsButton.Active);
    }

    [Fact]
    public void IncomeThatBecomesReadyWakesTheContinueButtonEvenWithASlotOpen()
    {
        var game = Playthrough.Headless(new() { FirstLevel = 4, BarLevel = 2 });
        StopAtTheBar(game);
        // An open slot must not keep the button from pulsating, so the test first makes sure that
        // one is selected and the button is still.
        Assert.NotNull(Bar.selectedUpgradable);
        Assert.False(Screen.continueButtonAnimator.GetBool("CanPulsate"));

        ((HeadlessHost)App.Host).UtcNow += TimeSpan.FromHours(1);
        game.Run(1);
        Assert.True(Screen.collectReady);
        Assert.True(Screen.continueButtonAnimator.GetBool("CanPulsate"));
    }

    [Fact]
    public void ASlotAtItsLastLevelIsNeverTheCheapest()
    {
        StopAtTheBar(Playthrough.Headless(new() { FirstLevel = 4 }));
        // A slot at its last level reports an upgrade price of 0, which would win any plain
        // comparison of prices. With all the others finished, the roof must be the answer.
        foreach (var slot in Bar.upgradables.Where(slot => slot != Bar.barRoofSlot))
            slot.level = slot.data.upgradeLevels.Length - 1;
        Assert.Same(Bar.barRoofSlot, Screen.GetCheapestUpgradable());
    }

    /// <summary>
    /// Runs until the screen is open, disables the automatic player before it can tap anything
    /// there, and gives the opening three seconds to settle.
    /// </summary>
    private static void StopAtTheBar(Playthrough game)
    {
        game.Until(() => Screen.open);
        game.Player.Enabled = false;
        game.Run(3);
    }
}
