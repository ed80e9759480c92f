/*
 * Draws the seven letters of the logo as pairs of sprites, a white rim and a coloured face, and a
 * white splash. Shaped builds each pair from a list of strokes: Slab widens them into a thick
 * block, and the letter's own drawing goes on top. Plain letters pass through Letter and Tube,
 * while the V and the O have drawings of their own. The strokes given to Shaped must match what
 * the face paints, or the ink and the rim won't follow it.
 */
using static Pulvero.Content.Figures;

namespace Pulvero.Content;

/// <summary>The logo's letters, each in a box of 300 by 400 with its middle at (150, 220), and the splash behind them.</summary>
internal static class LogoArt
{
    /// <summary>
    /// The rims are added on both sides of a stroke, so a plain letter is 54 + 2 * 11 = 76 wide in
    /// ink and 54 + 2 * 24 = 102 in the white rim.
    /// </summary>
    private const float Weight = 54, InkRim = 11, WhiteRim = 13, Depth = 18;
    /// <summary>
    /// Left open at its lower end, so that P can use it alone and R can add a leg.
    /// </summary>
    private const string Bowl = "M106 300V140H150a46 48 0 0 1 0 96H106";
    private const string Straw = "M146 200L170 72L214 54";
    private const string Leaf = "M156 118Q160 52 236 50Q232 116 156 118Z";

    private static readonly Color Gleam = Color.White with { A = 0.75f };

    public static readonly Glyph[] Letters =
    [
        Letter("P", Bowl, Hue.Violet, "M97 176V136Q97 130 104 130H140"),
        Letter("U", "M102 140V250a48 50 0 0 0 96 0V140", Hue.Blue, "M93 136V196M189 136V160"),
        Letter("L", "M116 140V300H190", Hue.Green, "M107 136V196"),
        Glass(),
        Letter("E", "M190 140H114V300H190M114 220H176", Hue.Yellow, "M105 176V136Q105 130 112 130H160"),
        Letter("R", Bowl + "M152 238L196 300", Hue.Teal, "M97 176V136Q97 130 104 130H140"),
        Orange(),
    ];

    /// <summary>White, to be tinted.</summary>
    public static readonly Sprite Splash = Sketch.Picture(nameof(Splash), 1100, 1000, sharpness: 1, draw: s =>
    {
        float[] reaches = [400, 330, 430, 470, 380, 440, 350, 410, 340, 460, 430, 350, 420];
        s.Fill(Oval(550, 500, 330, 290), Color.White);
        for (var i = 0; i < reaches.Length; i++)
        {
            // A longer reach puts the tip higher up: 400 gives y 140 and 470 gives 70. The bulb's
            // radius varies from 34 to 51 by the remainder.
            var (tip, bulb) = (500 - reaches[i] + 40, 34 + i * 7 % 20);
            // The jet points straight up and closes at the height of the middle, where the oval
            // hides its foot. The turn below then sends it outward.
            var jet = $"M470 260Q536 {tip + 110} {550 - bulb} {tip + 10}a{bulb} {bulb} 0 1 1 {2 * bulb} 0"
                + $"Q564 {tip + 110} 630 260V500H470Z";
            s.Placed($"translate(550 500) scale(1.08 .96) rotate({i * 360f / reaches.Length + 8}) translate(-550 -500)", turned =>
            {
                turned.Fill(jet, Color.White);
                // Longer jets have no room for a loose drop: at a reach of 470 it would lie at y
                // -27, above the picture before any turning.
                if (reaches[i] < 390)
                    turned.Fill(Oval(550, tip - bulb - 62, 17, 23), Color.White);
            });
        }
    });

    private static Glyph Letter(string name, string path, Hue hue, string gleam) =>
        Shaped(name, [(path, Weight)], s => Tube(s, path, hue).Stroke(gleam, Gleam, 10));

