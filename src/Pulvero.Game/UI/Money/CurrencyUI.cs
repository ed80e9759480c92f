namespace Pulvero.Game;

/// <summary>The money counter.</summary>
public sealed partial class CurrencyUI : Component
{
    public void Refresh(bool setFromSave)
    {
        if (setFromSave)
            The.gameLogic.gameCurrency = [.. Var.gameSaveData.currency];
    }
}
