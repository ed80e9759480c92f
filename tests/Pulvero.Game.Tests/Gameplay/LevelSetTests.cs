/*
 * Checks how a level set in JSON becomes playable levels, and what happens to entries that cannot
 * be used. Item builds one entry and Set wraps entries as a set; a test then either converts the
 * set directly with GameLevel.FromJsonRemotesToLocals, or puts it into Sdk.Config and calls
 * Initialize, which fills the catalogue. Config, resources and authored cocktails have to be in
 * place before Initialize runs, because the assertions read what it made of them.
 */
namespace Pulvero.Game.Tests;

public sealed class LevelSetTests : DataTest
{
    private static readonly LevelItemJson good = Item(0, """{"Title":"Good","Vegetables":["Apple"]}""");

    [Fact]
    public void A_cocktail_and_a_coffee_read_back_as_they_were_exported()
    {
        // Order type 0 carries a cocktail stage and 1 a coffee stage. The export is compared as
        // text, so the order of the properties in these literals matters.
        var set = Set(
            Item(0, """
                {"MaxReward":70,"Vegetables":["Orange","Apple"],"Title":"Sunny","GlassName":"Tiki","EffectName":"Fizz",
                "CustomerNames":["Yeti"],"DecorNames":["Parasol"]}
                """),
            Item(1, """{"MaxReward":40,"Title":"Latte","CupName":"Bowl","CustomerNames":["Ann"],"CoffeeArtName":"Fern"}"""));

        var items = GameLevel.FromJsonRemotesToLocals(set).Select(level => level.GenerateJSON());
        Assert.Equal(set, $$"""{"Items":[{{string.Join(',', items)}}]}""");
    }

    [Fact]
    public void Unknown_names_fall_back_or_drop_out()
    {
        var levels = GameLevel.FromJsonRemotesToLocals(Set(
            Item(0, """{"MaxReward":-5,"Vegetables":["?",null,"Apple"],"CustomerNames":["?"],"DecorNames":null}""", "?"),
            Item(1, """{"CupName":"?"}""")));

        var (stage, coffee) = (levels[0].cocktailStage!, levels[1].coffeeStage!);
        Assert.Equal(("Beach", "Tumbler", null), (levels[0].environment!.Name, stage.glass!.Name, stage.effect));
        // The unknown and null vegetables drop out and leave Apple, while the reward of -5 is
        // replaced by 500.
        Assert.Equal(("Apple", "Ann", 500), (stage.vegetables.Single().Name, stage.GetRandomCustomer()!.Name, stage.GetReward()));
        Assert.Equal(("Mug", "Heart", 500), (coffee.coffeeCup!.Name, coffee.coffeeArt.Name, coffee.GetReward()));
    }

    /// <summary>
    /// An order with no usable vegetable or a blank stage goes silently, and seven vegetables cost
    /// one error; Good survives all three. Unreadable JSON or order type 2 discards Good too, and
    /// the built-in set is played.
    /// </summary>
    [Theory]
    [InlineData(0, """{"Vegetables":["Nothing"]}""", "Good", 0)]
    [InlineData(1, " ", "Good", 0)]
    [InlineData(0, """{"Vegetables":["Apple","Apple","Apple","Apple","Apple","Apple","Apple"]}""", "Good", 1)]
    [InlineData(0, "{oops", "Built in", 1)]
    [InlineData(2, "{}", "Built in", 1)]
    public void A_useless_order_is_dropped_but_a_broken_one_spoils_the_set(int type, string stage, string title, int errors)
    {
        Resources.Register("DefaultJsonLevelSet", () => Set(Item(0, """{"Title":"Built in","Vegetables":["Orange"]}""")));
        Sdk.Config.jsonLevelSet = Set(Item(type, stage), good);
        Initialize();

        Assert.Equal(title, Assert.Single(Catalogue.GetLevels()).cocktailStage!.title);
        Assert.Equal(errors, Host.Errors.Count());
    }

    [Fact]
    public void Without_any_level_set_the_authored_cocktails_are_played()
    {
        Catalogue.cocktails = [new() { title = "House", price = 30 }];
        Catalogue.CocktailsToLevels();
        Initialize();

        Assert.Equal(30, Assert.Single(Catalogue.GetLevels()).cocktailStage!.GetReward());
    }

    /// <summary>
    /// Line breaks are taken out so that a stage written over several lines still matches the
    /// one-line export.
    /// </summary>
    private static LevelItemJson Item(int type, string stage, string environment = "Pier") =>
        new() { OrderType = type, EnvName = environment, Stage = stage.ReplaceLineEndings("") };

    private static string Set(params LevelItemJson[] items) => JsonCollectionHelper.ToJson(items);
}
