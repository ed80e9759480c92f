/*
 * Checks when rewards from the progression strip and from random offers become the player's, and
 * what happens to those declined. A headless game plays itself up to the screen in question; where
 * a test needs its own taps, it then switches the automatic player off. Ownership is always judged
 * from the save loaded afresh by `IsSavedAsOwned`, so a reward held only in memory does not count.
 */
using Pulvero.Game;
using Pulvero.Workbench;

namespace Pulvero.Tests;

public class RewardTests
{
    private static RewardScreen Reward => MenuScreen.GetMenuScreen<RewardScreen>();

    private static RandomOfferScreen Offer => MenuScreen.GetMenuScreen<RandomOfferScreen>();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStripRewardIsOwnedOnlyAfterItsAdvertAndIsRememberedWhenDeclined(bool claims)
    {
        var game = Playthrough.Headless(new() { FirstLevel = 5 });
        game.Until(() => Reward.open);
        game.Player.Enabled = false;
        game.Run(3);
        var item = Reward.unlockedItem!;

        game.TapAndWatch(Reward.claimAdButton.Button, seconds: 1);
        // An advert closed after a second must not grant the item, but the claim button has to
        // work again afterwards for the second attempt.
        Scene.Root.GetBelow<HouseAdvert>().Close();
        game.Run(1.5f);
        Assert.False(IsSavedAsOwned(item));

        game.TapAndWatch(claims ? Reward.claimAdButton.Button : Reward.noThanksButton, HouseAdvert.Seconds + 1);
        // The item ends in exactly one place: among the owned when claimed, among the skipped when
        // declined.
        Assert.Equal((claims, !claims), (IsSavedAsOwned(item), Var.gameSaveData.skippedProgressionRewards.Holds(item)));
    }

    [Fact]
    public void AFreeStripRewardIsOwnedAsItsScreenOpensAndOnlyNeedsConfirming()
    {
        var game = Playthrough.Headless(new() { FirstLevel = 5 });
        // Changed after the start, yet before the screen opens, which is when the price of the
        // claim matters.
        Publisher.Config.progressionRewardClaimForAd = 0;
        game.Until(() => Reward.open);
        game.Player.Enabled = false;
        Assert.True(IsSavedAsOwned(Reward.unlockedItem!));

        var visit = The.gameLogic;
        game.Run(5);
        // With the item already owned there is nothing to decline, so a single button may be left.
        // A new game logic afterwards shows that the game has moved on to the next visit.
        game.TapAndWatch(Assert.Single(Gestures.PressableIn(Reward)), seconds: 2);
        Assert.NotSame(visit, The.gameLogic);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(12)] // A coffee order, with coffee mode still locked.
    public void AClaimedOfferIsSavedAndDoesNotComeBack(int level)
    {
        var game = Playthrough.Headless(new() { FirstLevel = level });
        var (visit, skin) = (The.gameLogic, The.gameLogic.randomOfferSkin!);
        Assert.Equal((true, level == 2), (visit.isRandomOffer, The.world.IsCocktailOrder));

        // The automatic player takes the offer itself. The skin is noted above, because the next
        // visit has its own game logic.
        game.Until(() => The.gameLogic != visit);
        Assert.True(IsSavedAsOwned(skin));
        Assert.False(The.gameLogic.isRandomOffer);
    }

    [Fact]
    public void DecliningAnOfferLetsTheWholeLineWalkIn()
    {
        var game = Playthrough.Headless(new() { FirstLevel = 2 });
        game.Player.Enabled = false;
        game.Until(() => Offer.open && Offer.noThanksButton.Active);
        game.Run(0.5f);
        game.TapAndWatch(Offer.noThanksButton, seconds: 4);

        Assert.True(The.gameUI.mainMenu.open);
        // The list fixes the number of customers at two and requires that both have stopped within
        // the four seconds.
        Assert.Equal([false, false], The.world.customers.Select(customer => customer.moving));
        Assert.True(Var.gameSaveData.skippedRandomOfferRewards.Holds(The.gameLogic.randomOfferSkin!));
    }

    private static bool IsSavedAsOwned(IUnlockable item)
    {
        Var.gameSaveData.Load();
        return The.resources.IsUnlockableUnlocked(item);
    }
}
