namespace Pulvero.Game;

/// <summary>
/// The top of the finished coffee, art and spilt milk and all, laid on the copy of the cup that the customer drinks from.
/// It sinks with the first sips and goes with them, while the cup is at the lips.
/// </summary>
public sealed class LatteTop : Component
{
    /// <summary>The share of the coffee drunk by then. The walls of a cup narrow below, and the art would show through them.</summary>
    private const float Sips = 0.2f;

    private JuiceGlass cup = null!;
    private float full;

    /// <param name="surface">The coffee's surface, placed round the cup's own origin.</param>
    /// <param name="art">What was poured on it, placed the same way.</param>
    public static LatteTop Lay(JuiceGlass cup, SceneObject surface, SceneObject? art)
    {
        var top = new SceneObject("Latte top");
        top.SetParent(cup.Object);
        var level = surface.Spawn(top).LocalPosition.Y;
        art?.Spawn(top);

        // The copy is only to be seen: milk is neither aimed at it nor counted on it.
        top.AllBelow<Collider>(includeInactive: true).ForEach(static collider => collider.Enabled = false);
        top.AllBelow<CoffeeArtShape>(includeInactive: true).ForEach(static shape => shape.Enabled = false);

        cup.SetLiquidFill(Num.InverseLerp(cup.bottomPoint.LocalPosition.Y, cup.topPoint.LocalPosition.Y, level), false);
        return top.Add(new LatteTop { cup = cup, full = cup.fillAmount });
    }

    protected override void OnUpdate()
    {
        var drunk = full - cup.fillAmount;
        Object.LocalPosition = Vector3.UnitY * -drunk * (cup.topPoint.LocalPosition.Y - cup.bottomPoint.LocalPosition.Y);
        if (drunk > Sips * full)
            Object.Active = false;
    }
}
