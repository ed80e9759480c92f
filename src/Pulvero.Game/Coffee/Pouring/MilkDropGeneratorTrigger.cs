/*
 * Turns a held pointer into a pour. OnUpdate compares this frame's touch with the last one, so a
 * press runs StartPouring once as a sequence and a release runs StopPouring at once. StartPouring
 * waits for the pitcher's tilt before it lets the drops flow and the brush grow.
 */
namespace Pulvero.Game;

/// <summary>Pours while the player holds the screen, once the pitcher has tilted.</summary>
public sealed class MilkDropGeneratorTrigger : Component
{
    /// <summary>The bar that shows from the first pour on, and its background.</summary>
    public required Image milkDropGenerationTriggerBar;

    public required Image milkDropGenerationTriggerBarBackground;

    private Sequence? triggerMilkDropGenerationAfterDelayCoroutine;
    private bool playerWasTouchingScreen;

    public bool ShowingMilkDropGenerationTriggerBar => milkDropGenerationTriggerBarBackground.Active;

    private static MilkPitcherFacade Pitcher => MilkPitcherFacade.Instance;

    public void HideMilkDropGeneratorTriggerBar()
    {
        milkDropGenerationTriggerBar.FillAmount = 0;
        milkDropGenerationTriggerBar.Active = milkDropGenerationTriggerBarBackground.Active = false;
    }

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

    private Steps StartPouring()
    {
        The.gameUI.HideDrawControlsAndDoneButton();
        // Cleared for each pour, so that the trail ends at its oldest drop again and not yet at
        // the brush.
        Pitcher.FirstMilkDropHasReachedCoffeeSurface = false;
        milkDropGenerationTriggerBar.Active = milkDropGenerationTriggerBarBackground.Active = true;
        // A release during the half-second tilt stops the sequence here, so that neither the drops
        // nor the brush's growth begin.
        yield return Wait.For(Pitcher.TogglePouring(true));
        Pitcher.IsGeneratingMilkDrops = true;
        CoffeeArtDrawer.Instance.StartIncreasingBrushSizeAsPlayerPours();
    }

    private void StopPouring()
    {
        // Stopped first, or a sequence still waiting for the tilt could turn the drops on after
        // the release.
        CoroutineExt.Stop(ref triggerMilkDropGenerationAfterDelayCoroutine);
        Pitcher.IsGeneratingMilkDrops = false;
        Pitcher.TogglePouring(false);
        The.gameUI.ShowDrawControlsAndDoneButton();
        CoffeeArtDrawer.Instance.StopIncreasingBrushSizeAsPlayerPours();
        The.gameUI.HideInGameTutorial(true);
    }
}
