/*
 * Builds patch plants as ingredients, most of them Groups in which stems, heads and petals are
 * made apart and moved into place. Open or unfinished ends are sunk into a neighbouring part, so
 * the heights of joined parts depend on one another. Repeated parts come from Ring and Scatter,
 * and their counts often have to agree with a rib count or with a second ring. Floret builds the
 * heads of the broccoli, and Petals the layers of the rose from a surface formula.
 */
using static Pulvero.Game.Vegetable;

namespace Pulvero.Content;

public static partial class Ingredients
{
    /// <summary>
    /// The branches end at (0.42, 0.95) and the outer florets sit at (0.42, 1.08). Both use Ring(5)
    /// and the same 18 degree turn, and must keep doing so for each head to stay on its branch.
    /// </summary>
    public static readonly Ingredient Broccoli = new("Broccoli", Group(
        Lathe(Profile.Rounded(0.06f, (0, 0), (0.26f, 0), (0.19f, 0.4f), (0.24f, 1), (0, 1)), 12, 2).Paint(Palette.PearGreen),
        Tube([(0.05f, 0.35f, 0, 0.13f), (0.2f, 0.68f, 0, 0.11f), (0.42f, 0.95f, 0, 0.1f)], 6, 2)
            .Gradient(Palette.PearGreen, Palette.Lime).Ring(5).Turned(y: 18),
        Floret(0.33f).At(0.42f, 1.08f).Ring(5).Turned(y: 18), Floret(0.42f).At(y: 1.36f)))
    {
        Juice = Color.Hex(0x3DB54A),
        Flesh = Color.Hex(0xC8EC8C),
        Height = 1.7f,
        View = new(0, 4, 18),
        Rots = true,
        Category = Category.Vegetables,
        Source = IngredientSource.Starter,
        Pace = Pace.FastStart,
    };

    /// <summary>
    /// The middle lathe forms the gills: 40 sides over 20 ribs leave two sides per rib, which gives
    /// sharp pleats. It also covers the cap's underside, whose profile starts at radius 0.5 and is
    /// open there.
    /// </summary>
    public static readonly Ingredient Mushroom = new("Mushroom", Group(
        Lathe(Profile.Smooth((0, 0), (0.3f, 0.04f), (0.37f, 0.28f), (0.27f, 0.7f), (0.26f, 0.95f)), 18, 3)
            .Gradient(Palette.Sand, Palette.Cream, Palette.Bone),
        Lathe(Profile.Straight((0, 0.76f), (0.3f, 0.74f), (0.68f, 0.82f)), 40, ribs: 20, ribDepth: 0.08f).Paint(Palette.Sand),
        Lathe(Profile.Smooth((0.5f, 0.84f), (0.73f, 0.86f), (0.68f, 1.14f), (0.38f, 1.42f), (0, 1.48f)), 26)
            .Gradient(Palette.Wood, Palette.Caramel, Palette.Bark).Gloss(0.7f)))
    {
        Juice = Color.Hex(0xC49A74),
        Flesh = Color.Hex(0xFFF4E0),
        Height = 1.45f,
        View = new(0, -8, 14),
        Rots = true,
        Category = Category.Vegetables,
        Toughness = 0.9f,
        Pace = Pace.FastStart,
    };

    /// <summary>
    /// The 9 in SinPi repeats the nine ribs. The mix is 0 at u = k/9 and 1 midway; with 45 sides, a
    /// rib's five steps give about 0, 0.59, 0.95, 0.95 and 0.59.
    /// </summary>
    public static readonly Ingredient Pumpkin = new("Pumpkin", Lathe(Profile.Smooth(
            (0, 0.08f), (0.42f, 0.03f), (0.8f, 0.58f), (0.48f, 1.2f), (0, 1.1f)), 45, 4, 9, 0.14f)
        .EachVertex(v => v with
        {
            Color = Palette.Tangerine.Darker(0.15f).Mixed(Palette.Orange, MathF.Abs(float.SinPi(v.Uv.X * 9))),
        }).Gloss(0.6f)
        .With(Stem(0.34f, 0.1f).Paint(Palette.Olive).At(y: 1.12f), Leaf(0.55f, 0.4f).Turned(z: 68).At(y: 1.22f, z: -0.1f)))
    {
        Juice = Color.Hex(0xF58220),
        Flesh = Color.Hex(0xFFBE45),
        Height = 1.3f,
        Crown = 0.2f,
        View = new(0, 18, 6),
        Rots = true,
        Category = Category.Monster,
        Source = IngredientSource.Guest,
        Toughness = 1.1f,
        Pace = Pace.Shell,
    };

