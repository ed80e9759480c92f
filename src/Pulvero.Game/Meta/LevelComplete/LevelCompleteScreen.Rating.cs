/*
 * Rates the served drink and plays the result. ShowRatingContent stores the rating in levelResult
 * and starts RatingSequence, which fills the bars in turn; each bar that fills up calls back
 * RatingStarGained. So starsCount is known at once, while starsGained only catches up as the bars
 * play. The sequence ends by moving the stage on to Score, which gives the continue button its
 * route.
 */
namespace Pulvero.Game;

// The three bars and their stars.
public sealed partial class LevelCompleteScreen
{
    public required SceneObject ratingContent;
    public required Animator ratingAnimator;
    public required RatingStar[] ratingStars;
    public required RatingProgressBar[] ratingBars;
    public required StageUIElement glassCard;

    public LevelResult levelResult { get; private set; } = new(0, 0, 0);

    /// <summary>The index of the last star lit.</summary>
    public int starsGained { get; private set; } = -1;

    public int starsCount => levelResult.starsCount;

    public void ShowRatingContent()
    {
        // A second call during the rating would run the sequence twice and light more stars than
        // there are.
        if (levelCompleteStage == LevelCompleteStage.Rating)
            return;

        levelCompleteStage = LevelCompleteStage.Rating;
        ratingContent.Active = true;
        scoreContent.Active = luckyBoxContent.Active = false;
        glassCard.Setup(The.gameUI.hud.stageProgression.currentStage);

        // Now, rather than when the bars start: a tap can bring the reaction before them.
        CalculateStars();
        Run(RatingSequence());
    }

    public void HideRatingContent() => ClosePanel(ratingContent, ratingAnimator);

    public void CalculateStars() => levelResult = Served.Rate();

    /// <summary>
    /// Stars light in the order they are earned, not by bar: if only the second bar is full, it is
    /// star 0 that lights.
    /// </summary>
    public void RatingStarGained()
    {
        starsGained++;
        ratingStars[starsGained].SetFilled(true);
        Audio.PlayClip(The.resources.sounds.starGained);
        Vibration.Impact(ImpactLevel.Light);
    }

    private Steps RatingSequence()
    {
        yield return HurriedWait(1);

        // Read once, so a tap after this point no longer changes the bars: 0.75 seconds each at
        // speed 1, 0.15 at speed 5.
        var fillTime = 0.75f / animationSpeed;
        var (first, second, third) = levelResult;
        Run(MoneyCounting(3 * fillTime, delay: 0.2f));
        ratingBars[0].FillBar(first, 1, fillTime);
        // Half of the bar's own filling time, so that the bars overlap. With first at 0.8 and
        // fillTime at 0.75, the bar takes 0.6 seconds and the next starts after 0.3.
        yield return Wait.Seconds(first * fillTime / 2);
        ratingBars[1].FillBar(second, 1, fillTime);
        yield return Wait.Seconds(second * fillTime / 2);
        ratingBars[2].FillBar(third, 1, fillTime);
        yield return HurriedWait(1);
        yield return Wait.Until(static () => !The.world.customer.drinking);

        levelCompleteStage = LevelCompleteStage.Score;
        scoreContent.Active = true;
        ToggleButtons(true);
        ShowContinue("continue");
    }

    /// <summary>The three bars, from 0 to 1. For a coffee they are the grind, the fill and the milk art.</summary>
    public sealed record LevelResult(float ingredientsPercent, float decorationsPercent, float skillPercent)
    {
        public int starsCount => StarFor(ingredientsPercent) + StarFor(decorationsPercent) + StarFor(skillPercent);

        private static int StarFor(float bar) => bar >= 1 ? 1 : 0;
    }
}
