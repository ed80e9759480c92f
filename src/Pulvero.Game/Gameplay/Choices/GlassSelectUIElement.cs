/*
 * Shows a glass as a spawned model with its price, and reports a press to the GlassSelect that
 * called Setup.
 */
namespace Pulvero.Game;

public sealed class GlassSelectUIElement : PricedButton
{
    public required Element glassPoint;

    private GlassSelect controller = null!;

    public JuiceGlass glass { get; private set; } = null!;

    protected override ChoicePanel Panel => controller;

    public void Setup(GlassSelect glassSelect, JuiceGlass newGlass, int newPrice)
    {
        controller = glassSelect;
        glass = newGlass;
        // Removes the model of an earlier Setup, which would otherwise stay under the point beside
        // the new one.
        glassPoint.DestroyChildren();
        foreach (var detail in glass.UIElement.Spawn(glassPoint).objectsToTurnOff)
            detail.Active = false;
        SetPrice(newPrice);
    }

    public override void Show()
    {
        Audio.PlayClip(The.resources.sounds.wheelSpinStart);
        base.Show();
    }

    protected override void Choose() => controller.GlassSelected(this);
}
