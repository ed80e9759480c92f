/*
 * Checks the score of a cut against the ideal band within an ingredient.
 */
namespace Pulvero.Game.Tests;

public sealed class CutRatingTests
{
    /// <summary>
    /// The cut amount runs along the ingredient from 2 to 4: 0.25 lands at 2.5, halfway to the
    /// band, and scores 0.5, while 0.775 lands at 3.55, just past it.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.5f, false)]
    [InlineData(0.5f, 1, true)]
    [InlineData(0.75f, 1, true)]
    [InlineData(0.775f, 0.95f, true)]
    [InlineData(1, 0.9f, true)]
    public void TheScoreRisesToTheBandAndFallsPastItNoLowerThanGood(float cutAmount, float score, bool reachedPerfect)
    {
        var rating = CutRating.Of(ingredient: new(2, 4), band: new(3, 3.5f), cutAmount, good: 0.9f);
        Assert.Equal(score, rating.Score, 0.0001);
        Assert.Equal(reachedPerfect, rating.ReachedPerfect);
    }
}
