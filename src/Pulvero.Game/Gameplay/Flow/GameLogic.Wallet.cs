namespace Pulvero.Game;

public sealed partial class GameLogic
{
    /// <summary>The wallet as the money counter shows it, which lags behind the save while coins fly.</summary>
    public List<Currency> gameCurrency = [];

    public void AddGameCurrency(CurrencyType currencyType, int value)
    {
        var index = IndexOfCurrency(currencyType);
        gameCurrency[index] = new(currencyType, gameCurrency[index].amount + value);
    }

    public double GetGameCurrency(CurrencyType currencyType) =>
        MathF.Floor((float)gameCurrency[IndexOfCurrency(currencyType)].amount);

    /// <summary>Changes the saved wallet at once, without a coin flight.</summary>
    public void ModifyCurrency(CurrencyType currencyType, double amount)
    {
        Var.gameSaveData.AddCurrency(currencyType, amount);
        Var.gameSaveData.Save();
        The.gameUI.currency.Refresh(true);
    }

    private int IndexOfCurrency(CurrencyType currencyType)
    {
        var index = gameCurrency.FindIndex(entry => entry.currencyType == currencyType);
        if (index >= 0)
            return index;
        gameCurrency.Add(new(currencyType, 0));
        return gameCurrency.Count - 1;
    }
}
