/*
 * Ties each interface colour to a light, main and dark shade and to the sprites painted with them.
 * The private constructor sets the shades and then hands the Draw methods to Sketch, so the static
 * fields here are the only hues there are. The Draw methods paint back to front: a shadow, a dark
 * body, a lit face and white gloss on top. Their coordinates must agree with the sizes, borders
 * and overhangs given in the constructor.
 */
using static Pulvero.Content.Figures;

namespace Pulvero.Content;

/// <summary>
/// A colour of the interface with the sprites that come in it. Green goes on, yellow pays or rewards, blue is neutral.
/// </summary>
public sealed class Hue : Asset
{
    /// <summary>The height of the darker edge under a button's face.</summary>
    public const float LipHeight = 14;

    /// <summary>
    /// The three numbers are the light, main and dark shades, in that order, as hexadecimal RGB.
    /// </summary>
    public static readonly Hue Green = new(nameof(Green), 0x86E85C, 0x35BB45, 0x1F8C3C);
    public static readonly Hue Yellow = new(nameof(Yellow), 0xFFDE59, 0xFFA51F, 0xD6730F);
    public static readonly Hue Blue = new(nameof(Blue), 0x72D0FF, 0x2E96F5, 0x1C68C9);
    public static readonly Hue Violet = new(nameof(Violet), 0xBE9BFF, 0x8755F2, 0x5F36C4);
    public static readonly Hue Coral = new(nameof(Coral), 0xFF8F9C, 0xFA4766, 0xC42A52);
    public static readonly Hue Teal = new(nameof(Teal), 0x6BEBD6, 0x1FB8B0, 0x12868C);
    public static readonly Hue Grey = new(nameof(Grey), 0xD5D3EB, 0xA29FC6, 0x77729F);
    public static readonly Hue Cream = new(nameof(Cream), 0xFFFFFF, 0xFFF1DC, 0xE3BC8A);

    private Hue(string name, uint light, uint main, uint dark)
    {
        (Name, Light, Main, Dark) = (name, Color.Hex(light), Color.Hex(main), Color.Hex(dark));
        // The overhang of 28 leaves room for the blurred shadow: the sprite becomes 196 by 216,
        // and its borders grow by 28 as well.
        Button = Sketch.Frame($"{name} button", 140, 160, new(56, 64, 56, 56), 28, DrawButton);
        Round = Sketch.Picture($"{name} round button", 160, 160, DrawRound);
        Ribbon = Sketch.Frame($"{name} ribbon", 340, 170, new(160, 80, 160, 60), 24, DrawRibbon);
        Fill = Sketch.Frame($"{name} fill", 80, 64, new(32, 31, 32, 31), 2, DrawFill);
        // At this sharpness the texture is 540 by 960 pixels, half the size at which it is shown.
        Backdrop = Sketch.Picture($"{name} backdrop", 1080, 1920, DrawBackdrop, sharpness: 0.5f, opaque: true);
    }

    /// <summary>
    /// Lists the hues in the order of their declaration. A new hue has to be added here too.
    /// </summary>
    public static IReadOnlyList<Hue> All => [Green, Yellow, Blue, Violet, Coral, Teal, Grey, Cream];

    public Color Light { get; }

    public Color Main { get; }

    public Color Dark { get; }

    /// <summary>Stretches. Also serves as a coloured card.</summary>
    public Sprite Button { get; }

    public Sprite Round { get; }

    /// <summary>A banner with folded tails. Stretches sideways.</summary>
    public Sprite Ribbon { get; }

    /// <summary>The glossy inside of a bar. Stretches.</summary>
    public Sprite Fill { get; }

    /// <summary>A whole screen of soft dots.</summary>
    public Sprite Backdrop { get; }

    private static Color Gloss(float alpha) => Color.White with { A = alpha };

    /// <summary>
    /// The dark body reaches down to 160 and the faces stop at 146, so LipHeight of it stays in
    /// sight. The second face lies 3 to 4 inside the first, whose paler rim shows round it.
    /// </summary>
    private void DrawButton(Sketch sketch) => sketch
        .Blur(Box(2, 16, 136, 152, 46), UiSprites.ShadowColor, 7)
        .Fill(Box(0, LipHeight, 140, 160 - LipHeight, 46), Dark)
        .Shade(Box(0, 0, 140, 160 - LipHeight, 46), Light.Lighter(0.45f), Main.Lighter(0.12f))
        .Shade(Box(3, 4, 134, 153 - LipHeight, 43), Light, Main)
        .Shade(Box(13, 11, 114, 62, 31), Gloss(0.42f), Gloss(0.06f))
        .Stroke("M21 38Q23 25 36 20", Gloss(0.75f), 7);

    /// <summary>
    /// The dark disc ends at 151 and the face at 141, which leaves a lip of 10. There is no
    /// overhang, so the shadow has to fit within the 160 square.
    /// </summary>
    private void DrawRound(Sketch sketch) => sketch
        .Blur(Circle(80, 85, 66), UiSprites.ShadowColor, 4)
        .Fill(Circle(80, 82, 69), Dark)
        .Shade(Circle(80, 72, 69), Light.Lighter(0.45f), Main.Lighter(0.12f))
        .Shade(Circle(80, 72.5f, 65.5f), Light, Main)
        .Shade(Oval(80, 43, 47, 31), Gloss(0.42f), Gloss(0.04f));

    private void DrawRibbon(Sketch sketch)
    {
        // Both tails come before the banner, which covers their inner ends. The matrix maps x to
        // 340 - x, so the left tail also serves as the right one.
        sketch.Blur(Box(14, 56, 312, 100, 30), UiSprites.ShadowColor, 8).Placed("", Tail).Placed("matrix(-1 0 0 1 340 0)", Tail)
            .Fill(Box(66, 10, 208, 130, 26), Dark)
            .Shade(Box(66, 0, 208, 130, 26), Light, Main)
            .Shade(Box(78, 9, 184, 48, 19), Gloss(0.36f), Gloss(0.05f));

        void Tail(Sketch half) => half
            .Shade("M8 46H122V160H8L38 103Z", Main.Mixed(Dark, 0.35f), Dark, round: 8)
            .Fill("M74 132H126V164Z", Dark.Darker(0.3f), round: 4);
    }

    /// <summary>
    /// A radius of half the height makes both ends half circles.
    /// </summary>
    private void DrawFill(Sketch sketch) =>
        sketch.Shade(Box(0, 0, 80, 64, 32), Light, Main).Fill(Box(16, 8, 48, 16, 8), Gloss(0.45f));

    private void DrawBackdrop(Sketch sketch)
    {
        // The oval has to cover the whole picture, which is declared opaque. The farthest corners
        // lie at about 0.95 of its radius, so they are still painted.
        sketch.Radiate(Oval(540, 800, 1050, 1400), (0, Light.Mixed(Main, 0.25f)), (0.55f, Main), (1, Main.Mixed(Dark, 0.85f)));
        // Twelve rows of five, with odd rows shifted by half a step. Dot 7 is in row 1, column 2:
        // x = 540 + 135 = 675, y = 20 + 170 = 190.
        var dots = Enumerable.Range(0, 60).Select(i => Circle(i % 5 * 270 + i / 5 % 2 * 135, 20 + i / 5 * 170, 42));
        sketch.Fill(string.Concat(dots), Gloss(0.09f));
    }
}
