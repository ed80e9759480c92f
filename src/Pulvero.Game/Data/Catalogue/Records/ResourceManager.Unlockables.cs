namespace Pulvero.Game;

public sealed partial class ResourceManager
{
    public sealed class Unlockables
    {
        /// <summary>The money slot of the wheel.</summary>
        public required MoneyUnlockable normalMoney;

        /// <summary>The big money prize of a chest.</summary>
        public required MoneyUnlockable bigMoney;
        public List<Skin> chestBoxSkins = [];
    }
}
