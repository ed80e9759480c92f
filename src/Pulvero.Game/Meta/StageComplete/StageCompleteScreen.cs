/*
 * Works out the money for a finished stage, shows it with the customer's praise and moves the game
 * on. Open fills the texts and starts Pay, which flies the coins and only then offers the continue
 * button. ContinueButton puts an advert in between and then restarts the scene or finishes the
 * level.
 */
namespace Pulvero.Game;

/// <summary>A plain completion screen for one stage. It always finds the drink perfect; no state of the game opens it.</summary>
public sealed class StageCompleteScreen : MenuScreen
{
    private const int MostCoinsFlown = 40;

    public required Animator customerAnimator;
    public required Label clientPhrase;
    public required Label moneyEarned;
    public required Label progressLabel;
    public required Label progressValue;
    public required Button continueButton;

    public int moneyEarnedAmount { get; private set; }

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        base.Open(useAnimation, setPreviousMenu);
        continueButton.Active = false;

        // With no current stage, the level must have a coffee stage, whose reward is taken
        // instead.
        var reward = The.world.stage?.GetReward() ?? The.world.level.coffeeStage!.GetReward();
        // The multiplier does not depend on the blend: a reward of 20 at 1.5 gives 30.
        moneyEarnedAmount = Num.Round(Publisher.Config.rewardMultiplierPerfect * reward);
        progressValue.Text = $"{Num.Round(The.gameLogic.totalBlendAmount * 100)}%";
        progressLabel.Text = "PERFECT!";
        clientPhrase.Text = Publisher.UpperText(The.resources.phrases.perfectPhrases.GetRandomOrDefault()!);
        moneyEarned.Text = $"+{moneyEarnedAmount}";
        customerAnimator.SetTrigger("Happy");

        Run(Pay());
        The.gameUI.UnhideCurrency(true);
    }

    public void ToggleButtons(bool toggle) => continueButton.Interactable = toggle;

    public void ContinueButton()
    {
        The.gameUI.ClickFeedback();
        ToggleButtons(false);
        SaferInterstitials.ShowInterstitial(NevkoApp.AD_INTERSTITIAL_LEVEL_COMPLETED, () =>
        {
            The.hand.Object.Active = false;
            // With three stages, an index of 2 restarts the scene and 3 finishes the level.
            if (GameLogic.stageIndex < The.world.levelStageCount)
                The.gameLogic.RestartScene(0.75f);
            else
                The.gameLogic.LevelFinished();
        });
    }

    private Steps Pay()
    {
        yield return Wait.Seconds(1.5f);
        The.gameUI.currency.PlayCurrencyAnimation(CurrencyType.Dollars, moneyEarnedAmount, moneyEarned, false, MostCoinsFlown, true);
        // The wait grows with the coins up to the cap: 10 take 0.45 seconds, 40 or more take 1.5.
        yield return Wait.Seconds(Math.Clamp(moneyEarnedAmount, 0, MostCoinsFlown) * 0.035f + 0.1f);
        // The assignment yields true, so the button is shown and also made clickable again after
        // an earlier ContinueButton.
        ToggleButtons(continueButton.Active = true);
    }
}
