/*
 * Checks the bar behind its upgrade screen: how income builds up, how upgrades are limited and
 * saved, and which scenery and customers are shown. Playthrough.Headless starts a game and
 * OpenTheBar runs it until the upgrade screen is open, after which the tests work on the slots
 * directly. Var.gameSaveData and the scene are shared state that belongs to the latest
 * playthrough, while a MemoryFileStore passed to two playthroughs carries the save from one to the
 * next.
 */
using Pulvero.Game;
using Pulvero.Workbench;

namespace Pulvero.Tests;

public class BarHubTests : BarTest
{
    /// <summary>
    /// With a period of 300 s, 299 s give nothing yet and report 299 spent, while 301 s and three
    /// days both give exactly one batch. A last collection in the future, as after the clock is put
    /// back, counts as no time at all.
    /// </summary>
    [Theory]
    [InlineData(300, 299, false, 299)]
    [InlineData(300, 301, true, 0)]
    [InlineData(300, 3 * 86400, true, 0)]
    [InlineData(300, -5000, false, 0)]
    [InlineData(0, 1, true, 0)]
    public void OneBatchAtMostWaitsAndTheRoofRaisesIt(int period, int secondsAway, bool isReady, int secondsSpent)
    {
        OpenTheBar(Playthrough.Headless(new() { FirstLevel = 4, BarLevel = 4 }));
        Publisher.Config.currencyGatherTime = period;
        var table = Bar.tableSlots[0];
        table.lastTimeCollected = Time.UtcNow.AddSeconds(-secondsAway).Ticks;

        // The roof's income is a percentage: a value of 20 would turn a batch of 10 into 12.
        var batch = table.GetIncomeAmount() * (1 + Bar.barRoofSlot.GetIncomeAmount() / 100);
        Assert.Equal(isReady ? batch : 0, table.CalculateGeneratedAmount(out var spent), precision: 3);
        Assert.Equal(secondsSpent, spent);
    }

    [Fact]
    public void UpgradesStopAtTheLastLevelAndComeBackAfterARestart()
    {
        var files = new MemoryFileStore();
        OpenTheBar(Playthrough.Headless(new() { FirstLevel = 4 }, files));
        var table = Bar.tableSlots[1];
        var clock = table.lastTimeCollected;
        var last = table.data.upgradeLevels.Length - 1;
        // One more upgrade is tried than there are levels left, and the last must report failure
        // without being counted in the save.
        Assert.Equal(last, Enumerable.Range(0, last + 1).Count(_ => table.Upgrade(deselect: true)));
        Assert.Equal((0, last), (table.GetUpgradePrice(), Var.gameSaveData.upgradesPurchased));

        // The second game gets the same files and no options, so the levels can only come from the
        // save.
        OpenTheBar(Playthrough.Headless(files: files));
        Assert.Equal([1, 1, 0, last, 0, 0, 0], Bar.upgradables.Select(slot => slot.level));
        // Neither upgrading nor restarting may reset the collection clock, or the player would
        // lose waiting time.
        Assert.Equal(clock, Bar.tableSlots[1].lastTimeCollected);
    }

    [Fact]
    public void EachViewShowsItsOwnCustomersAndTheBackdropSwitchesAllSceneryOff()
    {
        var game = Playthrough.Headless(new() { FirstLevel = 4 });
        OpenTheBar(game);
        Assert.Equal((false, true), WhoShows());
        Assert.Equal(The.world.customers.Select(Looks), Bar.barSceneCustomers.Select(Looks));

        game.StopAtMainMenu();
        Assert.Equal((true, false), WhoShows());

        The.world.FadeIntoBackgroundColor(setBackgroundValues: true);
        game.Run(1.5f);
        // Only renderers whose material has a keyword set must be off after the fade; those with a
        // mask of 0 may stay on.
        Assert.DoesNotContain(
            The.world.Object.AllBelow<Renderer>(), renderer => renderer.Enabled && renderer.SharedMaterial.KeywordMask != 0);

        static (bool Line, bool Outside) WhoShows() => (Shows(The.world.customer), Shows(Bar.barSceneCustomers[0]));

        static (int, int, int) Looks(Customer customer) => (customer.hairId, customer.topId, customer.pantsId);

        static bool Shows(Customer customer) => Scene.Root.AllBelow<Customer>().Contains(customer);
    }

    private static void OpenTheBar(Playthrough game) => game.Until(() => Scene.Root.FindBelow<BarUpgradeScreen>() is { open: true });
}
