namespace Pulvero.Game;

/// <summary>The money counter. The save is credited at once; the number catches up as the coins fly in.</summary>
public sealed partial class CurrencyUI : Component
{
    private const float PopSeconds = 0.1f;
    private const float LargestPop = 1.5f;

    /// <summary>The icon that coins fly to.</summary>
    public required SceneObject coinTransform;

    public required Label text;
    public required Color redPopColor;
    public required Color dollarTextColor;

    private Sequence? pop;

    /// <summary>Saved already, but not yet shown.</summary>
    private int pendingCoins;

    public void Refresh(bool setFromSave)
    {
        var logic = The.gameLogic;
        if (setFromSave)
        {
            logic.gameCurrency = [.. Var.gameSaveData.currency];
            logic.AddGameCurrency(CurrencyType.Dollars, -pendingCoins);
        }

        text.Text = Vorlix.Math.Math.GetNumberWithSuffix(logic.GetGameCurrency(CurrencyType.Dollars));
    }

    /// <summary>Pops in red, to say that the player cannot afford something.</summary>
    public void PlayPop(CurrencyType currencyType, int value) => CurrencyPop(currencyType, value, true);

    public void CurrencyPop(CurrencyType currencyType, int amount, bool applyRedColor)
    {
        pop?.Stop();
        if (Object.IsActiveInScene)
            pop = Run(Pop(amount * 0.1f, applyRedColor));
    }

    // Hidden in the middle of a pop, it would come back swollen and red.
    protected override void OnDisable() => (text.LocalScale, text.Color) = (Vector3.One, dollarTextColor);

    private Steps Pop(float growth, bool red)
    {
        if (growth > 0)
            yield return Resize(Math.Clamp(text.LocalScale.X + growth, 1, LargestPop), red);
        yield return Resize(1, red);
    }

    private Wait Resize(float to, bool red)
    {
        var (from, fromColor) = (text.LocalScale.X, text.Color);
        var toColor = red && from < to ? redPopColor : dollarTextColor;
        return Wait.Tween(PopSeconds, t =>
        {
            text.LocalScale = new(Num.Lerp(from, to, t));
            if (red)
                text.Color = Color.Lerp(fromColor, toColor, Curves.smooth.Evaluate(t));
        });
    }
}
