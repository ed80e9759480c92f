/*
 * Converts a coffee order to asset names and back, with Of writing the names and ToOrder looking
 * them up in the catalogue.
 */
namespace Pulvero.Game;

/// <summary>A coffee order as the level set holds it: by the names of the catalogue's assets.</summary>
public sealed class CoffeeStageItemJson
{
    public int MaxReward;
    public string Title = "";
    public string CupName = "";
    public List<string>? CustomerNames = [];
    public string CoffeeArtName = "";

    internal static CoffeeStageItemJson Of(GameCoffee order) => new()
    {
        MaxReward = order.price,
        Title = order.title,
        CupName = order.coffeeCup?.Name ?? "",
        CustomerNames = order.customers.ConvertAll(customer => customer.Name),
        CoffeeArtName = order.coffeeArt.Name,
    };

    /// <summary>
    /// A cup or art name that isn't found falls back to the first entry, so both catalogue lists
    /// need at least one, and a renamed asset changes the order without an error.
    /// </summary>
    internal GameCoffee ToOrder() => new()
    {
        title = Title,
        price = MaxReward,
        coffeeCup = The.resources.coffeeCups.Named(CupName) ?? The.resources.coffeeCups[0],
        coffeeArt = The.resources.coffeeArts.Named(CoffeeArtName) ?? The.resources.coffeeArts[0],
        customers = CustomerOrder.CustomersNamed(CustomerNames),
    };
}
