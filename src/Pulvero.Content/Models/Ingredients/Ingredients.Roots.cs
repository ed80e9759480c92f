/*
 * Builds root vegetables as ingredients, by lathe for the even ones and in Clay for the knobbly
 * ginger. Bulb shapes both onion and garlic, Rootlets gives both their roots, and Frond makes the
 * carrot's greens. Leaf groups use Repeat with an angle such as 28 - 28 * i, which fans three
 * copies evenly about the upright. Rootlets is a property that builds a new model on each read.
 */
using static Pulvero.Game.Vegetable;

namespace Pulvero.Content;

public static partial class Ingredients
{
    /// <summary>
    /// The ring marks follow the body's slope: at i = 0 the radius is 0.155 at y 0.38, and at i = 4
    /// it is 0.387 at y 1.42, close to the profile's radius there. A change to the profile can bury
    /// them or leave them floating.
    /// </summary>
    public static readonly Ingredient Carrot = new("Carrot", Lathe(Profile.Smooth(
            (0, 0), (0.09f, 0.1f), (0.24f, 0.7f), (0.37f, 1.35f), (0.41f, 1.72f), (0.28f, 1.94f), (0, 1.97f)), 20)
        .Gradient(Palette.Tangerine, Palette.Orange.Mixed(Palette.Tangerine, 0.3f)).Gloss(0.55f)
        .With(
            Repeat(5, i => Torus(0.155f + i * 0.058f, 0.018f, 7, 4, 75).Paint(Palette.Tangerine.Darker(0.2f))
                .Turned(y: i % 2 == 0 ? 15 : 85).At(y: 0.38f + i * 0.26f)),
            Repeat(3, i => Frond(i == 1 ? 0.75f : 0.62f).Turned(z: 28 - 28 * i).At(y: 1.9f))))
    {
        Juice = Color.Hex(0xFF7A24),
        Flesh = Color.Hex(0xFFAE4A),
        Height = 1.95f,
        Crown = 0.28f,
        View = new(Roll: 40),
        Rots = true,
        Category = Category.Vegetables,
        Source = IngredientSource.Starter,
    };

    /// <summary>
    /// The remainder is taken before the product, so i % 2 * 0.1f moves only the middle stalk, 0.1
    /// back from the viewer and out of the outer two's plane. The root tip reaches down to y -0.3.
    /// </summary>
    public static readonly Ingredient Beetroot = new("Beetroot", Lathe(Profile.Smooth(
            (0, -0.3f), (0.04f, -0.2f), (0.15f, 0.1f), (0.54f, 0.42f), (0.66f, 0.82f), (0.42f, 1.24f), (0, 1.34f)), 24)
        .Gradient(Palette.Magenta, Palette.Berry, Palette.Berry.Mixed(Palette.Magenta, 0.3f)).Gloss(0.7f)
        .With(Repeat(3, i => Group(
                Tube([(0, 0, 0, 0.075f), (0, 0.3f, -0.05f, 0.045f), (0, 0.72f, 0, 0.015f)], 6, 3).Paint(Palette.Magenta),
                Leaf(0.72f, 0.46f, 15).At(y: 0.22f)).Turned(z: 36 - 36 * i).At(y: 1.24f, z: i % 2 * 0.1f))))
    {
        Juice = Color.Hex(0xC21E6E),
        Flesh = Color.Hex(0xE0358A),
        Height = 1.65f,
        Crown = 0.33f,
        View = new(Roll: 28),
        Rots = true,
        Category = Category.Vegetables,
        Source = IngredientSource.Starter,
        Toughness = 1.05f,
    };

    /// <summary>
    /// No cloves means a smooth bulb, and the stripes come from Gores alone. The shoots' tips shift
    /// by -0.1, 0 and 0.1 as they fan out.
    /// </summary>
    public static readonly Ingredient Onion = new("Onion", Bulb(Profile.Smooth(
            (0, 0), (0.42f, 0.1f), (0.7f, 0.58f), (0.5f, 1.06f), (0.16f, 1.34f), (0.09f, 1.54f), (0, 1.56f)), 0)
        .Gradient(Palette.Copper, Palette.Gold.Mixed(Palette.Copper), Palette.Apricot)
        .Gores(Palette.Copper.Darker(0.14f), 12, 0.07f).Gloss(0.9f)
        .With(Rootlets, Repeat(3, i => Tube([(0, 0, 0, 0.06f), (0, 0.2f, 0, 0.06f), (0.1f * (i - 1), 0.42f, 0, 0.02f)], 6, 3)
            .Gradient(Palette.Lime, Palette.Leaf).Turned(z: 18 - 18 * i).At(y: 1.48f))))
    {
        Juice = Color.Hex(0xF2CE8F),
        Flesh = Color.Hex(0xFFF8E0),
        Height = 1.45f,
        Crown = 0.3f,
        Rots = true,
        Category = Category.Vegetables,
        Pace = Pace.Bumpy,
    };

