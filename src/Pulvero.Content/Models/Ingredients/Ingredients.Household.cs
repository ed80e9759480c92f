/*
 * Models household objects as ingredients, each a Group of simple solids that touch or overlap at
 * matched coordinates. The viewer looks from the negative z side, so labels, keys and printed
 * marks sit at a z near or just past the front of the surface they belong to. Keyboard and
 * DollarStack are laid out landscape and turned by 90 degrees at the end, so their inner
 * coordinates are those before the turn. Sizes are plain numbers with nothing to link them: when a
 * body is resized, its marks have to be moved by hand.
 */
using static Pulvero.Game.Vegetable;

namespace Pulvero.Content;

public static partial class Ingredients
{
    /// <summary>
    /// The core's profile repeats its first point to close the ring, and at 0.51 it stands 0.01 out
    /// of the paper at both ends. The hanging sheet is 1.1 tall and centred at y -0.55, so its top
    /// edge meets the roll's axis height; at z -0.562 with depth 0.04 its front lies at -0.582,
    /// just clear of the roll's radius of 0.58.
    /// </summary>
    public static readonly Ingredient ToiletPaper = new("ToiletPaper", Group(
        Group(
            Lathe(Profile.Rounded(0.06f, (0.22f, -0.5f), (0.58f, -0.5f), (0.58f, 0.5f), (0.22f, 0.5f)), 28, 2)
                .Paint(Palette.White),
            Lathe(Profile.Straight((0.19f, -0.51f), (0.24f, -0.51f), (0.24f, 0.51f), (0.19f, 0.51f), (0.19f, -0.51f)), 16)
                .Gradient(Palette.Wood, Palette.Chocolate, Palette.Caramel),
            Torus(0.35f, 0.01f, 20, 3).With(Torus(0.46f, 0.01f, 20, 3)).Paint(Palette.Steel).At(y: 0.5f)).Turned(z: -90),
        Group(
            RoundedBox(0.94f, 1.1f, 0.04f, 0.02f, 1).Paint(Palette.White),
            Plate(Palette.Steel, 0.08f, 0.025f, 0.05f, 0.01f).Row(7, x: 0.13f).At(y: 0.12f),
            Extrude(Outline.Heart(0.2f), 0.05f, 0, 2).Paint(Palette.Sky.Lighter()).Row(3, x: 0.28f).At(y: -0.22f))
            .At(0, -0.55f, -0.562f)).Gloss(0.1f).Glow(0.25f).Turned(y: 36))
    {
        Title = "Toilet Paper",
        Juice = Color.Hex(0xE9F0FF),
        Flesh = Palette.White,
        Height = 1.65f,
        View = new(4, 14, 0),
        Category = Category.Professor,
        Toughness = 0.85f,
    };

    /// <summary>
    /// Faceted has to come before EachVertex, which tints by the normal: with one normal per flat,
    /// each side gets a single shade. The lead is a Band from -1, below the model, up to 0.22, so
    /// the very tip is included.
    /// </summary>
    public static readonly Ingredient Pencil = new("Pencil", Group(
        Lathe(Profile.Straight((0, 0.52f), (0.27f, 0.52f), (0.27f, 1.6f), (0, 1.6f)), 6).Faceted().Paint(Palette.Sun)
            .EachVertex(v => v with { Color = v.Color.Mixed(Palette.Orange, v.Normal.X * 0.7f) }).Gloss(0.7f),
        Lathe(Profile.Straight((0, 0), (0.025f, 0.015f), (0.255f, 0.53f), (0, 0.6f)), 18).Paint(Palette.Sand)
            .Band(Palette.Charcoal, -1, 0.22f),
        Cylinder(0.26f, 0.4f, 0.14f, 18, 4).Paint(Palette.Pink).At(y: 1.7f),
        Cylinder(0.275f, 0.24f, sides: 18).With(Torus(0.27f, 0.028f, 18, 5).Row(3, y: 0.09f).At(y: 0.12f))
            .Paint(Palette.Silver).Gloss().At(y: 1.56f)))
    {
        Juice = Color.Hex(0xF2B632),
        Flesh = Palette.Sand,
        Height = 2,
        View = new(0, 8, 42),
        Category = Category.Professor,
        Pace = Pace.FastStart,
    };

