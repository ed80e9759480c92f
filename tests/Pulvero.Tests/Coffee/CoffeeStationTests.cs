/*
 * Stops the game at the grinder or the coffee machine, both of them FillControllers, and drives
 * them by holding a finger on the screen. PlayUntilStation hands over the station once the camera
 * has settled, and HoldUntil keeps the finger down until a fill value is reached or the station
 * switches itself off. The tests then read the scores from CoffeeScoreData, compare the bands on
 * show with the scoring limits, and restart orders midway.
 */
using Pulvero.Game;
using Pulvero.Workbench;
using static Pulvero.Game.GameLogic;

namespace Pulvero.Tests;

public sealed class CoffeeStationTests : InterfaceTest
{
    internal const int FirstCoffee = 3;

    /// <summary>
    /// With the band at 70 to 80, grinding loses 5 points for each unit short, so 60 scores 100 -
    /// 10 × 5 = 50, while filling loses 2 and scores 80. Past the band the grind score sinks
    /// towards 80, with 90 at the value 90. A target of 200 is out of reach, so the station ends
    /// the hold itself.
    /// </summary>
    [Theory]
    [InlineData(GameState.CoffeeGrind, 50, 0)]
    [InlineData(GameState.CoffeeGrind, 60, 50)]
    [InlineData(GameState.CoffeeGrind, 75, 100)]
    [InlineData(GameState.CoffeeGrind, 90, 90)]
    [InlineData(GameState.CoffeeGrind, 200, 80)]
    [InlineData(GameState.CoffeeFill, 50, 60)]
    [InlineData(GameState.CoffeeFill, 60, 80)]
    [InlineData(GameState.CoffeeFill, 200, 80)]
    public void AReleaseIsScoredByItsDistanceFromTheBand(GameState state, float letGoAt, float score)
    {
        // Fixed limits keep the expected scores independent of the game's tuning, and the slow
        // fill keeps the overshoot within the tolerance of half a point.
        var station = PlayUntilStation(state);
        (station.perfectZoneMinPoint, station.perfectZoneMaxPoint, station.postPerfectZoneMinValue, station.fillSpeed) =
            (70, 80, 80, 5);

        HoldUntil(station, letGoAt);

        Assert.False(station.Enabled);
        Assert.Equal(score, state == GameState.CoffeeGrind ? CoffeeScoreData.GrindProgress : CoffeeScoreData.FillProgress, 0.5f);
        Game.Until(() => State != state);
        Assert.False(station.audiosource!.IsPlaying);
    }

    [Fact]
    public void AnEarlyReleaseOnlyPausesAndAPressOnADialogDoesNotGrind()
    {
        var grinder = PlayUntilStation(GameState.CoffeeGrind);
        HoldUntil(grinder, 45);
        var paused = grinder.currentFillValue;
        Game.Run(2);
        Assert.True(Ui.inGameTutorial.Active);

        // The finger goes down while the dialog is open and is not lifted again, so closing the
        // dialog lets that same press carry on the grinding.
        PressBack();
        Gestures.Press(Gestures.At(0.5f, 0.6f));
        Game.Run(0.3f);
        Assert.Equal(paused, grinder.currentFillValue);

        PressBack();
        Game.Run(0.8f);
        Assert.True(grinder.currentFillValue > paused);
        Assert.False(Ui.inGameTutorial.Active);
    }

    [Fact]
    public void TheBandsShownAreTheOnesThatScore()
    {
        var machine = PlayUntilStation(GameState.CoffeeFill);
        var (grinder, bar) = (The.coffeeGrinder, The.coffeeGrinder.grindBar);
        var (marker, width) = (bar.perfectZoneMarkerImage, bar.grindBarFillImage.Width);
        // Turns the marker's offset from the middle of the bar into the 0 to 100 scale. On a bar
        // 200 wide, a marker 20 wide at X = 50 has its middle at 75 and reaches 5 to either side,
        // so its band is 70 to 80.
        var (middle, half) = (50 + 100 * marker.LocalPosition.X / width, 50 * marker.LocalScale.X * marker.Width / width);
        Assert.Equal(grinder.perfectZoneMinPoint, middle - half, 0.01f);
        Assert.Equal(grinder.perfectZoneMaxPoint, middle + half, 0.01f);

        var band = The.coffeeCup.CoffeeCupRendererData.perfectZoneRenderer;
        Game.Until(() => band.Enabled);
        Assert.Equal(
            (machine.perfectZoneMinPoint, machine.perfectZoneMaxPoint),
            (band.Material.GetFloat("_PerfectZoneMinPoint"), band.Material.GetFloat("_PerfectZoneMaxPoint")));
    }

    [Theory]
    [InlineData(GameState.CoffeeGrind)]
    [InlineData(GameState.CoffeeCupSelect)]
    [InlineData(GameState.CoffeeFill)]
    public void ARestartedOrderComesBackAskingForTheSameCup(GameState state)
    {
        PlayUntil(() => State == state, new() { FirstLevel = 6 });
        PressBack();
        Tap(Ui.exitGameScreen.restartButton);
        AssertOrderStartsAgain();
        Assert.Equal("Mug", The.world.correctGlassTemplate.Name);

        // The automatic player finishes the restarted order, which shows that the stations can
        // still earn both stars.
        Game.Player.Enabled = true;
        Game.Until(() => State == GameState.CoffeeArt);
        Assert.True(CoffeeScoreData.EarnedGrindStar && CoffeeScoreData.EarnedFillStar);
    }

    private FillController PlayUntilStation(GameState state)
    {
        PlayUntil(() => State == state, new() { FirstLevel = FirstCoffee });
        Game.Until(() => !The.camera.Transition);
        return state == GameState.CoffeeGrind ? The.coffeeGrinder : The.coffeeMachine;
    }

    /// <summary>
    /// The check on Enabled ends the hold when the station stops before the value is reached;
    /// without it the wait would go on.
    /// </summary>
    private void HoldUntil(FillController station, float value) => Game.Do(
        Gestures.Hold(Gestures.At(0.5f, 0.5f), Wait.Until(() => station.currentFillValue >= value || !station.Enabled)));
}
