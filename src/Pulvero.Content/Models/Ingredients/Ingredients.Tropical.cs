/*
 * Models four fruits in code and pairs each model with its colours, size, icon view and play
 * settings. The public fields are built once, when the class's static fields are initialised, and
 * take their longer parts from the private helpers below. Calls in a chain act in order, and paint
 * and bands read positions as they stand at that step, so moving a bend or turn ahead of them
 * changes the colouring.
 */
using static Pulvero.Game.Vegetable;

namespace Pulvero.Content;

public static partial class Ingredients
{
    /// <summary>
    /// Colour goes on while the fruit is still straight, so heights run along its length. The lime
    /// weight is 0 at y 0.6 and 0.9 at y 1.1, which gathers green near the stem, and the two bands
    /// then cover the tips.
    /// </summary>
    public static readonly Ingredient Banana = new("Banana", Lathe(Profile.Smooth(
            (0, -1.05f), (0.09f, -1), (0.23f, -0.72f), (0.3f, -0.2f), (0.29f, 0.35f), (0.2f, 0.76f), (0.085f, 0.98f),
            (0.085f, 1.2f), (0, 1.23f)), 20, ribs: 5, ribDepth: -0.1f)
        .Paint(p => Palette.Sun.Mixed(Palette.Lemon, 0.55f).Mixed(Palette.Lime, (p.Y - 0.6f) * 1.8f))
        .Band(Palette.Chocolate, -2, -0.94f).Band(Palette.Bark, 1.14f, 2).Gloss(0.55f).Bend(-44).At(0.24f))
    {
        Juice = Color.Hex(0xFFDE4D),
        Flesh = Color.Hex(0xFFF6CC),
        Height = 2,
        Crown = 0.08f,
        View = new(Roll: 38),
        Rots = true,
        Category = Category.Fruit,
        Source = IngredientSource.Starter,
        Toughness = 0.95f,
    };

    public static readonly Ingredient Pineapple = new("Pineapple", PineappleBody())
    {
        Juice = Color.Hex(0xFFCB2E),
        Flesh = Color.Hex(0xFFE566),
        Height = 1.6f,
        Crown = 0.33f,
        View = new(Pitch: 6, Roll: 20),
        Rots = true,
        Category = Category.Fruit,
        Toughness = 1.15f,
    };

    /// <summary>
    /// The picture has a model of its own: the whole nut with an opened half before it, made of the
    /// husk below y 0, a rim round the cut and a white bowl inside.
    /// </summary>
    public static readonly Ingredient Coconut = new("Coconut", Husk())
    {
        Juice = Color.Hex(0xFFF6EA),
        Flesh = Palette.White,
        Height = 1.45f,
        Rots = true,
        View = new(Roll: 0),
        Pictured = Husk().With(Group(
                Husk().Trim(p => p.Y < 0),
                Lathe(Profile.Rounded(0.03f, (0.7f, -0.02f), (0.7f, 0.03f), (0.6f, 0.03f)), 28, 2).Paint(Palette.Chocolate),
                Lathe(Profile.Smooth((0.63f, 0.02f), (0.5f, 0.04f), (0.38f, -0.22f), (0, -0.4f)), 28)
                    .Gradient(Palette.Silver, Palette.White))
            .Scaled(0.85f).Turned(-48, -18).At(0.6f, -0.3f, -1)),
        Category = Category.Fruit,
        Toughness = 1.25f,
        Pace = Pace.Shell,
    };

    /// <summary>
    /// The wedge's tip is at the origin, so the length of x and y is the distance from the tip. The
    /// second rind colour covers part of the first, leaving pale rind from 1.36 to 1.47 and dark
    /// beyond. Seeds join last and so keep their charcoal.
    /// </summary>
    public static readonly Ingredient Watermelon = new("Watermelon", Extrude(MelonWedge, 0.46f, 0.05f, 2).Divided(0.27f)
        .Gradient(Palette.Coral.Lighter(0.2f), Palette.Coral, Palette.Red).Gloss(0.6f)
        .PaintWhere(Palette.Mint.Lighter(0.55f), p => p.AsVector2().Length() > 1.36f)
        .PaintWhere(Palette.Leaf.Darker(0.15f), p => p.AsVector2().Length() > 1.47f)
        .With(MelonSeeds(4, 1.12f, 38), MelonSeeds(3, 0.82f, 28), MelonSeeds(1, 0.5f, 0)))
    {
        Juice = Color.Hex(0xFF6670),
        Flesh = Color.Hex(0xFF5A68),
        Height = 1.4f,
        Crown = 0.14f,
        View = new(22, 8, 12),
        Rots = true,
        Category = Category.Fruit,
        Pace = Pace.Shell,
    };

