/*
 * Ties one button to a decoration: Setup keeps the owning panel, type and name, loads the icon and
 * sets the price, and a choice hands the pair back to that panel. Setup has to come first, since
 * controller is null until then.
 */
using static Pulvero.Game.DecorationCollection;

namespace Pulvero.Game;

public sealed class DecorationSelectUIElement : PricedButton
{
    public required Image decorationIcon;

    private DecorationSelect controller = null!;

    public DecorType decorationType { get; private set; }

    public string decorationName { get; private set; } = "";

    protected override ChoicePanel Panel => controller;

    public void Setup(DecorType decorType, string decorName, DecorationSelect decorationSelect, int newPrice)
    {
        controller = decorationSelect;
        decorationName = decorName;
        decorationType = decorType;
        decorationIcon.Sprite = The.resources.GetSpriteForDecoration(decorType, decorName);
        SetPrice(newPrice);
    }

    protected override void Choose() => controller.DecorationSelected(this, decorationType, decorationName);
}
