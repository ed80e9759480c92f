/*
 * Defines the glasses as contours of (radius, height) points from the bottom up, from which
 * GlassDesign derives bowl, trim, drink and picture. Where there is a stem, its top lies 0.03 to
 * 0.08 above the bowl's lowest point, so that the two overlap; keep that when changing either.
 */
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

internal static class GlassShapes
{
    public static readonly GlassDesign Highball = new(new Contour((0.5f, 0), (0.7f, 2.1f)));

    public static readonly GlassDesign Hurricane =
        new(new Contour((0.12f, 0.42f), (0.56f, 0.75f), (0.62f, 1.15f), (0.47f, 1.8f), (0.62f, 2.3f)))
        {
            Stem = Foot(0.45f),
        };

    public static readonly GlassDesign Sundae = new(new Contour((0.17f, 0.35f), (0.4f, 0.9f), (0.52f, 1.6f), (0.74f, 2.2f)))
    {
        Stem = Foot(0.38f, 0.14f),
        Accent = Pink,
        Sides = 40,
        Ribs = 10,
    };

    /// <summary>
    /// The handle starts and ends at the bowl's widest radius, 0.62. The upper hoop is below 1.98,
    /// where a coloured rim would begin, so the pale rim is still added.
    /// </summary>
    public static readonly GlassDesign Mason =
        new(new Contour((0.5f, 0), (0.62f, 0.2f), (0.62f, 1.35f), (0.5f, 1.72f), (0.5f, 2.05f)))
        {
            Handle = [(0.62f, 1.4f), (0.95f, 1.35f), (0.98f, 0.75f), (0.62f, 0.5f)],
            Hoops = [(Teal, 1.8f), (Teal, 1.93f)],
            Accent = Mint,
            Squareness = 0.35f,
        };

    public static readonly GlassDesign Fishbowl =
        new(new Contour((0.3f, 0.3f), (0.68f, 0.7f), (0.77f, 1.2f), (0.56f, 1.78f), (0.63f, 2)))
        {
            Stem = Foot(0.33f, 0.24f),
            Accent = Aqua,
            Hoops = [(Sky, 1.78f)],
        };

    public static readonly GlassDesign Bamboo = new(new Contour(
        (0.58f, 0), (0.5f, 0.36f), (0.58f, 0.75f), (0.5f, 1.12f), (0.58f, 1.5f), (0.51f, 1.88f), (0.6f, 2.25f)))
    {
        Accent = Lime,
        Hoops = [(Lime, 0.75f), (Lime, 1.5f), (Lime, 2.24f)],
    };

    public static readonly GlassDesign Martini =
        new(new Contour((0.07f, 0.85f), (0.84f, 2.1f))) { Stem = Foot(0.92f), Accent = Lilac };

    public static readonly GlassDesign Margarita =
        new(new Contour((0.1f, 0.6f), (0.33f, 0.85f), (0.38f, 1.25f), (0.74f, 1.55f), (0.82f, 2.1f)))
        {
            Stem = Foot(0.64f),
            Accent = Palette.Leaf,
            Hoops = [(Cream, 2.08f)],
        };

    /// <summary>
    /// GlassDesign facets a glass with fewer than 12 sides, so this one gets flat faces. The hoop
    /// at 2.24 replaces the pale rim; the one at 1.08 is left out of the flat picture because there
    /// is a stem.
    /// </summary>
    public static readonly GlassDesign Chalice = new(new Contour((0.16f, 0.7f), (0.6f, 1.08f), (0.7f, 1.6f), (0.68f, 2.25f)))
    {
        Stem = new((0.55f, 0), (0.45f, 0.1f), (0.12f, 0.26f), (0.21f, 0.44f), (0.11f, 0.58f), (0.3f, 0.78f)),
        Accent = Gold,
        Hoops = [(Gold, 2.24f), (Gold, 1.08f)],
        Sides = 10,
    };

    /// <summary>
    /// The waist lies midway between 0.16 and the top, at 0.305 for a height of 0.45. The height
    /// must exceed 0.16 for the points to keep rising.
    /// </summary>
    private static Contour Foot(float height, float girth = 0.07f) =>
        new((0.5f, 0), (0.46f, 0.06f), (girth + 0.05f, 0.16f), (girth, (height + 0.16f) / 2), (girth + 0.05f, height));
}
