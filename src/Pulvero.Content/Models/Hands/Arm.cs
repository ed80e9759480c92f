/*
 * Builds sleeves, cuffs, jewellery and badges in the arm's own space; Place then leans a model by
 * 8 degrees and moves it to the hand's wrist. RadiusAt gives the skin's radius at each height, and
 * the pieces take their size or distance from it, so a change there moves them together.
 */
namespace Pulvero.Content;

/// <summary>Things worn on an arm. They are built up the y axis, with the wrist at the origin.</summary>
internal static class Arm
{
    private const float Length = 8.6f;

    private static readonly Quaternion Lean = Rotations.Euler(0, 0, -8);

    public static float RadiusAt(float y) => 0.36f + 0.07f * y;

    /// <summary>
    /// Must turn and shift just as Place does, or points and placed models no longer agree.
    /// </summary>
    public static Vector3 PointAt(float y) => FingerPose.Wrist + Lean.Rotate(new(0, y, 0));

    public static Model Place(Model model) => model.Turned(Lean).At(FingerPose.Wrist);

    public static float SleeveRadiusAt(float y) => RadiusAt(MathF.Min(y, 4.5f)) + 0.13f;

    /// <summary>Cloth from that height up, gathered in soft folds at its end.</summary>
    public static Model Sleeve(Color color, float from, float puff = 0.04f)
    {
        float[] heights = [0.04f, 0.16f, 0.32f, 0.5f, 0.72f, 1, 1.35f, 1.8f, 2.4f, 3.2f, Length - from];
        // The puff term is 2 * puff * y * e^(1 - 2y), which peaks at exactly puff where y is 0.5
        // and then dies away. Heights count from the cloth's end, so from must stay under 5.4 for
        // the last one to come after 3.2.
        var side = heights.Select(y => (SleeveRadiusAt(from + y) + puff * 4 * y * MathF.Exp(1 - 2 * y) / 2, from + y));
        // The profile starts at radius 0.3, inside the skin, so that no gap shows at the end. The
        // folds fade out between 0.3 and 1.5 above it.
        return Lathe(Profile.Straight([(0.3f, from), .. side, (0, Length)]), 18).Paint(color).Gloss(0.15f)
            .Displace(p => 0.02f * MathF.Sin(p.Y * 9 + p.X * 4) * Num.SmoothStep(from + 1.5f, from + 0.3f, p.Y));
    }

    public static Model Cuff(Color color, float from, float height = 0.3f, float stand = 0.17f, float flare = 0) => Lathe(
        Profile.Rounded(
            0.07f, (0.3f, from), (RadiusAt(from) + stand, from), (RadiusAt(from + height) + stand + flare, from + height),
            (0.3f, from + height)),
        20, detail: 2).Paint(color).Gloss(0.2f);

    public static Model Bangle(Color color, float y, float thickness = 0.055f, float tilt = 0) =>
        Torus(RadiusAt(y) + thickness + 0.03f, thickness, 18, 6).Paint(color).Gloss().Turned(z: tilt).At(y: y);

    /// <summary>Pieces round the arm, each with its +y pointing outward.</summary>
    public static Model Round(float y, int count, Func<int, Model> piece, float stand = 0.07f) =>
        Repeat(count, i => piece(i).Turned(x: -90).At(y: y, z: -RadiusAt(y) - stand).Turned(y: i * 360f / count));

    /// <summary>Lays a flat picture on the skin.</summary>
    public static Model Tattoo(Model picture, float y) => picture.Scaled(1, 1, 0.3f).At(y: y).Wrapped(RadiusAt).Gloss(0.2f);

    public static Model OnSleeve(Model badge, float y) => badge.At(y: y, z: -0.05f).Wrapped(SleeveRadiusAt);

    /// <summary>
    /// The strap is centred on y and stands 0.07 off the skin; the dial sits at 0.1, just outside
    /// it.
    /// </summary>
    public static Model Watch(Color strap, Color casing, float y) => Cuff(strap, y - 0.11f, 0.22f, 0.07f).With(
        Group(
            Fittings.Bezel(0.25f, casing, Palette.Cream),
            Fittings.Needle(0.17f, Palette.Ink).Turned(z: -50).At(z: -0.06f),
            Fittings.Needle(0.12f, Palette.Coral).Turned(z: 60).At(z: -0.06f)).At(y: y, z: -RadiusAt(y) - 0.1f));

    public static Model Frill(Color color, float y, float width = 0.3f) => Lathe(
        Profile.Smooth((0.3f, y - 0.05f), (RadiusAt(y) + width, y - 0.28f), (RadiusAt(y) + width * 0.6f, y), (0.3f, y + 0.2f)),
        40, detail: 2, ribs: 10, ribDepth: 0.2f).Paint(color).Gloss(0.1f);
}
