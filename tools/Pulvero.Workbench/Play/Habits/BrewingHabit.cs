namespace Pulvero.Workbench;

/// <summary>
/// Holds at the grinder and the machine until the perfect band; or, when sloppy, lets go anywhere or not at all.
/// </summary>
internal sealed class BrewingHabit : Habit
{
    public override bool Applies => State is GameState.CoffeeGrind or GameState.CoffeeFill && Station.Enabled;

    private static FillController Station => State == GameState.CoffeeGrind ? The.coffeeGrinder : The.coffeeMachine;

    public override Steps Act()
    {
        var station = Station;
        var goal = Slips(0.6f) ? Player.Between(20, 110) : (station.perfectZoneMinPoint + station.perfectZoneMaxPoint) / 2;
        yield return Wait.Until(() => !The.camera.Transition && The.gameUI.inGameTutorial.Active);
        Tour.Shot($"{State}-hint", after: 0.5f);
        yield return Wait.Seconds(0.6f);
        Gestures.Press(Gestures.At(0.5f, 0.5f));
        Tour.Film($"{State}-holding", seconds: 3.3f);
        Tour.Shot($"{State}-holding", after: 2.4f);
        yield return Wait.Until(() => station.currentFillValue >= goal);

        Gestures.Release();
        Tour.Shot($"{State}-released", after: 0.5f);
        Tour.Film($"{State}-leaving", seconds: 5.1f, frames: 18);
    }
}
