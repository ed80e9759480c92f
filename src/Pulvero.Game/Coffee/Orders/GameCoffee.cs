/*
 * Holds a coffee order and wraps a copy of it in a level.
 */
namespace Pulvero.Game;

/// <summary>A coffee order.</summary>
public sealed class GameCoffee : CustomerOrder
{
    public int price = 10;
    public JuiceGlass? coffeeCup;
    public required CoffeeArtShape coffeeArt;

    protected override int OwnReward => price;

    /// <summary>
    /// The clone is shallow: the level gets its own price but shares the customer list, cup and
    /// art.
    /// </summary>
    public GameLevel ToGameLevel() =>
        new() { orderType = GameLevel.OrderType.Coffee, coffeeStage = (GameCoffee)MemberwiseClone() };
}
