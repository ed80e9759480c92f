/*
 * Shades a point of an icon from its colour and normal alone, with fixed lights. Solid adds
 * ambient, key light, highlight and rim, and Glass builds on it and also works out an opacity. The
 * viewer is toward -z, so a normal of -z faces the picture. Colours may exceed 1, and the caller
 * has to cap them.
 */
namespace Pulvero.Content;

/// <summary>The game's daylight, for a surface seen along +z.</summary>
internal static class IconLight
{
    public static readonly Vector3 Crevice = new(0.7f, 0.56f, 0.64f);

    private static readonly Vector3 Key = Vector3.Normalize(new(-0.45f, 0.75f, -0.6f));
    /// <summary>
    /// Midway between the light and the viewer; a normal along it mirrors the key light straight at
    /// the viewer.
    /// </summary>
    private static readonly Vector3 Halfway = Vector3.Normalize(Key - Vector3.UnitZ);

    public static Vector3 Solid(Vector3 albedo, Vector3 normal, float gloss, float glow)
    {
        var ambient = Vector3.Lerp(new(0.7f, 0.56f, 0.62f), new(0.76f, 0.75f, 0.9f), normal.Y * 0.5f + 0.5f);
        var key = new Vector3(0.34f, 0.31f, 0.18f) * Num.SmoothStep(-0.25f, 0.85f, Vector3.Dot(normal, Key));
        var facing = Vector3.Dot(normal, Halfway);
        // A broad, faint sheen begins about 33 degrees from the halfway direction, and a small
        // bright spot at about 14.
        var highlight = gloss * (0.14f * Num.SmoothStep(0.84f, 1, facing) + 0.55f * Num.SmoothStep(0.972f, 0.996f, facing));
        var rim = new Vector3(0.1f, 0.13f, 0.2f) * Grazing(normal);
        // Glow fades all lighting out, so at 1 the plain albedo is left.
        return Vector3.Lerp(albedo * (ambient + key) + new Vector3(highlight) + rim, albedo, glow);
    }

    /// <summary>A colour and how much it hides: more toward the edges, and two upright streaks.</summary>
    public static (Vector3 Color, float Alpha) Glass(Vector4 tint, Vector3 normal)
    {
        // The two streaks lie too far apart in normal.X to overlap, so the sum stays within 0.75.
        var streak = 0.75f * Streak(-0.58f, 0.11f) + 0.4f * Streak(0.72f, 0.05f);
        var color = Vector3.Lerp(Solid(tint.AsVector3(), normal, 1, 0.4f), Vector3.One, streak);
        return (color, Num.Clamp01(tint.W + 0.6f * Grazing(normal) + streak));

        float Streak(float at, float width) => 1 - Num.SmoothStep(width * 0.6f, width, MathF.Abs(normal.X - at));
    }

    /// <summary>
    /// 0 where the surface faces the viewer and 1 where it is edge-on or turned away; the cube
    /// keeps it near the edge, as a normal.Z of -0.5 gives only 0.125.
    /// </summary>
    private static float Grazing(Vector3 normal) => Num.Clamp01(1 + normal.Z) is var t ? t * t * t : 0;
}
