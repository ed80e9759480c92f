/*
 * Tweens the blender into place and moves the hand between heights, as iterator sequences that
 * yield one wait after another. StartGameSequence lowers the first ingredient,
 * ChangeBlendableSequence swaps in a later one after the player's pick, and MoveHandUpSequence
 * clears the hand away after the last. The first two hold the cutscene flag for their whole length
 * and drop it at the end, so an early exit would leave the player locked out.
 */
namespace Pulvero.Game;

// The cut-scenes that bring the blender in and move the hand between ingredients.
public sealed partial class GameLogic
{
    private const float HeldHigh = 4.5f;
    private const float HandMoveSeconds = 0.5f;

    private static float RimHeight => The.blender.skin.topPoint.Position.Y;

    private static Steps ShowBlenderSequence()
    {
        var start = The.blender.Object.Position;
        yield return Wait.Tween(0.4f, Curves.easeOut, c => The.blender.StandAt(Num.Lerp(start, Vector3.Zero, c)));
    }

    private static Wait MoveHand(float to, Curve curve)
    {
        // The starting height is read at the call, so a sequence must call this only once the
        // earlier move has ended.
        var from = The.hand.height;
        return Wait.Tween(HandMoveSeconds, curve, c => The.hand.ApplyHeight(Num.Lerp(from, to, c)));
    }

    private static void HoldIngredientHigh()
    {
        var hand = The.hand;
        // This must come first, since handPointY is used below and again by the callers as the end
        // of the lowering move.
        hand.CalculateHandPoint();

        // Switched off and on, so that its entrance plays at the new height.
        The.blendable.skin.Object.Active = false;
        hand.ApplyHeight(hand.handPointY + The.blendable.height + HeldHigh);
        The.blendable.skin.Object.Active = true;
    }

    /// <summary>Lifts the hand to the rim, showing on the way how well the ingredient was cut.</summary>
    private static Wait LiftToRim(Curve curve, float markHideDelay)
    {
        float from = The.hand.height, to = RimHeight;
        var markShown = false;
        return Wait.Tween(HandMoveSeconds, t =>
        {
            The.hand.ApplyHeight(Num.Lerp(from, to, curve.Evaluate(t)));
            // The callback runs many times in one tween. The mark appears once, at the first step
            // with t at 0.3 or more, about 0.15 s into the 0.5 s lift.
            if (markShown || t < 0.3f)
                return;
            markShown = true;
            The.gameUI.ingameScreen.ShowBlendMark(The.blendable.unclampedCutAmount, The.blendable.perfectCutAmount,
                default, markHideDelay, simplified: false, needsWoosh: true);
        });
    }

    private static Steps MoveHandUpSequence()
    {
        yield return LiftToRim(Curves.easeIn, markHideDelay: 1);
        yield return MoveHand(RimHeight + 8, Curves.easeIn);
    }

    private Steps StartGameSequence()
    {
        cutscene = true;
        The.gameUI.hud.stageProgression.Show(0);
        The.gameUI.HideCurrency();
        The.blender.TurnOn();
        The.hand.Enable();
        HoldIngredientHigh();
        yield return MoveHand(The.hand.handPointY, Curves.linear);

        The.world.table.topSignCanvas.Active = false;
        cutscene = false;
    }

    private Steps ChangeBlendableSequence()
    {
        cutscene = true;
        // Cleared before the panel opens, or the previous pick would end the wait below at once.
        blendableSelected = false;
        The.world.GenerateBlendableList(Var.gameSaveData.levelPack.overallLevel, stageIndex, blendedCount, false);
        yield return LiftToRim(Curves.smooth, markHideDelay: 1.5f);
        yield return MoveHand(RimHeight + HeldHigh, Curves.easeIn);

        The.blendable.skin.Object.Active = false;
        The.gameUI.hud.glassMarkers.Show(false);
        The.gameUI.ingameScreen.ShowBlendableSelect(0, true);
        yield return Wait.Until(() => blendableSelected);

        HoldIngredientHigh();
        yield return Wait.Seconds(0.2f);
        yield return MoveHand(The.hand.handPointY, Curves.easeOut);
        cutscene = false;
    }
}
