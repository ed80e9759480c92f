namespace Pulvero.Content;

/// <summary>Swaps the brush's marker for ripples while milk is landing on it.</summary>
internal sealed class PourRipples(Renderer ripples, SpriteRenderer marker) : Component
{
    private float strength;

    protected override void OnUpdate()
    {
        var isLanding =
            MilkPitcherFacade.Instance is { FirstMilkDropHasReachedCoffeeSurface: true, MilkDropTransforms.Count: > 0 };
        strength = Num.MoveTowards(strength, isLanding ? 1 : 0, 5 * Time.Delta);
        ripples.Material.Set("_Color", Color.White with { A = strength });
        marker.Color = Color.White with { A = 1 - strength };
    }
}
