/*
 * Builds the hint line and the state machine that shows, holds and hides it. One row carries the
 * text and a pressing hand; the "Hold" flag decides whether it appears with the hand or lifted
 * without it, and the "Hide" trigger sends it away. The caller gets the animator, the label to
 * fill and the element to move.
 */
namespace Pulvero.Content;

/// <summary>The one line that says what to do next, with a pressing hand when that is to hold.</summary>
public static class Hint
{
    /// <summary>The main menu's buttons take the hint's usual place.</summary>
    private const float MenuLift = 170;

    /// <param name="place">Moving it moves the hint.</param>
    public static Animator Create(out Element place, out Label text)
    {
        // Without wrapping, the text stays on one line.
        text = Ui.Text("", TextStyles.Heading with { Wraps = false }, 90).Hugging(760);
        var hand = PressingHand();
        var row = Layout.Row(10, text, hand);
        // The clips animate the row, while `place` is its parent, so moving `place` does not clash
        // with the animation.
        var hint = Ui.Layer(nameof(Hint), Ui.Cluster(row).At(y: -770).As(out place)).Hidden();

        // Hides the hand and lifts the row by MenuLift. It is part of the arriving, resting and
        // leaving tap states alike; left out of one, the hand would show or the row would drop
        // there.
        var tap = new Clip().Active(hand, false).Shift(row, y: MenuLift);
        var bounce = Clip.Loop(1.1f).Pulse(row, 0.045f).Bob(row, y: 6);
        // Both "Hide" rules apply to any state, so the one that requires "Hold" comes first and
        // the unconditional one takes the remaining case. With "Hold" true the path is Waiting,
        // Arrive to hold, Hold, then Leave hold after "Hide".
        return hint.Add(new Animator()
            .State("Waiting", new Clip().Grow(row, (0, 0)))
            .State("Arrive to tap", new Clip().With(tap).PopIn(row), then: "Tap")
            .State("Tap", bounce.With(tap))
            .State("Arrive to hold", new Clip().PopIn(row), then: "Hold")
            .State("Hold", Clip.Loop(1.6f).Pulse(text, 0.03f))
            .State("Leave tap", new Clip().With(tap).PopOut(row))
            .State("Leave hold", new Clip().PopOut(row))
            .Go(Animator.Any, "Leave hold", "Hide", When.True("Hold"))
            .Go(Animator.Any, "Leave tap", "Hide")
            .Go("Waiting", "Arrive to hold", When.True("Hold"))
            .Go("Waiting", "Arrive to tap", When.False("Hold")));
    }

    private static Element PressingHand()
    {
        var touch = Ui.Cluster(
            Ui.Icon(UiSprites.Disc, 76).Tinted(Color.White with { A = 0.55f }).As(out var spot),
            Ui.Icon(UiSprites.Ring, 150).As(out var ripple),
            Ui.Icon(UiIcons.PointingHand, 170).Pivoted(UiIcons.Fingertip).Turned(z: 22).As(out var hand)).At(-28, 52);

        // The hand comes down by 0.25 seconds, stays until 1.25 and is back in its first pose at
        // 1.6, so the loop has no jump. The ripple's alpha is 0 from 1.3 seconds on, which
        // conceals its return to the small size.
        var press = Clip.Loop(1.6f)
            .Move(hand, (0, 16, -22, 0), (0.25f, 0), (1.25f, 0), (1.6f, 16, -22, 0))
            .Grow(hand, (0, 1.05f), (0.25f, 0.86f), (1.25f, 0.86f), (1.6f, 1.05f))
            .Grow(spot, (0.2f, 0), (0.4f, 1, Ease.Overshoot), (1.25f, 1), (1.4f, 0))
            .Grow(ripple, (0.25f, 0.3f), (1.25f, 1, Ease.Out))
            .Float(alpha => ripple.Alpha = alpha, (0.2f, 0), (0.3f, 1), (0.9f, 0.8f), (1.3f, 0));
        return new Element("Hand").Sized(190, 170).With(touch, Animator.Playing(press));
    }
}
