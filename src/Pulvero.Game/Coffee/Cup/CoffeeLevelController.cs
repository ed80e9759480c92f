/*
 * Each frame it lifts the coffee mesh towards the cup's top point, while the pitcher is making
 * drops and the first has landed. The cup's facade switches it on and off.
 */
namespace Pulvero.Game;

/// <summary>Raises the coffee while milk runs into it.</summary>
public sealed class CoffeeLevelController : Component
{
    public float coffeeRiseSpeed = 0.1f;
    public required SceneObject coffeeMeshTransform;

    protected override void OnUpdate()
    {
        // A null pitcher fails the pattern as well, and the coffee stays where it is.
        if (MilkPitcherFacade.Instance.GetNulled()
            is not { IsGeneratingMilkDrops: true, FirstMilkDropHasReachedCoffeeSurface: true })
            return;
        var surface = coffeeMeshTransform.Position;
        // MoveTowards stops at the top point, however long the milk runs.
        coffeeMeshTransform.Position =
            surface.SetY(Num.MoveTowards(surface.Y, The.coffeeCup.TopPoint.Position.Y, coffeeRiseSpeed * Time.Delta));
    }
}
