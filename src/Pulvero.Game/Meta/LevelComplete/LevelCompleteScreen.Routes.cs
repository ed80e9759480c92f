/*
 * Carries the player from the score to the next scene. ContinueButton picks a route by
 * levelCompleteStage and hands it to the interstitial call as a callback. The first route,
 * SendCustomerOff, pays out, sends the customer away and starts StripSequence, which brings the
 * buttons back. The next press runs BlendableUnlockSequence, which ends in a money payout, a
 * reward screen, the wheel or a plain restart, depending on what the strip's Setup worked out.
 */
namespace Pulvero.Game;

// Where continue leads: the chests, the strip, and from there the wheel, a reward or the next customer.
public sealed partial class LevelCompleteScreen
{
    private bool HasEarnedChests =>
        starsGained >= Publisher.Config.luckyBoxChestStarMinAmount && The.world.customer.UIChestBox is not null;

    public void ContinueButton()
    {
        The.gameUI.ClickFeedback();
        // Comes first, so that a second tap cannot start the same route again. StripSequence turns
        // the buttons back on.
        ToggleButtons(false);
        HideCustomerPhrase();
        // Undoes the speed of 5 that a tap sets in OnUpdate.
        SetAnimationSpeed(1);
        The.gameUI.HideCurrency();

        // The Rating and Reward stages have no route, so a press there leads nowhere.
        switch (levelCompleteStage)
        {
            case LevelCompleteStage.Score:
                SaferInterstitials.ShowInterstitial(NevkoApp.AD_INTERSTITIAL_LEVEL_COMPLETE_CONTINUE,
                    HasEarnedChests ? ShowCustomerLuckyBoxContent : BlendableProgress);
                break;
            case LevelCompleteStage.CustomerLuckyBox:
                SaferInterstitials.ShowInterstitial(NevkoApp.AD_INTERSTITIAL_LUCKY_BOX_CONTINUE, BlendableProgress);
                break;
            case LevelCompleteStage.BlendableProgress:
                SaferInterstitials.ShowInterstitial(NevkoApp.AD_INTERSTITIAL_LEVEL_COMPLETE_NEXT, BlendableUnlockProgress);
                break;
        }
    }

    public void NoThanksButton()
    {
        The.gameUI.ClickFeedback();
        ToggleButtons(false);
        if (levelCompleteStage == LevelCompleteStage.CustomerLuckyBox)
            SaferInterstitials.ShowInterstitial(NevkoApp.AD_INTERSTITIAL_NOTHANKS_CHESTGAME, BlendableProgress);
        else
            BlendableProgress();
    }

    // Both routes run on the game logic, to outlast this screen.
    private void BlendableProgress() => The.gameLogic.Run(SendCustomerOff());

    private void BlendableUnlockProgress()
    {
        HideWaysOn();
        The.gameLogic.Run(BlendableUnlockSequence());
    }

    private Steps SendCustomerOff()
    {
        // Does nothing if the chests were never shown, so both ways into this sequence can share
        // it.
        ClosePanel(luckyBoxContent, luckyBoxContentAnimator);
        yield return Wait.For(ScoreGetMoneySequence());

        moneyEarned.Active = false;
        HideCustomerPhrase();
        The.world.customer.GoAway(true);
        Audio.PlayClip(The.resources.sounds.UiElementAppear);
        // Set before the strip brings the button back, so that the next press leads to
        // BlendableUnlockProgress and does not send the customer off twice.
        levelCompleteStage = LevelCompleteStage.BlendableProgress;
        HideWaysOn();
        HideRatingContent();
        ToggleButtons(false);
        Run(StripSequence());
    }

    private Steps StripSequence()
    {
        var strip = levelUnlockProgression;
        yield return Wait.Seconds(0.1f);
        // Has to come before the rest: the animation, the choice of button below and
        // BlendableUnlockSequence all read the place and reward it sets.
        strip.Setup();
        strip.Show();
        yield return Wait.Seconds(0.17f);
        Audio.PlayClip(The.resources.sounds.moveOnProgressLine);
        yield return Wait.Seconds(0.18f);
        strip.ShowProgressionAnimation();
        yield return Wait.Seconds(1);
        OfferCrossPromo();
        yield return Wait.Seconds(0.5f);

        ToggleButtons(true);
        if (strip.IsLuckyWheelNow())
            megaSpinButton.Active = true;
        else
            ShowContinue("next");
    }

    private Steps BlendableUnlockSequence()
    {
        var strip = levelUnlockProgression;
        // Tested ahead of the general reward below, which would also match money and open the
        // reward screen for it. The money sequence hides the strip and restarts the scene itself.
        if (strip.unlockedItem is MoneyUnlockable)
        {
            HideCrossPromo("BlendableUnlockSequence -> CollectMoneyAndRestartScene");
            yield return Wait.For(strip.CollectMoneyAndRestartSceneSequence());
            yield break;
        }

        The.world.FadeIntoBackgroundColor(setBackgroundValues: false);
        strip.Hide(animate: true);
        if (strip.unlockedItem is { } reward)
        {
            // Needs no HideCrossPromo of its own, because PresentReward closes the screen and
            // Close hides the widget.
            yield return Wait.For(PresentReward(reward));
        }
        else if (strip.IsLuckyWheelNow())
        {
            HideCrossPromo("BlendableUnlockSequence -> OpenRewardLuckyWheel");
            // With wheels at glasses 3 and 7, glass 3 gets Normal1 and glass 7 gets Normal2.
            var style = strip.IsFirstLuckyWheel() ? LuckyWheel.LuckyWheelStyle.Normal1 : LuckyWheel.LuckyWheelStyle.Normal2;
            The.gameLogic.OpenRewardLuckyWheel(The.world.customer.customerType, style);
            Audio.PlayClip(The.resources.sounds.wheelSpinClaimReward);
        }
        else
        {
            HideCrossPromo("BlendableUnlockSequence -> RestartScene");
            The.gameLogic.RestartScene(0.75f);
        }
    }

    private Steps PresentReward(IUnlockable reward)
    {
        var screen = GetMenuScreen<RewardScreen>();
        The.world.FadeBackground(screen.backgroundColor, 1, 1);
        // The steps after this still run because the sequence belongs to the game logic, not to
        // the screen being closed.
        Close(true);
        yield return Wait.Seconds(1);

        Audio.PlayClip(The.resources.sounds.fruitUnlocked);
        screen.unlockedItem = reward;
        screen.Open(true, true);
    }
}
