/*
 * Draws the order cards, the liquid's crest and the large pictures laid over the screen, all
 * through Sketch. Cards are layered from a shadow, a plain ground and a gleam, with white used
 * where a tint or the background should show. Splashes repeats one blot at several places, and
 * both curtains come from one method that takes their colours.
 */
using static Pulvero.Content.Figures;

namespace Pulvero.Content;

/// <summary>The sprites of the order cards, and of what covers the whole screen.</summary>
public static class HudSprites
{
    private static readonly Color white = Color.White;

    /// <summary>An order card's white board.</summary>
    public static Sprite Card { get; } = Sketch.Frame(nameof(Card), 140, 150, new(50, 62, 50, 50), 30, sketch => sketch
        .Blur(Box(2, 18, 136, 142, 44), UiSprites.ShadowColor, 8)
        .Fill(Box(0, 12, 140, 138, 44), Color.Hex(0xDCD3EE))
        .Fill(Box(0, 0, 140, 138, 44), white));

    /// <summary>The pale gleam over a card's tint.</summary>
    public static Sprite CardLight { get; } = Sketch.Picture(nameof(CardLight), 208, 260, sketch => sketch
        .Shade(Box(0, 0, 208, 260, 29), white with { A = 0.55f }, white with { A = 0 })
        .Radiate(Oval(104, 130, 100, 120), (0, white with { A = 0.4f }), (1, white with { A = 0 })));

    /// <summary>
    /// Has the same size and corners as CardLight, so that the gleam fits exactly over it.
    /// </summary>
    public static Sprite CardGround { get; } =
        Sketch.Picture(nameof(CardGround), 208, 260, sketch => sketch.Fill(Box(0, 0, 208, 260, 29), white));

    /// <summary>The white crest of a liquid, four waves long.</summary>
    public static Sprite Waves { get; } = Sketch.Picture(nameof(Waves), 1800, 130, sketch => sketch
        .Fill("M0 55q112.5 -90 225 0" + string.Concat(Enumerable.Repeat("t225 0", 7)) + "V130H0Z", white), sharpness: 0.8f);

    /// <summary>
    /// The low opacities let what lies behind the bubble show through.
    /// </summary>
    public static Sprite Fizz { get; } = Sketch.Square(nameof(Fizz), 160, sketch => sketch
        .Fill(Circle(50, 50, 44), white with { A = 0.14f })
        .Stroke(Circle(50, 50, 44), white with { A = 0.45f }, 5)
        .Shine("M24 44Q27 28 42 23", 7));

    public static Sprite LemonWheel { get; } = Sketch.Icon(nameof(LemonWheel), sketch =>
    {
        // This disc is the one part that adds to the outline. The segments below use Shade and
        // Shine, so no ink surrounds them.
        sketch.Part(Circle(50, 49, 43), Palette.Lemon).Fill(Circle(50, 49, 37), Palette.Cream);
        // Steps of 45 degrees give eight segments, all drawn at the top and turned about the
        // wheel's middle.
        for (var turn = 0; turn < 360; turn += 45)
        {
            sketch.Placed($"rotate({turn} 50 49)", segment => segment
                .Shade("M50 39L42.5 20.5Q50 18.5 57.5 20.5Z", Palette.Gold, Palette.Lemon, round: 2.4f)
                .Shine("M50 24V29", 2));
        }
    }, 512);

    /// <summary>Cartoon splashes along the edges of the screen.</summary>
    public static Sprite Splashes { get; } = Sketch.Picture(nameof(Splashes), 1080, 1920, sketch =>
    {
        (int X, int Y, float Size, int Turn)[] splashes = [(1060, 760, 1.5f, 10), (-10, 520, 1.2f, 70), (30, 1500, 1.3f, 200)];
        // SVG applies the transforms from right to left: the blot is turned and scaled about its
        // own origin, and moved into place last.
        foreach (var (x, y, size, turn) in splashes)
            sketch.Placed($"translate({x} {y}) scale({size}) rotate({turn})", Splash);
    }, sharpness: 0.6f);

    public static Sprite GreenCurtain { get; } =
        Curtain(Hue.Teal.Light.Mixed(Hue.Green.Light), Palette.Leaf.Mixed(Palette.Teal, 0.35f));

    public static Sprite PurpleCurtain { get; } = Curtain(Hue.Violet.Light, Hue.Violet.Main);

    /// <summary>
    /// Draws round (0, 0), and so relies on the caller's transform to place it.
    /// </summary>
    private static void Splash(Sketch sketch)
    {
        sketch.Fill(Circle(0, 0, 58), white);
        for (var i = 0; i < 7; i++)
        {
            // The remainder scatters the lengths without chance, so the blot is the same each
            // time: 78, 115, 107, 99, 91, 83, 120.
            var reach = 78 + i * 37 % 45;
            // An odd i adds 5 degrees and an even one none, because i * i % 4 is 1 or 0. The arms
            // thus stand at 0, 56, 102, 158 and so on, not quite evenly.
            sketch.Placed($"rotate({i * 51 + i * i % 4 * 5})", arm => arm
                .Fill($"M40 -30Q58 -5 {reach} -10V10Q58 5 40 30Z", white)
                .Fill(Circle(reach, 0, 14), white)
                .Fill(Circle(reach + 36, 5, 4 + i % 3 * 2), white));
        }
    }

    /// <summary>The left half: soft pleats, and a golden braid along the edge that meets the other.</summary>
    private static Sprite Curtain(Color light, Color main) => Sketch.Picture("Curtain", 540, 1920, sketch =>
    {
        sketch.Shade(Box(0, 0, 540, 1920, 0), main.Darker(0.3f), main.Darker(0.4f));
        // Five pleats start at -20, 84, 188, 292 and 396. The last one ends at 396 + 4 + 96 = 496,
        // just where the braid begins.
        for (var x = -20; x < 500; x += 104)
        {
            // The pleats reach 100 past the top and bottom, which keeps their round ends out of
            // the picture.
            sketch.Shade(Box(x + 4, -100, 96, 2120, 48), main.Mixed(light, 0.45f), main.Darker(0.12f))
                .Blur(Box(x + 24, -100, 34, 2120, 17), light with { A = 0.75f }, 9);
        }

        sketch.Shade(Box(496, 0, 44, 1920, 0), Hue.Yellow.Light, Hue.Yellow.Main).Fill(Box(534, 0, 6, 1920, 0), Hue.Yellow.Dark);
        // 48 twists at steps of 40 fill the height of 1920. They run from x 502 to 528, inside the
        // braid and clear of its dark edge at 534.
        var twists = Enumerable.Range(0, 48).Select(i => $"M502 {i * 40}l26 20");
        sketch.Stroke(string.Concat(twists), Hue.Yellow.Dark with { A = 0.5f }, 6);
    }, sharpness: 0.6f);
}
