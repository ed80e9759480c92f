/*
 * Draws the icons for money, prizes and rewards, in the 100-unit box of Sketch.Icon. Within an
 * icon the order of calls is the order of depth, and Inked goes before a part that overlaps
 * others, since the common outline lies behind everything and can't separate them. DrawCoin, Stack
 * and StarShape hold what several icons share. Smaller coins are the same drawing under a
 * transform.
 */
using static Pulvero.Content.Figures;

namespace Pulvero.Content;

public static partial class UiIcons
{
    public static Sprite Coin { get; } = Sketch.Icon(nameof(Coin), s => DrawCoin(s));

    public static Sprite CoinPile { get; } = Sketch.Icon(nameof(CoinPile), s =>
    {
        // The stacks come first, the taller one behind, so that the loose coin can lie in front of
        // both.
        Stack(s, 52, 62, 6);
        Stack(s, 27, 78, 4);
        // The ink disc is wider than the coin and sets it off from the stacks. Its radius of 50
        // against 43 leaves nearly 4 units of ink after scaling.
        s.Placed("translate(44 42) scale(.54)", coin => DrawCoin(coin.Fill(Circle(50, 49, 50), Palette.Ink)));
        s.Fill(Twinkle(84, 26, 9) + Twinkle(16, 28, 6), Color.White);
    }, 384);

    /// <summary>
    /// Painted from the ruffled neck to the body, then the band that hides their seam. The coin is
    /// centred across the bag: 29 + 50 * 0.42 = 50.
    /// </summary>
    public static Sprite MoneyBag { get; } = Sketch.Icon(nameof(MoneyBag), s => s
        .Part("M40 30L30 12Q37 6 43 12Q50 4 57 12Q63 6 70 12L60 30Z", Palette.Wood)
        .Part("M40 29C24 40 13 56 13 71C13 88 30 91 50 91C70 91 87 88 87 71C87 56 76 40 60 29Z",
            Palette.Wood.Lighter(0.2f), Palette.Caramel)
        .Inked(Box(35, 26, 30, 8, 4)).Part(Box(35, 26, 30, 8, 4), Palette.Coral).Shine("M21 65Q23 53 31 45")
        .Placed("translate(29 42) scale(.42)", coin => DrawCoin(coin.Fill(Circle(50, 49, 50), Palette.Ink))), 384);

    /// <summary>
    /// Uses the same outer shape and rounding as EmptyStar, so that it covers the hollow exactly.
    /// </summary>
    public static Sprite Star { get; } = Sketch.Icon(nameof(Star), s => s
        .Part(StarShape(39), Palette.Gold, Palette.Orange, round: 6)
        .Shade(Figures.Star(50, 51, 35, 18), Palette.Lemon.Lighter(0.3f), Palette.Sun, round: 4.5f)
        .Shine("M24 42L38 40L47 23", 3.5f), 384);

    /// <summary>The hollow that a <see cref="Star"/> lands in.</summary>
    public static Sprite EmptyStar { get; } = Sketch.Icon(nameof(EmptyStar), s => s
        .Part(StarShape(39), Color.Hex(0x4E3470), Color.Hex(0x654A8C), round: 6)
        .Shade(Figures.Star(50, 54, 34, 17.5f), Color.Hex(0x6D5496), Color.Hex(0x8169AB), round: 4), 384);

    /// <summary>
    /// The bow is drawn first and the lid last, so the lid hides the ends of the loops and the top
    /// of the box.
    /// </summary>
    public static Sprite Gift { get; } = Sketch.Icon(nameof(Gift), s => s
        .Line("M50 30C38 4 14 16 30 29M50 30C62 4 86 16 70 29", Palette.Sun, 8)
        .Part(Box(18, 46, 64, 44, 8), Hue.Coral.Main, Hue.Coral.Main.Mixed(Hue.Coral.Dark))
        .Shade(Box(42, 46, 16, 44, 0), Palette.Gold, Palette.Orange)
        .Inked(Box(12, 32, 76, 18, 6)).Part(Box(12, 32, 76, 18, 6), Hue.Coral.Light, Hue.Coral.Main)
        .Shade(Box(40, 32, 20, 18, 0), Palette.Lemon, Palette.Sun).Shine("M19 38H31", 3.5f), 384);

    /// <summary>
    /// Lid and body meet at y 48, where the outline can't show, so an ink line is drawn across. The
    /// lock comes after it and covers its middle.
    /// </summary>
    public static Sprite Chest { get; } = Sketch.Icon(nameof(Chest), s => s
        .Part("M12 48V38Q12 17 33 17H67Q88 17 88 38V48Z", Palette.Wood, Palette.Caramel)
        .Part("M12 48H88V78Q88 86 80 86H20Q12 86 12 78Z", Palette.Caramel, Palette.Bark)
        .Stroke("M13 33H87M13 69H87", Palette.Chocolate with { A = 0.35f }, 1.6f)
        .Shade("M23 19L33 17V86H23ZM77 19L67 17V86H77Z", Palette.Lemon, Palette.Gold)
        .Stroke("M12 50H88", Palette.Ink, 3.5f).Inked(Box(41, 41, 18, 22, 6)).Part(Box(41, 41, 18, 22, 6), Palette.Sun)
        .Stroke("M50 49V55", Palette.Ink, 5).Shine("M39 24H58", 3), 384);

