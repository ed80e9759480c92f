namespace Pulvero.Game;

/// <summary>What a button shows of its price.</summary>
/// <param name="plate">Holds <paramref name="costText"/>.</param>
public sealed record PriceTag(SceneObject plate, Label costText, Animator notEnoughCoinAnimator);
