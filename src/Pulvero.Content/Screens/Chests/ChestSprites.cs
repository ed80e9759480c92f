/*
 * Draws the scenery behind the chests as vector pictures of one shared size: a wooden floor, a
 * pair of curtains and patterned walls. The floor and curtains are drawn once, when the class is
 * initialised, while a wall is drawn on request for a given name and motif. Each passes its
 * drawing steps to Scenery, which confines them to one box. Later steps paint over earlier ones,
 * so their order matters.
 */
using static Pulvero.Content.Figures;

namespace Pulvero.Content;

/// <summary>The little theatre in which the chests stand.</summary>
internal static class ChestSprites
{
    public const int Width = 960, Height = 560;

    /// <summary>
    /// The seams between the boards fan out from the middle, x = 480. For i = -3 to 3 they start
    /// 128 apart at the back and end 152 apart at the front, so the outermost on the right runs
    /// from 864 to 936.
    /// </summary>
    public static Sprite Floor { get; } = Scenery(nameof(Floor), floor => floor
        .Blur(Box(-20, 388, 1000, 40, 0), Palette.Ink with { A = 0.3f }, 12)
        .Shade(Box(0, 400, Width, 108, 0), Palette.Wood, Palette.Sand)
        .Stroke(string.Concat(Enumerable.Range(-3, 7).Select(i => $"M{480 + i * 128} 402L{480 + i * 152} 506")),
            Palette.Caramel with { A = 0.3f }, 4)
        .Shade(Box(0, 506, Width, 60, 0), Palette.Caramel, Palette.Bark)
        .Fill(Box(0, 502, Width, 9, 0), Palette.Cream with { A = 0.8f }));

    public static Sprite Curtains { get; } = Scenery(nameof(Curtains), stage =>
    {
        // The matrix maps x to 960 - x, so the second drape is a mirror image whose outer edge
        // lies on the right side.
        stage.Placed("", Drape).Placed($"matrix(-1 0 0 1 {Width} 0)", Drape);
        // Six scallops, at x = 80, 240 and so on to 880, come after the drapes to cover their
        // tops.
        for (var x = 80; x < Width; x += 160)
            stage.Fill(Oval(x, 14, 92, 66), Palette.Gold).Shade(Oval(x, 6, 90, 63), Palette.Crimson, Palette.Coral);
    });

    /// <summary>Pale, to be tinted.</summary>
    public static Sprite Wall(string name, string motif) => Scenery($"{name} wall", wall =>
    {
        wall.Radiate(Oval(480, 280, 720, 520), (0, Color.Hex(0xF6F4F6)), (0.45f, Color.Hex(0xE8E0E8)), (1, Color.Hex(0xC49CC4)));
        for (var i = 0; i < 28; i++)
        {
            // Seven motifs to a row, with odd rows shifted by half a column and angles from -25 to
            // 24 degrees. For i = 8 that gives x = 160 + 80 = 240, y = 150 and a turn of 296 % 50
            // - 25 = 21.
            wall.Placed($"translate({i % 7 * 160 + i / 7 % 2 * 80} {50 + i / 7 * 100}) rotate({i * 37 % 50 - 25})",
                place => place.Fill(motif, Color.White with { A = 0.8f }, round: 3));
        }
    });

    /// <summary>
    /// Drawing inside the box lets shapes overrun the picture, as the floor's shadow does from -20
    /// to 980.
    /// </summary>
    private static Sprite Scenery(string name, Action<Sketch> draw) =>
        Sketch.Picture(name, Width, Height, sketch => sketch.Within(Box(0, 0, Width, Height, 58), draw), sharpness: 1);

    private static void Drape(Sketch sketch)
    {
        const string cloth = "M0 0H190Q176 190 56 280Q92 350 84 432Q40 446 0 436Z";
        sketch.Blur(cloth, Palette.Ink with { A = 0.5f }, 14).Shade(cloth, Palette.Coral, Palette.Crimson)
            .Stroke("M136 20Q128 170 38 272M82 20Q80 170 22 268M30 20Q34 150 8 250M36 300Q56 360 50 430",
                Palette.Berry with { A = 0.4f }, 10)
            .Stroke("M162 30Q156 130 110 196M108 30Q106 120 76 190", Color.White with { A = 0.22f }, 9)
            .Stroke("M-4 290Q30 296 58 278", Palette.Sun, Palette.Gold, 20);
    }
}
