/*
 * Shows one ingredient's icon and hands that ingredient back to its panel when pressed.
 */
namespace Pulvero.Game;

public sealed class BlendableSelectUIElement : ChoiceButton
{
    public required Image blendableIcon;

    /// <summary>
    /// Null until Setup runs. SelectButton reads it through Panel, so Setup must come before any
    /// press.
    /// </summary>
    private BlendableSelect controller = null!;

    public Vegetable blendable { get; private set; } = null!;

    protected override ChoicePanel Panel => controller;

    public void Setup(Vegetable newBlendable, BlendableSelect blendableSelect)
    {
        controller = blendableSelect;
        blendable = newBlendable;
        blendableIcon.Sprite = blendable.GetUiIcon();
    }

    protected override void Choose() => controller.BlendableSelected(blendable);
}
