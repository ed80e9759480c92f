namespace Pulvero.Game;

/// <summary>What cocktail and coffee orders have in common.</summary>
public abstract class CustomerOrder : Asset
{
    public string title = "";

    /// <summary>Who may bring the order; empty for any normal customer.</summary>
    public List<Customer> customers = [];

    /// <summary>0 or less for the configuration's default.</summary>
    protected abstract int OwnReward { get; }

    /// <summary>The payout before the rating's factor.</summary>
    public int GetReward() => OwnReward > 0 ? OwnReward : Publisher.Config.defaultStageReward;

    public bool IsWithNormalCustomer() => customers.Count == 0;

    public Customer? GetRandomCustomer() =>
        (IsWithNormalCustomer() ? The.resources.templates.normalCustomers : customers).GetRandomOrDefault();

    /// <summary>The catalogue's customers of those names, in order. Unknown names are dropped.</summary>
    internal static List<Customer> CustomersNamed(IEnumerable<string>? names) =>
        [.. (names ?? []).Select(The.resources.templates.customers.Named).OfType<Customer>()];
}
