using System.Text.Json;

namespace Pulvero.Game;

/// <summary>One customer's order: a cocktail or a coffee, in a setting.</summary>
public sealed class GameLevel : Asset
{
    public OrderType orderType;
    public Environment? environment;
    public GameStage? cocktailStage;
    public GameCoffee? coffeeStage;

    public enum OrderType
    {
        Cocktail = 0,
        Coffee = 1,
    }

    /// <summary>Reads a level set against the catalogue. Any fault in it gives an empty list, never an exception.</summary>
    public static List<GameLevel> FromJsonRemotesToLocals(string? json, Action<Exception>? onFailure = null)
    {
        if (string.IsNullOrWhiteSpace(json))
            return [];
        try
        {
            var items = JsonCollectionHelper.FromJson<LevelItemJson?>(json.Trim());
            return [.. items.Select(item => item?.ToLevel()).OfType<GameLevel>()];
        }
        catch (Exception failure) when (failure is JsonException or ArgumentOutOfRangeException)
        {
            onFailure?.Invoke(failure);
            return [];
        }
    }

    /// <summary>Whether the order names nobody, so that any normal customer may bring it.</summary>
    public bool IsWithNormalCustomer() =>
        (orderType == OrderType.Coffee ? coffeeStage : (CustomerOrder?)cocktailStage)?.IsWithNormalCustomer() ?? false;

    /// <summary>This level as one item of a level set.</summary>
    public string GenerateJSON() => GameJson.Write(new LevelItemJson
    {
        OrderType = (int)orderType,
        EnvName = environment?.Name ?? "",
        Stage = orderType == OrderType.Coffee ? GenerateCoffeeStageString() : GenerateCocktailStageString(),
    });

    private string GenerateCoffeeStageString() => coffeeStage is null ? "" : GameJson.Write(CoffeeStageItemJson.Of(coffeeStage));

    private string GenerateCocktailStageString() =>
        cocktailStage is null ? "" : GameJson.Write(CocktailStageItemJson.Of(cocktailStage));
}
