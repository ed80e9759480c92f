/*
 * Builds three sprites for a cocktail effect from one SVG fragment: an inked icon, a white
 * silhouette and a card background. A drawing is centred on 0,0 and leaves its stroke unset where
 * it wants the default outline, because Inked supplies dark lines and Pattern supplies white ones.
 * Centred shows about 71 units each way from the middle, 128 / 1.8, so artwork has to stay inside
 * that. The constructor hands the finished markup to VectorTexture as callbacks.
 */
namespace Pulvero.Content;

/// <summary>An effect's icon, its silhouette and the card behind its orders, from one centred drawing.</summary>
public sealed class CocktailPictures(Color backdrop, string drawing)
{
    public static readonly CocktailPictures Bubbles =
        new(Palette.Teal, Bubble(-14, 14, 40) + Bubble(34, -32, 23) + Bubble(43, 34, 14));

    public static readonly CocktailPictures Ice = new(Palette.Sky, Cube(-24, 20, -14, 0.9f) + Cube(22, -12, 14, 1));

    public static readonly CocktailPictures Sparkler = new(Palette.Violet, $"""
        <rect x="-5" width="10" height="70" rx="5" transform="rotate(24)" fill="{Palette.Silver}"/>
        {Shape(ParticleArt.SparklePath, Palette.Orange, "translate(6 -14) rotate(45) scale(.72)")}
        {Shape(ParticleArt.SparklePath, Palette.Lemon, "translate(6 -14) scale(.85)")}
        <circle cx="6" cy="-14" r="8" fill="#fff" stroke="none"/>
        """);

    /// <summary>
    /// The group without stroke leaves the ink line to the outermost flame. The offsets keep the
    /// three bases close together: the path ends at y 58, the middle flame at 19 + 0.6 * 58 = 53.8
    /// and the inner one at 37 + 0.28 * 58 = 53.2.
    /// </summary>
    public static readonly CocktailPictures Flame = new(Palette.Orange, $"""
        {Shape(ParticleArt.FlamePath, Palette.Tangerine)}<g stroke="none">
        {Shape(ParticleArt.FlamePath, Palette.Sun, "translate(0 19) scale(-.6 .6)")}
        {Shape(ParticleArt.FlamePath, Palette.Cream, "translate(0 37) scale(.28)")}</g>
        """);

    public static readonly CocktailPictures Hearts = new(Palette.Pink, $"""
        {Shape(ParticleArt.HeartPath, Palette.Coral, "translate(-8 8) rotate(-12) scale(.9)")}{Gleam(-46, -2)}
        {Shape(ParticleArt.HeartPath, Palette.Blossom, "translate(38 -36) rotate(18) scale(.42)")}
        """);

    public static readonly CocktailPictures Rotten = new(Palette.Olive, $"""
        <path d="M-36 46A25 25 0 0 1-42-2 27 27 0 0 1-8-36 29 29 0 0 1 42-6 26 26 0 0 1 36 46Z" fill="{Palette.Lime}"/>
        <path d="M-26-4l14 14m0-14l-14 14M12-4l14 14m0-14l-14 14M-15 28q5-7 10 0t10 0 10 0" fill="none"/>
        """);

    /// <summary>
    /// The arms are drawn twice. The wide pass takes the wrapper's stroke and the narrow one covers
    /// its middle, leaving a rim of (21 - 10) / 2 = 5.5 units on each side.
    /// </summary>
    public static readonly CocktailPictures Yeti = new(Palette.Aqua, $"""
        <g fill="none"><g stroke-width="21">{ParticleArt.SnowflakeArms}</g>
        <g stroke="{Palette.Ice}" stroke-width="10">{ParticleArt.SnowflakeArms}</g></g>
        """);

    public static readonly CocktailPictures Robot = new(Palette.Slate, $"""
        <circle r="46" fill="{Palette.Aqua}"/>{Gleam(-34, -6)}{Shape(ParticleArt.BoltPath, Palette.Lemon)}
        """);

    public static readonly CocktailPictures Witch = new(Palette.Purple, $"""
        <circle cy="-4" r="48" fill="{Palette.Butter}"/>{Shape(ParticleArt.BatPath, Palette.Violet, "translate(0 6)")}
        <path d="M-6 6v1M6 6v1" stroke="#fff"/>
        """);