    private static Model PineappleBody()
    {
        const int scales = 10, rows = 7;
        var scale = Lathe(Profile.Straight((0.2f, -0.03f), (0.13f, 0.06f), (0.03f, 0.09f), (0, 0.12f)), 4)
            .Gradient(Palette.Orange, Palette.Gold, Palette.Sun, Palette.Lemon, Palette.Caramel).Gloss(0.6f).Turned(x: -90);
        // Each row turns 18 degrees further than the one below, half the 36 degrees between
        // neighbours in a ring of ten, so scales face the gaps of the next row.
        return Group(
            Lathe(Profile.Smooth((0, -0.8f), (0.42f, -0.66f), (0.61f, 0), (0.42f, 0.66f), (0, 0.8f)), 14, 2)
                .Paint(Palette.Caramel.Darker(0.1f)),
            Repeat(rows, row => Tier((row - 3) / 3f).Turned(y: row * 180f / scales)),
            Group(Rosette(7, 0.62f, 0.26f, 32, 60, 4), Rosette(5, 0.82f, 0.26f, 14, 40, 4), Rosette(3, 0.92f, 0.22f, 3, 14, 4))
                .Gradient(Palette.Forest, Palette.Leaf, Palette.Lime).At(y: 0.72f));

        // Level runs from -1 at the bottom row to 1 at the top. Its square follows the body's
        // taper: at both ends scales are 0.75 as wide and sit 0.45 from the axis, against 1 and
        // 0.61 in the middle.
        Model Tier(float level) => scale.Scaled(1 - 0.25f * level * level, 1.05f, 1).Turned(x: level * 36)
            .At(0, level * 0.62f, -0.61f + 0.16f * level * level).Ring(scales);
    }

    /// <summary>
    /// Noise is sampled at 11 times x and z but 1.5 times y, so it changes quickly around the nut
    /// and slowly along it, like fibres. The three eyes are ringed about the top, then swung to the
    /// front together.
    /// </summary>
    private static Model Husk() => Ellipsoid(0.7f, 0.74f, 0.7f, 30)
        .Paint(p => Palette.Bark.Mixed(Palette.Chocolate, 0.3f + 0.6f * Noise.At(p * new Vector3(11, 1.5f, 11)))).Gloss(0.15f)
        .Scatter(Ellipsoid(0.012f, 0.02f, 0.13f, 4).Paint(Palette.Caramel), 60)
        .With(Ellipsoid(0.085f, 0.03f, 0.085f, 8).Paint(Palette.Chocolate.Darker(0.5f)).Gloss(0).At(y: 0.705f).Turned(z: 14)
            .Ring(3)
            .Turned(-62, 18));

    /// <summary>
    /// Being a property, it is ready for Watermelon's initialiser; a static field declared this far
    /// down would still be unset then.
    /// </summary>
    private static Outline MelonWedge => Outline.Rounded(0.1f,
        [(0, 0), .. Enumerable.Range(-2, 5).Select(i => (1.63f * MathF.Sin(i * 0.25f), -1.63f * MathF.Cos(i * 0.25f)))]);

    /// <summary>
    /// Ring works about the y axis, so the seed is tipped into that plane and the finished fan is
    /// tipped back. Turning by half the spread, 19 degrees for 38, centres the fan on the wedge.
    /// </summary>
    private static Model MelonSeeds(int count, float radius, float spread) => Ellipsoid(0.042f, 0.075f, 0.025f, 7)
        .Paint(Palette.Charcoal).Gloss().At(y: -radius, z: -0.23f).Turned(x: 90).Ring(count, spread).Turned(y: -spread / 2)
        .Turned(x: -90);
}
