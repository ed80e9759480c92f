/*
 * Draws the textures and builds the meshes that Looks and the effects use. Picture places markup
 * round the centre of a 128-pixel square at one unit per pixel, so artwork has 64 units each way.
 * Except for StarPath, the path constants are also used by CocktailPictures, so a change shows in
 * both places. Fields are initialised in the order written, so one built from another has to
 * follow it. The meshes are about one unit across, which lets a particle's Size read as its width.
 */
namespace Pulvero.Content;

/// <summary>The pictures and solids that particles are made of. Most are white, to take the particle's colour.</summary>
public static class ParticleArt
{
    internal const string StarPath = "M0-50L15-19 49-15 24 9 30 43 0 27-30 43-24 9-49-15-15-19Z";
    internal const string SparklePath = "M0-60Q7-7 60 0 7 7 0 60-7 7-60 0-7-7 0-60Z";
    internal const string HeartPath = "M0 52C-30 30-56 10-56-18-56-52-12-58 0-26 12-58 56-52 56-18 56 10 30 30 0 52Z";
    internal const string FlamePath =
        "M4-60C10-30 42-14 42 18 42 44 22 58 0 58S-42 44-42 20C-42 2-32-8-26-22-20-14-18-10-14-8-16-30-10-46 4-60Z";
    internal const string BoltPath = "M14-56L-34 10H-4L-14 56 34-14H4Z";
    internal const string BatPath =
        "M0-12L8-24 12-8Q30-30 60-14 44-6 46 12 32 2 24 20 12 10 0 30-12 10-24 20-32 2-46 12-44-6-60-14-30-30-12-8L-8-24Z";

    /// <summary>
    /// Carries no stroke of its own, because Snowflake and the Yeti picture draw it at different
    /// widths. It must stay above Snowflake, which reads it during initialisation and would
    /// otherwise get null.
    /// </summary>
    internal static readonly string SnowflakeArms = Around(6, """<path d="M0 0V-54M-15-44L0-30 15-44"/>""");
    internal static readonly string Petals = Around(8, """<ellipse cy="-34" rx="16" ry="24"/>""");

    public static readonly Texture Sparkle = Picture($"""{Halo(0.45f)}<path d="{SparklePath}"/>""");
    public static readonly Texture Glow = Picture(Halo(1));
    public static readonly Texture Ring = Picture("""<circle r="58" fill="none" stroke="#fff" stroke-width="6"/>""");
    public static readonly Texture Streak = Picture("""<ellipse rx="30" ry="62"/>""");
    public static readonly Texture Scrap = Picture("""<rect x="-58" y="-36" width="116" height="72" rx="14"/>""");
    /// <summary>
    /// Open lines go through Stroked, since Picture's white fill would close the shape and flood
    /// it.
    /// </summary>
    public static readonly Texture Curl = Stroked("""<path d="M-8-54C50-40 30-14 0-18S-44 14 0 18 30 50 4 54"/>""", 15);
    public static readonly Texture Snowflake = Stroked(SnowflakeArms, 11);
    public static readonly Texture Wisp = Stroked("""<path d="M4-56C-24-34 22-18 2 2S18 36-4 56"/>""", 12);
    /// <summary>
    /// The stroke in the fill's colour rounds the points and adds 7 units: the top reaches 57 of
    /// the 64 available.
    /// </summary>
    public static readonly Texture Star = Picture($"""<path d="{StarPath}" stroke="#fff" stroke-width="14"/>""");
    public static readonly Texture Bolt = Picture($"""{Halo(0.4f)}<path d="{BoltPath}" stroke="#fff" stroke-width="6"/>""");
    public static readonly Texture Flame = Picture($"""<path d="{FlamePath}"/>""");
    public static readonly Texture Flower = Picture($"""{Petals}<circle r="19" fill="{Palette.Sun}"/>""");

