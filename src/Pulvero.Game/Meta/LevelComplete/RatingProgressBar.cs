/*
 * Animates one bar of the rating. The screen calls Setup on opening, to empty the bar and pick its
 * header, and FillBar later, once the value is known. Fill then drives everything from a single
 * tween: the bar, the point that coins start from, the bleeps and the star. Coins and the star go
 * through the level complete screen, which counts the stars for all its bars.
 */
namespace Pulvero.Game;

/// <summary>One of the three bars. It throws coins while it fills, and earns a star when it is full.</summary>
public sealed class RatingProgressBar : Component
{
    private const float SecondsBetweenCoins = 0.025f;
    private const float CoinDepth = -20;

    public required Animator markerAnimator;
    public required Image barFill;
    public required Image markerImage;
    public required Element barRectTransform;

    /// <summary>Anchored at the bar's left end, as is <see cref="coinStartPoint"/>.</summary>
    public required Element markerRectTransform;

    public required Element coinStartPoint;
    public required Sprite emptyStar;
    public required Sprite filledStar;
    public required Label header;
    public required RatingType type;

    public enum RatingType { Color, Decor, Fill }

    public void Setup()
    {
        markerImage.Sprite = emptyStar;
        barFill.FillAmount = 0;
        // Puts the star marker at the right end, where a full bar arrives.
        markerRectTransform.AnchoredPosition = markerRectTransform.AnchoredPosition with { X = barRectTransform.Width };

        var (cocktail, coffee) = type switch
        {
            RatingType.Color => ("ingredients", "grind"),
            RatingType.Decor => ("decorations", "fill"),
            _ => ("skill", "coffeeArt"),
        };
        header.Text = Publisher.UpperText(The.world.IsCocktailOrder ? cocktail : coffee);
    }

    /// <param name="barTime">The seconds that a whole bar takes.</param>
    public void FillBar(float fillValue, float starValue, float barTime) => Run(Fill(fillValue, starValue, barTime));

    private Steps Fill(float fillValue, float starValue, float barTime)
    {
        var (screen, sounds) = (The.gameUI.levelCompleteScreen, The.resources.sounds);
        // Zero makes the first bleep and the first coin due on the tween's first step.
        var (nextBleep, nextCoin, hasStar) = (0.0, 0.0, false);
        // Scaled by the value, so every bar fills at the same pace: 0.6 of a bar with a barTime of
        // 0.75 takes 0.45 seconds.
        yield return Wait.Tween(barTime * fillValue, t =>
        {
            barFill.FillAmount = fillValue * t;
            coinStartPoint.AnchoredPosition = new(barRectTransform.Width * t, 0);
            if (IsDue(ref nextBleep, sounds.bleepCooldown))
                Audio.PlayClip(sounds.ratingBleep);
            // An empty bar throws no coins.
            if (fillValue > 0 && IsDue(ref nextCoin, SecondsBetweenCoins))
                screen.ThrowCoin(coinStartPoint, screen.moneyEarned, CoinDepth);

            // The tween calls this many times, and hasStar keeps it to one star. With a starValue
            // of 1, a bar that stops at 0.9 earns none.
            if (hasStar || barFill.FillAmount < starValue)
                return;
            hasStar = true;
            screen.RatingStarGained();
            markerAnimator.SetTrigger("Pop");
            markerImage.Sprite = filledStar;
        });
    }

    /// <summary>
    /// Counts the next time from now, so a slow frame of 0.1 seconds gives one coin rather than
    /// four to catch up.
    /// </summary>
    private static bool IsDue(ref double next, float interval)
    {
        if (Time.Now < next)
            return false;
        next = Time.Now + interval;
        return true;
    }
}
