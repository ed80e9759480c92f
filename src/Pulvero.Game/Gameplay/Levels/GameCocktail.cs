/*
 * Holds a cocktail as authored data; ToGameLevel wraps it in a new GameLevel, and GenerateJSON
 * writes that level as a level-set item.
 */
namespace Pulvero.Game;

/// <summary>An authored cocktail, which the catalogue turns into a level.</summary>
public sealed class GameCocktail : Asset
{
    public Environment? environment;
    public string title = "";
    public CocktailEffect? effect;
    public JuiceGlass? glass;
    public List<Customer> customers = [];
    public List<UnlockableTag> decorations = [];
    public bool randomPosition = true;
    public GameStage.DecorationPosition decorationPosition;
    public List<Vegetable> vegetables = [];

    /// <summary>
    /// A negative price is stored as 0, for which GetReward then pays the configuration's default.
    /// </summary>
    public int price { get; init => field = Math.Max(value, 0); } = 10;

    /// <summary>
    /// Copies only the ingredient list; customers and decorations stay shared with this asset.
    /// </summary>
    public GameLevel ToGameLevel() => new()
    {
        environment = environment,
        cocktailStage = new()
        {
            title = title,
            maxReward = price,
            effect = effect,
            glass = glass,
            customers = customers,
            decorations = decorations,
            decorationPosition = decorationPosition,
            randomPosition = randomPosition,
            vegetables = [.. vegetables],
        },
    };

    public string GenerateJSON() => ToGameLevel().GenerateJSON();
}
