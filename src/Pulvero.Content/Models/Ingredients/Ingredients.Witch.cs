/*
 * Models three witch's ingredients, each a group of simple shapes joined with its colours, size,
 * view and play settings in a static field. Parts overlap instead of meeting exactly, which hides
 * their joins. Bands and scatter limits are heights in a shape's own space, before it is turned or
 * moved, so they must change along with the profile they sit on.
 */
using static Pulvero.Game.Vegetable;

namespace Pulvero.Content;

public static partial class Ingredients
{
    /// <summary>
    /// The iris is drawn round the top pole, then turned 85 degrees to face front. Each band
    /// reaches the pole and covers the last, leaving dark teal from 0.52 to 0.55, aqua to 0.625 and
    /// ink above. Veins start 52 degrees from the pole, at a height of about 0.4 and so clear of
    /// the iris, and thicken towards the back. The highlight is placed after the turn, in final
    /// coordinates.
    /// </summary>
    public static readonly Ingredient Eyeball = new("Eyeball", Group(
        Sphere(0.66f, 24).Gradient(Palette.Blossom, Palette.White, Palette.White)
            .Band(Palette.Teal.Darker(), 0.52f, 1).Band(Palette.Aqua.Mixed(Palette.Teal), 0.55f, 1).Band(Palette.Ink, 0.625f, 1)
            .With(Repeat(8, i => Tube(t => Rotations.Euler(52 + 70 * t, 45 * i + 7 * MathF.Sin(t * 9 + i), 0)
                .Rotate(new(0, 0.655f, 0)),
                t => 0.006f + 0.018f * t, 8, 4).Paint(Palette.Coral))).Turned(x: -85),
        Button(Palette.White, 0.07f, 0.02f, 8).Glow().At(-0.12f, 0.18f, -0.625f),
        Tube([(0, -0.5f, 0.1f, 0.2f), (0.05f, -0.78f, 0.1f, 0.1f), (0.24f, -0.92f, 0.1f, 0.07f), (0.4f, -0.84f, 0.1f, 0.04f)], 8)
            .Paint(Palette.Coral)).Gloss())
    {
        Juice = Color.Hex(0x45E0CF),
        Flesh = Palette.Blossom,
        Height = 1.65f,
        View = new(12, 6, 20),
        Category = Category.Witch,
        Source = IngredientSource.Guest,
        Toughness = 0.9f,
    };

    /// <summary>
    /// The stem rises to 1.1, past the cap's underside at 1, so no gap shows between them. The
    /// height limits keep the spots off the cap's rim and its very tip.
    /// </summary>
    public static readonly Ingredient Toadstool = new("Toadstool", Group(
        Lathe(Profile.Smooth((0, 0), (0.27f, 0.12f), (0.19f, 0.5f), (0.16f, 1.1f)), 14, 3).Gradient(Palette.Lilac, Palette.Cream),
        Lathe(Profile.Rounded(0.03f, (0.1f, 0.64f), (0.32f, 0.6f), (0.15f, 0.82f)), 24, 2, 8, 0.16f).Paint(Palette.Cream),
        Lathe(Profile.Smooth((0, 1), (0.5f, 0.94f), (0.72f, 0.98f), (0.52f, 1.3f), (0.26f, 1.66f), (0, 1.78f)), 24, 3)
            .Gradient(Palette.Purple, Palette.Magenta).Gloss(0.9f)
            .Scatter(Pip(Palette.Butter, 0.1f, 0.1f, 8).Glow(0.4f), 15, where: p => p.Y is > 1.08f and < 1.68f, vary: 0.6f)))
    {
        Juice = Color.Hex(0xD33DC4),
        Flesh = Palette.Lilac,
        Height = 1.7f,
        Crown = 0.06f,
        View = new(0, 4, 16),
        Category = Category.Witch,
        Source = IngredientSource.Guest,
        Pace = Pace.FastStart,
    };

    /// <summary>
    /// The bands make the bottle look part full: violet liquid, a lilac surface from 0.84 to 0.9,
    /// and ice-coloured glass from there up. Bubbles stop at 0.78 to stay beneath that surface, so
    /// move these heights together. The star is centred at z -0.63, where the bottle is about 0.66
    /// in radius, so it is partly sunk and still stands out.
    /// </summary>
    public static readonly Ingredient Potion = new("Potion", Group(
        Lathe(Profile.Smooth((0, 0), (0.38f, 0.05f), (0.66f, 0.55f), (0.46f, 1.04f), (0.2f, 1.26f), (0.19f, 1.54f)), 24, 3)
            .Paint(p => Palette.Plum.Mixed(Palette.Violet, 0.2f + p.Y * 1.2f)).Band(Palette.Lilac, 0.84f, 0.9f)
            .Band(Palette.Ice, 0.9f, 2)
            .Gloss().Glow(0.2f)
            .Scatter(Pip(Palette.Lilac, 0.045f, 0.045f).Glow(0.6f), 14, where: p => p.Y is > 0.15f and < 0.78f, vary: 0.9f),
        Torus(0.21f, 0.06f, 16, 6).Paint(Palette.Ice).Gloss().At(y: 1.54f),
        Torus(0.21f, 0.04f, 14, 5).Paint(Palette.Coral).At(y: 1.32f),
        Lathe(Profile.Rounded(0.04f, (0.15f, 1.5f), (0.2f, 1.82f), (0, 1.82f)), 12, 2).Paint(Palette.Caramel),
        Extrude(Outline.Star(0.26f, 0.13f), 0.14f, 0.03f, 2).Paint(Palette.Sun).Glow(0.3f).At(y: 0.52f, z: -0.63f)))
    {
        Juice = Color.Hex(0x7B3DF5),
        Flesh = Palette.Violet,
        Height = 1.55f,
        Crown = 0.16f,
        View = new(0, 8, 16),
        Category = Category.Witch,
        Source = IngredientSource.Guest,
        Pace = Pace.Shell,
    };
}
