namespace Pulvero.Game;

/// <summary>One level of a slot. <paramref name="price"/> is the cost of reaching it, so the first level's is never asked.</summary>
public readonly record struct UpgradeLevel(float incomeModifier, int price, SceneObject levelModel);
