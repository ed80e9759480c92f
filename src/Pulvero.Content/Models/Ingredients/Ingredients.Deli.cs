/*
 * Defines the ingredients of Category.Meat, bread and pizza among them, as layered shapes with
 * their colours and traits. The viewer looks from negative z, so layers with a lower z lie in
 * front. Shared parts come from methods and a property that make a new model for each use, so they
 * don't depend on the order in which static fields are initialized.
 */
using static Pulvero.Game.Vegetable;

namespace Pulvero.Content;

public static partial class Ingredients
{
    /// <summary>
    /// The meat is narrower than the fat around it but 0.07 deeper, so it stands out of the faces
    /// and leaves a rim of fat.
    /// </summary>
    public static readonly Ingredient RawSteak = new("RawSteak", Group(
        SteakLayer(1, 0.32f, 0.1f).Paint(Palette.Blossom.Lighter(0.5f)),
        SteakLayer(0.87f, 0.39f, 0.04f).Gradient(Palette.Crimson, Palette.Red.Mixed(Palette.Coral)),
        Group(
            Tube([(0.02f, 0.28f, 0, 0.04f), (0.1f, -0.15f, 0, 0.03f), (0.06f, -0.68f, 0, 0.02f)], 5),
            Tube([(0, 0.3f, 0, 0.04f), (-0.25f, 0.2f, 0, 0.03f), (-0.48f, 0.26f, 0, 0.02f)], 5),
            Tube([(0, 0.3f, 0, 0.04f), (0.25f, 0.42f, 0, 0.03f), (0.44f, 0.4f, 0, 0.02f)], 5)).Paint(Palette.Blossom)
                .At(z: -0.19f),
        Disc(0.18f, 0.1f, 14).Turned(x: 90).Paint(Palette.Cream).With(Button(Palette.Apricot, 0.08f, 0.07f, 8))
            .At(0, 0.32f, -0.2f))
        .Gloss(0.7f))
    {
        Title = "Steak",
        Juice = Color.Hex(0xD63A54),
        Flesh = Color.Hex(0xF0566A),
        View = new(24, 16, 40),
        Category = Category.Meat,
        Toughness = 1.1f,
        Pace = Pace.Stone,
    };

    public static readonly Ingredient BaconSlice = new("BaconSlice", Rasher())
    {
        Title = "Bacon",
        Juice = Color.Hex(0xE8776B),
        Flesh = Color.Hex(0xFFB5A3),
        Height = 2,
        View = new(20, 10, 40),
        Pictured = Rasher().With(Rasher().At(0.62f, -0.1f, 0.3f)),
        Category = Category.Meat,
        Pace = Pace.Bumpy,
        Toughness = 0.9f,
    };

    /// <summary>
    /// Forest is painted after Sun and leaves 0.1 of it at either edge. The lid is moved by its
    /// radius before it is turned, so it swings on its rim and not its centre. The label is divided
    /// to give it vertices that can bend round the can.
    /// </summary>
    public static readonly Ingredient CanOfBeans = new("CanOfBeans", Lathe(Profile.Rounded(0.03f,
            (0, 0), (0.59f, 0), (0.59f, 0.08f), (0.55f, 0.09f), (0.55f, 1.22f), (0.59f, 1.23f), (0.59f, 1.31f), (0.5f, 1.31f),
            (0, 1.2f)), 22, 1)
        .Paint(Palette.Silver).Band(Palette.Sun, 0.16f, 1.14f).Band(Palette.Forest, 0.26f, 1.04f).Gloss(0.8f)
        .With(
            Ellipsoid(0.51f, 0.14f, 0.51f, 10).Paint(Palette.Tangerine.Darker(0.15f))
                .Scatter(Bean(0.085f, 6).Turned(x: 90), 10, where: p => p.Y > 0.07f, vary: 0.1f).At(y: 1.26f),
            Disc(0.5f, 0.03f, 18, 1).Paint(Palette.Silver).With(Torus(0.34f, 0.035f, 14, 4).Paint(Palette.Steel)).Glow(0.5f)
                .At(z: -0.5f).Turned(x: 50).At(y: 1.31f, z: 0.52f),
            Wrapped(0.55f, 0.65f,
                Extrude(Outline.Circle(0.34f, 18), 0.04f, 0).Paint(Palette.Cream).Divided(0.2f),
                Bean(0.13f, 8).Turned(z: -40).Scaled(1, 1, 0.6f).At(z: -0.04f))))
    {
        Title = "Beans",
        Juice = Color.Hex(0xD9622B),
        Flesh = Color.Hex(0xF08A45),
        Height = 1.45f,
        Crown = 0.28f,
        View = new(8, 22, 12),
        Category = Category.Meat,
        Toughness = 1.15f,
        Pace = Pace.Shell,
    };

