namespace Pulvero.Game;

/// <summary>How close a cut has come to the perfect band. All heights are in the world.</summary>
public readonly record struct CutRating(float Score, bool ReachedPerfect)
{
    /// <param name="ingredient">Its bottom and top.</param>
    /// <param name="band">The edges of the perfect band.</param>
    /// <param name="cutAmount">The share of the ingredient that has been cut.</param>
    /// <param name="good">The score below which pushing too far never falls.</param>
    public static CutRating Of(RangeF ingredient, RangeF band, float cutAmount, float good)
    {
        var line = Num.Lerp(ingredient.min, ingredient.max, cutAmount);
        if (line < band.min)
            return new(cutAmount / Num.InverseLerp(ingredient.min, ingredient.max, band.min), false);
        if (line <= band.max)
            return new(1, true);

        var worthless = band.max + MathF.Abs(ingredient.min - band.min);
        return new(MathF.Max(Num.InverseLerp(worthless, band.max, line), good), true);
    }
}
