/*
 * OnStart drives the grinder to the centre, parks the machine off to the right, and enables the
 * work on arrival. The fill hooks pass grinding and bean feeding to the skin. When the stage is
 * complete, HandOver closes the screen, frees the scoop, sends the grinder off and calls in the
 * machine.
 */
namespace Pulvero.Game;

/// <summary>The first station of a coffee order: it grinds beans into the scoop, and then makes way for the machine.</summary>
public sealed class CoffeeGrinderFacade : CoffeeStation<CoffeeGrinderSkin>
{
    private static readonly Vector3 markOffset = new(0, 350, 0);

    public required SceneObject fillBarCanvas;
    public required GrindBar grindBar;

    protected override GameLogic.GameState WorkingState => GameLogic.GameState.CoffeeGrind;

    public void PlayShakingIdleAnimation() => skin.SetShaking(true);

    public override void MoveToCenterPosition()
    {
        The.coffeeMachine.MoveToRightOutOfBoundsPosition();
        // The scoop is put in its seat before it is parented, so that it rides in with the
        // grinder.
        coffeeContainerFacade.Reset();
        coffeeContainerFacade.SetParent(Object);
        DriveTo(centerTransform);
        // Enabled only after the drive, so grinding cannot start on the way.
        After(Arrival(), Enable);
    }

    public override void MoveToLeftOutOfBoundsPosition()
    {
        // Let go first, so the scoop stays behind for the machine to take.
        coffeeContainerFacade.SetParent(null);
        base.MoveToLeftOutOfBoundsPosition();
    }

    public override void Reset()
    {
        coffeeContainerFacade.Reset();
        // Gives the cup's facade a glass to read its heights from. The machine later waits for
        // this one to be replaced.
        coffeeCupFacade.SpawnDefaultCup();
    }

    public override void SetProgress()
    {
        grindBar.MarkerStopAnimation();
        ShowMark(markOffset, needsWoosh: false);
        CoffeeScoreData.GrindProgress = Score(goodZoneMinPoint);
    }

    protected override void StartFillEffects() => skin.SetGrinding(true);

    protected override void PlayingFillEffects() => skin.FeedBeans();

    protected override void StopFillEffects() => skin.SetGrinding(false);

    protected override void HandleStageCompletion() => Run(HandOver());

    protected override void OnCreate()
    {
        base.OnCreate();
        The.coffeeGrinder = this;
    }

    protected override void OnStart()
    {
        SetSkin(The.resources.GetLastUnlockedCoffeeGrinderSkin());
        MoveToCenterPosition();
        grindBar.SetUpZoneMarkers(goodZoneMinPoint, perfectZoneMinPoint, perfectZoneMaxPoint);
    }

    /// <summary>
    /// The scoop starts to detach after 1.1 seconds (0.7 + 0.25 + 0.15) and takes 1.75 more, so the
    /// stations change places about 2.85 seconds after completion.
    /// </summary>
    private Steps HandOver()
    {
        yield return Wait.Seconds(0.7f);
        The.gameUI.CloseCoffeeGrindScreen();
        yield return Wait.Seconds(0.25f);
        grindBar.MarkerHideAnimation();
        yield return Wait.Seconds(0.15f);
        // The scoop must be clear before the next call, which unparents it and drives the grinder
        // away.
        yield return Wait.For(coffeeContainerFacade.StartDetaching());
        MoveToLeftOutOfBoundsPosition();
        The.coffeeMachine.MoveToCenterPosition();
        // Set while the machine is still driving in. The machine itself moves on to CoffeeFill,
        // once a cup is chosen.
        The.gameLogic.SetGameState(GameLogic.GameState.CoffeeCupSelect, true);
    }
}