    // The V holds a drink, with a straw in it.
    private static Glyph Glass()
    {
        const string arms = "M74 130L150 302L226 130", inside = "M80 140H220L150 290Z";
        // The arms, the glass's top edge and the straw all count towards the rim, with the widths
        // that they are painted in below.
        return Shaped("V", [(arms, 46), ("M84 146H216", 20), (Straw, 18)], s =>
        {
            // The drink goes over the foot of the straw, and the ink of the arms over the edges of
            // the drink. Ink 56 wide under a tube of 46 leaves a line of 5 on either side.
            s.Stroke(Straw, Color.White, 18).Stroke("M164 104L161 120M181 67L170 72L168 82M207 57L214 54", Palette.Coral, 18)
                .Shade(inside, Palette.Lemon, Palette.Orange)
                .Stroke("M96 146Q123 134 150 146T204 146", Palette.Cream, 16)
                .Fill(Circle(140, 182, 7) + Circle(160, 204, 5), Gleam)
                .Stroke(arms, Palette.Ink, 56);
            Tube(s, arms, Hue.Coral, 46).Stroke("M66 128L84 168", Gleam, 10);
        });
    }

    /// <summary>
    /// A stroke of 106 on a radius of 52 reaches out to 105 and closes over the middle, so the
    /// block is a full disc without a hole.
    /// </summary>
    private static Glyph Orange() => Shaped("O", [(Circle(150, 222, 52), 106), (Leaf, 4)], s =>
    {
        s.Shade(Leaf, Hue.Green.Light, Hue.Green.Main, round: 2).Stroke("M164 110Q188 82 214 68", Hue.Green.Dark, 5)
            .Fill(Circle(150, 222, 112), Palette.Ink)
            .Fill(Circle(150, 222 + Depth * 0.6f, 104), Color.Hex(0xD65A0F))
            .Shade(Circle(150, 218, 103), Palette.Sun, Color.Hex(0xFF7F17))
            .Fill(Circle(150, 218, 83), Palette.Cream);
        // Eight slices of 42 degrees stand 45 apart. Their points are at y 196, 22 above the
        // pivot, which keeps them clear of one another at the middle.
        for (var i = 0; i < 8; i++)
            s.Placed($"rotate({i * 45 + 12} 150 218)", turned =>
                turned.Shade(Slice(150, 196, 47, -21, 21), Palette.Orange, Palette.Sun, round: 5));
        s.Stroke("M62 190Q72 154 104 137", Gleam, 8);
    });

    /// <summary>
    /// Three strokes make a rounded bar: a dark one 12.6 lower for the underside, a pale one at
    /// full width, and the face, 7 narrower, so that a pale edge remains.
    /// </summary>
    private static Sketch Tube(Sketch s, string path, Hue hue, float weight = Weight) => s
        .Placed($"translate(0 {Depth * 0.7f})", low => low.Stroke(path, hue.Dark, weight))
        .Stroke(path, hue.Light.Lighter(0.45f), hue.Main, weight)
        .Placed("translate(0 2)", low => low.Stroke(path, hue.Light, hue.Main, weight - 7));

    private static Glyph Shaped(string name, (string Path, float Width)[] strokes, Action<Sketch> face)
    {
        return new(
            Sketch.Picture($"{name} rim", 300, 400, s => Slab(s, Color.White, InkRim + WhiteRim), sharpness: 1),
            Sketch.Picture(name, 300, 400, s => face(Slab(s, Palette.Ink, InkRim))));

        // Repeating the strokes at drops of 0, 9 and 18 joins them into one block with a thick
        // lower side. It returns the sketch for the face to be drawn on.
        Sketch Slab(Sketch s, Color color, float rim)
        {
            foreach (var drop in (float[])[0, Depth / 2, Depth])
                s.Placed($"translate(0 {drop})", low =>
                    strokes.ForEach(part => low.Stroke(part.Path, color, part.Width + 2 * rim)));
            return s;
        }
    }

    /// <summary>The rims of all letters lie behind all their faces, and so join into one.</summary>
    public sealed record Glyph(Sprite Rim, Sprite Face);
}
