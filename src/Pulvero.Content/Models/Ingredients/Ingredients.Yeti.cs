/*
 * Models three frozen ingredients as groups of simple shapes, each held in a static field with its
 * colours, size, view and play settings. Spike and Fin supply the repeated parts of the icicle and
 * the fish. Later calls in a chain act on what the earlier ones made, so where a squash, mirror or
 * paint stands decides which parts it touches.
 */
using static Pulvero.Game.Vegetable;

namespace Pulvero.Content;

public static partial class Ingredients
{
    /// <summary>
    /// The spikes hang down from y 0, and the lump of white clay around that height buries their
    /// flat tops and joins them into one piece.
    /// </summary>
    public static readonly Ingredient Icicle = new("Icicle", Group(
        Spike(0.3f, 1.8f), Spike(0.22f, 1.15f).At(-0.38f), Spike(0.21f, 0.85f).At(0.4f), Spike(0.14f, 0.55f).At(0.18f, 0, -0.2f),
        new Clay(Palette.White, 0.3f, 0.12f).Ellipsoid(new(0, 0.04f, 0), new(0.5f, 0.2f, 0.38f))
            .Ball(new(-0.44f, -0.02f, 0), 0.23f).Ball(new(0.46f, 0, 0), 0.22f).Ball(new(-0.12f, -0.1f, -0.24f), 0.17f)
            .ToModel(800)))
    {
        Juice = Color.Hex(0x9FE6FF),
        Flesh = Palette.Ice,
        Height = 2,
        View = new(0, 6, 16),
        Category = Category.Yeti,
        Pace = Pace.FastStart,
    };

    /// <summary>
    /// The fish stands on its tail, with its mouth near y 1.95. The body is flattened before the
    /// scales are scattered, so they keep their shape, and they stop at 1.22, short of the blue
    /// stripe at 1.3. The row sets two eyes 0.48 apart in z, one on each flank.
    /// </summary>
    public static readonly Ingredient FrozenFish = new("FrozenFish", Group(
        Lathe(Profile.Smooth((0, 0.3f), (0.14f, 0.42f), (0.4f, 0.85f), (0.5f, 1.3f), (0.33f, 1.76f), (0, 1.95f)), 22, 3)
            .Paint(p => Palette.Ice.Mixed(Palette.Sky, 0.65f - 2.2f * p.X)).Band(Palette.Blue, 1.3f, 1.34f).Scaled(1, 1, 0.58f)
            .Scatter(Torus(0.07f, 0.014f, 4, 3, 180).Paint(Palette.White), 22, where: p => p.Y is > 0.65f and < 1.22f),
        Fin((0, 0.56f), (0.46f, 0), (0, 0.16f), (-0.46f, 0)),
        Fin((-0.3f, 1.4f), (-0.72f, 1.05f), (-0.58f, 0.72f), (-0.25f, 0.8f)),
        Fin((0.3f, 1.1f), (0.6f, 0.76f), (0.22f, 0.72f)),
        Button(Palette.White, 0.14f).With(Button(Palette.Ink, 0.075f, 0.07f, 8)).At(-0.06f, 1.58f).Row(2, z: 0.48f),
        Torus(0.07f, 0.04f, 10, 5).Paint(Palette.Pink).At(y: 1.94f)).Gloss(0.9f))
    {
        Title = "Frozen Fish",
        Juice = Color.Hex(0x3FA3F5),
        Flesh = Color.Hex(0xFFAE9E),
        Height = 1.95f,
        View = new(0, 0, 60),
        Category = Category.Yeti,
        Source = IngredientSource.Guest,
    };

    /// <summary>
    /// The scarf hides the join, since the lower ball reaches up to 1.12 and the upper one down to
    /// 0.89. The eye is mirrored before the two buttons are added, because they lie on the middle
    /// line and would be doubled in place. The hat's band is measured from its own brim, before the
    /// hat is lifted to 1.63.
    /// </summary>
    public static readonly Ingredient Snowman = new("Snowman", Group(
        Sphere(0.58f, 20).At(y: 0.54f).With(Sphere(0.41f, 18).At(y: 1.3f)).Gradient(Palette.Ice, Palette.White, Palette.White),
        Torus(0.33f, 0.09f, 16, 6).At(y: 1.02f)
            .With(RoundedBox(0.17f, 0.42f, 0.08f, 0.04f, 1).Turned(32, 0, 12).At(0.26f, 0.86f, -0.42f))
            .Paint(Palette.Coral),
        Cone(0.075f, 0.34f, 8, 1).Paint(Palette.Orange).Turned(-90, -30).At(y: 1.29f, z: -0.37f),
        Sphere(0.05f, 6).At(0.14f, 1.41f, -0.355f).Mirrored()
            .With(Sphere(0.055f, 6).At(0, 0.72f, -0.54f), Sphere(0.055f, 6).At(0, 0.48f, -0.57f))
            .Paint(Palette.Ink),
        Tube([(0.45f, 0.75f, 0), (0.68f, 0.92f, 0), (0.72f, 1.1f, 0)], 0.035f, 5, 2).Paint(Palette.Bark).Mirrored(),
        Disc(0.38f, 0.06f, 16, 1).With(Cylinder(0.25f, 0.32f, sides: 16)).Paint(Palette.Navy).Band(Palette.Teal, 0.04f, 0.12f)
            .At(y: 1.63f)))
    {
        Juice = Color.Hex(0xF2FBFF),
        Flesh = Palette.White,
        Height = 1.75f,
        Crown = 0.1f,
        View = new(0, 8, 8),
        Category = Category.Yeti,
        Source = IngredientSource.Guest,
        Pace = Pace.Bumpy,
    };

    /// <summary>
    /// Hangs from a flat top at y 0 to a point at -length, with the widths in between scaled from
    /// the radius. Faceting comes before colouring because the colour is read from the normal: the
    /// sky weight is 0.75 facing +x and 0.35 facing front, so the faces differ in shade.
    /// </summary>
    private static Model Spike(float radius, float length) =>
        Lathe(Profile.Straight((0, -length), (radius * 0.45f, -length * 0.68f), (radius * 0.85f, -length * 0.3f), (radius, 0),
            (0, 0)), 7)
            .Twist(50).Faceted().EachVertex(v => v with { Color = Palette.Ice.Mixed(Palette.Sky, 0.35f + 0.4f * v.Normal.X) })
            .Gloss().Glow(0.35f);

    /// <summary>
    /// A thin plate in the xy plane. Corners nearest the middle should lie within the body, as x
    /// 0.3 does at y 1.1, so that the fin grows out of it.
    /// </summary>
    private static Model Fin(params (float X, float Y)[] corners) =>
        Extrude(Outline.Rounded(0.1f, corners), 0.1f, 0.025f, 2).Paint(Palette.Blue);
}
