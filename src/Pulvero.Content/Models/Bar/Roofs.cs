/*
 * Builds the five roofs, centred on x = 0 and measured from Eaves, the height at which BarLevels
 * also hangs the roof's halo. In the first, TowelAt gives the points of the cloth and the places
 * of tassels and sign, so a change to its curve carries them along. The other four stand on Posts
 * and take Awning, Lights or stacked tiers as needed. Parts above one another overlap a little or
 * meet, so that no gap shows.
 */
using static Pulvero.Content.BeachProps;
using static Pulvero.Content.Fixtures;
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

/// <summary>The bar's roof with its posts, from an old towel on driftwood to a giant fruit.</summary>
internal static class Roofs
{
    public const float Eaves = 7;

    public static readonly Model[] Levels = [TowelRoof(), Striped(), Thatch(), Tiles(), Watermelon()];

    // The first roof is an old beach towel on driftwood: faded stripes, one patch sewn on, tassels along the front and a
    // hand-painted sign, so that the start looks made with care from little.
    private static Model TowelRoof() => Group(
        Pole(0.13f, Eaves - 0.3f).Turned(z: 2).At(4.4f, 0, -1.2f).With(Pole(0.13f, Eaves + 0.7f).At(4.2f, 0, 2.8f)).Paint(Bark)
            .Mirrored(),
        Torus(0.2f, 0.09f, 10, 5).Paint(Caramel).Turned(z: 12).At(4.38f, Eaves - 0.55f, -1.2f).Mirrored(),
        Towel(), Tassels(), Sign());

    /// <summary>
    /// The front edge is v = 0 at z = -1.2, and the back is 4 further and 1 higher. The cloth sags
    /// 0.55 in the middle of its width and is drawn in from 8.6 to 7.9 halfway back. For u = 0.5
    /// and v = 0 the point is (0, 5.95, -0.9).
    /// </summary>
    private static Vector3 TowelAt(float u, float v) =>
        new((u - 0.5f) * (8.6f - 0.7f * float.SinPi(v)), Eaves - 0.5f + v - 0.55f * float.SinPi(u), v * 4 - 1.2f + 0.3f * float.SinPi(u));

    /// <summary>
    /// The stripes are numbered 0 to 7 from x = -4.3, so number 1 runs from -3.22 to -2.14. Later
    /// paint covers earlier, hence the order stripes, patch, stitches. Stitch is true only near the
    /// patch's rim, in dashes counted along x + z.
    /// </summary>
    private static Model Towel() => Sheet(TowelAt, 36, 12)
        .Paint(p => (int)MathF.Floor((p.X + 4.3f) / 1.08f) switch
        {
            1 or 5 => Aqua.Lighter(0.35f),
            3 or 7 => Lemon.Lighter(0.3f),
            _ => Bone.Darker(0.04f),
        })
        .PaintWhere(Coral.Lighter(0.2f), p => p is { X: > -2.9f and < -1.7f, Z: > 0.5f and < 1.8f })
        .PaintWhere(Cream, p => p is { X: > -2.9f and < -1.7f, Z: > 0.5f and < 1.8f } && Stitch(p))
        .Gloss(0).TwoSided();

    // Running stitches round the patch.
    private static bool Stitch(Vector3 p) =>
        (MathF.Abs(p.X + 2.3f) > 0.5f || MathF.Abs(p.Z - 1.15f) > 0.56f) && (int)MathF.Floor((p.X + p.Z) * 5) % 2 == 0;

    // Three each side, leaving the middle to the sign.
    private static Model Tassels() => Repeat(6, i =>
    {
        // Skipping three places gives u = 0.06, 0.17 and 0.28, then 0.72, 0.83 and 0.94, which is
        // even on both sides of the middle.
        var edge = TowelAt(0.06f + (i < 3 ? i : i + 3) * 0.11f, 0);
        return Group(Pole(0.025f, 0.3f).Paint(Cream).At(0, -0.3f), Sphere(0.17f, 7).Paint(i % 2 == 0 ? Coral : Sun).At(y: -0.42f))
            .At(edge);
    });

    // Hung from the towel's front edge on two cords, with a fruit painted on.
    private static Model Sign()
    {
        var edge = TowelAt(0.5f, 0);
        // Heights count down from the cloth's edge. The cords end at -0.35, inside the board,
        // which spans -1.2 to -0.25; the fruit sits at its middle height and just in front of its
        // face at z = -0.08.
        return Group(
            Pole(0.035f, 0.35f).Paint(Caramel).Turned(z: 8).Row(2, x: 1.9f).At(0, -0.35f, 0),
            Block(2.7f, 0.95f, 0.16f, Wood, 0.12f).At(0, -1.2f, 0),
            CitrusWheel(Orange).Scaled(0.36f).At(-0.7f, -0.72f, -0.1f),
            Sphere(0.18f, 8).Paint(Lime).Scaled(1, 1, 0.5f).Row(3, x: 0.48f).At(0.45f, -0.72f, -0.1f)).At(edge.X, edge.Y, edge.Z - 0.05f);
    }