    public static readonly CocktailPictures Mexican = new(Palette.Coral, $"""
        <path d="M22-34Q20-54 38-58" fill="none" stroke-width="10"/>
        <path d="M-2-24C0 10-18 34-54 42-20 72 52 44 46-20Z" fill="{Palette.Red}"/>
        <path d="M-6-20C0-46 44-46 50-16Q36-24 32-14 22-26 12-14 6-24-6-20Z" fill="{Palette.Leaf}"/>
        <path d="M10 0Q8 16-2 27" fill="none" stroke="#fff" opacity=".7"/>
        """);

    public Sprite Icon { get; } = Centred(Inked(drawing));

    /// <summary>
    /// The matrix sets red, green and blue to 1 and copies alpha, so a drawing turns white with its
    /// shape and transparency kept. The filter region of 160 units exceeds the 142 that Centred
    /// shows, so it cuts nothing visible.
    /// </summary>
    public Sprite Silhouette { get; } = Centred($"""
        <filter id="white" filterUnits="userSpaceOnUse" x="-80" y="-80" width="160" height="160">
        <feColorMatrix values="0 0 0 0 1 0 0 0 0 1 0 0 0 0 1 0 0 0 1 0"/></filter><g filter="url(#white)">{Inked(drawing)}</g>
        """);

    public Sprite Background { get; } = new(new VectorTexture(256, 320, () => $"""
        <radialGradient id="light" r=".75"><stop stop-color="{backdrop.Lighter(0.75f)}"/>
        <stop offset="1" stop-color="{backdrop}"/></radialGradient>
        <clipPath id="card"><rect width="256" height="320" rx="36"/></clipPath>
        <g clip-path="url(#card)"><rect width="256" height="320" fill="url(#light)"/>{Rays()}{Pattern(drawing)}</g>
        """));

    /// <summary>
    /// Ten wedges stand 36 degrees apart. Each is 230 long, and a corner of the card is about 205
    /// from its centre, so they reach past the edge and the clip trims them.
    /// </summary>
    private static string Rays() => string.Concat(Enumerable.Range(0, 10).Select(i =>
        $"""<path d="M0 0L-36-230H36Z" fill="#fff" opacity=".18" transform="translate(128 160) rotate({i * 36})"/>"""));

    /// <summary>
    /// Two columns of three, the right one 16 lower. For i = 3 the place is x 220, y 168 and the
    /// turn is 111 % 40 - 20 = 11 degrees.
    /// </summary>
    private static string Pattern(string drawing) => string.Concat(Enumerable.Range(0, 6).Select(i => $"""
        <g transform="translate({36 + i % 2 * 184} {44 + i / 2 * 108 + i % 2 * 16}) rotate({i * 37 % 40 - 20}) scale(.36)"
        opacity=".6" stroke="#fff" stroke-width="7" stroke-linecap="round" stroke-linejoin="round">{drawing}</g>
        """));

    private static Sprite Centred(string elements) =>
        new(new VectorTexture(256, 256, () => $"""<g transform="translate(128 128) scale(1.8)">{elements}</g>"""));

    private static string Inked(string drawing) =>
        $"""<g stroke="{Palette.Ink}" stroke-width="6" stroke-linecap="round" stroke-linejoin="round">{drawing}</g>""";

    private static string Shape(string path, Color fill, string transform = "scale(1)") =>
        $"""<path d="{path}" fill="{fill}" transform="{transform}"/>""";

    private static string Gleam(int x, int y) =>
        $"""<path d="M{x} {y}q2-15 16-19" fill="none" stroke="#fff" stroke-width="7"/>""";

    /// <summary>
    /// The rim is outside the scaled group and keeps its line width, while the highlight shrinks
    /// with the radius. The f matters: 14 / 40 in integers would be 0 and hide the highlight.
    /// </summary>
    private static string Bubble(int x, int y, int radius) => $"""
        <g transform="translate({x} {y})"><circle r="{radius}" fill="{Palette.Aqua}"/><g transform="scale({radius / 40f})">
        <circle cx="-3" cy="-4" r="29" fill="{Palette.Ice}" stroke="none" opacity=".7"/>{Gleam(-24, -5)}</g></g>
        """;

    private static string Cube(int x, int y, int degrees, float scale) => $"""
        <g transform="translate({x} {y}) rotate({degrees}) scale({scale})">
        <rect x="-33" y="-33" width="66" height="66" rx="15" fill="{Palette.Aqua}"/>
        <rect x="-26" y="-26" width="46" height="44" rx="10" fill="{Palette.Ice}" stroke="none"/>{Gleam(-19, 0)}</g>
        """;
}
