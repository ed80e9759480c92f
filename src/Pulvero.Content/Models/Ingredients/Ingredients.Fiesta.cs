/*
 * Defines Corn and Taco, two guest ingredients made of many small repeated parts. A part is first
 * shaped and placed on one side of the axis and then turned or copied round it, so steps that
 * depend on its position have to come before that.
 */
using static Pulvero.Game.Vegetable;

namespace Pulvero.Content;

public static partial class Ingredients
{
    /// <summary>
    /// Kernel rows narrow with the core: x is 0.32 in row 0, about 0.29 in row 5 and 0.12 in row 9.
    /// Odd rows are turned by 6 of the 36 degrees between kernels. Deform draws a leaf's foot in
    /// along z, which works only before Ring.
    /// </summary>
    public static readonly Ingredient Corn = new("Corn", Group(
        Lathe(Profile.Smooth((0, 0.15f), (0.32f, 0.4f), (0.33f, 1.2f), (0.2f, 1.8f), (0, 1.92f)), 10, 2).Paint(Palette.Orange),
        Repeat(10, row => Dome.Scaled(0.1f, 0.125f, 0.12f).At(y: -0.04f).Turned(z: -90)
            .Paint(row % 2 == 0 ? Palette.Sun : Palette.Sun.Mixed(Palette.Lemon)).Gloss(0.8f)
            .At(0.32f - 0.2f * MathF.Pow(row / 9f, 3.5f), 0.55f + row * 0.145f).Ring(10).Turned(y: row % 2 * 6)),
        Leaf(1.25f, 0.55f, 30, 7).Turned(x: 4).At(y: 0.1f, z: 0.33f)
            .Deform(p => p with { Z = p.Z * Num.SmoothStep(-0.25f, 0.45f, p.Y) })
            .Ring(4).Turned(y: 45),
        Cylinder(0.13f, 0.3f, sides: 8).Paint(Palette.PearGreen).At(y: -0.05f)))
    {
        Juice = Color.Hex(0xFFD43B),
        Flesh = Palette.Butter,
        Height = 2,
        View = new(0, 6, 34),
        Rots = true,
        Category = Category.Adolfo,
        Source = IngredientSource.Guest,
        Pace = Pace.Bumpy,
    };

    /// <summary>
    /// Both shells are half circles, as i / 32 and i / 24 end at one half. They lean apart from the
    /// fold, which a capsule of 1.76, twice the radius, covers. Fillings fan out from -72 to 72
    /// degrees, and the last turn stands the fold upright.
    /// </summary>
    public static readonly Ingredient Taco = new("Taco", Group(
        Extrude(new Outline(_ => Enumerable.Range(0, 17).Select(i => Paths.OnCircle(i / 32f) * 0.88f)), 0.08f, 0.03f, 2)
            .Divided(0.5f).Gradient(Palette.Gold, Palette.Sun.Lighter(0.2f)).Glow(0.35f)
            .Scatter(Pip(Palette.Caramel, 0.028f, 0.028f, 5), 12, where: p => p.Z < -0.035f && p.Y > 0.1f && p.Length() < 0.75f)
            .Turned(x: -13).At(z: -0.07f).With(Plate(Palette.Gold, 1.6f, 0.1f, 0.1f)),
        Extrude(new Outline(_ => Enumerable.Range(0, 13).Select(i => Paths.OnCircle(i / 24f) * 0.88f)), 0.08f, 0.03f, 1)
            .Paint(Palette.Gold).Turned(x: 15).At(z: 0.07f),
        Capsule(0.12f, 1.76f, 8).Paint(Palette.Gold).Turned(z: 90),
        Repeat(9, i => Group(
            Sphere(0.17f, 6).Paint(Palette.Chocolate).At(y: 0.76f, z: 0.02f),
            Ellipsoid(0.19f, 0.15f, 0.08f, 7).Paint(i % 2 == 0 ? Palette.Leaf : Palette.Lime).At(y: 0.9f, z: -0.07f),
            i % 2 == 0 ? RoundedBox(0.05f, 0.3f, 0.05f, 0.02f, 1).Paint(Palette.Lemon).At(0.1f, 0.95f, 0.04f)
                : Sphere(0.115f, 7).Paint(Palette.Red).Gloss().At(y: 0.9f, z: -0.14f)).Turned(z: 18 * i - 72)))
        .At(y: -0.3f).Turned(z: 90))
    {
        Juice = Color.Hex(0xD97B2E),
        Flesh = Palette.Bark,
        View = new(-12, 0, 72),
        Category = Category.Adolfo,
        Source = IngredientSource.Guest,
        Pace = Pace.Shell,
    };
}
