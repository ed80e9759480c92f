namespace Pulvero.Game;

public sealed class UpgradeLevel;
