/*
 * Models the garnishes for the rim of a glass, each built anew by a method without state. Layers
 * of a slice get thicker towards the core, so that each one shows on both faces. Plates, Wedge,
 * Segments and Seed make the fruit, and Pick puts a top on a stick. The last At of a piece moves
 * it so that the origin falls where it meets the rim.
 */
using static Pulvero.Content.Fittings;
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

/// <summary>Garnishes that sit on a rim. They get turned about the glass, so both faces are finished.</summary>
internal static class Slices
{
    /// <summary>
    /// The same count is given twice inside Citrus, so the segments fill the whole circle.
    /// </summary>
    public static Model LemonWheel() => Citrus(Sun, Lemon, 8).At(-0.12f, 0.1f);

    /// <summary>
    /// Five of ten segments make the half circle. They are made at 0 to 144 degrees, and the turn
    /// by -72 centres them on the upright wedge before the whole piece is tilted.
    /// </summary>
    public static Model OrangeWedge() => Wedge(0.62f, 180, (Tangerine, 1), (Cream, 0.9f))
        .With(Segments(0.62f, Orange, 10, 5).Turned(z: -72)).Turned(z: 40).At(0.04f, -0.04f);

    /// <summary>
    /// The plates grow from 0.12 to 0.17 in depth as they shrink, and the seeds at 0.2 stand out
    /// beyond them.
    /// </summary>
    public static Model KiwiWheel() => Group(
        Plate(0.48f, Bark, 0.12f), Plate(0.44f, Lime, 0.14f), Plate(0.27f, PearGreen, 0.15f), Plate(0.14f, Butter, 0.17f),
        Repeat(11, i => Seed(0.026f).At(y: 0.25f).Turned(z: i * 360f / 11))).Glow(0.5f).At(-0.12f, 0.1f);

    /// <summary>
    /// The gold lines are stretched seven times in depth, to about 0.22, so they come through the
    /// wedge, which is 0.18 at its thickest. The leaves fan out about their base first and are then
    /// lifted to the rind.
    /// </summary>
    public static Model Pineapple() => Group(
        Wedge(0.7f, 80, (Caramel, 1), (Lemon, 0.88f), (Butter, 0.3f)),
        Repeat(4, i => Capsule(0.016f, 0.3f, 4).Scaled(1, 1, 7).Paint(Gold).At(y: 0.42f).Turned(z: 17 * i - 25)),
        Repeat(3, i => Shapes.Leaf(0.65f, 0.22f, 10).Turned(z: 28 * i - 28).At(y: 0.6f))).Turned(z: 30).At(0.08f, -0.18f);

    /// <summary>
    /// Seeds alternate between two rows and spread from -20 to 20 degrees, well inside the 31
    /// degrees on either side of the middle.
    /// </summary>
    public static Model Watermelon() => Wedge(0.95f, 62, (Forest, 1), (Mint, 0.91f), (Coral, 0.82f))
        .With(Repeat(5, i => Seed(0.034f).At(y: i % 2 == 0 ? 0.62f : 0.42f).Turned(z: 10 * i - 20)))
        .Turned(z: 32).At(0.12f, -0.25f);

    /// <summary>
    /// The tint grows with the distance from the centre: it starts at about 0.17 and reaches 0.42
    /// at radius 0.52. The stamen runs from z 0.3 to -0.3, so it shows from both sides.
    /// </summary>
    public static Model Hibiscus() => Group(
        Flower(0.52f, Magenta, Sun).Tint(Blossom, p => p.Length() * 1.2f - 0.2f),
        Tube([(0, 0, 0.3f), (0, 0, 0), (-0.08f, 0.14f, -0.3f)], 0.035f, 5).Paint(Sun), Stud(0.15f, Sun).At(z: 0.06f),
        Repeat(2, i => Shapes.Leaf(0.8f, 0.4f, 5).Turned(z: 35 + 80 * i))).At(-0.1f, 0.15f);

