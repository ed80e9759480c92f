/*
 * Holds the measures and colours of the cups, each built once and shared. A contour runs from
 * bottom to top as pairs of radius and height, and a handle from its upper joint to its lower one.
 * Bands give a colour with its lowest and highest y, and a motif ends with its height and its
 * count round the bowl.
 */
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

internal static class CupShapes
{
    /// <summary>
    /// The bands leave a strip of bare glaze between 0.71 and 0.78.
    /// </summary>
    public static readonly CupDesign Classic =
        new(new((0.4f, 0.05f), (0.67f, 0.28f), (0.83f, 0.68f), (0.87f, 1), (0.88f, 1.33f)), Cream)
        {
            Handle = [(0.9f, 1.05f), (1.25f, 1.12f), (1.42f, 0.85f), (1.2f, 0.55f), (0.8f, 0.47f)],
            Accent = Cream,
            Lip = Coral,
            Bands = [(Coral, 0.78f, 0.98f), (Sun, 0.66f, 0.71f)],
            Saucer = (Cream, Coral),
        };

    /// <summary>
    /// The band starts at -1, below the bottom at 0, so it is sure to take in the lowest edge.
    /// </summary>
    public static readonly CupDesign Mug = new(new((0.72f, 0), (0.84f, 0.12f), (0.86f, 0.5f), (0.86f, 1), (0.86f, 1.42f)), Teal)
    {
        Handle = [(0.9f, 1.15f), (1.3f, 1.15f), (1.44f, 0.75f), (1.3f, 0.36f), (0.9f, 0.34f)],
        Accent = Sun,
        Bands = [(Sun, -1, 0.16f)],
        Motif = (Outline.Heart(0.6f), Cream, 0.76f, 5),
    };

    public static readonly CupDesign Tulip = new(
        new((0.34f, 0.05f), (0.7f, 0.28f), (0.88f, 0.68f), (0.85f, 1.05f), (0.88f, 1.25f), (0.99f, 1.4f)), Pink)
    {
        Handle = [(0.9f, 1), (1.2f, 1.18f), (1.44f, 0.98f), (1.22f, 0.58f), (0.78f, 0.36f)],
        Accent = Palette.Leaf,
        Lip = Blossom,
        Bands = [(Palette.Leaf, 0, 0.22f)],
        Motif = (Outline.Rounded(0.12f, (-0.26f, -0.42f), (0.26f, -0.42f), (0.38f, 0.1f), (0, 0.52f), (-0.38f, 0.1f)),
            Magenta, 0.66f, 7),
        Saucer = (Lime, Palette.Leaf),
    };

    /// <summary>
    /// The glaze's alpha counts where the body is blended; CupPicture paints it opaque.
    /// </summary>
    public static readonly CupDesign Glass = new(
        new((0.56f, 0), (0.7f, 0.2f), (0.82f, 0.65f), (0.86f, 1), (0.89f, 1.42f)), Ice with { A = 0.4f })
    {
        Handle = [(0.9f, 1.14f), (1.34f, 1.16f), (1.38f, 0.8f), (1.1f, 0.34f), (0.72f, 0.2f)],
        Accent = Copper,
        Lip = White,
        Bands = [(Copper, -1, 0.26f), (Copper, 1.1f, 1.18f)],
    };

    /// <summary>
    /// The radius dips to 0.46 at y = 0.16 to form a foot, which the lower gold band covers up to
    /// 0.27.
    /// </summary>
    public static readonly CupDesign Royal = new(
        new((0.5f, 0.05f), (0.46f, 0.16f), (0.72f, 0.4f), (0.85f, 0.8f), (0.87f, 1.15f), (0.93f, 1.38f)), Purple)
    {
        Handle = [(0.92f, 1.08f), (1.14f, 1.36f), (1.44f, 1.2f), (1.3f, 0.8f), (0.88f, 0.52f), (1.02f, 0.34f)],
        Accent = Gold,
        Lip = Gold,
        Bands = [(Gold, 0, 0.27f), (Gold, 1.16f, 1.22f)],
        Motif = (Outline.Polygon(
            (-0.24f, -0.2f), (0.24f, -0.2f), (0.32f, 0.18f), (0.13f, 0), (0, 0.25f), (-0.13f, 0), (-0.32f, 0.18f)),
            Gold, 0.78f, 5),
        Saucer = (Purple, Gold),
    };
}
