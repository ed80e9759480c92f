/*
 * Checks the rules of progress on a fresh save: levels, payments, skins, ingredient offsets,
 * rewards, offers and coffee stars. The constructor calls `Initialize`, so every test starts with
 * loaded data, changes `Save` and asks `Catalogue` or `Save` for the outcome. Expected values
 * depend on the order of items in the test catalogue.
 */
namespace Pulvero.Game.Tests;

public sealed class ProgressTests : DataTest
{
    public ProgressTests() => Initialize();

    [Fact]
    public void Levels_count_as_tutorials_until_those_run_out()
    {
        for (var i = 0; i < 5; i++)
            Var.AdvanceLevel(stageCount: 2);

        Restart();
        var pack = Save.levelPack;
        // Five levels of two stages make ten stages. The first two levels count as tutorials and
        // the other three as basic levels. Reading after the restart shows that the counts were
        // saved.
        Assert.Equal((5, 10, 2, 3), (pack.overallLevel, pack.overallStage, pack.tutorialLevel, pack.basicLevel));
    }

    [Theory]
    [InlineData("Kiwi", 199.9)]
    [InlineData("Lime", -200)]
    [InlineData("Unheard of", 9999)]
    public void A_payment_is_refused_without_the_coins_or_the_decoration(string name, double coins)
    {
        Save.AddCurrency(CurrencyType.Dollars, coins);

        Assert.False(Save.TryPayForDecoration(DecorationCollection.DecorType.Slice, name));
        // A refused payment leaves the amount as it was, even when it is negative or when the name
        // is unknown.
        Assert.Equal(coins, Save.currency[0].amount);
    }

    [Fact]
    public void A_claimed_skin_is_owned_once_and_worn_unless_it_was_declined_before()
    {
        var (retro, rocket) = (Catalogue.blenderSkins[1], Catalogue.blenderSkins[2]);
        // Because the rocket was declined once, claiming it later adds it without putting it on,
        // and the retro skin stays the one in use.
        Save.skippedProgressionRewards.Add(new(rocket, isSkipped: true));
        foreach (var skin in new[] { retro, rocket, rocket })
            Save.ClaimUnlockable(skin);

        Assert.Same(retro, Catalogue.GetLastUnlockedBlenderSkin());
        Assert.Empty(Catalogue.GetFilteredBlenderSkins(false));
        // The rocket was claimed twice but is recorded once.
        Assert.Single(Save.unlockedSkinsAll, record => record.Equals(rocket));
    }

    [Fact]
    public void Money_and_free_spins_are_never_owned()
    {
        var owned = Save.unlockedSkinsAll.Count;
        Save.ClaimUnlockable(new MoneyUnlockable(250));
        Save.ClaimUnlockable(new FreeSpinUnlockable());

        // Money goes into the game's currency and leaves the list of owned items as long as
        // before.
        Assert.Equal((owned, 250), (Save.unlockedSkinsAll.Count, The.gameLogic.gameCurrency[0].amount));
    }

    [Fact]
    public void An_ingredient_and_its_rotten_copy_share_an_offset_that_stays_in_range()
    {
        var apple = Catalogue.vegetables[0];
        Save.UpdateBlendableOffset(apple, 90);
        Save.UpdateBlendableOffset(apple.RottenCopy(), 30);
        // Both updates land on "Apple": 90 + 30 = 120 is held at 100. Taking 130 off later is held
        // at 0.
        Assert.Equal([new BlendableOffset("Apple", 100)], Save.blendableOffsets);

        Save.UpdateBlendableOffset(apple, -130);
        Assert.Equal(0, Save.GetBlendableOffset(apple));
    }

    [Fact]
    public void Declined_strip_rewards_come_round_again_and_then_give_way_to_money()
    {
        var hands = Catalogue.handSkins;
        Save.skippedProgressionRewards.Add(new(hands[1]));
        // A declined reward is passed over while another one is left.
        Assert.Same(hands[2], Catalogue.GetLevelProgressionUnlockable());

        Save.ClaimUnlockable(hands[2]);
        // With nothing else left, the declined hand is offered again and its record is gone.
        Assert.Same(hands[1], Catalogue.GetLevelProgressionUnlockable());
        Assert.Empty(Save.skippedProgressionRewards);

        Save.ClaimUnlockable(hands[1]);
        Assert.Equal(1500, Assert.IsType<MoneyUnlockable>(Catalogue.GetLevelProgressionUnlockable()).amount);
    }

    /// <summary>
    /// Level 8 is due, but not twice; level 10 is off the rhythm. At level 44 the distance to the
    /// last offer counts: 44 - 38 = 6 is enough, 44 - 39 = 5 is not.
    /// </summary>
    [Theory]
    [InlineData(8, 2, true)]
    [InlineData(8, 8, false)]
    [InlineData(10, 2, false)]
    [InlineData(44, 38, true)]
    [InlineData(44, 39, false)]
    public void Random_offers_follow_the_rhythm_and_then_a_fixed_interval(int level, int previous, bool offered)
    {
        (Save.levelPack.overallLevel, Save.previousRandomOfferLevel) = (level, previous);
        Assert.Equal(offered, Catalogue.CheckRandomOffer());
    }

    [Fact]
    public void Declined_offers_come_round_again_until_all_are_owned()
    {
        var offers = Catalogue.randomOfferRewards;
        // After both offers have been declined, the first one returns.
        foreach (var expected in new[] { offers[0], offers[1], offers[0] })
        {
            Assert.Same(expected, Catalogue.GetRandomOfferReward());
            Save.skippedRandomOfferRewards.Add(new(expected));
        }

        offers.ForEach(Save.ClaimUnlockable);
        // An offer would be due at level 8, so the refusal comes from having nothing left to
        // offer.
        Save.levelPack.overallLevel = 8;
        Assert.False(Catalogue.CheckRandomOffer());
    }

    /// <summary>
    /// The rows sit close to the limits, such as 50 against 49 for grinding and 90 against 89 for
    /// art. Spilling 11 costs a star even with full grinding and filling.
    /// </summary>
    [Theory]
    [InlineData(50, 49.9f, 90, 10, 2)]
    [InlineData(100, 100, 95, 11, 2)]
    [InlineData(49, 0, 89, 0, 0)]
    public void A_coffee_earns_a_star_for_each_station(float grind, float fill, float art, int spilled, int stars)
    {
        (CoffeeScoreData.GrindProgress, CoffeeScoreData.FillProgress) = (grind, fill);
        (CoffeeScoreData.CoffeeArtProgress, CoffeeScoreData.SpillAmount) = (art, spilled);
        Assert.Equal(stars, CoffeeScoreData.NumberOfEarnedStars);
    }
}