    /// <summary>
    /// The awning runs back from z = -2.6 to 3, where the beam covers its upper edge at Eaves + 2.
    /// </summary>
    private static Model Striped() => Group(Posts(Cream, 0.18f), Awning(Coral, 9, 11, 5.6f, 2),
        Block(11, 0.4f, 0.5f, Wood, 0.15f).At(0, Eaves + 1.8f, 3));

    /// <summary>
    /// Tiers are 1.25 apart but 2 high, with a skirt that hangs 0.45 lower, so each upper tier
    /// covers the tip of the one beneath. The fern starts 0.3 below the last tip, at Eaves + 4.5.
    /// </summary>
    private static Model Thatch() => Group(
        Posts(Bark, 0.28f),
        Repeat(3, tier => Straw(6.6f - tier * 1.8f, tier).Scaled(1, 1, 0.56f).At(0, Eaves + tier * 1.25f, 0.7f)),
        Festoons.Bunting(new(-5, Eaves - 0.5f, -3), new(5, Eaves - 0.5f, -3), 0.5f, 10, 0.7f),
        CitrusWheel(Orange).Scaled(1.35f).At(0, Eaves + 2, -2.2f), Palms.Fern.Scaled(0.9f).TwoSided().At(0, Eaves + 4.2f, 0.7f));

    /// <summary>
    /// The slab ends at Eaves + 1.2, where the three tiers begin; they are 0.6 high each and end at
    /// Eaves + 3, so the glass at 2.8 is set into the top one.
    /// </summary>
    private static Model Tiles() => Group(
        Posts(White, 0.3f), Awning(Coral, 11, 12, 1.8f, 0.8f), Slab(12, 0.7f, 5.6f, White, 0.5f).At(0, Eaves + 0.5f, 1.2f),
        Repeat(3, tier => Slab(11.2f - tier * 2.2f, 0.6f, 5 - tier * 1.1f, Teal.Lighter(tier * 0.15f), 0.9f)
            .At(0, Eaves + 1.2f + tier * 0.6f, 1.2f)),
        Lights(), Cocktail().Scaled(0.9f).Turned(z: -6).At(0, Eaves + 2.8f, 1),
        Pennant(Sun).Scaled(1.6f).At(5.2f, Eaves + 1.2f, 0).Mirrored());

    /// <summary>
    /// The dome starts 0.1 inside the slab, whose top is at Eaves + 1.2. The slice reaches about
    /// 2.25 down from Eaves + 3.5, so it ends just above that slab, in front of the dome.
    /// </summary>
    private static Model Watermelon() => Group(
        Posts(White, 0.42f), Pole(0.58f, 0.5f).Paint(Gold).Row(2, y: 5.4f).At(4.9f, 3.4f, -1.2f).Mirrored(),
        Awning(Violet, 13, 13.6f, 1.8f, 0.8f), Slab(13.8f, 0.7f, 6.2f, Gold, 1).Gloss().At(0, Eaves + 0.5f, 1.4f), Lights(),
        Lathe(Profile.Smooth((4.4f, 0), (4.1f, 1.9f), (2.7f, 3.7f), (0, 4.4f)), 28, 3).Paint(Lime.Mixed(Palette.Leaf))
            .Gores(Forest, 9, 0.4f)
            .Gloss(0.8f).Scaled(1, 1, 0.62f).At(0, Eaves + 1.1f, 1.6f),
        Slice().At(0, Eaves + 3.5f, -1.3f),
        Tube([(0, 0, 0), (0.5f, 2, 0), (0.9f, 2.7f, 0), (2.6f, 3.1f, 0)], 0.3f, 8).Paint(Cream).Stripes(Coral, 6)
            .At(1, Eaves + 4.6f, 1.6f),
        Parasol(Magenta).Scaled(0.7f).Turned(z: 28).At(-1.4f, Eaves + 3.7f, 1.6f),
        Cocktail().Scaled(0.6f).At(5.5f, Eaves + 1.2f, 0).Mirrored());

