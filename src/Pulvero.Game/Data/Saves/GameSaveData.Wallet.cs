namespace Pulvero.Game;

public sealed partial class GameSaveData
{
    /// <summary>Adds an amount, which may be negative, and returns the new total.</summary>
    public double AddCurrency(CurrencyType type, double amount) => currency.AddAmount(type, amount);

    /// <summary>The whole coins in the wallet.</summary>
    public double GetCurrency(CurrencyType type) => MathF.Floor((float)AddCurrency(type, 0));

    public bool TryPayForUnlockable(IUnlockable item)
    {
        var price = item.GetUnlockablePrice();
        if (GetCurrency(CurrencyType.Dollars) < price)
            return false;
        AddCurrency(CurrencyType.Dollars, -price);
        The.gameUI.currency.Refresh(setFromSave: true);
        return true;
    }

    /// <summary>The name alone finds the decoration. One that the catalogue does not know is refused.</summary>
    public bool TryPayForDecoration(DecorationCollection.DecorType decorType, string name) =>
        The.resources.templates.decorations3D.FindUnlockableByName(name) is { } tag && TryPayForUnlockable(tag);
}
