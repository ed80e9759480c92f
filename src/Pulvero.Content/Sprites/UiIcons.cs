/*
 * Builds the interface's coloured icons from SVG path strings and the shape helpers in Figures, on
 * a canvas roughly 100 units square with y growing downward. Each sprite's initializer hands
 * Sketch.Icon the property's own name and a callback that adds shapes in painting order, so later
 * calls cover earlier ones. Disc, Thumb, Clapper and ArrowUp hold drawing that is shared or kept
 * apart, so a change to one reaches every icon that uses it. The sprites are created once, by the
 * static initializers, while Skin and Fingertip are worked out on each read.
 */
using static Pulvero.Content.Figures;

namespace Pulvero.Content;

/// <summary>The interface's coloured pictures: marks, signs and gestures here, riches in the other part.</summary>
public static partial class UiIcons
{
    /// <summary>
    /// The tip is at (50, 13), the head spans x 16 to 84 and the shaft x 35 to 65, down to y 84.
    /// Arrow turns this same path by 180 degrees about (50, 49), which takes the tip to (50, 85).
    /// </summary>
    private const string ArrowUp = "M50 13L84 49H65V84H35V49H16Z";

    private static Color Skin => Color.Hex(0xFFD24D);

    public static Sprite Tick { get; } =
        Sketch.Icon(nameof(Tick), s => Disc(s, Hue.Green).Stroke("M30 50L44 64L70 35", Color.White, 12));

    /// <summary>
    /// Both strokes cross at (50, 49), the centre of the circle in Disc.
    /// </summary>
    public static Sprite Cross { get; } = Sketch.Icon(nameof(Cross), s => Disc(s, Hue.Coral)
        .Stroke("M35 34L65 64M65 34L35 64", Color.White, 12));

    public static Sprite Question { get; } = Sketch.Icon(nameof(Question), s => Disc(s, Hue.Violet)
        .Stroke("M38 37C38 22 63 22 63 37C63 46 50 46 50 54", Color.White, 10).Fill(Circle(50, 71, 6.5f), Color.White));

    /// <summary>Marks something that waits for the player.</summary>
    public static Sprite Alert { get; } = Sketch.Icon(nameof(Alert), s => Disc(s, Hue.Coral)
        .Fill("M47 27H53L51.5 52H48.5Z", Color.White, 5).Fill(Circle(50, 70, 7), Color.White));

    /// <summary>Lies over something that is switched off or ruled out.</summary>
    public static Sprite Ban { get; } = Sketch.Icon(nameof(Ban), s => s
        .Line(Circle(50, 49, 38), Palette.Coral, 10).Line("M24 23L76 75", Palette.Coral, 10));

    /// <summary>
    /// The shackle comes first so that the body, whose top is at y 42, covers its ends at y 46. The
    /// body's box is written twice and both copies must change together.
    /// </summary>
    public static Sprite Lock { get; } = Sketch.Icon(nameof(Lock), s => s
        .Line("M32 46V31C32 8 68 8 68 31V46", Palette.Silver, 11)
        .Inked(Box(17, 42, 66, 49, 13)).Part(Box(17, 42, 66, 49, 13), Hue.Yellow.Light, Hue.Yellow.Main)
        .Fill(Circle(50, 61, 7.5f), Palette.Ink).Stroke("M50 63V76", Palette.Ink, 7).Shine("M25 60V54Q25 50 30 50"));

    /// <summary>Marks whatever costs an advert.</summary>
    public static Sprite Video { get; } = Sketch.Icon(nameof(Video), s => s
        .Part(Box(10, 34, 80, 52, 11), Color.White, Palette.Ice)
        .Placed("rotate(-9 12 34)", Clapper)
        .Shade("M42 48L63 60L42 72Z", Hue.Coral.Light, Hue.Coral.Main, round: 4));

    /// <summary>
    /// The hands run from (50, 38) through the hub at (50, 55) to (62, 62), about 120 degrees
    /// apart, which matches the slice from 0 to 120. Move a hand and the slice has to follow.
    /// </summary>
    public static Sprite Clock { get; } = Sketch.Icon(nameof(Clock), s => s
        .Line("M41 10H59M50 10V20", Palette.Coral, 8).Line("M76 26L81 21", Palette.Coral, 8)
        .Part(Circle(50, 55, 36), Hue.Blue.Light, Hue.Blue.Main).Shade(Circle(50, 55, 27), Color.White, Palette.Ice)
        .Fill(Slice(50, 55, 23, 0, 120), Palette.Sun).Stroke("M50 38V55L62 62", Palette.Ink, 5.5f));

    /// <summary>
    /// The shine runs inside the head's left slope and nearly parallel to it, so it depends on the
    /// coordinates in ArrowUp.
    /// </summary>
    public static Sprite Upgrade { get; } = Sketch.Icon(nameof(Upgrade), s => s
        .Part(ArrowUp, Hue.Green.Light, Hue.Green.Main, round: 5).Shine("M29 41L48 21"));

