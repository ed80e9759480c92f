namespace Pulvero.Game;

/// <summary>Draws the money prizes for one filling of a wheel.</summary>
internal sealed class MoneyPicker(List<MoneyUnlockable> prizes, bool isMega)
{
    private readonly List<MoneyUnlockable> left =
        prizes.Count > 0 ? [.. prizes.OrderBy(prize => prize.amount)] : [The.resources.unlockables.normalMoney];

    /// <summary>A prize that is marked as single is not drawn again while there are others.</summary>
    public IUnlockable Pick()
    {
        var prize = left.GetRandomOrDefault()!;
        if (left.Count > 1 && (isMega ? prize.isSingleOnMegaLuckyWheel : prize.isSingleOnNormalLuckyWheel))
            left.Remove(prize);
        return prize;
    }
}