    /// <summary>
    /// Pepperoni brings its own z of -0.14, in front of the cheese, so the small one keeps a z
    /// scale of 1 to stay at that depth.
    /// </summary>
    public static readonly Ingredient PizzaSlice = new("PizzaSlice", Group(
        Extrude(Outline.Rounded(0.1f, (0, -0.06f), (0.7f, 1.56f), (-0.7f, 1.56f)), 0.16f, 0.04f, 2).Paint(Palette.Wood)
            .At(z: 0.05f),
        Plate(Palette.Red, 1.24f, 0.24f, 0.18f).At(y: 1.48f),
        Extrude(Outline.Smooth((0, 0), (0.16f, 0.26f), (0.34f, 0.56f), (0.42f, 0.9f), (0.62f, 1.3f), (0.36f, 1.42f),
            (0.1f, 1.35f),
            (-0.2f, 1.43f), (-0.6f, 1.34f), (-0.48f, 0.96f), (-0.3f, 0.62f), (-0.17f, 0.28f)), 0.16f, 0.04f, 2)
            .Gradient(Palette.Sun, Palette.Sun.Lighter(0.3f)).Gloss(0.7f).At(z: -0.05f),
        Tube([(-0.62f, 1.6f, 0), (0, 1.7f, 0), (0.62f, 1.6f, 0)], 0.17f, 12).Gradient(Palette.Wood, Palette.Caramel),
        Pepperoni.At(-0.22f, 1.12f), Pepperoni.At(0.14f, 0.8f), Pepperoni.Scaled(0.75f, 0.75f, 1).At(-0.03f, 0.43f),
        Leaf(0.3f, 0.17f, 0, 4).Turned(z: -50).At(0.14f, 1.08f, -0.15f),
        Leaf(0.22f, 0.13f, 0, 4).Turned(z: 30).At(-0.13f, 0.66f, -0.15f)))
    {
        Title = "Pizza",
        Juice = Color.Hex(0xFFA53D),
        Flesh = Color.Hex(0xFFE08A),
        View = new(14, 8, 22),
        Category = Category.Meat,
        Pace = Pace.FastStart,
    };

    /// <summary>
    /// Slashes sit at y -0.63, -0.21, 0.21 and 0.63; the outer two use a smaller radius because the
    /// loaf tapers there. Browning grows towards the viewer: the share of Caramel is 0.2 at z = 0
    /// and about 0.99 at -0.33.
    /// </summary>
    public static readonly Ingredient Baguette = new("Baguette", Lathe(Profile.Smooth(
            (0, -1.1f), (0.2f, -0.98f), (0.32f, -0.55f), (0.34f, 0), (0.32f, 0.55f), (0.2f, 0.98f), (0, 1.1f)), 18, 3)
        .Paint(p => Palette.Wood.Mixed(Palette.Caramel, 0.2f - p.Z * 2.4f)).Gloss(0.3f)
        .With(Repeat(4, i => Wrapped(i is 0 or 3 ? 0.295f : 0.33f, 0.42f * i - 0.63f, Group(
            Ellipsoid(0.29f, 0.085f, 0.04f, 12).Paint(Palette.Sand.Lighter()),
            Ellipsoid(0.3f, 0.05f, 0.055f, 10).Paint(Palette.Caramel.Darker(0.1f)).At(y: -0.07f)).Turned(z: 30)))))
    {
        Juice = Color.Hex(0xE6B673),
        Flesh = Color.Hex(0xFFF3D6),
        Height = 2,
        View = new(0, 0, 42),
        Category = Category.Meat,
    };

    /// <summary>
    /// A static readonly field in this place would still be null when PizzaSlice, higher up, is
    /// initialized. The specks are ringed about y and then turned to the front.
    /// </summary>
    private static Model Pepperoni => Disc(0.17f, 0.06f, 14, 1).Turned(x: 90).Paint(Palette.Red.Darker(0.08f))
        .With(Pip(Palette.Apricot, 0.025f, 0.025f, 5).At(0.08f, 0.025f).Ring(3).Turned(x: -90)).At(z: -0.14f);

    /// <summary>
    /// The division sides / 4 is whole: 6 sides give 1, and 8 give 2.
    /// </summary>
    private static Model Bean(float radius, int sides) =>
        Tube([(0.25f * radius, -radius, 0), (-0.15f * radius, 0, 0), (0.25f * radius, radius, 0)], radius, sides, sides / 4)
            .Paint(Palette.Tangerine).Gloss();

    /// <summary>
    /// Height shrinks by three quarters of what the width does, which keeps the rim even on a shape
    /// taller than wide. At size 0.87 the factors are 0.87 and 0.9025, so 0.7 * 0.13 and 0.9 *
    /// 0.0975 both take off about 0.09.
    /// </summary>
    private static Model SteakLayer(float size, float depth, float bevel) => Extrude(Outline.Smooth(
            (0.1f, -0.9f), (0.5f, -0.6f), (0.56f, -0.05f), (0.68f, 0.48f), (0.3f, 0.88f), (-0.4f, 0.8f), (-0.7f, 0.3f),
            (-0.36f, -0.16f),
            (-0.26f, -0.66f)), depth, bevel).Scaled(size, size + (1 - size) * 0.25f, 1);

    /// <summary>
    /// The 29 rows of points are there for Deform to bend; with the end rows alone the strip would
    /// stay straight. Band goes by y, so the strip is laid on its side to get lengthwise stripes
    /// and then stood up again. Deform comes last so that the stripes wave along, one wave to about
    /// 0.74 of the length of 2.
    /// </summary>
    private static Model Rasher() => Lathe(
            new(_ => [new(0, 0), .. Enumerable.Range(0, 29).Select(i => new Vector2(0.3f, i / 14f)), new(0, 2)]), 12,
            squareness: 0.8f)
        .Paint(Palette.Crimson.Mixed(Palette.Copper, 0.35f)).Turned(z: 90)
        .Band(Palette.Blossom.Mixed(Palette.Sand), -0.15f, -0.05f).Band(Palette.Blossom.Mixed(Palette.Sand), 0.1f, 0.17f)
        .Turned(z: -90).Gloss(0.8f)
        .Deform(p => new(p.X + 0.06f * MathF.Sin(p.Y * 8.5f), p.Y, p.Z * 0.2f + 0.08f * MathF.Sin(p.Y * 8.5f + 1)));
}
