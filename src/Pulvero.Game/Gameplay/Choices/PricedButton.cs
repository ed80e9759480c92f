/*
 * Keeps a choice's price and its tag in step through SetPrice.
 */
namespace Pulvero.Game;

/// <summary>A choice that may cost coins.</summary>
public abstract class PricedButton : ChoiceButton
{
    /// <summary>
    /// Every negative price counts as free, while 0 is still a price and shows its plate.
    /// </summary>
    public const int Free = -1;

    public required PriceTag tag;

    public int price { get; private set; } = Free;

    public bool HasPrice => price >= 0;

    public void PlayNotEnoughCoins()
    {
        // SetPrice switches this object off, so it must be on before the pop can show.
        tag.notEnoughCoinAnimator.Object.Active = true;
        tag.notEnoughCoinAnimator.SetTrigger("Pop");
    }

    protected void SetPrice(int newPrice)
    {
        price = newPrice;
        tag.plate.Active = HasPrice;
        tag.costText.Text = $"{price}";
        tag.notEnoughCoinAnimator.Object.Active = false;
    }
}
