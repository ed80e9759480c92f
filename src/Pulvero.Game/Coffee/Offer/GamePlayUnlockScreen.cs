/*
 * Stages the coffee offer and carries out the player's answer. Open hides the bubble, the buttons
 * and the currency, then starts Present, which brings the offer in step by step and ends with
 * either the free button or the advert button. Both of those lead to UnlockGamePlay, which saves
 * the unlock and closes the screen, while NoThanksButton sends the customer away, advances the
 * level and restarts the scene. noThanksDelayedCoroutine holds the one pending delay before the
 * refusal appears.
 */
namespace Pulvero.Game;

/// <summary>A customer asks for coffee, and the player gets the means to make it: as a gift, or for an advert.</summary>
public sealed class GamePlayUnlockScreen : MenuScreen
{
    /// <summary>The customer's speech bubble.</summary>
    public required Animator phraseAnimator;

    public required Button unlockButton;
    public required Button noThanksButton;
    public required WatchAdButton unlockAdButton;
    public GameLevel.OrderType typeToUnlock = GameLevel.OrderType.Coffee;

    private Sequence? noThanksDelayedCoroutine;

    public static void PlayWoosh() => Audio.PlayClip(The.resources.sounds.UiElementAppear);

    public static void PlayPerfect() => Audio.PlayClip(The.resources.sounds.perfectNoWoosh);

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        phraseAnimator.Object.Active = false;
        HideButtons();
        The.gameUI.HideCurrency();
        base.Open(useAnimation, setPreviousMenu);
        Run(Present());
    }

    public void UnlockButton()
    {
        The.gameUI.ClickFeedback();
        UnlockGamePlay();
    }

    public void UnlockAdButton()
    {
        The.gameUI.ClickFeedback();
        NevkoApp.ShowRewarded(NevkoApp.AD_REWARDED_GAMEPLAY_UNLOCK, UnlockGamePlay, AdvertFailed);
    }

    public void NoThanksButton()
    {
        ToggleButtons(false);
        HideButtons();
        The.gameUI.ClickFeedback();
        phraseAnimator.SetTrigger("Hide");
        animator?.SetTrigger("OfferHide");
        The.world.customer.GoAway(false);
        Var.AdvanceLevel(The.world.levelStageCount);
        Publisher.Sdk.TrackLevelCompleted(Var.gameSaveData.levelPack.overallStage);
        The.gameLogic.After(1.5f, () => The.gameLogic.RestartScene(0.75f));
    }

    public void ToggleButtons(bool toggle) =>
        unlockButton.Interactable = noThanksButton.Interactable = unlockAdButton.Button.Interactable = toggle;

    private static void UnlockCoffee()
    {
        // Must be set before ToggleCoffeeOn runs a second later, because that method returns at
        // once while the flag is false.
        Var.gameSaveData.coffeeGamePlayUnlocked = true;
        Var.gameSaveData.Save();
        Publisher.Sdk.TrackItem("CoffeeGamePlay");
        The.gameLogic.SetGameState(GameLogic.GameState.GamePlayUnlockCompleted, true);
        // The timer belongs to the game logic, not to this screen, which UnlockGamePlay closes
        // right after this call.
        The.gameLogic.After(1, () =>
        {
            The.gameLogic.SetGameState(GameLogic.GameState.MainMenu, true);
            The.coffeeToggle.ToggleCoffeeOn();
        });
    }

    private void HideButtons() => unlockButton.Active = noThanksButton.Active = unlockAdButton.Object.Active = false;

    private Steps Present()
    {
        // With the waits below, the button appears about 1.65 seconds after opening for the first
        // customer and 2.15 seconds for later ones.
        yield return Wait.Seconds(The.gameLogic.firstCustomer ? 0.5f : 1);
        phraseAnimator.Object.Active = true;
        yield return Wait.Seconds(0.15f);
        animator?.SetTrigger("OfferAppear");
        yield return Wait.Seconds(1);

        // Only the value 1 asks for an advert. With any other value DelayNoThanks isn't run, so
        // the refusal stays hidden beside the free button.
        var costsAnAdvert = Publisher.Config.gamePlayUnlockForAd == 1;
        (unlockButton.Active, unlockAdButton.Object.Active) = (!costsAnAdvert, costsAnAdvert);
        if (costsAnAdvert)
            DelayNoThanks();
    }

    private void DelayNoThanks()
    {
        noThanksDelayedCoroutine?.Stop();
        noThanksDelayedCoroutine = After(Publisher.Config.randomOfferNoThanksDelay, () => noThanksButton.Active = true);
    }

    /// <summary>
    /// A refusal delay that is still running starts again from zero; one that has finished has
    /// already shown its button and is left alone.
    /// </summary>
    private void AdvertFailed()
    {
        unlockAdButton.CheckAd(false);
        if (noThanksDelayedCoroutine is { IsRunning: true })
            DelayNoThanks();
    }

    private void UnlockGamePlay()
    {
        animator?.SetBool("MoveDown", true);
        phraseAnimator.SetTrigger("Hide");
        ToggleButtons(false);
        // Stopped before the buttons are hidden, or the pending delay could bring noThanksButton
        // back on a closing screen.
        noThanksDelayedCoroutine?.Stop();
        HideButtons();
        if (typeToUnlock == GameLevel.OrderType.Coffee)
            UnlockCoffee();
        else
            Log.Error($"{typeToUnlock} already unlocked!");
        The.gameUI.UnhideCurrency(true);
        Close(true);
    }
}
