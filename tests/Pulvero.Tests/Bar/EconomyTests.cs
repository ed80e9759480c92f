using Pulvero.Workbench;

namespace Pulvero.Tests;

public class EconomyTests
{
    [Fact]
    public void AGoodPlayerBuysOnMostDaysPaysForTheOrdersAndHasUpgradesLeftNearLevelSixty()
    {
        // This player also takes every upgrade that an advert gives.
        var game = Playthrough.Headless();
        game.Play(levels: 57);

        var ledger = game.Player.Ledger;
        Assert.InRange(ledger.Mornings.Count(morning => morning.Bought > 0), ledger.Mornings.Count * 0.6, ledger.Mornings.Count);
        Assert.InRange(ledger.ShortAt.Count, 0, 2);
        Assert.InRange(ledger.Mornings[^1].Left, 1, 10);
    }
}