    /// <summary>
    /// Seeds are kept below height 0.24, which leaves the top free for the six leaves.
    /// </summary>
    public static Model Strawberry() =>
        Lathe(Profile.Smooth((0, -0.42f), (0.2f, -0.26f), (0.36f, 0.14f), (0, 0.36f)), 18, 5).Paint(Red).Gloss()
        .Scatter(Ellipsoid(0.026f, 0.022f, 0.04f, 4).Paint(Butter), 34, p => p.Y < 0.24f)
        .With(Shapes.Leaf(0.36f, 0.2f, 40, 3).Turned(x: 68).At(y: 0.33f).Ring(6)).Turned(z: 22).At(-0.08f, 0.16f);

    /// <summary>
    /// Both stems end at (-0.12, 0.75), where the leaf covers the join, so a change to one end
    /// means a change to the others.
    /// </summary>
    public static Model Cherries() => Group(
        Sphere(0.24f, 14).Paint(Crimson).Gloss().At(-0.26f, -0.12f), Sphere(0.23f, 14).Paint(Red).Gloss().At(0.17f, 0.1f),
        Tube([(-0.26f, 0.05f, 0), (-0.26f, 0.45f, 0), (-0.12f, 0.75f, 0)], 0.028f, 5).Paint(Forest),
        Tube([(0.17f, 0.25f, 0), (0.07f, 0.55f, 0), (-0.12f, 0.75f, 0)], 0.028f, 5).Paint(Forest),
        Shapes.Leaf(0.45f, 0.26f).Turned(z: 70).At(-0.12f, 0.74f));

    /// <summary>
    /// Ten rays, 36 degrees apart, alternate between short lemon ones and long tangerine ones.
    /// </summary>
    public static Model Sparkler() => Pick(Silver, Group(
        Star(0.36f, Sun, 0.14f), Star(0.2f, Butter, 0.18f),
        Repeat(10, i => Capsule(0.028f, i % 2 == 0 ? 0.14f : 0.24f, 5).Paint(i % 2 == 0 ? Lemon : Tangerine)
            .At(y: 0.47f).Turned(z: 36 * i)))
        .Glow(0.6f));

    /// <summary>
    /// The fourth number of each point is the radius, so the pod swells a little and then runs to a
    /// thin tip.
    /// </summary>
    public static Model Chili() => Group(
        Tube([(0, 0.5f, 0, 0.16f), (-0.14f, 0.12f, 0, 0.17f), (-0.2f, -0.25f, 0, 0.11f), (-0.45f, -0.48f, 0, 0.03f)])
            .Paint(Red).Gloss(),
        Tube([(0.02f, 0.57f, 0, 0.14f), (0.07f, 0.74f, 0, 0.05f), (0.2f, 0.84f, 0, 0.04f)], 8).Paint(Palette.Leaf));

    /// <summary>
    /// Ring(2) repeats the iris and pupil on the back, so the eye looks out whichever way it is
    /// turned.
    /// </summary>
    public static Model Eyeball() => Pick(Plum, Sphere(0.3f).Gloss().With(
        Group(Stud(0.19f, Lime).At(z: -0.21f), Stud(0.1f, Ink).At(z: -0.29f)).Ring(2),
        Extrude(Outline.Polygon((0.2f, 0.1f), (0.52f, 0.32f), (0.75f, -0.05f), (0.56f, 0.02f), (0.47f, -0.14f), (0.36f, -0.04f),
            (0.2f, -0.15f)), 0.05f, 0).Paint(Purple).Mirrored()));

    /// <summary>
    /// Clamping the wave flattens it into eight teeth: the radius stays between 0.37 and 0.51, with
    /// steep flanks between. The 64 points give eight to a tooth.
    /// </summary>
    public static Model Cog() => Group(
        Extrude(Outline.Polar(angle => 0.44f + Math.Clamp(0.2f * MathF.Cos(angle * 8), -0.07f, 0.07f), 64), 0.14f, 0, 1)
            .Paint(Gold).Glow(0.4f),
        Plate(0.26f, Copper, 0.18f), Plate(0.13f, Aqua, 0.22f).Glow()).Gloss().At(-0.12f, 0.1f);

