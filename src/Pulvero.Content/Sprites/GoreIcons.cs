/*
 * Holds three icons that callers pick by index, so their order matters: 0 is the smile, 1 the
 * plaster, 2 the blood. Sketch.Icon draws one ink outline round the parts of each, while fills,
 * strokes and shines add nothing to it.
 */
using static Pulvero.Content.Figures;

namespace Pulvero.Content;

/// <summary>
/// The plaster is drawn level and then turned as a whole. Placed turns the outline along with the
/// colours, so the two stay together.
/// </summary>
internal static class GoreIcons
{
    /// <summary>A smile, a plaster and a drop of blood.</summary>
    public static readonly Sprite[] Levels =
    [
        Sketch.Icon("Smile", s => s
            .Part(Circle(50, 49, 40), Hue.Green.Light, Hue.Green.Main)
            .Fill(Oval(37, 42, 4.5f, 7) + Oval(63, 42, 4.5f, 7), Palette.Ink)
            .Stroke("M33 59Q50 77 67 59", Palette.Ink, 5.5f)
            .Shine("M22 36Q26 24 37 19")),
        Sketch.Icon("Plaster", s => s.Placed("rotate(-40 50 50)", turned => turned
            .Part(Box(4, 31, 92, 38, 19), Color.Hex(0xFFC27A))
            .Fill(Box(35, 35, 30, 30, 6), Palette.Cream)
            .Fill(Circle(50, 50, 7), Palette.Coral)
            .Fill(string.Concat(((float[])[16, 26, 74, 84]).Select(x =>
                Circle(x, 44, 2.2f) + Circle(x, 56, 2.2f))), Palette.Caramel))),
        Sketch.Icon("Blood", s => s
            .Part("M44 8Q74 46 74 62A30 29 0 0 1 14 62Q14 46 44 8Z", Palette.Red, round: 1)
            .Part("M80 12Q91 27 91 33A11 11 0 0 1 69 33Q69 27 80 12Z", Palette.Red)
            .Shine("M25 60Q25 74 36 79", 5)),
    ];
}
