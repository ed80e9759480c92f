namespace Pulvero.Content;

/// <summary>
/// The built-in orders, in the order that they come. An ingredient is first ordered soon after the wheel has handed it out.
/// Those that the wheel keeps until later come with guests and in the last orders, since the game goes on drawing from these.
/// </summary>
public static partial class LevelSet
{
    public static readonly IReadOnlyList<Order> Orders = [.. Opening(), .. HighSeason(), .. Finale()];

    /// <summary>For the table of texts to find.</summary>
    public static readonly Phrase[] Titles = [.. Orders.Select(order => order.Title)];

    private const int FirstReward = 30, LastReward = 150, GuestsTip = 20;

    public static string ToJson() =>
        JsonCollectionHelper.ToJson([.. Orders.Select((order, level) => order.ToItem(RewardOf(order, level)))]);

    private static int RewardOf(Order order, int level) =>
        5 * Num.Round(Num.Lerp(FirstReward, LastReward, level / (Orders.Count - 1f)) / 5) + (order.Guest is null ? 0 : GuestsTip);

    private static Phrase Named(string english, string spanish, string russian, string chinese) =>
        new(english, english, spanish, russian, chinese);
}
