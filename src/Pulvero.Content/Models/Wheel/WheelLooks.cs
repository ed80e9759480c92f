/*
 * Defines the colours, hub badge and surrounding decoration of each wheel style as a WheelLook.
 * The looks share a few helpers: Shoulders places a part to both sides of the pointer, Props
 * stands four ingredients on the stage, and Around or Repeat sets a ring behind the rim. Small
 * models such as Spike, Gem and Flower are built round their own origin and placed by the look
 * that uses them. The looks and fixed models are properties that build anew at each read, so a
 * caller needing several pieces of one look should keep it.
 */
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

/// <summary>The beach's own wheels, the mega wheel, and the one that each special customer brings.</summary>
internal static class WheelLooks
{
    /// <summary>
    /// The five fronds fan from -46 to 58 degrees, the middle one longest at 1.5 and the outer ones
    /// 1.18. Every second one sits 0.2 further back, so neighbours do not cut through each other.
    /// Palette.Leaf is spelt out because plain Leaf is also the modelling method that Frond calls.
    /// </summary>
    public static WheelLook Tropical => new(Coral, Sun, Red, [Sky, Tangerine, Violet, Palette.Leaf, Magenta, Teal], Star(Sun),
        Group(
            Shoulders(Repeat(5, i => Frond(1.5f - MathF.Abs(i - 2) * 0.16f).Paint(i % 2 == 0 ? Palette.Leaf : Lime)
                .Turned(z: i * 26 - 46).At(y: -0.4f, z: i % 2 * 0.2f))),
            Props(Ingredients.Pineapple, Ingredients.Coconut, Ingredients.Watermelon, Ingredients.Strawberry)));

    /// <summary>
    /// Slot colours repeat in order round the six slots. Six, three or two of them close the ring
    /// evenly, but five would put the first colour in both the last slot and the first, side by
    /// side.
    /// </summary>
    public static WheelLook Blossoming => new(Violet, Silver, Magenta, [Coral, Aqua, Orange, Lilac, Lime, Pink], Heart,
        Group(
            Petal(0.36f, 0.42f).Paint(Pink).At(0, 2.32f, 0.3f).Around(16),
            Shoulders(Flower(Coral, Sun).At(0, 0.25f, -0.75f)
                .With(Frond(0.9f).Paint(Palette.Leaf).Around(2, 110).At(0, 0.25f, -0.2f))),
            Props(Ingredients.Grapes, Ingredients.Peach, Ingredients.Rose, Ingredients.Lemon)));

    /// <summary>
    /// Eighteen spikes stand 20 degrees apart, and the turn of 10 puts a gap at the top, where the
    /// pointer hangs. The hoard is placed on the right and mirrored to the left, in place of the
    /// usual props.
    /// </summary>
    public static WheelLook Mega => new(Purple, Sun, Magenta, [Magenta, Violet], Gem(Aqua).Scaled(1.1f),
        Group(
            Spike(0.72f, 0.8f).Gradient(Orange, Sun, Lemon).At(0, 2.1f, 0.3f).Turned(z: 10).Around(18).Gloss().Glow(0.4f),
            Shoulders(Gem(Aqua).Scaled(1.4f).At(0, 0.42f, -0.6f)),
            Hoard.At(1.85f, WheelShapes.FloorY, -0.2f).Mirrored()));

    /// <summary>
    /// With three colours, slots opposite each other match.
    /// </summary>
    public static WheelLook Witch => new(Plum, Lime, Orange, [Purple, Orange, Forest], Star(Lime),
        Group(
            Shoulders(Bat.Turned(z: 24).At(0, 0.52f, -0.6f)),
            Props(Ingredients.Potion, Ingredients.Eyeball, Ingredients.Toadstool, Ingredients.Pumpkin)));

    /// <summary>
    /// The teeth are offset by half a step, which leaves a gap behind the pointer. Each antenna is
    /// a spring: 25 radians make about four coils over a height of 0.75, and the red ball at 0.88
    /// reaches down to 0.69 and so hides the open end.
    /// </summary>
    public static WheelLook Robot => new(Slate, Silver, Red, [Aqua, Blue, Sun], Nut,
        Group(
            Extrude(Outline.Rounded(0.05f, (-0.26f, 0), (0.26f, 0), (0.18f, 0.4f), (-0.18f, 0.4f)), 0.4f).Paint(Steel)
                .At(0, 2.22f, 0.3f).Turned(z: 10).Around(18).Gloss(),
            Shoulders(Tube(t => new(MathF.Sin(t * 25) * 0.1f, t * 0.75f, MathF.Cos(t * 25) * 0.1f), _ => 0.035f, 48, 6)
                .Paint(Silver).With(Sphere(0.19f).Paint(Red).Glow(0.5f).At(y: 0.88f)).Gloss()),
            Props(Ingredients.Battery, Ingredients.Bolt, Ingredients.LightBulb, Ingredients.CanOfBeans)));