    /// <summary>
    /// One-unit strokes with the round caps that Picture sets appear as dots, here the eyes.
    /// </summary>
    public static readonly Texture Bat = Picture($"""
        <path d="{BatPath}" fill="{Palette.Ink}"/><path d="M-5-2v1M5-2v1" stroke="{Palette.Lemon}" stroke-width="6"/>
        """);

    public static readonly Texture Bubble = Picture("""
        <circle r="54" fill-opacity=".28" stroke="#fff" stroke-width="9"/>
        <path d="M-33-8A34 34 0 0 1-8-33" fill="none" stroke="#fff" stroke-width="12"/>
        """);

    public static readonly Texture Dew = Picture("""
        <path d="M0-56C14-28 38-6 38 20A38 38 0 0 1-38 20C-38-6-14-28 0-56Z" fill-opacity=".4" stroke="#fff" stroke-width="8"/>
        <ellipse cx="-13" cy="16" rx="10" ry="16"/>
        """);

    public static readonly Texture Fly = Picture($"""
        <g fill="{Palette.Ice}" stroke="{Palette.Ink}" stroke-width="5">
        <ellipse cx="-8" cy="-34" rx="16" ry="24" transform="rotate(-30)"/>
        <ellipse cx="8" cy="-34" rx="16" ry="24" transform="rotate(30)"/></g>
        <ellipse cy="12" rx="32" ry="28" fill="{Palette.Ink}"/><path d="M-12 8v1M12 8v1" stroke="#fff" stroke-width="17"/>
        """);

    public static readonly Mesh Drop = Sphere(0.5f, 8).Gloss().ToMesh();
    public static readonly Mesh Cloud = Sphere(0.5f, 12).Gloss(0).Glow(0.45f).ToMesh();
    public static readonly Mesh Dollop = Ellipsoid(0.5f, 0.3f, 0.5f, 10).Gloss().ToMesh();
    public static readonly Mesh Chunk = RoundedBox(1, 0.7f, 0.8f, 0.24f, 1).Gloss(0.8f).ToMesh();
    public static readonly Mesh Ripple = Torus(0.5f, 0.045f, 14, 4).Gloss().ToMesh();
    public static readonly Mesh Heart = Extrude(Outline.Heart(1), 0.36f, 0.13f, 2).Gloss().Glow(0.25f).ToMesh();

    /// <summary>
    /// Each part is painted before they are joined, so the colours stay apart; gloss and glow then
    /// cover both. The star is 0.22 thick against the disc's 0.16, which lets it stand out from the
    /// faces.
    /// </summary>
    public static readonly Mesh Coin = Disc(0.5f, 0.16f, 12, 1).Paint(Palette.Gold)
        .With(Extrude(Outline.Star(0.32f, 0.16f, 5, 0.02f), 0.22f, 0.02f, 1).Paint(Palette.Butter).Turned(x: 90))
        .Gloss().Glow(0.4f).ToMesh();

    /// <summary>
    /// Multiplying before dividing keeps the integer angle: 360 * 1 / 6 is 60, while 1 / 6 first
    /// would give 0. Angles round down, so a count of 7 starts with 51.
    /// </summary>
    private static string Around(int count, string element) =>
        string.Concat(Enumerable.Range(0, count).Select(i => $"""<g transform="rotate({360 * i / count})">{element}</g>"""));

    /// <summary>
    /// The opacity multiplies the gradient: at strength 0.4 the centre shows 0.4, the point 40% of
    /// the way out 0.18 and the edge 0.
    /// </summary>
    private static string Halo(float strength) => $"""
        <radialGradient id="halo"><stop stop-color="#fff"/><stop offset=".4" stop-color="#fff" stop-opacity=".45"/>
        <stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
        <circle r="62" fill="url(#halo)" opacity="{strength}"/>
        """;

    private static VectorTexture Stroked(string paths, int width) =>
        Picture($"""<g fill="none" stroke="#fff" stroke-width="{width}">{paths}</g>""");

    private static VectorTexture Picture(string elements) => new(128, 128, () =>
        $"""<g transform="translate(64 64)" fill="#fff" stroke-linecap="round" stroke-linejoin="round">{elements}</g>""");
}
