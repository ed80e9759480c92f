namespace Pulvero.Workbench;

/// <summary>A playthrough's accounts, for balancing prices and incomes: one line for each morning at the bar.</summary>
public sealed class Ledger
{
    private readonly List<Morning> mornings = [];
    private int bought;

    public IReadOnlyList<Morning> Mornings => mornings;

    /// <summary>The levels at which something that was ordered cost more than the player had.</summary>
    public SortedSet<int> ShortAt { get; } = [];

    public void NotePurchase() => bought++;

    /// <summary>Call when the player leaves the bar for the counter.</summary>
    public void NoteMorning()
    {
        var (save, day) = (Var.gameSaveData, The.world.day + 1);
        if (mornings.LastOrDefault()?.Day == day)
            return;
        var left = The.world.bar.upgradables.Sum(slot => slot.data.upgradeLevels.Length - 1 - slot.level);
        mornings.Add(new(day, save.levelPack.overallLevel, bought, left, save.GetCurrency(CurrencyType.Dollars)));
        bought = 0;
    }

    /// <param name="Bought">Upgrades paid for with coins that morning.</param>
    /// <param name="Left">Upgrades still to make.</param>
    public sealed record Morning(int Day, int Level, int Bought, int Left, double Coins);
}
