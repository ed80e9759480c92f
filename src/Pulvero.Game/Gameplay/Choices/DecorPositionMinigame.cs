/*
 * Appear lays out the bar, puts a copy of the chosen decoration in a spawned hand and starts a
 * sweep that goes back and forth until it is stopped. Pointer and hand are driven by the same
 * tween, so the hand shows where the decoration would go. The bar's units are mapped to a scale
 * from 0 to 180, on which the tap is stored and compared with the perfect position. The caller
 * sets decorType and decorName before Appear.
 */
namespace Pulvero.Game;

/// <summary>A pointer sweeps a bar while the hand carries the decoration over the glass. A tap puts it on the rim.</summary>
public sealed partial class DecorPositionMinigame : Component
{
    public const float HAND_HEIGHT = 3.6f;

    /// <summary>Positions run from 0, the left of the glass, to this, its right.</summary>
    private const float FullScale = 180;

    private const float HandReach = 0.5f;
    private const float HandLift = 3;

    public required Animator animator;
    public required Animator tutorialAnimator;
    public required Element positionBarRect;
    public required Element perfectPositionRect;
    public required Element greatPositionRect;
    public required Element pointerRect;
    public required Element pointerPerfectText;
    public required float minPointerPos;
    public float maxPointerPos;
    /// <summary>
    /// How far the pointer travels, in the bar's units, between two ticks of sound and vibration.
    /// </summary>
    public float soundInterval = 70;
    public DecorationCollection.DecorType decorType;
    public string decorName = "";
    public bool buttonsInteractable = true;

    private Sequence? sweep;
    private Sequence? hint;
    private HandSkin hand = null!;
    private SceneObject handDecoration = null!;
    private SceneObject glassDecoration = null!;

    /// <summary>Where a tap would put the decoration now.</summary>
    public float PointerPosition => FullScale * Num.InverseLerp(minPointerPos, maxPointerPos, PointerX);

    private float PointerX
    {
        get => pointerRect.AnchoredPosition.X;
        set => pointerRect.AnchoredPosition = pointerRect.AnchoredPosition with { X = value };
    }

    /// <summary>
    /// The order matters: the sweep needs the maxPointerPos that SetupPointerBar works out, and the
    /// hand that PutDecorationInHand spawns.
    /// </summary>
    public void Appear()
    {
        tutorialAnimator.Object.Active = false;
        SetupPointerBar();
        PutDecorationInHand();
        animator.ShowOrActivate();
        StartPointerSequence();
        hint = After(1.5f, () => tutorialAnimator.Object.Active = true);
        hand.SetPose(0);
    }

    /// <summary>
    /// Judges the stored position, not the moving pointer. A perfect zone of 60 on a bar of 600
    /// allows 90 * 0.1 = 9 either way, and exactly 9 is already a miss.
    /// </summary>
    public bool IsDecorationPlacedPerfectly() =>
        MathF.Abs(The.gameLogic.decorationPerfectPosition - The.gameLogic.decorationPos)
        < FullScale / 2 * Num.Clamp01(perfectPositionRect.Width / positionBarRect.Width);

    private void SetupPointerBar()
    {
        maxPointerPos = positionBarRect.Width - pointerRect.Height;
        // Keeps the whole zone on the bar. With widths 600 and 60 the reach is 270, so a perfect
        // position of 45 puts the zone at -135 and one of 90 at 0.
        var reach = (positionBarRect.Width - perfectPositionRect.Width) / 2;
        var x = Num.Lerp(-reach, reach, The.gameLogic.decorationPerfectPosition / FullScale);
        perfectPositionRect.AnchoredPosition = perfectPositionRect.AnchoredPosition with { X = x };
        pointerPerfectText.Position = perfectPositionRect.Position;
    }

    private void PutDecorationInHand()
    {
        var glass = The.blender.skin.glass;
        var above = glass.Object.Position + Vector3.UnitY * HAND_HEIGHT;
        hand = The.resources.GetCurentHandSkin().Spawn(above, Rotations.Euler(0, 35, 0), glass.Object);

        // The glass's own decoration marks the place to fly to after the tap; the hand carries a
        // copy.
        glassDecoration = glass.decoration.GetDecorationObject(decorType, decorName)!;
        handDecoration = glassDecoration.Spawn(hand.Object);
        // A decoration without a DecorationSkin keeps the pose it was spawned with.
        if (handDecoration.Find<DecorationSkin>() is { } pose)
            (handDecoration.LocalPosition, handDecoration.LocalEuler) = (pose.handLocalPosition, pose.handLocalRotation);
        handDecoration.Active = true;
    }

    private void StartPointerSequence()
    {
        // The pointer starts at the right end only for a stage that wants its decoration on the
        // right.
        var moveRight = The.world.stage!.decorationPosition != GameStage.DecorationPosition.Right;
        PointerX = moveRight ? minPointerPos : maxPointerPos;
        sweep = The.gameUI.Run(MovePointerSequence(moveRight, 0.8f));
    }

    private Steps MovePointerSequence(bool moveRight, float delay)
    {
        // The hand comes down by HandLift while the pointer still waits at its end.
        yield return Wait.Tween(delay, Curves.easeOut, k => PlaceHand(0, HandLift * (1 - k)));
        // Has no end of its own: each pass takes one second and turns round, until the sweep is
        // stopped.
        for (; ; moveRight = !moveRight)
        {
            var (start, end) = (PointerX, moveRight ? maxPointerPos : minPointerPos);
            var lastTick = start;
            yield return Wait.Tween(1, Curves.smooth, k =>
            {
                PointerX = Num.Lerp(start, end, k);
                PlaceHand(k, 0);
                // Ticks follow distance, not time, so they come faster in the middle of the eased
                // pass. The count starts anew at each end.
                if (MathF.Abs(PointerX - lastTick) <= soundInterval)
                    return;
                lastTick = PointerX;
                Audio.PlayClip(The.resources.sounds.moveOnDecorationBar);
                Vibration.Vibrate(HapticKind.LightImpact);
            });
        }

        // Going left the way is mirrored: a quarter along gives 0.75, which is x = 0.25, so the
        // hand continues from where the last pass ended.
        void PlaceHand(float along, float lift) => hand.Object.LocalPosition =
            new(Num.Lerp(-HandReach, HandReach, moveRight ? along : 1 - along), HAND_HEIGHT + lift, 0);
    }
}
