/*
 * Sculpts the hair styles as clay in the head's space, mostly by starting from a Cap, adding
 * locks, tresses or tufts, and finishing with Styled, which thins the clay to a triangle budget
 * and adds the coarse twin. Mirrored repeats on the other side what is modelled on one. Blend sets
 * how softly the shapes added after it melt together, so its place in a chain matters.
 */
using static Pulvero.Content.Hairdressing;

namespace Pulvero.Content;

/// <summary>Hair styles. They are white, and their material gives them and the brows their colour.</summary>
internal static class Hair
{
    public static readonly Mesh Bun = Cap().SideParting()
        .Ball(new(0, 1.17f, 0.15f), 0.3f)
        .Repeat(6, (hair, i) => hair.Ellipsoid(new(0, 1.17f, 0.15f), new(0.38f, 0.35f, 0.17f), new(0, i * 60, 22)))
        .Mirrored(side => side.Lock((72, 22, 0.1f), (70, -4, 0.085f), (62, -26, 0.04f))).Styled();

    /// <summary>
    /// The five locks fan out from the crown into a fringe that ends at 37 degrees in the middle
    /// and 31 at the sides.
    /// </summary>
    public static readonly Mesh Bob = Cap().Falling(-0.5f, 0.24f)
        .Repeat(5, (hair, i) =>
            hair.Lock((i * 12 - 24, 78, 0.14f), (i * 21 - 42, 55, 0.18f), (i * 24 - 48, 37 - Math.Abs(i - 2) * 3, 0.11f)))
        .Styled();

    public static readonly Mesh Long = Cap().Falling(-0.85f, 0.23f).SideParting().Styled();

    public static readonly Mesh Pigtails = Cap().CentreParting().Mirrored(side => side
        .Ball(new(0.8f, 0.56f, 0.1f), 0.15f)
        .Tress((0.9f, 0.64f, 0.1f, 0.1f), (1.16f, 0.62f, 0.1f, 0.2f), (1.27f, 0.22f, 0.1f, 0.22f), (1.22f, -0.12f, 0.1f, 0.12f),
            (1.3f, -0.32f, 0.1f, 0.04f))).Styled();

    /// <summary>
    /// Odd and even beads differ in tilt (30 and -30 degrees) and sideways shift, which gives the
    /// plaited zigzag, while they shrink to 70% and drift forward.
    /// </summary>
    public static readonly Mesh Braids = Cap().CentreParting().Mirrored(side => side.Repeat(6, (hair, i) =>
        hair.Ellipsoid(new(0.84f - i * 0.012f + i % 2 * 0.05f, -0.2f - i * 0.15f, 0.22f - i * i * 0.018f),
            new Vector3(0.19f, 0.13f, 0.17f) * (1 - i * 0.06f), new(0, 0, i % 2 * 60 - 30)))).Styled();

    /// <summary>
    /// The ellipsoid fills the space beneath the tufts. Places below the hairline are skipped, so
    /// fewer than 90 tufts grow.
    /// </summary>
    public static readonly Mesh Afro = Cap(gloss: 0.12f).Ellipsoid(new(0, 0.45f, 0.25f), new(1, 0.8f, 0.85f)).Blend(0.06f)
        .AllOver(90, (hair, root) => hair.Ball(root * 1.14f + new Vector3(0, 0.17f, 0.1f), 0.26f), hairline: 0.48f).Styled(2200);

    /// <summary>
    /// Spreads 16 balls over a whole small sphere. The 8 is half that count and must change with
    /// it: a 17th ball would ask for the arcsine of about -1.06, which is NaN.
    /// </summary>
    public static readonly Mesh Puffs = Cap(gloss: 0.15f).CentreParting().Mirrored(side => side.Repeat(16, (hair, i) =>
        hair.Ball(
            new Vector3(0.72f, 0.9f, 0.1f) + Scalp(i * 137.5f, MathF.Asin(1 - (i + 0.5f) / 8) * Num.Degrees) * 0.27f, 0.19f)))
        .Styled(2200);

    public static readonly Mesh Curls = Cap(gloss: 0.15f).AllOver(110, (hair, root) =>
        hair.Ball(root * new Vector3(0.98f, 1.1f, 1), 0.13f + 0.07f * Num.Clamp01(root.Y))).Styled(2200);

