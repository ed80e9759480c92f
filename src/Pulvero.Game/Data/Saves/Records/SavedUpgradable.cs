namespace Pulvero.Game;

/// <summary>One slot of the bar; <paramref name="lastCollected"/> is in UTC ticks.</summary>
public record struct SavedUpgradable(int level, long lastCollected);
