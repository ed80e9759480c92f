namespace Pulvero.Game;

/// <summary>A panel whose choices may cost coins.</summary>
public abstract class PayingPanel : ChoicePanel
{
    public required Label header;

    protected bool ShowsAPrice => Buttons.Any(button => button is PricedButton { HasPrice: true });

    /// <summary>Tells the player how their press went, and closes the panel unless it was refused.</summary>
    protected bool Settle(PricedButton sender, Func<bool> tryPay, bool isCorrect)
    {
        var sounds = The.resources.sounds;
        if (sender.HasPrice && !tryPay())
        {
            The.gameUI.currency.PlayPop(CurrencyType.Dollars, 5);
            sender.PlayNotEnoughCoins();
            Audio.PlayClip(sounds.NotEnoughCash);
            return false;
        }

        Audio.PlayClip(isCorrect ? sounds.goodGlassChoice : sounds.badGlassChoice);
        Close();
        return true;
    }
}
