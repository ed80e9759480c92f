using System.Text.Json;

namespace Pulvero.Game;

/// <summary>One level of a level set.</summary>
public sealed class LevelItemJson
{
    public int OrderType;
    public string EnvName = "";

    /// <summary>The order, as a JSON text of its own.</summary>
    public string Stage = "";

    /// <summary>Null when the item holds no order that can be played.</summary>
    internal GameLevel? ToLevel()
    {
        var level = new GameLevel
        {
            orderType = (GameLevel.OrderType)OrderType,
            environment = The.resources.GetEnvironmentByName(EnvName) ?? The.resources.environments[0],
        };
        if (!Enum.IsDefined(level.orderType))
            throw new JsonException($"There is no order type {OrderType}.");
        if (string.IsNullOrWhiteSpace(Stage))
            return null;

        if (level.orderType == GameLevel.OrderType.Coffee)
            level.coffeeStage = GameJson.Read<CoffeeStageItemJson>(Stage)?.ToOrder();
        else
            level.cocktailStage = GameJson.Read<CocktailStageItemJson>(Stage)?.ToOrder();
        return level is { coffeeStage: null, cocktailStage: null } ? null : level;
    }
}
