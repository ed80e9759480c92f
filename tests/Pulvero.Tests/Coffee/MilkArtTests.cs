/*
 * Plays a coffee order up to the milk pouring and checks how touches turn into paint, coverage,
 * spills and stars. PlayUntilChoice fixes the ordered shape, PlayUntilPitcher goes on from there
 * until milk can be poured and silences the automatic player, and Pour then makes one touch and
 * waits for the drops to land. Results are read from the art tracker, from the stamps on each
 * part's paint texture and from CoffeeScoreData. Tests that need a finished order switch the
 * player back on.
 */
using System.Numerics;
using Pulvero.Content;
using Pulvero.Game;
using Pulvero.Workbench;

namespace Pulvero.Tests;

public sealed class MilkArtTests : InterfaceTest
{
    private static CoffeeArtShape Shape => The.coffeeCup.CurrentCoffeeArtShape!;

    private static Vector3 Brush => MilkBrushController.Instance.Object.Position;

    private static Vector2 Middle => Gestures.At(0.5f, 0.5f);

    /// <summary>
    /// Pairs each shape with three frame rates, so a shape added to the catalogue is tested without
    /// a change here.
    /// </summary>
    public static IEnumerable<object[]> ShapesAndRates =>
        from art in CoffeeArts.All from rate in (float[])[30, 60, 144] select new object[] { art.Name, rate };

    [Theory]
    [MemberData(nameof(ShapesAndRates))]
    public void ACarefulPourEarnsThreeStarsInGoodTime(string shape, float framesPerSecond)
    {
        PlayUntilChoice(shape, framesPerSecond);
        Game.Player.Enabled = true;
        // The clock starts with the first milk and not with the choice of shape, so the 8 to 25
        // seconds measure the pouring and what follows it.
        Game.Until(() => MilkPitcherFacade.Instance.IsGeneratingMilkDrops);
        var start = Time.Now;
        Game.Until(() => Ui.levelCompleteScreen.open);

        Assert.Equal((shape, 3, 0), (Shape.selfTemplate!.Name, CoffeeScoreData.NumberOfEarnedStars, CoffeeScoreData.SpillAmount));
        Assert.InRange(Time.Now - start, 8, 25);
        Assert.True(Shape.Object.IsWithin(Ui.levelCompleteScreen.gamePlayObjectHolder));
    }

    [Theory]
    [InlineData(CustomerType.Normal, 90, 90.5f)]
    [InlineData(CustomerType.Witch, 100, 100)]
    public void CoverageStopsAtTheStarOnlyForOrdinaryCustomers(CustomerType type, float least, float most)
    {
        PlayUntilPitcher();
        // The type is changed before any milk is poured, so the whole coverage is counted under
        // the rule for that customer.
        The.world.customer.customerType = type;
        Pour(seconds: 2);
        var tracker = The.coffeeArtTracker;
        // Reports milk on a grid of 15 by 15 points round the brush, 0.1 apart. The remainder
        // gives the column and the whole quotient the row, so i = 0 lies at (-0.7, -0.7) and i =
        // 224 at (0.7, 0.7).
        for (var i = 0; i < 15 * 15; i++)
            tracker.UpdateDrawingProgress(Shape.coffeeArtShapeParts[0].partCollider,
                Brush + new Vector3(i % 15 - 7, 0, i / 15 - 7) / 10);
        Game.Run(20);

        // An ordinary customer's coverage halts at about 90, the witch's goes all the way to 100.
        Assert.InRange(tracker.DrawProgress, least, most);
    }

    [Fact]
    public void MilkOnOnePartPaintsAndCoversNoOther()
    {
        PlayUntilPitcher("Tulip");
        Pour(seconds: 3);

        Assert.True(Painted(part: 0).StampCount > 0);
        Assert.Equal(0, Painted(part: 1).StampCount);
        var other = Shape.coffeeArtShapeParts[1].partCollider;
        // The second part must have as many uncovered triangles as it has triangles altogether, so
        // even one covered by mistake fails.
        Assert.Equal(
            Shape.GetMeshTriangles().Count(triangle => triangle.MeshCollider == other),
            The.coffeeArtTracker.UncoveredTriangles.Count(triangle => triangle.MeshCollider == other));
        Assert.InRange(The.coffeeArtTracker.DrawProgress, 1, 49);
        Assert.False(Ui.coffeeArtDrawScreen.IsShowingDoneButton);
    }

