/*
 * Holds a colour as four floats and does its arithmetic through Vector4, so the operators act on
 * alpha as well as on red, green and blue. Sums and products may leave the range from 0 to 1;
 * ToByte clamps when a component becomes a byte.
 */
namespace Pulvero.Engine;

/// <summary>An sRGB colour with straight alpha. Components run from 0 to 1 but are not clamped.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color Lerp(Color a, Color b, float t) => From(Vector4.Lerp(a.ToVector(), b.ToVector(), Num.Clamp01(t)));

    public static Color operator +(Color a, Color b) => From(a.ToVector() + b.ToVector());

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>
    /// Alpha is scaled too, which is why BillboardLook sets it again after shading.
    /// </summary>
    public static Color operator *(Color a, float factor) => From(a.ToVector() * factor);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>As <c>#RRGGBB</c>, without the alpha.</summary>
    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Adding a half makes the cast round to the nearest: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    public static byte ToByte(float component) => (byte)(Num.Clamp01(component) * 255 + 0.5f);
}
