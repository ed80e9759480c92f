/*
 * Turns changes of the glass's fillAmount between updates into a stir value from 0 to 1 for the
 * liquid's shader.
 */
namespace Pulvero.Content;

/// <summary>Ripples a drink while its level moves, and lets it settle afterwards.</summary>
public sealed class Slosh : Component
{
    private const float StirringRate = 6, SettlingRate = 1.2f;

    public required JuiceGlass Glass { get; init; }

    private float lastFill;
    private float stir;

    protected override void OnUpdate()
    {
        var moving = Glass.fillAmount != lastFill;
        lastFill = Glass.fillAmount;
        if (!moving && stir == 0)
            return;
        // Full stir takes 1/6 s and settling about 0.83 s. The clamp lands on exactly 0, which is
        // still written before the check above ends the work.
        stir = Num.Clamp01(stir + (moving ? StirringRate : -SettlingRate) * Time.Delta);
        Glass.liquidRenderer.Material.Set("_Stir", stir);
    }
}
