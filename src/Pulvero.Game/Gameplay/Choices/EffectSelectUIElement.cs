/*
 * Shows one effect with its price and reports a press to the EffectSelect that set it up, which
 * must happen before Panel or Choose is used.
 */
namespace Pulvero.Game;

public sealed class EffectSelectUIElement : PricedButton
{
    public required Image decorationIcon;

    private EffectSelect controller = null!;

    public CocktailEffect effect { get; private set; } = null!;

    protected override ChoicePanel Panel => controller;

    public void Setup(EffectSelect effectSelect, CocktailEffect newEffect, int newPrice)
    {
        controller = effectSelect;
        effect = newEffect;
        // An effect without an icon leaves the present sprite in place.
        decorationIcon.Sprite = effect.uiIcon ?? decorationIcon.Sprite;
        SetPrice(newPrice);
    }

    protected override void Choose() => controller.EffectSelected(this);
}