    /// <summary>
    /// The heights overlap (cap from 1.26 under a body top of 1.3, nozzle from 1.46 under 1.48),
    /// which leaves no gaps. Flattening the body puts its front near 0.52 * 0.62 = 0.32, the z at
    /// which the drop is placed.
    /// </summary>
    public static readonly Ingredient Glue = new("Glue", Group(
        Lathe(Profile.Rounded(0.14f, (0, 0), (0.52f, 0), (0.52f, 1.06f), (0.2f, 1.3f), (0, 1.3f)), 28, 3, squareness: 0.55f)
            .Paint(Palette.White).Band(Palette.Sky, 0.2f, 0.92f).Scaled(1, 1, 0.62f),
        Lathe(Profile.Rounded(0.03f, (0, 1.26f), (0.26f, 1.26f), (0.26f, 1.48f), (0, 1.48f)), 36, 1, 12).Paint(Palette.Tangerine),
        Lathe(Profile.Rounded(0.04f, (0.16f, 1.46f), (0.13f, 1.62f), (0.05f, 1.96f), (0, 1.96f)), 12, 2).Paint(Palette.Orange),
        Tube([(0, 1.97f, 0, 0.05f), (0.1f, 1.97f, 0, 0.04f), (0.18f, 1.78f, 0, 0.075f)], 8).Paint(Palette.White),
        Lathe(Profile.Smooth((0, 0), (0.19f, 0.17f), (0.1f, 0.38f), (0, 0.54f)), 14, 3).Scaled(1, 1, 0.3f).Paint(Palette.White)
            .At(y: 0.3f, z: -0.32f)).Gloss(0.8f))
    {
        Juice = Color.Hex(0xDDF5F2),
        Flesh = Palette.Cream,
        Height = 1.55f,
        Crown = 0.22f,
        View = new(14, 10, 22),
        Category = Category.Professor,
        Toughness = 1.15f,
        Pace = Pace.SlowStart,
    };

    /// <summary>
    /// Row centres its copies, and keys of 0.18 at a pitch of 0.225 leave gaps of 0.045. The
    /// offsets make the four rows end at x = ±0.8775: seven keys moved by 0.1125 reach 0.7875 +
    /// 0.09, and the wide key, 0.405 = two keys and a gap, ends at 0.675 + 0.2025.
    /// </summary>
    public static readonly Ingredient Keyboard = new("Keyboard", Group(
        RoundedBox(2, 0.94f, 0.16f, 0.08f).Paint(Palette.Slate),
        Keycap(0.18f, Palette.Cream).Row(7, x: 0.225f).At(0.1125f, 0.31f), Keycap(0.18f, Palette.Coral).At(-0.7875f, 0.31f),
        Keycap(0.18f, Palette.Cream).Row(6, x: 0.225f).At(-0.225f, 0.1f), Keycap(0.405f, Palette.Teal).At(0.675f, 0.1f),
        Keycap(0.18f, Palette.Cream).Row(8, x: 0.225f).At(y: -0.11f),
        Keycap(0.85f, Palette.Sun).At(y: -0.32f), Keycap(0.18f, Palette.Lilac).Row(2, x: 0.225f).At(0.675f, -0.32f).Mirrored())
        .Turned(z: 90))
    {
        Juice = Color.Hex(0x7C86C2),
        Flesh = Palette.Teal,
        Height = 2,
        View = new(14, 0, 68),
        Category = Category.Professor,
        Pace = Pace.Bumpy,
    };

    /// <summary>
    /// The notes lie 0.08 apart from z -0.16 to 0.16. The turn is multiplied by i, so the front
    /// note, i = 0, stays straight and the plate and buttons at about z -0.2 line up with it. The
    /// paper band is 0.5 deep, so the sign at -0.255 lies on its front.
    /// </summary>
    public static readonly Ingredient DollarStack = new("DollarStack", Group(
        Repeat(5, i => RoundedBox(1.8f, 0.94f, 0.075f, 0.02f, 1).Paint(i % 2 == 0 ? Palette.Leaf.Darker(0.1f) : Palette.Mint)
            .Turned(z: 2.5f * i * Noise.Hash(i)).At(z: 0.08f * i - 0.16f)),
        Plate(Palette.Mint.Mixed(Palette.Lime, 0.3f), 1.6f, 0.74f, 0.03f, 0.2f).At(z: -0.2f),
        Button(Palette.Leaf, 0.12f, 0.03f, 10).At(0.6f, 0, -0.215f).Mirrored(),
        RoundedBox(0.62f, 1.06f, 0.5f, 0.04f, 2).Paint(Palette.Butter),
        Group(
            Tube([(0.15f, 0.17f, 0), (0, 0.23f, 0), (-0.15f, 0.12f, 0), (0, 0, 0), (0.15f, -0.12f, 0), (0, -0.23f, 0),
                (-0.15f, -0.17f, 0)],
                0.052f, 6, 3),
            Capsule(0.032f, 0.72f, 6)).Paint(Palette.Forest).At(z: -0.255f)).Turned(z: 90))
    {
        Title = "Cash",
        Juice = Color.Hex(0x58C472),
        Flesh = Palette.Mint,
        View = new(20, -8, 74),
        Category = Category.Professor,
    };

    private static Model Keycap(float width, Color color) =>
        Extrude(Outline.Rectangle(width, 0.17f, 0.03f), 0.14f, 0.02f, 1).Paint(color).At(z: -0.09f);
}
