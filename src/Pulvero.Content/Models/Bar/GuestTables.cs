/*
 * Builds the eight looks of a guest table, which BarLevels scales by Size and turns into
 * templates. Levels puts finished groups together: from the third on there is a table with two
 * seats, while shade, rug, plant and floor are added or swapped. Parts that need a colour are
 * methods, and the fixed ones are fields built once. Makeshift reads Seat while the class is
 * initialised, so Seat must stay above it.
 */
using static Pulvero.Content.BeachProps;
using static Pulvero.Content.Fixtures;
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

/// <summary>A table for guests, from a plot that is only pegged out to a lounge on its own deck.</summary>
internal static class GuestTables
{
    /// <summary>Tables stand nearest to the camera, and at full size they would hide the bar.</summary>
    public const float Size = 0.78f;

    /// <summary>From the third level on, a seat 0.9 high stands here.</summary>
    public static readonly Vector3 Seat = new(-2.1f, 0, 0.4f);

    /// <summary>
    /// Twelve arcs of 17 degrees, one in every 30, make a dashed circle. The upright of the plus is
    /// 0.005 nearer to the viewer than the crossbar, so that their faces do not coincide.
    /// </summary>
    private static readonly Model Plot = Group(
        Torus(2.5f, 0.09f, 2, 4, sweep: 17).Ring(12).Paint(White).Glow(0.6f).At(y: 0.05f), Pole(0.1f, 1.6f).Paint(Bark),
        Group(Block(1.7f, 1.3f, 0.2f, Wood, 0.1f), Block(0.85f, 0.24f, 0.1f, Cream).At(0, 0.53f, -0.12f),
            Block(0.24f, 0.85f, 0.1f, Cream).At(0, 0.23f, -0.125f)).Turned(x: 12, z: -4).At(0, 1.1f, -0.2f));

    /// <summary>
    /// The barrel is 1.62 high, so the top set at 1.6 sinks in slightly and ends at 1.82, where
    /// Levels puts the drink.
    /// </summary>
    private static readonly Model Makeshift = Group(
        Barrel.Scaled(0.9f), Cylinder(1.35f, 0.22f, 0.08f, 14, 1).Paint(Wood).At(y: 1.6f),
        Crate(0.95f).Turned(y: 20).At(Seat).Mirrored());

    private static readonly Model Deck = Group(
        Boards(7, 6.2f, 0.2f, 5, Wood, Caramel), Torch.Scaled(0.8f).At(2.75f, 0.2f, 2.1f).Mirrored());

    /// <summary>Each level adds something large enough to be noticed from across the beach.</summary>
    public static Model[] Levels(Color color) =>
    [
        Plot,
        Makeshift.With(Drink(color).At(y: 1.82f)),
        Bistro(color),
        Group(Bistro(color), Shade(color)),
        Group(Bistro(color), Shade(color), Rug(color), Plant(Caramel)),
        Group(Bistro(color), Shade(color), Deck, Plant(color)),
        Group(Table(White, color), Armchairs(color), Shade(color), Deck, Plant(White)),
        Lounge(color),
    ];

    private static Model Bistro(Color color) => Group(Table(White, White), Stool(color, White, 0.9f).At(Seat).Mirrored());

    private static Model Shade(Color color) => Parasol(color).Scaled(0.9f, 1.1f, 0.9f).Turned(x: 8, z: -6).At(0.3f, 0, 0.9f);

    /// <summary>
    /// The discs all start at the ground, and the narrower ones are higher, 0.08, 0.11 and 0.14, so
    /// that the wider ones show as rings.
    /// </summary>
    private static Model Rug(Color color) => Group(
        Cylinder(3.3f, 0.08f, 0.03f, 20, 1).Paint(Sun), Cylinder(2.8f, 0.11f, 0.03f, 20, 1).Paint(Cream),
        Cylinder(2.3f, 0.14f, 0.03f, 20, 1).Paint(color.Lighter(0.5f))).Gloss(0.1f);

    private static Model Plant(Color pot) => Planter(pot).Scaled(0.8f).At(2.3f, 0.15f, -1.9f);

    /// <summary>
    /// The bulbs hang at radius 2.75, just inside the lower canopy's 2.9. Pole, canopies and bulbs
    /// form one group, so that they lean together.
    /// </summary>
    private static Model Lounge(Color color) => Group(
        Cylinder(3.7f, 0.16f, 0.06f, 20, 1).Paint(Gold),
        Cylinder(3.4f, 0.2f, 0.04f, 20, 1).Paint(color.Lighter(0.6f)).Gores(Cream, 5).Gloss(0.1f),
        Table(Gold, color), Armchairs(color), Plant(White),
        Group(Pole(0.1f, 7).Paint(Gold), Canopy(color, 2.9f).At(y: 5.5f), Canopy(Sun, 1.5f).At(y: 6.7f),
            Sphere(0.2f, 5).Paint(Butter).Glow().At(0, 5, 2.75f).Ring(7, sweep: 180).Turned(y: 90)).Turned(x: 8, z: -5)
                .At(0.3f, 0, 1.1f));

    /// <summary>
    /// The frame ends at 1.79 and the inlay at 1.83, so glasses set at 1.8 stand in it without a
    /// gap. The final move takes them along.
    /// </summary>
    private static Model Table(Color frame, Color top) => Group(
        Lathe(Profile.Straight((0.7f, 0), (0.16f, 0.4f), (0.16f, 1.6f)), 8).Paint(frame),
        Cylinder(1.3f, 0.24f, 0.1f, 16, 1).Paint(frame).At(y: 1.55f),
        Cylinder(1.1f, 0.05f, 0.02f, 16, 1).Paint(top).At(y: 1.78f), Drink(Orange).At(0.5f, 1.8f, -0.2f),
        Drink(Lime).At(-0.3f, 1.8f, -0.4f))
        .Gloss(0.7f).At(z: -0.5f);

    /// <summary>
    /// The chair is turned about its own middle before it goes to Seat; turned afterwards, it would
    /// swing round the table.
    /// </summary>
    private static Model Armchairs(Color color) => Group(
        Cylinder(0.9f, 0.9f, 0.25f, 10, 1).Paint(Cream).Band(color, 0, 0.5f),
        Ellipsoid(1.05f, 1.1f, 0.3f, 10).Paint(color).At(0, 1.3f, 0.8f)).Turned(y: -40).At(Seat).Mirrored();
}
