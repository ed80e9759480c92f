/*
 * CutIngredient compares the blade with the ingredient and either completes it, follows the blade
 * past it, or continues a push. BeginPush resets the curve and stores the cut so far; Push then
 * advances the cut, rates it and fills the glass. The curve, not the blade's height, drives the
 * cut while a push lasts. The cutting flag, shared with the code for the hand, tells whether a
 * push is under way.
 */
namespace Pulvero.Game;

// The blade going through the ingredient.
public sealed partial class Player
{
    /// <summary>The current ingredient has been cut into and is not completed yet.</summary>
    private bool blendableCut;

    // Each push runs the blending curve from its start, on top of what earlier pushes have cut.
    private float localCuttingCurveT;
    private float curvedCutAmount;
    private float curvedCutAmountOffset;

    private bool blendingEffectsActive;
    private bool streamEffectActive;

    /// <summary>The cut has come at least as far as the lower edge of the perfect band.</summary>
    public bool reachedPerfect { get; private set; }

    /// <summary>The seconds that one push needs to run the whole blending curve.</summary>
    private static float remoteBlendTime
    {
        get
        {
            var ingredient = The.blendable.sourceBlendable;
            // Higher difficulty moves the time towards blendTimeMin. With 2 and 1 seconds,
            // difficulty 0.5 gives 1.5, and a multiplier of 2 makes that 3.
            var seconds = Var.gameSaveData.UseDynamicSpeedDifficulty()
                ? Num.Lerp(Publisher.Config.blendTime, Publisher.Config.blendTimeMin, The.blendable.speedDifficulty)
                : Publisher.Config.blendTime;
            var toughness = ingredient.isInstanceRotten ? ingredient.rottenBlendTimeMultiplier : ingredient.blendTimeMultiplier;
            return seconds * toughness;
        }
    }

    /// <summary>
    /// The world height up to which the ingredient is gone: from 1 to 5 with 0.25 cut, it is 2.
    /// </summary>
    private static float CutLine(float cutAmount) => Num.Lerp(The.blendable.Bottom, The.blendable.Top, cutAmount);

    private static CutRating Rate(BlendableObject ingredient)
    {
        float centre = ingredient.skin.GetPerfectPointValue(), half = ingredient.skin.GetPerfectAreaHeight() / 2;
        var band = new RangeF(centre - half, centre + half);
        // For an ingredient from 1 to 5 and a band from 2.5 to 3.5, a cut of 0.25 ends at 2, short
        // of the band, and scores 0.25 / 0.375, about 0.67. A cut of 0.5 ends at 3 and scores 1.
        return CutRating.Of(new(ingredient.Bottom, ingredient.Top), band, ingredient.cutAmount, Publisher.Config.blendGood);
    }

    private static void SpreadRot(BlendableObject ingredient)
    {
        if (ingredient.cutAmount >= 0.3f)
            The.blender.skin.glass.EnableRottenEffect();
        if (ingredient.cutAmount >= 0.5f)
            ingredient.skin.DisableRottenEffect();
    }

    private void CutIngredient()
    {
        var ingredient = The.blendable;

        // Fully cut counts as used up even if rounding leaves the top a hair above the blade.
        if (!ingredient.blended && (BladeHeight >= ingredient.Top || (cutting && ingredient.cutAmount >= 1)))
        {
            cutting = false;
            Vibration.Impact(ImpactLevel.Medium);
            ingredient.GetBlendedCompletely();
        }

        // Tested anew rather than with else, so an ingredient completed just above is handled in
        // the same call.
        if (ingredient.blended)
        {
            blendingType = BlendingType.AfterBlendable;
            // Left unclamped, so it goes on growing past 1 as the blade rises above the top.
            ingredient.unclampedCutAmount = MathExt.InverseLerpUnclamped(ingredient.Bottom, ingredient.Top, BladeHeight);
        }
        else if (cutting || BladeHeight >= CutLine(ingredient.cutAmount))
        {
            if (!cutting)
                BeginPush(ingredient);
            Push(ingredient);
        }
    }

    private void BeginPush(BlendableObject ingredient)
    {
        The.camera.Shake(0.2f, 0.025f, 1);
        cutting = true;
        hand.handPositionCalculated = false;
        localCuttingCurveT = 0;
        // Must be taken before Push changes cutAmount, since the curve's value is added to it.
        curvedCutAmountOffset = ingredient.cutAmount;
    }

    private void Push(BlendableObject ingredient)
    {
        // Past its end the curve holds its last value, so a push cannot cut further than one run
        // allows.
        curvedCutAmount = hand.GetBlendingCurve().Evaluate(Num.Clamp01(localCuttingCurveT));
        // A push begun at 0.4 whose curve stands at 0.25 has reached 0.65.
        var reached = curvedCutAmount + curvedCutAmountOffset;
        // Has to come before cutAmount is updated, because it compares the new reach with the old
        // cut.
        UpdateBlendingEffects(reached);
        // A dip in the curve never gives back what has been cut.
        ingredient.unclampedCutAmount = MathF.Max(reached, ingredient.cutAmount);
        ingredient.cutAmount = Num.Clamp01(ingredient.unclampedCutAmount);

        var rating = Rate(ingredient);
        ingredient.perfectCutAmount = rating.Score;
        reachedPerfect = rating.ReachedPerfect;

        ingredient.skin.RefreshGraphics();
        localCuttingCurveT += Time.Delta / remoteBlendTime;
        blendableCut = true;
        blendingType = BlendingType.Blendable;

        var logic = The.gameLogic;
        // Going past the band lowers the score but not the fill, which takes the whole share once
        // the band is reached.
        var share = reachedPerfect ? 1 : ingredient.perfectCutAmount;
        // Rebuilt from the total before this ingredient, so repeated calls do not add up. With 4
        // vegetables, 0.25 before and a score of 0.5, the total is 0.375.
        logic.totalBlendAmount = logic.previousTotalBlendAmount + share / The.world.stage!.vegetables.Count;
        The.blender.skin.glass.SetLiquidFill(logic.totalBlendAmount, true);
        if (ingredient.sourceBlendable.isInstanceRotten)
            SpreadRot(ingredient);
    }

    private void UpdateBlendingEffects(float reached)
    {
        var (jar, ingredient) = (The.blender.skin, The.blendable.sourceBlendable);
        var pushing = reached >= The.blendable.cutAmount;
        // Stricter than pushing: when the curve starts at 0, the first step only equals the old
        // cut, so the blending effects start but the stream waits for real progress.
        var streaming = reached > The.blendable.cutAmount;

        if (pushing && !blendingEffectsActive)
        {
            jar.PlayBlendableEffects(ingredient.effectsColor);
            jar.SpawnJuiceSplatter(ingredient.effectsColor);
            The.vibrationEffects.StartBlendingVibrations();
        }
        else if (!pushing && blendingEffectsActive)
        {
            jar.StopBlendableEffects();
        }

        if (streaming && !streamEffectActive)
            jar.PlayStreamEffect(ingredient.GetColor(false));
        else if (!streaming && streamEffectActive)
            jar.StopStreamEffect();

        // Remembering the last state lets effects start and stop on a change, not on every step.
        blendingEffectsActive = pushing;
        streamEffectActive = streaming;
    }

    private void StopBlendingEffects()
    {
        The.blender.skin.StopBlendableEffects();
        The.blender.skin.StopStreamEffect();
        // With the flags cleared, the next push starts its effects afresh.
        blendingEffectsActive = false;
        streamEffectActive = false;
        The.vibrationEffects.StopBlendingVibrations();
    }
}
