/*
 * Draws the strip's sprites once, as static properties, for StripGlass and ProgressionStrip to
 * place. Tumbler, Juice and Gleam are layers of one glass, stacked in that order by StripGlass, so
 * their shapes must agree.
 */
using static Pulvero.Content.Figures;

namespace Pulvero.Content;

/// <summary>The pictures of the progression strip.</summary>
internal static class StripSprites
{
    /// <summary>
    /// Shared by Tumbler and Gleam. The sides of Juice follow it separately, so a new outline means
    /// a new juice path.
    /// </summary>
    private const string Wall = "M12 10H108L97 138Q96 152 82 152H38Q24 152 23 138Z";

    /// <summary>
    /// The foot begins at 138, where the juice ends once StripGlass has placed both. Its box runs
    /// past the wall's base at 152, and Within trims it.
    /// </summary>
    public static Sprite Tumbler { get; } = Sketch.Picture(nameof(Tumbler), 120, 160, s => s
        .Shade(Wall, Palette.Ice with { A = 0.22f }, Palette.Ice with { A = 0.42f })
        .Within(Wall, foot => foot.Fill(Box(0, 138, 120, 20, 0), Palette.Ice with { A = 0.75f })));

    /// <summary>Pale, to be tinted.</summary>
    public static Sprite Juice { get; } = Sketch.Picture(nameof(Juice), 92, 112, s => s
        .Shade("M1 0H91L82 102Q81 112 70 112H22Q11 112 10 102Z", Color.White, Color.Hex(0xE6C4CC))
        .Fill(Circle(60, 80, 6) + Circle(68, 52, 4) + Circle(48, 58, 3) + Circle(62, 28, 5), Color.White));

    /// <summary>
    /// White over the wider ink leaves 3.5 units of ink on either side.
    /// </summary>
    public static Sprite Gleam { get; } = Sketch.Picture(nameof(Gleam), 120, 160, s => s
        .Stroke(Wall, Palette.Ink, 13).Stroke(Wall, Color.White, 6).Shine("M31 36L36 96", 8).Shine("M37.5 114L38 119", 8));

    public static Sprite Shelf { get; } = Sketch.Picture(nameof(Shelf), 212, 48, s => s
        .Within(Box(0, 0, 212, 48, 18), plank => plank
            .Fill(Box(0, 0, 212, 48, 0), Palette.Bark)
            .Shade(Box(0, 0, 212, 38, 0), Palette.Wood, Palette.Caramel)
            .Fill(Box(0, 0, 212, 15, 0), Palette.Wood.Lighter(0.35f))));

    public static Sprite Medallion { get; } = Sketch.Icon(nameof(Medallion), s => s
        .Part(Star(50, 50, 42, 38, points: 16), Hue.Yellow.Light, Hue.Yellow.Main, round: 2.5f)
        .Fill(Circle(50, 50, 36), Hue.Yellow.Dark)
        .Radiate(Circle(50, 50.4f, 34.6f), (0, Color.White), (0.6f, Palette.Cream), (1, Palette.Sand)), 512);

    /// <summary>Marks the better wheel.</summary>
    public static Sprite Plus { get; } = Sketch.Icon(nameof(Plus), s => s
        .Part(Circle(50, 50, 42), Hue.Violet.Light, Hue.Violet.Main).Stroke("M50 28V72M28 50H72", Color.White, 16), 128);
}