    /// <summary>
    /// Gradient and Scatter run before With, so the pot and flower get neither green nor spines.
    /// The 0.6 limit keeps spines above the pot's rim at 0.55, and the trunk's open foot at 0.4 is
    /// hidden below the soil.
    /// </summary>
    public static readonly Ingredient Cactus = new("Cactus", Group(
            Lathe(Profile.Smooth((0.24f, 0.4f), (0.3f, 1), (0.28f, 1.6f), (0, 1.88f)), 24, 3, 8, 0.16f),
            Tube([(0.1f, 0.9f, 0), (0.46f, 0.96f, 0), (0.55f, 1.4f, 0)], 0.16f),
            Tube([(-0.1f, 0.78f, 0), (-0.46f, 0.82f, 0), (-0.55f, 1.15f, 0)], 0.15f))
        .Gradient(Palette.Forest, Palette.Leaf, Palette.Leaf.Mixed(Palette.Lime, 0.4f))
        .Scatter(Lathe(Profile.Straight((0.022f, 0), (0, 0.11f)), 4).Paint(Palette.Cream), 56, where: p => p.Y > 0.6f)
        .With(
            Lathe(Profile.Rounded(0.04f, (0, 0), (0.32f, 0), (0.4f, 0.36f), (0.47f, 0.36f), (0.47f, 0.55f), (0, 0.52f)), 18, 2)
                .Paint(Palette.Copper),
            Rosette(6, 0.26f, 0.18f, 50, 30, 3).Paint(Palette.Magenta).With(Sphere(0.07f, 6).Paint(Palette.Sun).At(y: 0.08f))
                .Turned(x: -25).At(y: 1.85f, z: -0.08f)))
    {
        Juice = Color.Hex(0x2BC48A),
        Flesh = Color.Hex(0xBFF2B0),
        Height = 1.9f,
        Crown = 0.08f,
        View = new(Roll: 6),
        Category = Category.Vegetables,
        Pace = Pace.SlowStart,
    };

    /// <summary>
    /// The petal layers go inward with radii 0.54, 0.4, 0.26 and 0.13 while their heights grow from
    /// 0.56 to 0.82. The turns of 50 and 70 degrees keep the seams of neighbouring layers apart,
    /// and the dark ellipsoid fills the heart.
    /// </summary>
    public static readonly Ingredient Rose = new("Rose", Group(
        Tube([(0.04f, 0, 0), (-0.03f, 0.5f, 0), (0, 1.15f, 0)], 0.055f, 8).Paint(Palette.Forest),
        Leaf(0.62f, 0.36f).Turned(z: 55).At(y: 0.36f), Leaf(0.56f, 0.32f).Turned(z: -55).At(y: 0.56f),
        Cone(0.045f, 0.15f, 5, 1).Paint(Palette.Forest).Turned(z: -90).At(0.03f, 0.22f),
        Group(
            Rosette(5, 0.4f, 0.2f, 85, 30, 3), Petals(0.54f, 0.56f, 4, Palette.Red),
            Petals(0.4f, 0.7f, 3, Palette.Red).Turned(y: 50),
            Petals(0.26f, 0.78f, 3, Palette.Coral), Petals(0.13f, 0.82f, 2, Palette.Coral).Turned(y: 70),
            Ellipsoid(0.3f, 0.3f, 0.3f, 8).Paint(Palette.Crimson.Darker()).At(y: 0.34f)).Turned(x: -22).At(y: 1.08f)))
    {
        Juice = Color.Hex(0xFF7FAE),
        Flesh = Color.Hex(0xFF9DB5),
        Height = 1.95f,
        View = new(0, 16, 28),
        Category = Category.Vegetables,
        Toughness = 0.9f,
        Pace = Pace.FastStart,
    };

    /// <summary>
    /// Domes are open underneath, so each is sunk by 0.2 of the radius to hide its edge. For radius
    /// 0.42 a dome is 0.197 high and stands about 0.113 out of the sphere.
    /// </summary>
    private static Model Floret(float radius) => Sphere(radius * 0.86f, 7).Paint(Palette.Forest)
        .Scatter(Dome.Scaled(radius * 0.47f).At(y: -radius * 0.2f), 14)
        .Gradient(Palette.Forest.Darker(0.1f), Palette.Leaf).Gloss(0.15f);

    /// <summary>
    /// Makes one petal as a sheet, with u running across and v upward, then rings it count times.
    /// The count must be above zero, since the angle divides by it.
    /// </summary>
    private static Model Petals(float radius, float height, int count, Color color) => Sheet((u, v) =>
        {
            // A petal spans 8.6 / count radians, more than its share of 2π / count, so neighbours
            // overlap by about a third: with four petals, 123 degrees against 90.
            var (sin, cos) = MathF.SinCos((u - 0.5f) * 8.6f / count);
            // The root starts at 0 and peaks at v = 0.83, while the sixth power flares the rim to
            // about 1.175 at v = 1. As v * 0.6 stays below 1, the root never gets a negative
            // number. The last factor runs from 0.92 to 1.08 across the petal, so one edge passes
            // outside the next petal's.
            var reach = radius * (MathF.Sqrt(float.SinPi(v * 0.6f)) + 0.2f * MathF.Pow(v, 6)) * (0.92f + 0.16f * u);
            // The height falls off with the square of the distance from the middle, to 0.725 at
            // both side edges, which rounds the top. Negating the cosine makes the middle face the
            // viewer.
            return new(sin * reach, v * height * (1 - 1.1f * (u - 0.5f) * (u - 0.5f)), -cos * reach);
        }, 7, 5)
        .Gradient(Palette.Crimson.Darker(0.2f), Palette.Crimson, color, color.Lighter(0.2f)).TwoSided().Displace(_ => 0.012f)
        .Ring(count);
}