    /// <summary>
    /// Row is centred, so the posts stand at z = -1.2 and 2.8, and the mirror adds the other side.
    /// They end 0.1 above the eaves, inside the roof.
    /// </summary>
    private static Model Posts(Color color, float radius) =>
        Pole(radius, Eaves + 0.1f).Paint(color).Row(2, z: 4).At(4.9f, 0, 0.8f).Mirrored();

    /// <summary>
    /// Two strings of 5.2 are set 5.2 apart, so they meet at x = 0 and span -5.2 to 5.2.
    /// </summary>
    private static Model Lights() =>
        Festoons.Bulbs(new(-2.6f, 0, 0), new(2.6f, 0, 0), 0.5f, 5, 0.42f).Row(2, x: 5.2f).At(0, Eaves - 0.55f, -2.9f);

    private static Model Awning(Color color, int stripes, float width, float depth, float rise)
    {
        var step = width / stripes;
        // One stripe is shaped round x = 0 and then repeated. The power 0.7 makes it climb steeply
        // at the front and flatten towards the back, and the sine bulges it by 0.08 between its
        // seams.
        var stripe = Sheet((u, v) => new((u - 0.5f) * step, rise * MathF.Pow(v, 0.7f) + 0.08f * float.SinPi(u), v * depth), 2, 4)
            .With(Ellipsoid(step / 2, 0.1f, 0.62f, 10).Turned(x: 90).Trim(point => point.Y < 0.1f));
        // An odd number of stripes puts the main colour at both ends. For 9 over 11 the centres
        // run from -4.89 to 4.89.
        return Repeat(stripes, i => stripe.Paint(i % 2 == 0 ? color : Cream).At(x: step * (i + 0.5f) - width / 2))
            .Gloss(0.15f).At(0, Eaves, -2.6f);
    }

    /// <summary>
    /// The shade depends on the position round the cone, counted in the lathe's 56 steps, so both
    /// numbers must change together. At the seam Uv.X = 1 gives 56 % 56 = 0, the same shade as the
    /// start. The tier gives its layer a pattern of its own.
    /// </summary>
    private static Model Straw(float radius, int tier) =>
        Lathe(Profile.Straight((radius, -0.45f), (radius * 0.9f, 0.3f), (radius * 0.45f, 1.5f), (0, 2)), 56, ribs: 28,
            ribDepth: 0.06f, squareness: 0.5f)
            .Gradient(Butter.Mixed(Sun, 0.5f - tier * 0.1f), Sun.Mixed(Wood), Caramel).Gloss(0)
            .EachVertex(v => v with { Color = v.Color.Darker(0.2f * Noise.Hash(Num.Round(v.Uv.X * 56) % 56, tier)) });

    /// <summary>
    /// The bands leave orange showing between 1.1 and 2.1. The straw starts at 3, below the drink's
    /// surface at 3.3, so its end is hidden.
    /// </summary>
    private static Model Cocktail() => Group(
        Lathe(Profile.Rounded(0.15f, (0, 0), (1, 0), (1.45f, 3.4f), (0, 3.3f)), 14, 1).Paint(Orange).Band(Coral, 0, 1.1f)
            .Band(Lemon, 2.1f, 3)
            .Band(Ice, 3, 4).Gloss().Glow(0.3f),
        Tube([(0, 3, 0), (-0.3f, 4.3f, 0), (-1.3f, 4.8f, 0)], 0.16f, 6, 3).Paint(Coral),
        CitrusWheel(Lime).Scaled(0.9f).At(1.35f, 3.4f, -0.5f));

    /// <summary>
    /// The smaller halves are thicker, so their faces lie 0.05 in front of the larger ones and
    /// leave rings of rind. The seeds are moved down first and turned after, which fans them from
    /// -60 to 60 degrees about the centre.
    /// </summary>
    private static Model Slice() => Group(
        Half(2.3f, 0.5f, Forest), Half(2.05f, 0.6f, Cream), Half(1.85f, 0.7f, Coral),
        Repeat(5, i => Ellipsoid(0.1f, 0.18f, 0.06f, 6).Paint(Ink).At(0, -1.15f, -0.36f).Turned(z: i * 30 - 60)));

    /// <summary>
    /// Thirteen points trace a half circle below a flat top. The top is raised by a tenth of the
    /// depth, 0.05, 0.06 and 0.07 for the three layers, so that those faces do not coincide.
    /// </summary>
    private static Model Half(float radius, float depth, Color color) => Extrude(Outline.Polygon(
        [.. Enumerable.Range(0, 13).Select(i => (radius * float.CosPi(i / 12f), depth / 10 - radius * float.SinPi(i / 12f)))]),
        depth, 0.05f, 1)
        .Paint(color).Glow(0.2f);
}
