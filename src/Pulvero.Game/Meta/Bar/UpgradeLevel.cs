namespace Pulvero.Game;

/// <summary>One level of a slot.</summary>
/// <param name="price">The cost of reaching it, so the first level's is never asked.</param>
public readonly record struct UpgradeLevel(float incomeModifier, int price, SceneObject levelModel);
