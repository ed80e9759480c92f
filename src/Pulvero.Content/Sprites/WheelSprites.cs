using static Pulvero.Content.Figures;

namespace Pulvero.Content;

/// <summary>The plates that lie behind the prizes of a wheel, and the prizes that have no model.</summary>
internal static class WheelSprites
{
    /// <summary>
    /// Starts drawing the plates, the coins that fill the money slots and the ribbon of the mega wheel's header, before a
    /// wheel first opens.
    /// </summary>
    public static void Foresee() =>
        Asset.ForeseeAll([ItemPlate, MoneyPlate, FreeSpinPlate, FreeSpins, UiIcons.CoinPile, Hue.Yellow.Ribbon]);

    public static Sprite ItemPlate { get; } = Sketch.Square(nameof(ItemPlate), 256, s => s
        .Fill(Star(50, 50, 46, 39, 14), Color.White with { A = 0.3f }, round: 2)
        .Radiate(Circle(50, 50, 42), (0.3f, Color.White with { A = 0.75f }), (1, Color.White with { A = 0 })));

    public static Sprite MoneyPlate { get; } = Sketch.Square(nameof(MoneyPlate), 128, s => s
        .Radiate(Circle(50, 60, 40), (0.2f, Palette.Butter with { A = 0.7f }), (1, Palette.Butter with { A = 0 })));

    public static Sprite FreeSpinPlate { get; } = Sketch.Square(nameof(FreeSpinPlate), 256, s => s
        .Fill(Star(50, 51.5f, 44, 35, 12), Hue.Yellow.Dark, round: 3.5f)
        .Shade(Star(50, 50, 44, 35, 12), Palette.Lemon, Palette.Gold, round: 3)
        .Radiate(Circle(50, 50, 36), (0.4f, Color.White), (1, Color.White with { A = 0 })));

    /// <summary>A little wheel with two arrows chasing round it.</summary>
    public static Sprite FreeSpins { get; } = Sketch.Icon(nameof(FreeSpins), s =>
    {
        Color[] colors = [Palette.Coral, Palette.Sun, Palette.Sky];
        s.Part(Circle(50, 50, 24), Palette.Cream);
        for (var i = 0; i < 6; i++)
            s.Fill(Slice(50, 50, 21, 60 * i, 60 * i + 60), colors[i % 3]);
        s.Inked(Circle(50, 50, 3.5f)).Fill(Circle(50, 50, 3.5f), Palette.Cream);
        s.Placed("", Arrow).Placed("rotate(180 50 50)", Arrow);

        static void Arrow(Sketch half) => half
            .Line("M14 43A37 37 0 0 1 72 20", Palette.Lime, 9)
            .Part("M79 10L86 35L63 29Z", Palette.Lime, Palette.Lime, round: 2);
    }, 512);
}
