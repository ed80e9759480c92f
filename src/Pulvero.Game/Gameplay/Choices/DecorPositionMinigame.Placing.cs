/*
 * Takes the tap and runs the placing to its end. The pointer is frozen and its position stored and
 * judged; after a short wait the decoration passes from the hand to the glass. It then flies to
 * its place while the hand lifts away, and the bar hides on a sequence of its own.
 */
namespace Pulvero.Game;

// From the tap to the decoration sitting on the rim.
public sealed partial class DecorPositionMinigame
{
    /// <summary>The scale turns the decoration a little more than half way round the glass.</summary>
    private const float DegreesPerUnit = 19f / 18;

    public void PlotTheDecororation()
    {
        if (!buttonsInteractable)
            return;
        // A second tap would otherwise start the whole sequence again.
        buttonsInteractable = false;
        The.gameUI.Run(PlotDecorationSequence());
    }

    private Steps PlotDecorationSequence()
    {
        CoroutineExt.Stop(ref hint);
        tutorialAnimator.SetTrigger("Hide");
        DecorationPointerStop();
        yield return Wait.Seconds(0.35f);

        The.gameLogic.decorationSelected = true;
        Vibration.Notification(NotificationKind.Success);
        // Done before the hand lifts and is switched off, or the decoration would go with it.
        handDecoration.SetParent(The.blender.skin.glass.Object, keepWorldPose: true);
        Run(DecorationTransitionSequence());

        var from = hand.Object.LocalPosition;
        yield return Wait.Tween(0.15f, Curves.easeIn, k => hand.Object.LocalPosition = from + Vector3.UnitY * HandLift * k);
        hand.Object.Active = false;
    }

    private void DecorationPointerStop()
    {
        // The sweep must end first, or it would move the pointer on after its position is stored.
        CoroutineExt.Stop(ref sweep);
        // Stores decorationPos, which IsDecorationPlacedPerfectly reads; judged earlier, the
        // result would be that of an older position.
        SetDecorationToPointerPosition();
        animator.SetBool("Perfect", IsDecorationPlacedPerfectly());
        animator.SetTrigger("PointerStop");
        The.gameUI.Run(HideDecorationPointerSequence());
    }

    private void SetDecorationToPointerPosition()
    {
        The.gameLogic.decorationPos = PointerPosition;
        Audio.PlayClip(IsDecorationPlacedPerfectly() ? The.resources.sounds.perfectBlend : The.resources.sounds.goodBlend);
        // Position 90 turns the holder by 95 degrees, and 180 by 190.
        GameLogic.completedGlasses[0].decoration.decorHolder.Rotation = Rotations.Euler(0, PointerPosition * DegreesPerUnit, 0);
    }

    private Steps HideDecorationPointerSequence()
    {
        yield return Wait.Seconds(0.65f);
        animator.SetTrigger("Hide");
        yield return Wait.Seconds(ChoicePanel.TransitionSeconds);
        animator.Object.Active = false;
    }

    private Steps DecorationTransitionSequence()
    {
        var (position, rotation) = (handDecoration.Position, handDecoration.Rotation);
        // The target is read again at each step, so the decoration still lands right if the glass
        // moves or turns meanwhile.
        yield return Wait.Tween(0.4f, Curves.easeIn, k =>
        {
            handDecoration.Position = Num.Lerp(position, glassDecoration.Position, k);
            handDecoration.Rotation = Quaternion.Slerp(rotation, glassDecoration.Rotation, k);
        });

        // From here on it goes wherever the glass's own would.
        handDecoration.SetParent(glassDecoration.Parent, keepWorldPose: true);
    }
}
