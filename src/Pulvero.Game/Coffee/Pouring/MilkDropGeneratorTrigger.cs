namespace Pulvero.Game;

/// <summary>Pours while the player holds the screen, once the pitcher has tilted.</summary>
public sealed class MilkDropGeneratorTrigger : Component
{
    private Sequence? triggerMilkDropGenerationAfterDelayCoroutine;
    private bool playerWasTouchingScreen;

    private static MilkPitcherFacade Pitcher => MilkPitcherFacade.Instance;

    protected override void OnUpdate()
    {
        // A finger that slips off the slider is still sliding.
        var isTouching = Input.PointerHeld && !UiHits.IsPointerOverInterface && !The.gameUI.coffeeArtDrawScreen.IsUsingSizeSlider;
        if (isTouching && !playerWasTouchingScreen)
            triggerMilkDropGenerationAfterDelayCoroutine = Run(StartPouring());
        else if (!isTouching && playerWasTouchingScreen)
            StopPouring();
        playerWasTouchingScreen = isTouching;
    }

    private static Steps StartPouring()
    {
        The.gameUI.HideDrawControlsAndDoneButton();
        Pitcher.FirstMilkDropHasReachedCoffeeSurface = false;
        yield return Wait.For(Pitcher.TogglePouring(true));
        Pitcher.IsGeneratingMilkDrops = true;
        CoffeeArtDrawer.Instance.StartIncreasingBrushSizeAsPlayerPours();
    }

    private void StopPouring()
    {
        CoroutineExt.Stop(ref triggerMilkDropGenerationAfterDelayCoroutine);
        Pitcher.IsGeneratingMilkDrops = false;
        Pitcher.TogglePouring(false);
        The.gameUI.ShowDrawControlsAndDoneButton();
        CoffeeArtDrawer.Instance.StopIncreasingBrushSizeAsPlayerPours();
        The.gameUI.HideInGameTutorial(true);
    }
}
