namespace Pulvero.Game;

public static class CurrencyExt
{
    /// <summary>Raises the wallet's entry of that type, appending it if there is none, and returns the new amount.</summary>
    public static double AddAmount(this List<Currency> wallet, CurrencyType type, double amount)
    {
        for (var i = 0; i < wallet.Count; i++)
        {
            if (wallet[i].currencyType == type)
                return (wallet[i] = new(type, wallet[i].amount + amount)).amount;
        }

        wallet.Add(new(type, amount));
        return amount;
    }
}
