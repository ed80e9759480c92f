/*
 * Builds the small furniture and goods of the bar. Block and Beaker are the common bases: crates,
 * fruit boxes and boards come from Block, the mixer and the drinks from Beaker. Parts are lifted
 * to put their foot at y = 0, so a caller can pass the height of a counter or floor straight to
 * At. CitrusWheel is the exception and is centred.
 */
using static Pulvero.Content.BeachProps;
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

/// <summary>The furniture and stock from which the bar's levels are put together. Each stands on the origin.</summary>
internal static class Fixtures
{
    /// <summary>
    /// The order matters: Bottles runs through it and starts again after six, while Huts indexes it
    /// directly for urns, drinks and fountain tiers.
    /// </summary>
    public static readonly Color[] Juices = [Orange, Coral, Lime, Lemon, Violet, Aqua];

    public static readonly Model Barrel =
        Lathe(Profile.Straight((0.7f, 0), (0.88f, 0.6f), (0.88f, 1.2f), (0.7f, 1.8f), (0, 1.8f)), 10)
        .Paint(Caramel).Layers(Slate, 0.35f, 2.3f, 2, 0.16f);

    public static readonly Model Torch = Group(
        Pole(0.11f, 3.6f).Paint(Bark), Lathe(Profile.Straight((0.12f, 3.3f), (0.4f, 4), (0, 4)), 8).Paint(Wood),
        Lathe(Profile.Smooth((0, 3.95f), (0.33f, 4.3f), (0, 5.1f)), 8, 2).Gradient(Lemon, Orange, Coral).Glow());

    /// <summary>
    /// The beaker stands on the base and ends at 0.65 + 0.8 * 1.1 = 1.53, so the lid at 1.5
    /// overlaps its rim.
    /// </summary>
    public static readonly Model Mixer = Group(
        Lathe(Profile.Straight((0.5f, 0), (0.36f, 0.65f), (0, 0.65f)), 8).Paint(Coral),
        Beaker(Orange).Scaled(1.3f, 1.1f, 1.3f).At(y: 0.65f),
        Pole(0.46f, 0.12f).Paint(Coral).At(y: 1.5f), Sphere(0.14f, 6).At(0, 0.3f, -0.42f)).Gloss(0.8f);

    /// <summary>
    /// The corner is capped at half the height: a plank 0.14 high gets 0.07 instead of 0.08.
    /// </summary>
    public static Model Block(float x, float y, float z, Color color, float corner = 0.08f) =>
        RoundedBox(x, y, z, MathF.Min(corner, y / 2), 1).Paint(color).Gloss(0.25f).At(y: y / 2);

    /// <summary>A slab whose corners are round in plan.</summary>
    public static Model Slab(float x, float y, float z, Color color, float corner) =>
        Extrude(Outline.Rectangle(x, z, corner), y, MathF.Min(0.1f, y / 3), corner > 1 ? 3 : 2).Paint(color).Turned(x: 90)
            .At(y: y / 2);

    /// <summary>
    /// Boards share the width evenly and give up 0.04 each for the gap: 7 boards over 6.2 are about
    /// 0.85 wide, the first centred at x = -2.66.
    /// </summary>
    public static Model Boards(int count, float width, float height, float depth, Color color, Color other) => Repeat(count, i =>
        Block(width / count - 0.04f, height, depth, i % 2 == 0 ? color : other, 0.05f)
            .At(x: width * ((i + 0.5f) / count - 0.5f)));

    /// <summary>
    /// The three bands are wider than the box by 0.03 of its size on each side, and run from 0.01
    /// to 1.01 of its height.
    /// </summary>
    public static Model Crate(float size) => Block(size, size, size, Caramel)
        .With(Block(size * 1.06f, size * 0.24f, size * 1.06f, Wood, 0.03f).Row(3, y: size * 0.38f).At(y: size * 0.39f));

    public static Model FruitBox(Color fruit) => Block(1.7f, 0.6f, 1.2f, Wood)
        .With(Sphere(0.32f, 7).Paint(fruit).Row(3, x: 0.5f).At(0, 0.7f, -0.2f),
            Sphere(0.32f, 7).Paint(fruit).Row(2, x: 0.5f).At(0, 0.85f, 0.2f));

    public static Model Drink(Color juice) => Beaker(juice).With(Pole(0.045f, 0.6f).Turned(z: -18).At(0.05f, 0.7f));

    public static Model Bottles(int count, float step) => Repeat(count, i =>
        Lathe(Profile.Straight((0.24f, 0), (0.24f, 0.55f), (0.09f, 0.75f), (0.09f, 1), (0, 1)), 6)
            .Paint(Juices[i % Juices.Length])
            .Gloss().Glow(0.3f).At(x: (i - (count - 1) / 2f) * step));

    public static Model Urn(Color juice, Color metal) => Group(
        Pole(0.45f, 0.35f).Paint(metal), Sphere(0.62f, 10).Paint(juice).Glow(0.35f).At(y: 0.85f),
        Cone(0.42f, 0.4f, 8, 1).Paint(metal).At(y: 1.35f)).Gloss();

    /// <summary>
    /// The height is that of the cushion's top. The leg ends 0.2 below it, inside the cushion,
    /// which is 0.36 thick; a height of 0.35 or less would fold the leg's profile back on itself.
    /// </summary>
    public static Model Stool(Color cushion, Color leg, float height) => Group(
        Lathe(Profile.Straight((0.5f, 0), (0.13f, 0.15f), (0.13f, height - 0.2f)), 8).Paint(leg),
        Cylinder(0.72f, 0.36f, 0.16f, 10, 1).Paint(cushion).At(y: height - 0.36f));

    /// <summary>
    /// The leaf is tilted before Ring copies it, so that the five lean in five directions; their
    /// feet at 1 are hidden below the pot's filling at 1.15.
    /// </summary>
    public static Model Planter(Color pot) => Lathe(Profile.Straight((0.5f, 0), (0.8f, 1.2f), (0, 1.15f)), 8).Paint(pot)
        .With(Leaf(1.7f, 0.7f, 70, 3).Turned(x: 12).Ring(5).At(y: 1));

    /// <summary>An orange wheel that faces the viewer, centred on the origin.</summary>
    public static Model CitrusWheel(Color peel) => Group(
        Disc(1, 0.24f, 16, 1).Paint(peel), Pole(0.87f, 0.14f).Paint(Cream),
        Lathe(Profile.Straight((0.78f, 0.16f), (0.08f, 0.16f)), 2, sweep: 38).Paint(peel.Lighter()).Ring(8)).Glow(0.5f)
            .Turned(x: -90);

    private static Model Beaker(Color juice) =>
        Lathe(Profile.Straight((0.22f, 0), (0.32f, 0.8f), (0, 0.78f)), 8).Paint(juice).Band(Ice, 0.65f, 1).Gloss();
}
