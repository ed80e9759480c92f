/*
 * Draws coffee art by keeping the pointer pressed and moving it so that the milk brush walks
 * routes over the shape. Act presses once, then alternates between asking PouringMap for a route
 * to uncovered triangles and letting Follow walk it. The pour ends when the tracker reaches the
 * goal or the pointer is no longer held.
 */
namespace Pulvero.Workbench;

/// <summary>Fills the shape in one pour without leaving it; or, when sloppy, strays over its edge and stops early.</summary>
internal sealed class PouringHabit : ScreenHabit<CoffeeArtDrawScreen>
{
    /// <summary>World units a second.</summary>
    private const float Pace = 0.42f;

    private static CoffeeArtProgressTracker Tracker => The.coffeeArtTracker;

    private static Vector2 Brush => CoffeeMeshTriangle.Flatten(MilkBrushController.Instance.Object.Position);

    public override Steps Act()
    {
        yield return Wait.Until(() => MilkPitcherFacade.Instance.milkDropGenerator.IsRunning);
        yield return Wait.Seconds(0.9f);
        Tour.Shot("CoffeeArt-ready");
        // Rolled once, so the slider, the detour, the goal and the shot's name all agree.
        var isSloppy = Slips(0.75f);
        if (isSloppy && Gestures.PressableIn(Screen).Find(control => control is Slider)?.FindPressPoint() is { } middle)
            yield return Gestures.Tap(middle + Gestures.At(Player.Between(-0.2f, 0.2f), 0));

        Tour.Film("CoffeeArt-pour", seconds: 5);
        Tour.Shot("CoffeeArt-pouring", after: 4.5f);
        Gestures.Press(Gestures.At(0.5f, 0.45f));
        yield return Wait.Seconds(1);

        var map = new PouringMap(The.coffeeCup.CurrentCoffeeArtShape!);
        // A detour from the brush's current place and back, made before any planned route.
        if (isSloppy)
            yield return Wait.For(Follow([Brush + new Vector2(0.62f, -0.28f), Brush + new Vector2(0.3f, -0.6f), Brush]));

        var goal = isSloppy ? Player.Between(55, 90) : The.world.customer.customerType == CustomerType.Normal ? 90 : 93;
        // Each route is planned from where the brush now is and what is still bare, so an earlier
        // route's misses are taken into account.
        while (Tracker.DrawProgress < goal && Input.PointerHeld)
            yield return Wait.For(Follow(map.WayToBareSpot(Brush, Tracker.UncoveredTriangles)));

        Gestures.Release();
        yield return Wait.Seconds(1.2f);
        if (!Screen.IsShowingDoneButton)
            yield break;

        Tour.Shot(isSloppy ? "CoffeeArt-spilled" : $"CoffeeArt-{The.coffeeCup.CurrentCoffeeArtShape!.selfTemplate!.Name}");
        Tour.Film("CoffeeArt-done", seconds: 2.4f);
        yield return Gestures.Tap(Gestures.ControlOf(Screen.doneButtonGO));
    }

    private static Steps Follow(List<Vector2> way)
    {
        // Turns brush distance into pointer pixels. On a screen twice the standard height, with
        // speed times drag seconds at 0.01, one world unit needs 200 pixels.
        var pixelsPerUnit = App.Host.ScreenSize.Y / Canvas.StandardSize.Y
            / (MilkBrushController.Instance.moveSpeed * MilkBrushController.DragSeconds);
        foreach (var point in way)
        {
            // Brush and pointer are read again for each point, so an error in one leg is not
            // carried into the next.
            var start = Brush;
            var pointer = Input.PointerPosition;
            // At this pace a leg of 0.84 units takes 2 seconds.
            yield return Wait.Tween(Vector2.Distance(start, point) / Pace, t =>
                Gestures.MoveTo(pointer + (point - start) * t * pixelsPerUnit));
        }

        yield return Wait.Frame;
    }
}
