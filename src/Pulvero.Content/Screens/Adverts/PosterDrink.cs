/*
 * Draws a glass with a straw, a slice of lime and a face, coloured by the two drinks it is given.
 * Shapes are painted from back to front, so the order of the calls decides what covers what: straw
 * and lime first, then the glass and its contents, and the face on top.
 */
using static Pulvero.Content.Figures;

namespace Pulvero.Content;

internal static class PosterDrink
{
    private const string Glass = "M26 28H72L66.5 88Q66 94 60 94H38Q32 94 31.5 88Z";
    private const string Straw = "M47 34L41 12L27 7";

    /// <summary>A smiling drink in two layers, drawn large.</summary>
    public static Sprite Of(Color top, Color bottom) => Sketch.Square("Poster drink", 768, s =>
    {
        // The white line lies over a wider ink one, which leaves (7.4 - 4) / 2 = 1.7 of outline on
        // each side.
        s.Stroke(Straw, Palette.Ink, 7.4f).Stroke(Straw, Color.White, 4)
            .Stroke("M44.5 25L43.7 22M41.6 14L41 12L39 11.300M30 8L27 7", Palette.Coral, 4)
            .Fill(Circle(71, 27, 16), Palette.Ink).Fill(Circle(71, 27, 14.2f), Palette.Leaf)
            .Fill(Circle(71, 27, 12), Palette.Cream);
        // Eight segments at steps of 45 degrees fill the circle. Each spans 42 degrees, from -21
        // to 21, so a gap of 3 degrees of cream parts it from the next.
        for (var i = 0; i < 8; i++)
            s.Placed($"rotate({i * 45} 71 27)", turned =>
                turned.Fill(Slice(71, 24.6f, 7.6f, -21, 21), Palette.Lime, round: 0.6f));

        // The drinks are drawn wider than the glass, from x 20 to 78, and are cut to its shape by
        // Within. The upper drink runs down to the bottom, and the lower one then covers it from
        // about y 72.
        s.Fill(Glass, Palette.Ink, round: 1.8f).Within(Glass, inside => inside
            .Fill(Glass, Palette.Ice)
            .Shade("M20 37Q34 32 49 37T78 37V96H20Z", top.Lighter(0.35f), top)
            .Shade("M20 72Q34 78 49 72T78 72V96H20Z", bottom.Lighter(0.15f), bottom.Darker(0.1f))
            .Stroke("M31 33L35.5 84", Color.White with { A = 0.55f }, 2.6f))
            .Fill(Oval(42, 51, 2.6f, 3.6f) + Oval(57, 51, 2.6f, 3.6f), Palette.Ink)
            .Fill(Circle(41.2f, 49.6f, 1) + Circle(56.2f, 49.6f, 1), Color.White)
            .Fill(Oval(37.5f, 57, 3, 2) + Oval(61.5f, 57, 3, 2), Palette.Red with { A = 0.4f })
            .Fill("M44 57.500H55Q54.5 65 49.5 65T44 57.500Z", Palette.Ink, round: 0.5f)
            .Fill(Oval(49.5f, 62.7f, 2.8f, 1.7f), Palette.Coral);
    });
}
