using static Pulvero.Game.CoffeeScoreData;
using static Pulvero.Game.LevelCompleteScreen;

namespace Pulvero.Game;

/// <summary>The arithmetic of a rating. A bar runs from 0 to 1, and a full one is a star.</summary>
public static class Scoring
{
    /// <summary>The decoration's place runs from 0 to this.</summary>
    private const float RimDegrees = 180;

    /// <summary>Half a point for each ordered ingredient that is in the glass, and half for each in its right layer.</summary>
    public static float Ingredients(IEnumerable<string> ordered, IEnumerable<string> blended)
    {
        var unmatched = ordered.ToList();
        var layers = unmatched.Zip(blended).ToList();
        var hits = layers.Count(layer => layer.First == layer.Second) + layers.Count(layer => unmatched.Remove(layer.Second));
        return layers.Count == 0 ? 1 : hits / (2f * layers.Count);
    }

    /// <summary>1 within the great zone, falling to 0 at either end of the rim.</summary>
    /// <param name="zoneShare">The zone's width, as a share of the whole rim.</param>
    public static float Placement(float position, float perfectPosition, float zoneShare)
    {
        var half = Num.Lerp(0, RimDegrees, zoneShare) / 2;
        return MathF.Abs(perfectPosition - position) <= half ? 1
            : position > perfectPosition ? Num.InverseLerp(RimDegrees, perfectPosition + half, position)
            : Num.InverseLerp(0, perfectPosition - half, position);
    }

    /// <param name="hasOrderedEffect">Null when no effect was ordered.</param>
    public static float Decoration(float placement, bool? hasOrderedEffect) => hasOrderedEffect switch
    {
        null => (2 * placement + 2) / 4,
        true => (2 * placement + 3) / 5,
        false => (2 * placement + 2) / 5,
    };

    /// <summary>Full when every ingredient was blended about as far as a good release takes it.</summary>
    public static float Skill(float fill, float goodShare, int ingredients)
    {
        var enough = MathF.Pow(goodShare, ingredients);
        return fill >= enough ? 1 : Num.InverseLerp(0, enough, fill);
    }

    public static LevelResult Coffee() => new(
        EarnedGrindStar ? 1 : GrindProgress / 100,
        EarnedFillStar ? 1 : FillProgress / 100,
        EarnedCoffeeArtStar ? 1 : MathF.Max(CoffeeArtProgress - SpillAmount, 0) / 100);

    public static StageProgress Verdict(int stars) => stars switch
    {
        >= 3 => StageProgress.Perfect,
        2 => StageProgress.Great,
        1 => StageProgress.Good,
        _ => StageProgress.Bad,
    };

    public static int BasePay(StageProgress verdict, int reward, NevkoGameConfig config) => Num.Round(reward * verdict switch
    {
        StageProgress.Perfect => config.rewardMultiplierPerfect,
        StageProgress.Great => config.rewardMultiplierGreat,
        StageProgress.Good => config.rewardMultiplierGood,
        StageProgress.Bad => config.rewardMultiplierBad,
        _ => 0,
    });
}
