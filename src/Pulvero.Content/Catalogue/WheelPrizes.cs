/*
 * Defines the money prizes for the normal and mega wheels, and the one free-spin prize that Wheels
 * puts into its chains. Money gives the coin prizes one layout, so they differ only in amount,
 * weight and picture. In both lists the weight falls as the amount rises.
 */
namespace Pulvero.Content;

/// <summary>What the wheels give besides items.</summary>
internal static class WheelPrizes
{
    // Nearer the hub than an item, to leave room for the lettering.
    private static readonly Vector3 Place = new(0, -0.02f, 0), Size = new(0.72f);

    /// <summary>
    /// Place and Size must stay above this field, since static fields are set in textual order and
    /// Money reads both.
    /// </summary>
    public static readonly MoneyUnlockable Usual = Money(50, weight: 3, UiIcons.CoinPile);

    public static readonly MoneyUnlockable[] Normal =
    [
        Usual, Money(75, weight: 2, UiIcons.CoinPile),
        Money(100, weight: 1, UiIcons.CoinPile), Money(200, weight: 0.5f, UiIcons.MoneyBag),
    ];

    public static readonly MoneyUnlockable[] Mega =
    [
        Money(200, weight: 1.2f, UiIcons.CoinPile), Money(300, weight: 1, UiIcons.CoinPile),
        Money(500, weight: 0.6f, UiIcons.MoneyBag), Money(1000, weight: 0.25f, UiIcons.Chest),
    ];

    /// <summary>
    /// Wheels.Chain fills up to spinCount with money: two ingredients leave 3 - 2 = 1. More than
    /// three would make Enumerable.Repeat throw on a negative count.
    /// </summary>
    public static readonly FreeSpinUnlockable FreeSpins = new(spinCount: 3)
    {
        luckyWheelBgSprite = WheelSprites.FreeSpinPlate,
        luckyWheelPrizeSprite = WheelSprites.FreeSpins,
        luckyWheelPosition = new(0, 0.1f, 0),
        luckyWheelScale = Size,
        luckyWheelPrizeScale = WheelRig.WonScale * 0.9f,
    };

    private static MoneyUnlockable Money(int amount, float weight, Sprite picture) => new(amount, weight)
    {
        luckyWheelPrizeSprite = picture,
        luckyWheelPosition = Place,
        luckyWheelScale = Size,
        luckyWheelPrizeScale = WheelRig.WonScale * 0.9f,
        isSingleOnNormalLuckyWheel = true,
        isSingleOnMegaLuckyWheel = true,
    };
}