    /// <summary>A yellow arrow that points down at something.</summary>
    public static Sprite Arrow { get; } = Sketch.Icon(nameof(Arrow), s => s
        .Placed("rotate(180 50 49)", arrow => arrow.Part(ArrowUp, Hue.Yellow.Main, Hue.Yellow.Light, round: 5))
        .Shine("M39 19V44"));

    /// <summary>A needle for a bar or a wheel, with its tip at the bottom.</summary>
    public static Sprite Marker { get; } = Sketch.Icon(nameof(Marker), s => s
        .Part("M50 88L27 47A26 26 0 1 1 73 47Z", Hue.Coral.Light, Hue.Coral.Main, round: 3)
        .Fill(Circle(50, 35, 11), Color.White));

    /// <summary>
    /// The two curves mirror each other about x 50. Their control points lie outside the canvas, at
    /// -12 and 112, but the outline itself only reaches about x 14 and 86.
    /// </summary>
    public static Sprite Heart { get; } = Sketch.Icon(nameof(Heart), s => s
        .Part("M50 86C-12 48 18 -4 50 28C82 -4 112 48 50 86Z", Hue.Coral.Light, Hue.Coral.Main, round: 3)
        .Shine("M21 38Q22 26 33 25", 5));

    /// <summary>
    /// The arc's ends are 58 apart, twice its radius of 29, so the bottom is an exact half circle.
    /// </summary>
    public static Sprite Drop { get; } = Sketch.Icon(nameof(Drop), s => s
        .Part("M50 9C60 28 79 43 79 62A29 29 0 0 1 21 62C21 43 40 28 50 9Z", Color.White, Palette.Silver, round: 1));

    public static Sprite ThumbUp { get; } = Sketch.Icon(nameof(ThumbUp), s => Thumb(s, Palette.Leaf), 384);

    /// <summary>
    /// The matrix maps y to 98 - y, a mirror about y 49. Unlike a half turn, it keeps the cuff on
    /// the left.
    /// </summary>
    public static Sprite ThumbDown { get; } = Sketch.Icon(nameof(ThumbDown), s => s
        .Placed("matrix(1 0 0 -1 0 98)", flipped => Thumb(flipped, Palette.Coral)), 384);

    /// <summary>A white glove whose fingertip is at <see cref="Fingertip"/>.</summary>
    public static Sprite PointingHand { get; } = Sketch.Icon(nameof(PointingHand), s => s
        .Part("M33 56V14C33 3 49 3 49 14V37C50 29 62 30 62 39C64 33 74 34 74 43C77 38 86 40 86 48V60Q86 72 77 81H42"
            + "Q30 72 16 55C10 46 21 39 28 49Z", Color.White, Color.Hex(0xE2DCF7))
        .Stroke("M49 37V49M62 39V50M74 43V52", Palette.Ink, 2.4f)
        .Inked(Box(38, 80, 43, 13, 5)).Part(Box(38, 80, 43, 13, 5), Hue.Coral.Light, Hue.Coral.Main), 384);

    /// <summary>The pivot for <see cref="PointingHand"/>.</summary>
    public static Vector2 Fingertip => new(0.41f, 0.94f);

    /// <summary>
    /// Returns the sketch so that callers can chain their white sign on top of the gloss.
    /// </summary>
    private static Sketch Disc(Sketch sketch, Hue hue) =>
        sketch.Part(Circle(50, 49, 43), hue.Light, hue.Main).Shade(Oval(50, 28, 28, 18), Gloss(0.35f), Gloss(0));

    private static Color Gloss(float alpha) => Color.White with { A = alpha };

    /// <summary>
    /// The bar's lower edge, y 34, is the top of the box in Video, which tilts the bar about (12,
    /// 34) near its left end so that it opens like a hinge.
    /// </summary>
    private static void Clapper(Sketch sketch)
    {
        var bar = Box(10, 18, 79, 16, 5);
        sketch.Inked(bar).Part(bar, Palette.Violet)
            .Within(bar, stripes => stripes.Fill("M24 18h12l-8 16h-12ZM49 18h12l-8 16h-12ZM74 18h12l-8 16h-12Z", Color.White));
    }

    /// <summary>
    /// The three creases start at (85, 53), (83, 65) and (79, 76), the points where one finger's
    /// curve ends and the next begins, so they must move with the outline. The cuff's right edge
    /// meets the hand at x 30.
    /// </summary>
    private static void Thumb(Sketch sketch, Color cuff) => sketch
        .Part("M30 46C40 40 45 28 46 15C47 5 64 7 64 22Q64 30 61 39H81C92 39 92 52 85 53C92 56 90 65 83 65C88 69 86 76 79 76"
            + "C83 81 80 87 73 87H46Q38 87 30 82Z", Skin.Lighter(0.35f), Palette.Gold)
        .Stroke("M85 53H72M83 65H71M79 76H69", Hue.Yellow.Dark, 2.6f).Shine("M52 17Q52 25 49 32", 3.5f)
        .Inked(Box(10, 42, 20, 47, 6)).Part(Box(10, 42, 20, 47, 6), cuff).Fill(Circle(20, 78, 3.5f), Color.White);
}