    public static readonly Mesh Perm = Cap(gloss: 0.15f).AllOver(56, (hair, root) => hair.Ball(root * 1.08f, 0.27f)).Styled();

    /// <summary>
    /// The four strands step across the forehead, rise, and bend back over the crown; the sine
    /// lifts the roots of the middle two.
    /// </summary>
    public static readonly Mesh Quiff = Cap().Sideburns().Repeat(4, (hair, i) => hair.Tress(
        (0.42f - i * 0.24f, 0.6f + 0.05f * float.SinPi(i / 3f), -0.5f, 0.13f),
        (0.34f - i * 0.25f, 0.86f - i * 0.02f, -0.5f, 0.22f),
        (0.2f - i * 0.25f, 1 - i * 0.04f, -0.15f, 0.2f), (0.15f - i * 0.2f, 0.8f, 0.4f, 0.12f))).Styled();

    /// <summary>
    /// Spikes lean by their height: fully from y = 0.67 upward and not at all from 0 down, where
    /// they stick straight out.
    /// </summary>
    public static readonly Mesh Spikes = Cap().Sideburns().Blend(0.06f).AllOver(44, (hair, root) =>
        hair.Capsule(root * 0.92f, root * 1.16f + new Vector3(0.08f, 0.22f, -0.06f) * Num.Clamp01(root.Y * 1.5f), 0.22f, 0.05f))
            .Styled();

    public static readonly Mesh Swept = Cap().Sideburns().SideParting().Styled();

    /// <summary>
    /// The last point lies at x = 0, so the mirrored halves of the beard join at the chin.
    /// </summary>
    public static readonly Mesh Bearded = Cap().Sideburns().SideParting().Moustache().Blend(0.08f).Mirrored(side => side
        .Tress((0.8f, -0.05f, -0.2f, 0.08f), (0.72f, -0.45f, -0.28f, 0.14f), (0.42f, -0.69f, -0.42f, 0.17f),
            (0, -0.79f, -0.5f, 0.19f)))
        .Styled(2200);

    /// <summary>
    /// Has no Cap, so the crown stays bare. The balls run from 78 to 282 degrees, round the back
    /// from side to side, dipping toward the middle and staggered by 7 degrees.
    /// </summary>
    public static readonly Mesh Balding = new Clay(Color.White, 0.15f, blend: 0.05f)
        .Repeat(11, (hair, i) => hair.Ball(Scalp(78 + i * 20.4f, 20 - 12 * float.SinPi(i / 10f) + i % 2 * 7), 0.2f))
        .Moustache().Styled(1400);

    public static readonly Mesh Distinguished = Cap().Sideburns().SideParting().Moustache(curl: 0.1f).Styled();

    /// <summary>
    /// Two locks sweep from the parting, at about 22 to 34 degrees, across to the far side, and the
    /// third falls the near way.
    /// </summary>
    public static Clay SideParting(this Clay hair) => hair
        .Lock((22, 58, 0.12f), (-12, 48, 0.17f), (-46, 35, 0.15f), (-72, 14, 0.07f))
        .Lock((26, 70, 0.12f), (-22, 66, 0.19f), (-62, 46, 0.17f), (-86, 20, 0.09f))
        .Lock((34, 56, 0.11f), (54, 41, 0.16f), (74, 16, 0.08f));

    public static Clay CentreParting(this Clay hair) => hair.Mirrored(side => side
        .Lock((8, 56, 0.1f), (34, 44, 0.15f), (60, 28, 0.13f), (80, 12, 0.08f))
        .Lock((16, 76, 0.1f), (56, 56, 0.16f), (88, 32, 0.11f)));

    /// <summary>Hair that hangs round the back and sides down to <paramref name="end"/>.</summary>
    public static Clay Falling(this Clay hair, float end, float thickness) => hair.Blend(0.05f).Repeat(9, (clay, i) =>
        clay.Placed(default, new(0, 84 + i * 24, 0), strand => strand
            .Capsule(new(0, 0.52f, -0.54f), new(0, 0.1f, -0.74f), thickness * 0.8f, thickness * 0.9f)
            .Blend(0).Capsule(new(0, 0.1f, -0.74f), new(0, end + MathF.Abs(i - 4) * 0.03f, -0.8f), thickness * 0.9f, thickness)));

    public static Clay Sideburns(this Clay hair) => hair.Mirrored(side => side.Lock((78, 24, 0.1f), (73, -5, 0.065f)));
}