    [Fact]
    public void PouringBesideTheShapeSpillsAndLosesTheStar()
    {
        PlayUntilPitcher();
        Pour(seconds: 2, drag: Gestures.At(0.4f, -0.2f));
        Assert.Equal(0, Painted(part: 0).StampCount);
        // The drag asks for more than the brush may do: it is held at 0.69 from the middle of the
        // shape.
        Assert.Equal(0.69f, Vector3.Distance(Brush, Shape.Object.Position), 0.001f);

        Game.Player.Enabled = true;
        Game.Until(() => Ui.levelCompleteScreen.open);
        // The coverage is good enough for the star, so only the spilt milk can have cost it.
        Assert.True(CoffeeScoreData.CoffeeArtProgress >= 90);
        Assert.False(CoffeeScoreData.EarnedCoffeeArtStar);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void TheBrushKeepsStepWithTheFingerAndAShortTouchPoursNothing(float framesPerSecond)
    {
        PlayUntilPitcher(framesPerSecond: framesPerSecond);
        var (before, drag) = (Camera.Main!.WorldToScreen(Brush), Gestures.At(0.1f, 0.05f));
        // With the tenth of a second that Pour adds, the touch lasts 0.4 seconds, which moves the
        // brush but is too short for milk to flow.
        Pour(seconds: 0.3f, drag);

        // The brush is compared with the finger in screen space and may be off by a twentieth of
        // the drag.
        Assert.InRange(Vector2.Distance(Camera.Main.WorldToScreen(Brush) - before, drag), 0, drag.Length() / 20);
        Assert.Equal((0, 0), (Painted(part: 0).StampCount, CoffeeScoreData.SpillAmount));
    }

    [Fact]
    public void TheSliderSizesTheBlobsAndTheirCoverageWithoutPouring()
    {
        PlayUntilPitcher();
        var (drawer, slider) = (CoffeeArtDrawer.Instance, Ui.coffeeArtDrawScreen.Object.GetBelow<Slider>());
        Pour(seconds: 2);
        var (covered, place, stamps) = (The.coffeeArtTracker.DrawProgress, Brush, Painted(part: 0).StampCount);
        Assert.Equal(5.5f, drawer.currentMilkBrushSize);

        // The press starts on the slider, so it must change only the target size; the brush stays
        // in place and no stamp is added.
        Pour(seconds: 1, drag: Gestures.At(0.4f, 0.3f), from: slider.FindPressPoint());
        Assert.Equal((8, place, stamps), (drawer.targetMilkBrushSize, Brush, Painted(part: 0).StampCount));

        // The size in use catches up with the target while milk is being poured.
        Pour(seconds: 2);
        Assert.Equal(8, drawer.currentMilkBrushSize);
        Assert.True(The.coffeeArtTracker.DrawProgress > covered * 1.3f);
    }

    [Fact]
    public void AFrozenFrameAndAStrayDropLeaveNothingBehind()
    {
        PlayUntilPitcher();
        var pitcher = MilkPitcherFacade.Instance;
        // Spawned by hand and given a path of its own far from the cup, this drop has to be added
        // to the pitcher's list here, as the generator did not make it.
        var stray = pitcher.milkDropGenerator.milkDropTemplate.Spawn(new(9, 0, 0), Quaternion.Identity);
        stray.SetPath([new(9, 0, 0), new(9, 1, 0)]);
        pitcher.MilkDropTransforms.Add(stray.Object);
        // With the time scale at zero, frames pass without game time. A speed worked out by
        // dividing by that time would not be finite, and the wobble would keep the bad value.
        Time.Scale = 0;
        Game.Do(Wait.RealSeconds(0.1f));
        Time.Scale = 1;
        Game.Run(1);

        Assert.Empty(pitcher.MilkDropTransforms);
        Assert.True(float.IsFinite(pitcher.Object.Get<PitcherMilkWobbleController>().milkRenderer.Material.GetFloat("_WobbleX")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOrderRestartedAtTheArtCanStillBePouredWell(bool inMidPour)
    {
        PlayUntil(
            () => State == GameLogic.GameState.CoffeeArt
                && (!inMidPour || MilkPitcherFacade.Instance.MilkDropTransforms.Count > 2),
            new() { FirstLevel = 3 });
        PressBack();
        Tap(Ui.exitGameScreen.restartButton);
        AssertOrderStartsAgain();

        Game.Player.Enabled = true;
        Game.Until(() => Ui.levelCompleteScreen.open);
        Assert.Equal(3, CoffeeScoreData.NumberOfEarnedStars);
    }

    [Fact]
    public void ThePourBarShowsFromTheFirstTouchOnAndFillsAsTheShapeIsCovered()
    {
        PlayUntilPitcher();
        var pitcher = MilkPitcherFacade.Instance;
        var trigger = pitcher.milkDropGenerator.milkDropGeneratorTrigger;
        var milk = trigger.milkDropGenerationTriggerBar;
        Assert.False(pitcher.ShowingMilkDropGenerationTriggerBar);

        // The touch is long enough to bring up the bar but too short to cover anything, so the
        // fill is still zero.
        Pour(seconds: 0.1f);
        Assert.True(pitcher.ShowingMilkDropGenerationTriggerBar && milk.IsActiveInScene);
        Assert.Equal(0, milk.FillAmount);

        Pour(seconds: 2);
        Assert.InRange(The.coffeeArtTracker.DrawProgress, 1, 49);
        // Coverage is a percentage and the fill a fraction, so 30 covered shows as 0.3.
        Assert.Equal(The.coffeeArtTracker.DrawProgress / 100, milk.FillAmount, 0.001f);

        trigger.HideMilkDropGeneratorTriggerBar();
        Assert.Equal((false, false, 0f), (pitcher.ShowingMilkDropGenerationTriggerBar, milk.IsActiveInScene, milk.FillAmount));
    }

    [Fact]
    public void AnOrderAbandonedInMidPourLetsTheLastDropsLandUnpainted()
    {
        PlayUntilPitcher();
        Gestures.Press(Middle);
        Game.Until(() => MilkPitcherFacade.Instance.MilkDropTransforms.Count > 2);
        // The drops are copied because the pitcher's own list empties as they land, and the spill
        // is noted before the order is dropped.
        var (drops, spilled) = (MilkPitcherFacade.Instance.MilkDropTransforms.ToArray(), CoffeeScoreData.SpillAmount);
        // The order is deleted with the finger still down, so the release comes when there is
        // nothing left to pour for.
        Ui.ingameScreen.DeleteCocktailButton_OnClick();
        Gestures.Release();
        Game.Run(0.5f);

        Assert.All(drops, drop => Assert.False(drop.IsAlive));
        Assert.Equal(spilled, CoffeeScoreData.SpillAmount);
        AssertOrderStartsAgain();
    }

    [Fact]
    public void OnlyTheFirstChoiceCounts()
    {
        PlayUntilChoice("Heart");
        Game.Until(() => Ui.coffeeArtSelectionScreen.open);
        var buttons = Ui.coffeeArtSelectionScreen.coffeeArtSelectionButtons;
        // The clicks come in one go with no frame between them, so the first must lock the choice
        // at once.
        Array.ForEach(buttons, button => button.OnPointerClick());

        Assert.Same(buttons[0].coffeeArtShape, Shape.selfTemplate);
    }

    /// <summary>
    /// No more than three shapes are offered, and fewer if the catalogue is smaller.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(6, 3)]
    public void TheOrderedShapeIsOfferedFirstAmongWhatThereIs(int inCatalogue, int offered)
    {
        _ = new HeadlessHost();
        var shapes = CoffeeArtSelector.SelectRandomShapes(CoffeeArts.All[0], [.. CoffeeArts.All.Take(inCatalogue)]);

        Assert.Same(CoffeeArts.All[0], shapes[0]);
        Assert.Equal((offered, offered), (shapes.Count, shapes.Distinct().Count()));
    }

    /// <summary>
    /// Each part of a shape has a paint texture of its own, and its StampCount tells whether milk
    /// has marked that part.
    /// </summary>
    private static RenderTexture Painted(int part) =>
        (RenderTexture)Shape.ArtRenderer.Material.GetTexture(CoffeeArtShape.PaintProperties[part])!;

    private void PlayUntilChoice(string shape, float framesPerSecond = 60)
    {
        Game = Playthrough.Headless(new() { FirstLevel = 3, FramesPerSecond = framesPerSecond });
        Game.Until(() => State == GameLogic.GameState.CoffeeFill);
        // The order is changed during the filling, ahead of the art stage, so that the stage
        // begins with the wanted shape.
        The.world.level.coffeeStage!.coffeeArt = CoffeeArts.All.First(art => art.Name == shape);
        Game.Until(() => State == GameLogic.GameState.CoffeeArt);
    }

    private void PlayUntilPitcher(string shape = "Heart", float framesPerSecond = 60)
    {
        PlayUntilChoice(shape, framesPerSecond);
        Game.Until(() => MilkPitcherFacade.Instance.milkDropGenerator.IsRunning);
        // Disabling the player is followed by stopping the sequences it has already begun, or its
        // touches would mix with the test's.
        Game.Player.Enabled = false;
        Game.Player.StopSequences();
    }

    /// <summary>Holds the screen that long, and then lets the milk settle.</summary>
    private void Pour(float seconds, Vector2 drag = default, Vector2? from = null)
    {
        // The finger rests for 0.1 seconds before it moves, so a touch lasts that much longer than
        // the seconds asked for.
        Gestures.Press(from ?? Middle);
        Game.Run(0.1f);
        Gestures.MoveTo((from ?? Middle) + drag);
        Game.Run(seconds);
        Gestures.Release();
        Game.Run(3);
    }
}
