namespace Pulvero.Game;

/// <summary>A choice that may cost coins.</summary>
public abstract class PricedButton : ChoiceButton
{
    public const int Free = -1;

    /// <summary>Holds <see cref="costText"/>.</summary>
    public required SceneObject priceTag;

    public required Label costText;
    public required Animator notEnoughCoinAnimator;

    public int price { get; private set; } = Free;

    public bool HasPrice => price >= 0;

    public void PlayNotEnoughCoins()
    {
        notEnoughCoinAnimator.Object.Active = true;
        notEnoughCoinAnimator.SetTrigger("Pop");
    }

    protected void SetPrice(int newPrice)
    {
        price = newPrice;
        priceTag.Active = HasPrice;
        costText.Text = $"{price}";
        notEnoughCoinAnimator.Object.Active = false;
    }
}