    /// <summary>
    /// The three balls sit on the crown's points, and the band comes later to cover its lower edge.
    /// </summary>
    public static Sprite Crown { get; } = Sketch.Icon(nameof(Crown), s => s
        .Part("M21 76L13 34L35 51L50 24L65 51L87 34L79 76Z", Hue.Yellow.Light, Hue.Yellow.Main, round: 3)
        .Part(Circle(13, 31, 6) + Circle(50, 20, 7) + Circle(87, 31, 6), Palette.Sun)
        .Part(Box(18, 72, 64, 12, 5), Palette.Gold, Hue.Yellow.Dark)
        .Shade("M50 49L57 58L50 66L43 58Z", Hue.Coral.Light, Hue.Coral.Main, 2));

    public static Sprite Wheel { get; } = Sketch.Icon(nameof(Wheel), s =>
    {
        Color[] colors = [Palette.Coral, Palette.Sky, Palette.Leaf, Palette.Violet];
        s.Part(Circle(50, 52, 40), Hue.Yellow.Light, Hue.Yellow.Main).Fill(Circle(50, 52, 33.5f), Hue.Yellow.Dark);
        // Two slices to a colour make eight of 45 degrees. Even ones take colors[i / 2], so 0, 2,
        // 4 and 6 use each colour once, and odd ones are cream.
        for (var i = 0; i < 2 * colors.Length; i++)
        {
            // The bulb is drawn at the top and turned to where its slice begins. It lies 36.7 from
            // the middle, between the dark disc at 33.5 and the rim's edge at 40.
            s.Fill(Slice(50, 52, 32, 45 * i, 45 * i + 45), i % 2 == 0 ? colors[i / 2] : Palette.Cream)
                .Placed($"rotate({45 * i} 50 52)", bulb => bulb.Fill(Circle(50, 15.3f, 2), Color.White));
        }

        // The hub hides the points where the slices meet, and the pointer overlaps the rim, so
        // both come last.
        s.Inked(Circle(50, 52, 6)).Part(Circle(50, 52, 6), Palette.Sun).Inked("M43 8H57L50 23Z", 2)
            .Part("M43 8H57L50 23Z", Palette.Coral, 2);
    }, 384);

    /// <summary>The bar under its striped awning.</summary>
    public static Sprite Stall { get; } = Sketch.Icon(nameof(Stall), s =>
    {
        // Five scallops of 16 lead from x 90 back to 10. The same path serves as ink, as shape and
        // as clip for the stripes, which run down to 50 and are cut along the scallops.
        const string awning = "M20 14H80L90 38a8 9 0 0 1 -16 0a8 9 0 0 1 -16 0a8 9 0 0 1 -16 0a8 9 0 0 1 -16 0a8 9 0 0 1 -16 0Z";
        s.Part(Box(19, 36, 62, 32, 0), Palette.Sky, Palette.Ice).Line("M20 40V66M80 40V66", Palette.Wood, 6)
            .Part(Box(17, 68, 66, 21, 4), Palette.Teal).Stroke("M33 72V88M50 72V88M67 72V88", Hue.Teal.Dark, 1.6f)
            .Inked(Box(12, 64, 76, 8, 4)).Part(Box(12, 64, 76, 8, 4), Palette.Wood).Inked(awning).Part(awning, Palette.Coral)
            .Within(awning, stripes => stripes.Fill("M32 14H44L42 38V50H26V38ZM56 14H68L74 38V50H58V38Z", Palette.Cream));
    }, 384);

    /// <summary>
    /// The inner radius is a fixed share of the outer: 39 gives about 20.3.
    /// </summary>
    private static string StarShape(float radius) => Figures.Star(50, 53, radius, radius * 0.52f);

    /// <summary>
    /// The lower, darker disc shows as the coin's thickness, 5 units at the bottom. The dark star
    /// lies 2.5 below the white one to make it look raised.
    /// </summary>
    private static Sketch DrawCoin(Sketch sketch) => sketch
        .Part(Circle(50, 50, 43), Hue.Yellow.Main, Hue.Yellow.Dark)
        .Part(Oval(50, 47, 42.5f, 41), Palette.Lemon.Lighter(0.25f), Palette.Gold)
        .Fill(Circle(50, 47, 31), Color.Hex(0xE88A12)).Shade(Oval(50, 48.5f, 30, 29), Color.Hex(0xFFA81F), Color.Hex(0xFFC02E))
        .Fill(Figures.Star(50, 51.5f, 18, 9), Color.Hex(0xE88A12), 3)
        .Shade(Figures.Star(50, 49, 18, 9), Color.White, Palette.Butter, 3)
        .Shine("M16 36Q21 21 35 14", 3.5f);

    private static void Stack(Sketch sketch, float x, float y, int count)
    {
        // Works upward from y, so each coin covers the one below. With y 78 and a count of 4 the
        // tops are 78, 69.5, 61 and 52.5, and the loop ends at 44.
        for (var top = y; top > y - count * 8.5f; top -= 8.5f)
        {
            // The side is 6 high, less than the step of 8.5, and its own ink keeps neighbouring
            // coins apart.
            var side = $"M{x - 20} {top}a20 8 0 0 1 40 0v6a20 8 0 0 1 -40 0Z";
            sketch.Fill(side, Palette.Ink, 1.6f).Part(side, Palette.Gold, Palette.Orange)
                .Shade(Oval(x, top, 20, 8), Palette.Lemon, Palette.Sun).Fill(Oval(x, top, 13, 4.5f), Palette.Gold);
        }
    }
}