    /// <summary>
    /// Odd icicles are 0.3 longer before the shortening. The middle one, i = 7, hangs at 0 degrees
    /// with the full 0.85, while the outermost, at 105 degrees to either side, keep 45 percent of
    /// 0.55, about 0.25.
    /// </summary>
    public static WheelLook Yeti => new(Sky, Ice, Coral, [Aqua, Blue, Lilac], Snowflake.Scaled(0.25f),
        Group(
            // The icicles shorten toward the sides, which a narrow screen would otherwise cut off.
            Repeat(15, i => Cone(0.22f, (0.55f + i % 2 * 0.3f) * (1 - 0.55f * MathF.Abs(i * 15 - 105) / 105), 6).Faceted()
                .Paint(Ice).Gloss().At(0, 2.25f, 0.3f).Turned(z: i * 15 - 105)),
            Shoulders(Snowflake.Scaled(0.45f).At(0, 0.6f, -0.6f)),
            Props(Ingredients.Snowman, Ingredients.Blueberry, Ingredients.FrozenFish, Ingredients.Coconut)));

    /// <summary>
    /// The bolts are a shaft with a six-sided head, and the lightning stands above the head at 0.9.
    /// </summary>
    public static WheelLook Frank => new(Forest, Steel, Magenta, [Lime, Purple, Tangerine], Lightning.Scaled(0.5f),
        Group(
            Shoulders(Group(Cylinder(0.17f, 0.4f), Cylinder(0.34f, 0.24f, 0.04f, 6).Faceted().At(y: 0.3f)).Paint(Silver).Gloss()
                .With(Lightning.Scaled(0.75f).At(y: 0.9f))),
            Props(Ingredients.Bone, Ingredients.Brain, Ingredients.Pumpkin, Ingredients.Eyeball)));

    /// <summary>
    /// Seventeen spikes run from -112 to 112 degrees in steps of 14, leaving the bottom open where
    /// the stand is. Their colours cycle through the first six juices, so that list must hold at
    /// least six.
    /// </summary>
    public static WheelLook Fiesta => new(Teal, Sun, Red, [Red, Sun, Palette.Leaf, Magenta, Orange, Sky],
        Flower(Orange, Lemon).Scaled(0.55f),
        Group(
            Repeat(17, i => Spike(0.56f, 0.56f).Paint(Fixtures.Juices[i % 6]).At(0, 2.28f, 0.3f).Turned(z: i * 14 - 112)),
            Shoulders(Lathe(Profile.Smooth((0, -0.2f), (0.06f, -0.1f), (0.07f, 0.45f), (0.27f, 0.72f), (0.24f, 1), (0, 1.15f)))
                .Paint(Red).Band(Wood, -1, 0.46f).Layers(Lemon, 0.66f, 1.02f, 2).Gloss().At(z: -0.3f)),
            Props(Ingredients.Cactus, Ingredients.Lime, Ingredients.HotPepper, Ingredients.Taco)));

    private static Model Heart => Extrude(Outline.Heart(0.42f), 0.12f, 0.05f).Paint(Pink);

    /// <summary>
    /// Only the right wing, ear and eye are modelled, then mirrored. The body is added afterwards,
    /// since it sits on the axis and would otherwise be doubled. The pupils lie nearer to -z than
    /// the eyes, because that is the side the viewer sees.
    /// </summary>
    private static Model Bat => Group(
        Extrude(Outline.Rounded(0.05f, (0.1f, 0.08f), (0.42f, 0.36f), (0.74f, -0.02f), (0.54f, 0.02f), (0.46f, -0.18f),
            (0.3f, -0.06f), (0.1f, -0.2f)), 0.08f, 0.03f).Paint(Plum),
        Cone(0.08f, 0.2f, 8).Turned(z: -16).At(0.1f, 0.14f).Paint(Charcoal),
        Sphere(0.075f, 10).Paint(Lemon).Glow().At(0.09f, 0.04f, -0.17f),
        Sphere(0.035f, 8).Paint(Ink).At(0.085f, 0.04f, -0.23f)).Mirrored().With(Sphere(0.22f).Paint(Charcoal)).Gloss(0.7f);

    private static Model Nut => Extrude(Outline.Regular(6, 0.25f, 0.03f), 0.12f).Paint(Silver)
        .With(Sphere(0.11f).Paint(Red).Glow().At(z: -0.04f));

