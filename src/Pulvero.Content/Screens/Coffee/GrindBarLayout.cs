/*
 * Builds the bar that shows how far the grinding has gone, on a canvas apart from the grind
 * screen. Create stacks the stripes, markers and frame in a groove, adds a GrindBar that receives
 * them, and hands it back through the out parameter. A watcher looks at whether the grind screen
 * is open and triggers "Show" or "Hide" on the panel's animator. The plain stripe is shared with
 * the pour bar, so a change to it alters both.
 */
namespace Pulvero.Content;

/// <summary>The bar under the grinder: yellow where letting go counts, and green where it is perfect.</summary>
internal static class GrindBarLayout
{
    private const float Width = 740, Height = 76;

    private static readonly Sprite Bean = Icon.Of(CoffeeParts.Bean(Palette.Bark, 20), new(Pitch: 0, Roll: -30)).Sprite;

    /// <summary>A stripe of the groove, to be tinted; the pour bar's too.</summary>
    public static readonly Sprite Plain = new(PixelTexture.Painted(4, 32, uv => Color.White.Darker(0.1f * (1 - uv.Y))));

    /// <summary>Thick enough to hide the square corners of what lies in it.</summary>
    private static readonly Sprite Frame = Sketch.Picture("Grind bar frame", (int)Width + 32, (int)Height + 32, sketch =>
        sketch.Stroke(Figures.Box(15, 15, Width + 2, Height + 2, 18), Palette.Ink, 14));

    /// <summary>On a canvas of its own, which belongs to the coffee stations rather than to a screen.</summary>
    public static Canvas Create(out GrindBar bar)
    {
        // The order is the layering: sand at the bottom, then the good zone, the fill, and the
        // perfect zone. The fill thus covers the yellow as it grows but leaves the green visible.
        // The frame comes after the stripes, and its stroke of 14 reaches 6 inside the groove's
        // edge and 8 outside, which covers their corners.
        var groove = new Element("Groove").Sized(Width, Height).With(
            Stripe(Palette.Sand),
            Stripe(Palette.Sun).As(out var goodZone),
            Stripe(CoffeeSurface.Espresso.Mixed(Palette.Bark)).As(out var fill),
            Stripe(Hue.Green.Light).As(out var perfectZone),
            Ui.Pill(Width - 30, 14, Color.White with { A = 0.3f }).At(y: 18),
            Ui.Pill(12, Height + 8, Color.White).Pinned(Anchor.Left).As(out var marker),
            Ui.Picture(Frame, Width + 32, Height + 32),
            new Element("Left").Pinned(Anchor.Left).As(out var left),
            new Element("Right").Pinned(Anchor.Right).As(out var right),
            new Element("Arrow place").Pinned(Anchor.Left).As(out var arrowPlace).With(
                Ui.Icon(UiIcons.Marker, 104).At(y: 104).As(out var arrow)));
        // The stripe has the groove's full width, so a fill amount of 0.5 would show its left
        // half, 370 wide.
        fill.FillMode = FillMode.FromLeft;

        // The card is 890 wide and shifted 38 to the left, to make room for the bean. It ends 37
        // beyond the groove on the right and 113 beyond it on the left, and the bean, centred at
        // -462, juts out over that left edge.
        var whole = Ui.Cluster(
            Ui.Card(Width + 150, Height + 84).At(-38, -7),
            groove,
            Ui.Icon(Bean, 150).At(-Width / 2 - 92, 4)).Pinned(Anchor.Bottom, 56, 320).As(out var panel);

        // The arrow sits inside a separate place element. GrindBar gets the place as its marker
        // while the animator works on the arrow, so position and effects do not overwrite each
        // other.
        bar = groove.Add(new GrindBar
        {
            arrowPointerAnimator = arrow.Add(new Animator().State("Following", new Clip().PopIn(arrow))
                .On("PointerStop", new Clip().Punch(arrow, 0.45f).Wiggle(arrow, 14)).On("Hide", new Clip().PopOut(arrow))),
            grindBarFillImage = fill,
            perfectZoneMarkerImage = perfectZone,
            endStageZoneMarkerImage = goodZone,
            grindBarFillMarker = marker,
            grindBarFillArrowMarker = arrowPlace,
            fillBarLeftmostPoint = left,
            fillBarRightmostPoint = right,
        });

        // The panel starts at scale zero and not hidden, and it waits 0.6 seconds before popping
        // in and 0.4 before popping out.
        var animator = new Animator().State("Away", new Clip().Grow(panel, (0, 0)))
            .On("Show", new Clip().PopIn(panel, delay: 0.6f)).On("Hide", new Clip().PopOut(panel, delay: 0.4f));
        return new Canvas("Grind bar").With(
            whole,
            animator,
            new Watcher(() => The.gameUI.coffeeGrindScreen.open, open => animator.SetTrigger(open ? "Show" : "Hide")));
    }

    /// <summary>
    /// The shading is in the white texture, a tenth darker towards the bottom, so the tint only has
    /// to supply the colour.
    /// </summary>
    private static Image Stripe(Color color) => Ui.Picture(Plain, Width, Height).Tinted(color);
}
