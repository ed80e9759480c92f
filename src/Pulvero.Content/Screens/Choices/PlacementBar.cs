/*
 * Builds the timing game in which a pointer is stopped over a bar with a perfect and a great zone.
 * The layer holds a tap area that covers the screen, a plate with the bar, and a hint with its own
 * animator. DecorPositionMinigame receives the bar, zones and pointer as elements to work with,
 * while the animator only adds the show, hide and stop effects. A press goes straight to the
 * minigame, and "PointerStop" then plays one of two reactions depending on "Perfect".
 */
namespace Pulvero.Content;

/// <summary>The bar on which the player stops the decoration.</summary>
internal static class PlacementBar
{
    /// <summary>
    /// With 65 kept free at each end, the pointer travels 800 - 130 = 670, which is the 0.8375 of
    /// the bar that the zones are scaled by.
    /// </summary>
    private const float BarWidth = 800;
    private const float PerfectWidth = 130;
    private const float GreatWidth = 270;
    private const float ZoneHeight = 76;

    /// <summary>The pointer stops this far from each end, which is as far as the middle of the perfect zone goes.</summary>
    private const float Margin = PerfectWidth / 2;

    /// <summary>The zones are scored on the pointer's shorter travel, and are drawn as wide as they score.</summary>
    private const float Scored = 1 - 2 * Margin / BarWidth;

    public static DecorPositionMinigame Create()
    {
        // The great zone is a child of the perfect one, so moving the perfect zone carries both
        // and keeps them centred. It is added before the green, which therefore lies on top of the
        // yellow. The caption wraps the bobbing word, so that it can be handled as a whole without
        // disturbing the word's own motion.
        var root = Ui.Layer(nameof(DecorPositionMinigame),
            Ui.TapArea().As(out var tap),
            Ui.Card(1000, 164,
                Ui.Picture(UiSprites.Track, 940, 96),
                new Element("Bar").Sized(BarWidth, ZoneHeight).As(out var bar).With(
                    Notches(),
                    new Element("Perfect").Sized(PerfectWidth, ZoneHeight).As(out var perfect).With(
                        new Element("Great").Sized(GreatWidth, ZoneHeight).As(out var great).With(Zone(Hue.Yellow, GreatWidth)),
                        Zone(Hue.Green, PerfectWidth).As(out var sweetSpot).With(Ui.Icon(UiSprites.Sparkle, 46))),
                    Ui.Cluster(Ui.Text(ChoiceTexts.PerfectSpot, TextStyles.Gold, 54).Sized(320, 70).At(y: 128).As(out var word)
                        .Bobbing(5, 1.2f)).As(out var caption),
                    new Element("Pointer").Sized(Margin).Pinned(Anchor.Left).As(out var pointer).With(
                        Ui.Icon(UiSprites.Ring, 190).Hidden().As(out var ripple),
                        Needle().As(out var needle)))).Pinned(Anchor.Bottom, y: 300).As(out var plate),
            Hint().Pinned(Anchor.Bottom, y: 120).As(out var hint)).Hidden();

        // The ripple starts hidden, so the clip has to activate it before it grows from 0.3 to
        // 1.25 and fades out within 0.4 seconds.
        var stop = new Clip().Punch(needle, 0.3f).MoveY(plate, (0, 0), (0.06f, -14), (0.25f, 0))
            .Active(ripple).Grow(ripple, (0, 0.3f), (0.2f, 1), (0.4f, 1.25f)).Float(a => ripple.Alpha = a, (0, 1), (0.4f, 0));
        // Contains the whole plain stop, so a change to that clip shows in the perfect one too.
        var cheer = new Clip().With(stop).Punch(sweetSpot, 0.45f).Punch(word, 0.45f, seconds: 0.5f).Wiggle(word, 8);
        // "PointerStop" can fire from any state and picks its clip by "Perfect", so that flag has
        // to be set before the trigger.
        var animator = root.Add(new Animator()
            .On("Show", new Clip().SlideIn(plate, y: -520, delay: 0.25f).PopIn(word, 0.55f).PopIn(needle, 0.5f))
            .On("Hide", new Clip().SlideOut(plate, y: -560))
            .State("Stopped", stop).Go(Animator.Any, "Stopped", "PointerStop", When.False("Perfect"))
            .State("Cheering", cheer).Go(Animator.Any, "Cheering", "PointerStop", When.True("Perfect")));

        var minigame = root.Add(new DecorPositionMinigame
        {
            animator = animator,
            tutorialAnimator = hint.Add(Animator.ShowHide(new Clip().PopIn(hint), new Clip().PopOut(hint))),
            positionBarRect = bar,
            perfectPositionRect = perfect,
            greatPositionRect = great,
            pointerRect = pointer,
            pointerPerfectText = caption,
            minPointerPos = Margin,
        });

        // A game of timing answers as the finger comes down, not as it lifts.
        tap.Pressed += minigame.PlotTheDecororation;
        return minigame;
    }

    /// <summary>
    /// Drawn narrower than the element that holds it: 130 becomes about 109 and 270 about 226. The
    /// elements keep their full widths, and those are what the minigame is given.
    /// </summary>
    private static Image Zone(Hue hue, float width) => Ui.Picture(hue.Fill, width * Scored, ZoneHeight);

    /// <summary>
    /// Thirteen dots, 67 apart, reach from -402 to 402, just about the ends of the 800 wide bar.
    /// They are its first child, so the zones and the needle cover them.
    /// </summary>
    private static Element Notches() => Ui.Cluster(Enumerable.Range(-6, 13).Select(i =>
        Ui.Icon(UiSprites.Disc, 14).Tinted(Color.White with { A = 0.22f }).At(i * 67)));

    /// <summary>
    /// The white pill lies on a larger dark one, which leaves a rim of 9 all round.
    /// </summary>
    private static Element Needle() => Ui.Cluster(
        Ui.Pill(38, 148, Palette.Ink), Ui.Pill(20, 130, Color.White));

    /// <summary>
    /// Starts hidden and is shown only through the tutorial animator, apart from the bar.
    /// </summary>
    private static Element Hint() => Ui.Cluster(Layout.Row(14,
        Ui.Icon(UiIcons.PointingHand, 104).Pulsing(0.1f, 0.6f),
        Ui.Text(ChoiceTexts.TapToPlace, TextStyles.Button, 62).Hugging(780))).Hidden();
}
