/*
 * Plays 58 levels headlessly and then judges the balance of prices and earnings by the player's
 * ledger.
 */
using Pulvero.Workbench;

namespace Pulvero.Tests;

public class EconomyTests
{
    [Fact]
    public void AGoodPlayerBuysOnMostDaysPaysForTheOrdersAndHasUpgradesLeftNearLevelSixty()
    {
        // This player also takes every upgrade that an advert gives.
        var game = Playthrough.Headless();
        game.Play(levels: 58);

        var ledger = game.Player.Ledger;
        // Averaging ones and zeros gives the share of mornings with a purchase: 11 of 20 is 0.55.
        Assert.InRange(ledger.Mornings.Average(morning => morning.Bought > 0 ? 1.0 : 0), 0.55, 1);
        Assert.InRange(ledger.ShortAt.Count, 0, 2);
        Assert.InRange(ledger.Mornings[^1].Left, 1, 10);
    }
}
