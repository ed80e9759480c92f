/*
 * Groups the shared interface sprites under ResourceManager.sprites. Each is required, so an
 * initializer that omits one does not compile.
 */
namespace Pulvero.Game;

public sealed partial class ResourceManager
{
    public sealed class Sprites
    {
        public required Sprite settingsButtonEnabled;
        public required Sprite settingsButtonDisabled;
        public required Sprite activeUpgradeButton;
        public required Sprite inactiveUpgradeButton;
        public required Sprite adUpgradeButton;
        public required Sprite coinIcon;
        public required Sprite inactiveCoinIcon;
        public required Sprite moneyIcon;
        public required Sprite wheelIcon;
        public required Sprite luckyWheelMoneyIcon;
        public required Sprite luckyWheelPrizeMoneyIcon;
        /// <summary>
        /// GetLevelProgressionUnlockable puts this on the money reward that it builds once no skin
        /// of the path is left.
        /// </summary>
        public required Sprite levelProgressionMoneyIcon;
        public required Sprite emptyItem;
    }
}
