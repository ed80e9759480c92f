namespace Pulvero.Game;

public sealed class UpgradableData : Asset
{
    public required UpgradeLevel[] upgradeLevels;
}
