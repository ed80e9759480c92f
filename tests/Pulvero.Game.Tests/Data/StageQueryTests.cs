/*
 * Checks what the catalogue answers when a level asks for a glass, a decoration or a cocktail
 * effect. The constructor launches the engine through DataTest, initializes the game and builds a
 * bare world around one shared stage. Each test then edits that stage or the world and queries the
 * catalogue again. Ownership comes from TestCatalogue's starting items plus whatever a test claims
 * in the save.
 */
namespace Pulvero.Game.Tests;

public sealed class StageQueryTests : DataTest
{
    private readonly GameStage stage = new();

    public StageQueryTests()
    {
        Initialize();
        // The same stage object serves as the level's cocktail stage and as the world's stage, so
        // a test's edit reaches queries that go through either.
        The.world = Bare.Of<World>(world => (world.level, world.stage) = (new() { cocktailStage = stage }, stage));
    }

    [Fact]
    public void An_owned_glass_stands_in_for_the_ordered_one_and_stays_the_same_for_the_level()
    {
        var glasses = Catalogue.juiceGlasses;
        stage.glass = glasses[3];
        // Glass 3 is not owned, and the Tumbler is the one glass owned from the start, so it has
        // to stand in.
        Assert.Same(glasses[0], OrderedGlass());

        glasses[1..3].ForEach(Save.ClaimUnlockable);
        for (var i = 0; i < 8; i++)
        {
            var standIn = OrderedGlass();
            Var.AdvanceLevel();
            Assert.Contains(standIn, glasses[1..3]);
            Assert.Same(standIn, OrderedGlass(levelComplete: true));
        }

        Save.ClaimUnlockable(glasses[3]);
        Assert.Same(glasses[3], OrderedGlass());
    }

    [Fact]
    public void A_coffee_order_deals_in_cups()
    {
        var order = new GameCoffee { coffeeCup = Catalogue.coffeeCups[1], coffeeArt = Catalogue.coffeeArts[0] };
        The.world.level = order.ToGameLevel();

        // The order names the Bowl, which is not owned, so the owned Mug replaces it. Passing
        // OrderType.Cocktail does not matter here: the level's coffee order decides.
        Assert.Equal("Mug", OrderedGlass().Name);
        Assert.Equal("Bowl", Assert.Single(Catalogue.GetFilteredJuiceGlasses(false)).Name);
    }

    [Theory]
    [InlineData(false, "Lime")]
    [InlineData(true, "Parasol")]
    public void A_decoration_that_is_not_owned_shows_only_when_special(bool special, string shown)
    {
        var parasol = Catalogue.templates.decorations3D.umbrellaUnlockables[0];
        // The Parasol costs 300 and is not owned. When it is not special, the owned Lime is shown
        // instead but keeps the requested position.
        parasol.isSpecial = special;
        (stage.decorations, stage.decorationPosition) = ([parasol], GameStage.DecorationPosition.Right);

        var decor = Catalogue.GetStageDecor(levelComplete: false);
        Assert.Equal((shown, GameStage.DecorationPosition.Right), (decor.name, decor.position));
    }

    [Fact]
    public void Frank_gets_the_rotten_effect_whatever_the_order_says()
    {
        The.world.customer = Bare.Of<Customer>(customer => customer.customerType = CustomerType.Frank);
        Assert.Equal("Flies", Catalogue.GetStageCocktailEffect()?.Name);
    }

    [Fact]
    public void The_first_catalogue_serves_the_whole_process()
    {
        var first = Catalogue;
        var second = Scene.Add(TestCatalogue.Create().Object);
        Host.Step();

        Assert.Same(first, Catalogue);
        Assert.False(second.IsAlive);
    }

    private static JuiceGlass OrderedGlass(bool levelComplete = false) =>
        Catalogue.GetStageGlass(fromStage: true, levelComplete, GameLevel.OrderType.Cocktail);
}
