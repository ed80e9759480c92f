/*
 * Builds covers for the screen: the juice fade, a plain colour veil, a two-part curtain and a
 * waiting notice. Each method makes its elements, describes their motion in clips and returns the
 * animator or component through which the cover is driven. The methods share no state and can be
 * called in any order.
 */
namespace Pulvero.Content;

/// <summary>What covers the whole screen for a moment. Each stops the pointer only while it is in sight.</summary>
public static class Covers
{
    /// <summary>The screen fills with juice at the end of an order, and drains at the start of the next.</summary>
    public static Animator Fade()
    {
        // Both clips last 0.7 seconds, and the keys below have to fit in that time.
        var (fade, filling, draining) = (Ui.Layer(nameof(Fade)), new Clip(0.7f), new Clip(0.7f));
        Color[] juices = [Palette.Sun, Palette.Orange, Palette.Coral];
        foreach (var (i, color) in juices.Index())
        {
            // The top edges of the three layers lie 0, 680 and 1360 units below the top of the
            // screen, so the full cover shows three bands of colour. The -4 lets the juice reach
            // past the screen's edges.
            var headroom = i * 680;
            var juice = new Image().Tinted(color).Stretched(-4, -4, -4, headroom - 4).Blocking()
                .With(new Image(HudSprites.Waves).Tinted(color).Pinned(Anchor.Top, i * 150 - 150, 60).As(out var waves))
                .With(Enumerable.Range(i * 5, 5).Select(Bubble));
            fade.With(juice);

            // Subtracting 2200 from the headroom brings each layer's top edge to the same depth
            // when drained: the layers move by -2200, -1520 and -840. The lag of 0, 0.05 and 0.1
            // seconds starts the back layer first when filling.
            var (drained, lag) = (headroom - 2200, 0.05f * i);
            filling.MoveY(juice, (lag, drained), (0.4f + lag, 0, Ease.InOut)).Bob(waves, x: 160, phase: i * 0.4f);
            // Here the lag is subtracted, so the front layer leaves first: it moves from 0.05 to
            // 0.55 seconds, the back one from 0.15 to 0.65. Each layer is switched off as it
            // lands, which also ends its blocking of the pointer.
            draining.MoveY(juice, (0.15f - lag, 0), (0.65f - lag, drained, Ease.InOut)).Bob(waves, x: 160, phase: i * 0.4f)
                .Active(juice, (0, true), (0.65f - lag, false));
        }

        fade.With(Ui.Icon(HudSprites.LemonWheel, 380).At(y: 30).As(out var lemon));
        filling.PopIn(lemon, 0.25f).TurnZ(lemon, (0.25f, 120), (0.7f, 0, Ease.Out));
        draining.PopOut(lemon, seconds: 0.25f).TurnZ(lemon, (0, 0), (0.25f, -60, Ease.In));
        // The animator begins in "Full", so the screen is covered until "OpenGame" drains it.
        return fade.Add(new Animator().State("Full").On("OpenGame", draining).On("CloseGame", filling, restarts: false));

        // Remainders scatter the bubbles without a random source, so the picture is the same each
        // time. Bubble 7 has the size 50 + 371 % 90 = 61, x = 2779 % 960 - 480 = 379 and y = -70 -
        // 2 * 105 = -280. Each layer gets five consecutive numbers, hence one bubble at each of
        // the five depths.
        static Image Bubble(int i) =>
            Ui.Icon(HudSprites.Fizz, 50 + i * 53 % 90).Pinned(Anchor.Top, i * 397 % 960 - 480, -70 - i % 5 * 105);
    }

    public static Animator Transition()
    {
        var veil = Ui.Backdrop(Hue.Violet).Named(nameof(Transition));
        return veil.Add(Animator.ShowHide(new Clip().FadeIn(veil, seconds: 0.35f), new Clip().FadeOut(veil, seconds: 0.45f)));
    }

    public static ShutterUI Curtain()
    {
        var (left, right) = (Half(mirrored: false), Half(mirrored: true));
        var (closing, opening) = (new Clip(), new Clip());
        foreach (var half in new[] { left, right })
        {
            // Only the width changes, from 0 to 1 when closing and back when opening. The scale is
            // set on the half itself, while the mirroring by -1 is on the image inside it, so the
            // animation does not overwrite it.
            closing.Grow(half, (0, 0, 1, 1), (0.22f, 1, Ease.Out));
            opening.Grow(half, (0, 1), (0.25f, 0, 1, 1, Ease.In));
        }

        // The animator starts at the end of the opening clip, with both halves at zero width, so
        // showing the curtain does not flash it closed.
        var curtain = Ui.Layer(nameof(Curtain), left, right).Hidden();
        return curtain.Add(new ShutterUI
        {
            animator = curtain.Add(new Animator()
                .On("Open Horizontal", opening, restarts: false)
                .On("Close Horizontal", closing, restarts: false)
                .StartIn("Open Horizontal", atEnd: true)),
            left = left,
            right = right,
            curtainImages = [left.GetBelow<Image>(), right.GetBelow<Image>()],
            greenStyle = new(HudSprites.GreenCurtain, Color.White),
            purpleStyle = new(HudSprites.PurpleCurtain, Color.White),
        });

        // It gathers toward the screen's edge.
        static Element Half(bool mirrored) => new Element("Half")
        {
            Pivot = mirrored ? Anchor.Right : Anchor.Left,
            Anchors = mirrored ? new(Anchor.Bottom, Anchor.TopRight) : new(Anchor.BottomLeft, Anchor.Top),
        }.With(new Image(HudSprites.GreenCurtain).Stretched(-2).Scaled(mirrored ? -1 : 1, 1, 1).Blocking());
    }

    public static InteractivityBlocker Blocker()
    {
        // The label begins empty and goes to the component as blockerText, through which the
        // message can be set.
        var blocker = Ui.Layer(nameof(Blocker),
            Ui.Dimmer(),
            Ui.Spinner(140).At(y: 120),
            Ui.Text("", TextStyles.Button).Sized(900, 200).At(y: -80).As(out var text)).Hidden();
        return blocker.With(Animator.Playing(new Clip().FadeIn(blocker).PopIn(text)).InRealTime())
            .Add(new InteractivityBlocker { blockerText = text });
    }
}
