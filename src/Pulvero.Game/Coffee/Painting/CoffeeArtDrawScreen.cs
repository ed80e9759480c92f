/*
 * Shows and hides the painting controls and ends the painting stage. IsUsingSizeSlider is shared
 * state: MilkBrushSizeSlider sets it, and MilkBrushController ignores drags while it is set.
 * OnDoneButtonPressed records the score, switches off pitcher and brush, sends the cup to its
 * place and moves the game on to CoffeeBeforeScore.
 */
namespace Pulvero.Game;

/// <summary>The size slider and the done button, which step aside while milk is poured.</summary>
public sealed class CoffeeArtDrawScreen : MenuScreen
{
    public required Animator menuAnimator;
    public required SceneObject doneButtonGO;

    /// <summary>Where in the world the finished cup is presented.</summary>
    public required Vector3 coffeeCupMovePosition;

    public bool IsUsingSizeSlider { get; set; }

    public bool IsShowingDoneButton => doneButtonGO.Active;

    public void ShowControlsAndDoneButton()
    {
        // Decided only at this moment, so coverage that is counted later shows the button at the
        // next call.
        doneButtonGO.Active = The.coffeeArtTracker.ReachedEnoughProgressToShowDoneButton;
        if (IsShowingDoneButton)
            Audio.PlayClip(The.resources.sounds.UiElementAppear);
        menuAnimator.SetTrigger("ShowControls");
    }

    public void HideControlsAndDoneButton()
    {
        IsUsingSizeSlider = false;
        menuAnimator.SetTrigger("HideControls");
    }

    public void OnDoneButtonPressed()
    {
        The.gameUI.ClickFeedback();
        The.coffeeArtTracker.SetProgress();
        Audio.PlayClip(The.resources.sounds.greatBlend);
        MilkPitcherFacade.Instance.Disable();
        MilkBrushController.Instance.Disable();
        // The shape joins the cup before the move, so that it travels along.
        The.coffeeCup.ParentCoffeeShapeToCup();
        The.coffeeCup.MoveToPosition(coffeeCupMovePosition);
        Close(true);
        The.gameLogic.SetGameState(GameLogic.GameState.CoffeeBeforeScore, true);
    }
}
