namespace Pulvero.Game;

/// <summary>One slot of the bar. The save knows it by the name of its object.</summary>
public sealed class Upgradable : Component
{
    public required UpgradableData data;
}