    /// <summary>
    /// A side branch is tilted about its lower part first and then lifted to 0.3 on the arm. The
    /// middle plate joins after the ice paint, so it keeps its own colour.
    /// </summary>
    public static Model Snowflake() => Repeat(6, i => Group(
        Capsule(0.05f, 0.58f, 6).At(y: 0.27f), Capsule(0.04f, 0.26f, 5).At(y: 0.1f).Turned(z: 50).At(y: 0.3f).Mirrored())
            .Turned(z: 60 * i))
        .Paint(Ice).With(Plate(0.14f, Aqua, 0.14f)).Gloss().Glow(0.3f).At(-0.12f, 0.16f);

    /// <summary>
    /// The bones are painted as a group, and the head and eye are added afterwards to escape that
    /// paint. Each is deeper than the one it lies on, 0.16, 0.19 and 0.21, so the eye shows on both
    /// faces.
    /// </summary>
    public static Model Fishbone() => Group(
        Capsule(0.04f, 1, 6),
        Repeat(3, i => Tube([(-0.22f, -0.08f, 0), (0, 0, 0), (0.22f, -0.08f, 0)], 0.035f, 5, 3).At(y: 0.17f * i - 0.16f)),
        Extrude(Outline.Regular(3, 0.24f), 0.08f, 0.02f, 2).At(y: -0.5f)).Paint(Bone)
        .With(Extrude(Outline.Regular(3, 0.36f, 0.18f), 0.16f).Paint(Teal).At(y: 0.48f), Plate(0.09f, White, 0.19f).At(y: 0.5f),
            Plate(0.04f, Ink, 0.21f).At(y: 0.5f)).Turned(z: 28).At(-0.1f, 0.3f);

    /// <summary>Something on a stick that leans out over the rim.</summary>
    public static Model Pick(Color stick, Model top) =>
        Capsule(0.028f, 1.15f, 6).Paint(stick).At(y: 0.1f).With(top.At(y: 0.62f)).Turned(z: 24).At(0.05f);

    /// <summary>Goes right through the slice, to show on both faces.</summary>
    private static Model Seed(float radius) => Extrude(Outline.Circle(radius, 8), 0.2f, 0).Scaled(1, 1.7f, 1).Paint(Ink);

    private static Model Citrus(Color peel, Color flesh, int count) =>
        Group(Plate(0.5f, peel, 0.12f), Plate(0.44f, Cream, 0.14f), Segments(0.5f, flesh, count, count)).Glow(0.55f);

    private static Model Segments(float radius, Color color, int toCircle, int count)
    {
        // Half the width of a segment at its outer edge, less 0.02 for a gap to its neighbour. For
        // the lemon, with radius 0.5 and eight to the circle: 0.39 * 0.414 - 0.02 is about 0.14.
        var half = radius * 0.78f * MathF.Tan(MathF.PI / toCircle) - 0.02f;
        var segment = Extrude(
            Outline.Rounded(0.07f, (0, 0.05f), (half, radius * 0.78f), (-half, radius * 0.78f)), 0.2f, 0.02f, 2);
        return Repeat(count, i => segment.Turned(z: i * 360f / toCircle)).Paint(color).Gloss().Glow(0.55f);
    }

    /// <summary>A sector that opens upward, in layers from the rind to the core.</summary>
    private static Model Wedge(float size, float angle, params (Color Color, float Reach)[] layers) => Repeat(layers.Length, i =>
    {
        // Eleven points spread evenly about 0.25 of a turn, which is straight up. An angle of 180
        // runs from 0 to 0.5.
        var arc = Enumerable.Range(0, 11)
            .Select(n => Paths.OnCircle(0.25f + angle / 360 * (n / 10f - 0.5f)) * size * layers[i].Reach);
        // Each inner layer is 0.02 deeper and its point 0.005 lower than the one before, so it
        // stands out on both faces and at the tip. Layers must therefore be listed from the rind
        // inward.
        return Extrude(Outline.Polygon([(0, -0.005f * (i + 1)), .. arc.Select(p => (p.X, p.Y))]), 0.14f + 0.02f * i, 0.015f, 1)
            .Paint(layers[i].Color).Glow(0.55f);
    });
}
