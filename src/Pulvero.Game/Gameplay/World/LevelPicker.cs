namespace Pulvero.Game;

/// <summary>Chooses the level for an overall level number. The same number always gives the same level.</summary>
/// <param name="source">The level set, played in order and then drawn from.</param>
/// <param name="defaultGlass">Generated orders prefer any other glass.</param>
internal sealed class LevelPicker(List<GameLevel> source, JuiceGlass defaultGlass)
{
    public static GameLevel? DebugOverride =>
        The.gameLogic.debugLevel ?? The.gameLogic.debugCocktail?.ToGameLevel() ?? The.gameLogic.debugCoffee?.ToGameLevel();

    public GameLevel Pick(int number)
    {
        Rng.Seed(number);
        if (DebugOverride is { } forced)
            return forced;
        if (source.Count == 0)
            throw new InvalidOperationException("levels count is 0");
        return number < source.Count ? source[number] : Generate(number);
    }

    /// <summary>How many listed levels before this one have a normal customer; null if it is not from the list.</summary>
    public int? NormalCustomersBefore(int number) =>
        DebugOverride is null && number < source.Count ? source.Take(number).Count(level => level.IsWithNormalCustomer()) : null;

    public GameLevel? FirstWithFrank(int seed) => source.Find(level =>
    {
        Rng.Seed(seed);
        return IsCocktail(level) && CustomerOf(level) == CustomerType.Frank;
    });

    private static bool IsCocktail(GameLevel level) => level.orderType == GameLevel.OrderType.Cocktail;

    private static CustomerType CustomerOf(GameLevel level) =>
        (IsCocktail(level) ? level.cocktailStage!.GetRandomCustomer() : level.coffeeStage!.GetRandomCustomer())!.customerType;

    private static bool HasSpecialCustomer(GameLevel level) => CustomerOf(level) != CustomerType.Normal;

    private static GameLevel? Draw(IEnumerable<GameLevel> levels, bool special) =>
        levels.Where(level => HasSpecialCustomer(level) == special).GetRandomOrDefault();

    private GameLevel Generate(int number)
    {
        var wantsSpecial = PulveroInitializer.generatorCustomerRhytm.ElementAtOrDefaultCircular(number - source.Count) == 1;
        var wantsCoffee = PulveroInitializer.orderTypeRhytm.ElementAtOrDefaultCircular(number) == 1;
        var cocktails = source.FindAll(IsCocktail);
        var fancy = cocktails.FindAll(level => level.cocktailStage!.glass != defaultGlass);

        return (wantsSpecial ? Draw(fancy, special: true) : null)
            ?? (wantsCoffee ? Draw(source.Except(cocktails), special: false) : null)
            ?? Draw(fancy, special: false)
            ?? Draw(cocktails, special: false)
            // A level set with no ordinary cocktail must still go on for ever.
            ?? source.GetRandomOrDefault()!;
    }
}