    /// <summary>
    /// The 8 in SinPi must match the clove count given to Bulb. The lilac share is 0.8 at u = k/8
    /// and reaches 0 where |sin| is 0.5, a sixth of a clove away, so it stays in narrow lines.
    /// EachVertex follows Gradient because it mixes into the colour already there.
    /// </summary>
    public static readonly Ingredient Garlic = new("Garlic", Bulb(Profile.Smooth(
            (0, 0.06f), (0.42f, 0.04f), (0.74f, 0.46f), (0.52f, 0.92f), (0.17f, 1.2f), (0.12f, 1.56f), (0, 1.58f)), 8)
        .Gradient(Palette.Lilac.Lighter(0.35f), Palette.White, Palette.Cream, Palette.Sand)
        .EachVertex(v => v with
        {
            Color = v.Color.Mixed(Palette.Lilac.Darker(0.15f),
            0.8f - 1.6f * MathF.Abs(float.SinPi(v.Uv.X * 8)))
        })
        .With(Rootlets.At(y: 0.04f)))
    {
        Juice = Color.Hex(0xEFE4F5),
        Flesh = Color.Hex(0xFFFBE6),
        Height = 1.35f,
        Crown = 0.22f,
        Rots = true,
        Category = Category.Vegetables,
        Toughness = 0.9f,
    };

    /// <summary>
    /// Each side chain starts inside the main one, so the limbs join without a gap. Stain belongs
    /// to the Clay and has to come before ToModel. Its ball reaches up to y 0.26, and Layers starts
    /// at 0.34, so the rings stay off the pale end.
    /// </summary>
    public static readonly Ingredient Ginger = new("Ginger", new Clay(Palette.Wood.Lighter(0.15f), 0.35f, 0.08f)
        .Chain((-0.1f, 0.25f, 0, 0.25f), (0.02f, 0.7f, 0, 0.32f), (-0.04f, 1.15f, 0, 0.24f), (0.02f, 1.56f, 0, 0.21f))
        .Chain((0.1f, 0.7f, 0, 0.2f), (0.46f, 0.92f, -0.04f, 0.2f), (0.54f, 1.26f, -0.04f, 0.16f))
        .Chain((-0.1f, 0.86f, 0, 0.18f), (-0.46f, 1.02f, 0, 0.17f), (-0.52f, 1.26f, 0, 0.14f))
        .Ball(new(0.3f, 0.3f, -0.05f), 0.17f).Ball(new(-0.4f, 0.55f, -0.05f), 0.14f)
        .Stain(Palette.Butter.Mixed(Palette.Sun), end => end.Ball(new(-0.16f, 0.06f, -0.16f), 0.2f))
        .ToModel(900)
        .Layers(Palette.Caramel, 0.34f, 1.7f, 5, 0.11f))
    {
        Juice = Color.Hex(0xEBC15E),
        Flesh = Color.Hex(0xFFE88A),
        Height = 1.7f,
        View = new(Roll: 24),
        Rots = true,
        Category = Category.Vegetables,
        Toughness = 1.1f,
        Pace = Pace.Bumpy,
    };

    /// <summary>
    /// The roots start inside the bulb at y 0.06 and spread down to -0.11, so a bulb with a higher
    /// foot needs them moved up.
    /// </summary>
    private static Model Rootlets =>
        Tube([(0.05f, 0.06f, 0, 0.04f), (0.1f, -0.05f, 0, 0.035f), (0.17f, -0.11f, 0, 0.02f)], 5, 1).Paint(Palette.Sand).Ring(6);

    /// <summary>
    /// Five sides per clove give every clove the same vertex pattern: 8 cloves make 40 sides. With
    /// no cloves, 24 plain sides are used.
    /// </summary>
    private static Model Bulb(Profile profile, int cloves) => Lathe(profile, cloves > 0 ? cloves * 5 : 24, 3, cloves, 0.17f);

    /// <summary>
    /// Only the positions scale with length; the radii stay fixed and widen from 0.05 to 0.15, so
    /// the tip is the thick end.
    /// </summary>
    private static Model Frond(float length) =>
        Tube([(0, 0, 0, 0.05f), (0, length * 0.4f, 0, 0.08f), (0, length * 0.85f, 0, 0.15f)], 10)
        .Gradient(Palette.Leaf.Darker(0.15f), Palette.Leaf, Palette.Leaf.Mixed(Palette.Lime));
}
