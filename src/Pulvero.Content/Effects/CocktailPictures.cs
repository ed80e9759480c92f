namespace Pulvero.Content;

/// <summary>
/// An effect's icon and its silhouette, rendered from a model as the items' icons are, and the card behind its orders,
/// patterned with a centred drawing of the same thing.
/// </summary>
public sealed class CocktailPictures(Color backdrop, string drawing, Model emblem)
{
    public static readonly CocktailPictures Bubbles =
        new(Palette.Teal, Bubble(-14, 14, 40) + Bubble(34, -32, 23) + Bubble(43, 34, 14), CocktailEmblems.Bubbles);

    public static readonly CocktailPictures Ice = new(Palette.Sky, Cube(-24, 20, -14, 0.9f) + Cube(22, -12, 14, 1), CocktailEmblems.Ice);

    public static readonly CocktailPictures Sparkler = new(Palette.Violet, $"""
        <rect x="-5" width="10" height="70" rx="5" transform="rotate(24)" fill="{Palette.Silver}"/>
        {Shape(ParticleArt.SparklePath, Palette.Orange, "translate(6 -14) rotate(45) scale(.72)")}
        {Shape(ParticleArt.SparklePath, Palette.Lemon, "translate(6 -14) scale(.85)")}
        <circle cx="6" cy="-14" r="8" fill="#fff" stroke="none"/>
        """, CocktailEmblems.Sparkler);

    public static readonly CocktailPictures Flame = new(Palette.Orange, $"""
        {Shape(ParticleArt.FlamePath, Palette.Tangerine)}<g stroke="none">
        {Shape(ParticleArt.FlamePath, Palette.Sun, "translate(0 19) scale(-.6 .6)")}
        {Shape(ParticleArt.FlamePath, Palette.Cream, "translate(0 37) scale(.28)")}</g>
        """, CocktailEmblems.Flame);

    public static readonly CocktailPictures Hearts = new(Palette.Pink, $"""
        {Shape(ParticleArt.HeartPath, Palette.Coral, "translate(-8 8) rotate(-12) scale(.9)")}{Gleam(-46, -2)}
        {Shape(ParticleArt.HeartPath, Palette.Blossom, "translate(38 -36) rotate(18) scale(.42)")}
        """, CocktailEmblems.Hearts);

    public static readonly CocktailPictures Rotten = new(Palette.Olive, $"""
        <path d="M-36 46A25 25 0 0 1-42-2 27 27 0 0 1-8-36 29 29 0 0 1 42-6 26 26 0 0 1 36 46Z" fill="{Palette.Lime}"/>
        <path d="M-26-4l14 14m0-14l-14 14M12-4l14 14m0-14l-14 14M-15 28q5-7 10 0t10 0 10 0" fill="none"/>
        """, CocktailEmblems.Rotten);

    public static readonly CocktailPictures Yeti = new(Palette.Aqua, $"""
        <g fill="none"><g stroke-width="21">{ParticleArt.SnowflakeArms}</g>
        <g stroke="{Palette.Ice}" stroke-width="10">{ParticleArt.SnowflakeArms}</g></g>
        """, CocktailEmblems.Yeti);

    public static readonly CocktailPictures Robot = new(Palette.Slate, $"""
        <circle r="46" fill="{Palette.Aqua}"/>{Gleam(-34, -6)}{Shape(ParticleArt.BoltPath, Palette.Lemon)}
        """, CocktailEmblems.Robot);

    public static readonly CocktailPictures Witch = new(Palette.Purple, $"""
        <circle cy="-4" r="48" fill="{Palette.Butter}"/>{Shape(ParticleArt.BatPath, Palette.Violet, "translate(0 6)")}
        <path d="M-6 6v1M6 6v1" stroke="#fff"/>
        """, CocktailEmblems.Witch);

    public static readonly CocktailPictures Mexican = new(Palette.Coral, $"""
        <path d="M22-34Q20-54 38-58" fill="none" stroke-width="10"/>
        <path d="M-2-24C0 10-18 34-54 42-20 72 52 44 46-20Z" fill="{Palette.Red}"/>
        <path d="M-6-20C0-46 44-46 50-16Q36-24 32-14 22-26 12-14 6-24-6-20Z" fill="{Palette.Leaf}"/>
        <path d="M10 0Q8 16-2 27" fill="none" stroke="#fff" opacity=".7"/>
        """, CocktailEmblems.Mexican);

    private readonly Icon rendered = Pulvero.Content.Icon.Of(emblem, new(Pitch: 8));

    public Sprite Icon => rendered.Sprite;

    public Sprite Silhouette => rendered.Silhouette;

    public Sprite Background { get; } = new(new VectorTexture(256, 320, () => $"""
        <radialGradient id="light" r=".75"><stop stop-color="{backdrop.Lighter(0.75f)}"/>
        <stop offset="1" stop-color="{backdrop}"/></radialGradient>
        <clipPath id="card"><rect width="256" height="320" rx="36"/></clipPath>
        <g clip-path="url(#card)"><rect width="256" height="320" fill="url(#light)"/>{Rays()}{Pattern(drawing)}</g>
        """));

    private static string Rays() => string.Concat(Enumerable.Range(0, 10).Select(i =>
        $"""<path d="M0 0L-36-230H36Z" fill="#fff" opacity=".18" transform="translate(128 160) rotate({i * 36})"/>"""));

    private static string Pattern(string drawing) => string.Concat(Enumerable.Range(0, 6).Select(i => $"""
        <g transform="translate({36 + i % 2 * 184} {44 + i / 2 * 108 + i % 2 * 16}) rotate({i * 37 % 40 - 20}) scale(.36)"
        opacity=".6" stroke="#fff" stroke-width="7" stroke-linecap="round" stroke-linejoin="round">{drawing}</g>
        """));

    private static string Shape(string path, Color fill, string transform = "scale(1)") =>
        $"""<path d="{path}" fill="{fill}" transform="{transform}"/>""";

    private static string Gleam(int x, int y) =>
        $"""<path d="M{x} {y}q2-15 16-19" fill="none" stroke="#fff" stroke-width="7"/>""";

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
