/*
 * Assigns pictures to the interface's sprite slots, with green buttons for enabled or active, grey
 * for disabled or inactive. Both coin states share one picture, so the coin alone does not tell
 * them apart.
 */
namespace Pulvero.Content;

internal static class SpriteCatalogue
{
    public static ResourceManager.Sprites Create() => new()
    {
        settingsButtonEnabled = Hue.Green.Button,
        settingsButtonDisabled = Hue.Grey.Button,
        activeUpgradeButton = Hue.Green.Button,
        inactiveUpgradeButton = Hue.Grey.Button,
        adUpgradeButton = Hue.Yellow.Button,
        coinIcon = UiIcons.Coin,
        inactiveCoinIcon = UiIcons.Coin,
        moneyIcon = UiIcons.CoinPile,
        wheelIcon = UiIcons.Wheel,
        luckyWheelMoneyIcon = WheelSprites.MoneyPlate,
        luckyWheelPrizeMoneyIcon = UiIcons.CoinPile,
        levelProgressionMoneyIcon = UiIcons.MoneyBag,
        emptyItem = MissingItem.Picture,
    };
}
