/*
 * Checks the built-in list of orders as data: that the game imports it unchanged, and that guests,
 * coffees and ingredients turn up when they should. The constructor starts a headless game, which
 * fills the static levels and resources the tests read. No order is played.
 */
using Pulvero.Content;
using Pulvero.Game;
using Pulvero.Workbench;

namespace Pulvero.Tests;

public sealed class BuiltInOrderTests
{
    public BuiltInOrderTests() => Playthrough.Headless();

    private static IReadOnlyList<Order> Orders => LevelSet.Orders;

    /// <summary>
    /// The level is the place in the whole list, coffees included, and counts from 0.
    /// </summary>
    private static IEnumerable<(int Level, CocktailOrder Order)> Cocktails =>
        Orders.Index().Where(entry => entry.Item is CocktailOrder).Select(entry => (entry.Index, (CocktailOrder)entry.Item));

    // The import drops or replaces what it does not know without a word, so a misspelt name shows only here.
    [Fact]
    public void TheGameReadsEveryOrderAsItWasWritten()
    {
        // Both sides pass through the same JSON reader, so a difference can only come from what
        // the import changed.
        var imported = PulveroInitializer.remoteGameLevels
            .Select(level => GameJson.Read<LevelItemJson>(level.GenerateJSON())!.Stage);
        Assert.Equal(JsonCollectionHelper.FromJson<LevelItemJson>(LevelSet.ToJson())!.Select(item => item.Stage), imported);
        Assert.Equal(60, Orders.DistinctBy(order => order.Title.Key).Count());
    }

    [Fact]
    public void NewThingsComeAtTheirTime()
    {
        var first = Assert.IsType<CocktailOrder>(Orders[0]);
        Assert.Equal((2, Glasses.All[0], null), (first.Layers.Length, first.Glass, first.Effect));
        Assert.Equal(3, FirstLevel(order => order is CoffeeOrder));
        Assert.InRange(Orders.Count(order => order is CoffeeOrder), 18, 22);
        Assert.InRange(FirstLevel(order => order.Guest is not null), 1, 5);
        Assert.InRange(FirstLevel(order => order.Guest == Customers.Frank), 10, 11);
        Assert.All(Customers.Special, guest => Assert.InRange(FirstLevel(order => order.Guest == guest), 1, 25));
        Assert.All(Cocktails.TakeLast(10), entry => Assert.InRange(entry.Order.Layers.Length, 5, 6));

        // Counts the orders before the first match, which is that order's level: three cocktails
        // and then a coffee give 3. With no match it returns the length of the list, which is
        // beyond the ranges asked for.
        static int FirstLevel(Func<Order, bool> matches) => Orders.TakeWhile(order => !matches(order)).Count();
    }

    [Fact]
    public void FrankAlwaysOrdersSomethingThatRots() => Assert.All(
        Cocktails.Where(entry => entry.Order.Guest == Customers.Frank),
        entry => Assert.Contains(entry.Order.Layers, layer => layer.Definition.rottenSkin is not null));

    [Fact]
    public void RegularsOrderAnIngredientSoonAfterTheWheelHandsItOut()
    {
        // The default strips bring a wheel after the third order, and after every sixth from then on.
        var spins = The.resources.GetLuckyWheelUnlockPath().GetMainWheelUnlockables().Take(10);
        foreach (var (spin, prizes) in spins.Index())
        {
            foreach (var prize in prizes.OfType<Vegetable>())
            {
                // Special guests are left out, as only a regular's order counts here. First throws
                // if no regular ever asks for the prize.
                var first = Cocktails.First(entry => entry.Order.Guest is null && Uses(entry.Order, prize));
                // The third wheel has spin 2 and comes at level 3 + 12 = 15, so its ingredients
                // must first be ordered at levels 15 to 20.
                Assert.InRange(first.Level - (3 + 6 * spin), 0, 5);
            }
        }

        Assert.All(Ingredients.Definitions(), ingredient => Assert.Contains(Cocktails, entry => Uses(entry.Order, ingredient)));

        static bool Uses(CocktailOrder order, Vegetable ingredient) => order.Layers.Any(layer => layer.Name == ingredient.Name);
    }
}