    private static Model Lightning => Extrude(Outline.Rounded(0.02f,
        (0.2f, 0.5f), (-0.3f, -0.08f), (-0.02f, -0.08f), (-0.2f, -0.5f), (0.3f, 0.1f), (0.02f, 0.1f)), 0.14f)
        .Paint(Lemon).Glow(0.7f);

    /// <summary>
    /// One arm with a pair of twigs, repeated every 60 degrees. It reaches 0.9, so as a badge at a
    /// scale of 0.25 it ends at 0.225 before the tube's own thickness.
    /// </summary>
    private static Model Snowflake => Group(
        Tube([(0, 0, 0), (0, 0.9f, 0)], 0.1f, 6, 1), Tube([(0, 0.5f, 0), (0.24f, 0.72f, 0)], 0.08f, 6, 1).Mirrored())
        .Around(6).Paint(White).Glow(0.6f);

    /// <summary>
    /// The tallest stack stands furthest back, so the shorter ones and the gem in front stay
    /// visible.
    /// </summary>
    private static Model Hoard => Group(
        Coins(6).At(0.15f, 0, 0.25f), Coins(3).At(0.42f, 0, -0.1f), Coins(2).At(-0.3f, 0, -0.25f),
        Gem(Magenta).Turned(z: 20).At(0.1f, 0.2f, -0.5f));

    private static Model Star(Color color) => Extrude(Outline.Star(0.29f, 0.15f, corner: 0.04f), 0.12f, 0.05f).Paint(color);

    /// <summary>
    /// Eight flat sides, widest at 0.25 just above the middle, with a flat top tilted by 12
    /// degrees.
    /// </summary>
    private static Model Gem(Color color) => Lathe(Profile.Straight((0, -0.24f), (0.25f, 0.06f), (0.15f, 0.19f), (0, 0.19f)), 8)
        .Faceted().Gradient(color.Darker(0.15f), color.Lighter(0.4f)).Gloss().Glow(0.3f).Turned(x: -12);

    /// <summary>
    /// Each coin lies 0.115 above the last and is nudged sideways by at most 0.035, so that the
    /// stack looks piled by hand.
    /// </summary>
    private static Model Coins(int count) => Repeat(count, i => Disc(0.27f, 0.11f, 14)
        .Paint(i % 2 == 0 ? Sun : Gold).Gloss().Glow(0.3f).At(MathF.Sin(i * 2.4f) * 0.035f, 0.06f + i * 0.115f));

    /// <summary>
    /// The foot is centred on the origin and the tip points along +y, so moving it up and turning
    /// it about the axle makes it point outward.
    /// </summary>
    private static Model Spike(float width, float height) =>
        Extrude(Outline.Rounded(0.07f, (-width / 2, 0), (width / 2, 0), (0, height)), 0.2f, 0.08f, 2);

    private static Model Petal(float halfWidth, float halfLength) =>
        Ellipsoid(halfWidth, halfLength, 0.1f, 16).Gloss(0.6f).Glow(0.25f);

    private static Model Frond(float length) => Leaf(length, length * 0.36f, curl: 20).Glow(0.25f);

    /// <summary>
    /// The petals reach out to 0.45, so the 0.55 scale used for a badge brings the flower just
    /// inside the hub's 0.25.
    /// </summary>
    private static Model Flower(Color petals, Color heart) =>
        Petal(0.18f, 0.22f).Paint(petals).At(y: 0.23f).Around(5).With(Sphere(0.12f, 12).Paint(heart).At(z: -0.08f));

    // Sprouts from behind the rim on either side of the pointer.
    private static Model Shoulders(Model part) => part.At(0, 2.32f, 0.4f).Turned(z: -38).Mirrored();

    // A tall and a small one at each side of the stage.
    private static Model Props(Ingredient left, Ingredient leftSmall, Ingredient right, Ingredient rightSmall) => Group(
        Standing(left, 0.56f, -2.02f, -0.1f), Standing(leftSmall, 0.36f, -1.5f, -0.45f),
        Standing(right, 0.56f, 2.02f, -0.1f), Standing(rightSmall, 0.36f, 1.5f, -0.45f));

    /// <summary>
    /// The lift by the prop's height comes before the scaling, so it shrinks with the prop. Only
    /// then is the result set on the floor.
    /// </summary>
    private static Model Standing(Ingredient prop, float scale, float x, float z) =>
        prop.Fresh.At(y: prop.Height).Scaled(scale).At(x, WheelShapes.FloorY, z);
}
