/*
 * Holds the named colours as shared read-only values, with extension methods that derive tints and
 * shades from any colour. Lighter goes through Mixed, a plain blend toward a second colour, while
 * Darker multiplies by a power of Shade, so the two are not inverses of each other. Each returns a
 * new colour and leaves the one it was given as it was.
 */
namespace Pulvero.Content;

/// <summary>The game's colours: those of the interface first, then the toy box.</summary>
public static class Palette
{
    /// <summary>
    /// Cream is also what Lighter blends toward, so changing it shifts every lightened colour as
    /// well.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x3A2150), Cream = Color.Hex(0xFFFAF2), Coral = Color.Hex(0xFF5470);
    public static readonly Color Teal = Color.Hex(0x22BFB5), Sun = Color.Hex(0xFFC933), Leaf = Color.Hex(0x3FC24A);
    public static readonly Color Sky = Color.Hex(0x2E9BF5), Violet = Color.Hex(0x8C5BF5), Wood = Color.Hex(0xE3A866);

    public static readonly Color Red = Color.Hex(0xF5303F), Crimson = Color.Hex(0xC81E45), Berry = Color.Hex(0x9C1F5E);
    public static readonly Color Pink = Color.Hex(0xFF8FB8), Blossom = Color.Hex(0xFFCFDD), Magenta = Color.Hex(0xF23D9C);
    public static readonly Color Orange = Color.Hex(0xFF9416), Tangerine = Color.Hex(0xFF7024), Apricot = Color.Hex(0xFFB866);
    public static readonly Color Lemon = Color.Hex(0xFFE93D), Butter = Color.Hex(0xFFF0A6), Gold = Color.Hex(0xFFBA1F);
    public static readonly Color Lime = Color.Hex(0x9BE032), PearGreen = Color.Hex(0xC6DE4A), Mint = Color.Hex(0x8FEBC4);
    public static readonly Color Forest = Color.Hex(0x1E8C47), Olive = Color.Hex(0x86953A), Aqua = Color.Hex(0x5CE1F0);
    public static readonly Color Ice = Color.Hex(0xCDF1FF), Blue = Color.Hex(0x4468F0), Navy = Color.Hex(0x2B3585);
    public static readonly Color Lilac = Color.Hex(0xC7ABFF), Purple = Color.Hex(0x7A35C2), Plum = Color.Hex(0x57257D);
    public static readonly Color Sand = Color.Hex(0xFCE6AE), Caramel = Color.Hex(0xCC8240), Bark = Color.Hex(0x8F5630);
    public static readonly Color Chocolate = Color.Hex(0x63361F), Copper = Color.Hex(0xE07F4F), Bone = Color.Hex(0xF7EBD2);
    public static readonly Color White = Color.White, Silver = Color.Hex(0xD9DFF2), Steel = Color.Hex(0x9BA6C9);
    public static readonly Color Slate = Color.Hex(0x5D6490), Charcoal = Color.Hex(0x342C4A);

    /// <summary>
    /// The base that Darker raises to a power for each channel. Amount 0 gives factors of 1 and so
    /// no change; 0.25 gives about 0.72, 0.58 and 0.72. Green falls fastest, which is what pulls
    /// the result toward plum.
    /// </summary>
    private static readonly Color Shade = new(0.62f, 0.46f, 0.58f);

    /// <summary>Toward warm white; 1 is all the way.</summary>
    public static Color Lighter(this Color color, float amount = 0.25f) => color.Mixed(Cream with { A = color.A }, amount);

    /// <summary>Toward a deep plum shade of itself, never toward grey; 1 is nearly ink.</summary>
    public static Color Darker(this Color color, float amount = 0.25f) => color * new Color(
        MathF.Pow(Shade.R, amount * 2.8f), MathF.Pow(Shade.G, amount * 2.8f), MathF.Pow(Shade.B, amount * 2.4f));

    /// <summary>
    /// Amount 0 gives the first colour and 1 the other. Alpha is blended too, which is why Lighter
    /// first copies the colour's own alpha into its target.
    /// </summary>
    public static Color Mixed(this Color color, Color other, float amount = 0.5f) => Color.Lerp(color, other, amount);
}
