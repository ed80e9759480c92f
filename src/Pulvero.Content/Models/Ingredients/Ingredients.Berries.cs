/*
 * Defines berries as Ingredient values: a model put together from simple shapes, with its colours
 * and traits. Ingredient scales the model until the part below the crown is Height tall, so
 * proportions matter here and not size. A longer stem or leaf also moves the line that Crown sets,
 * as that is a share of the whole model's height.
 */
using static Pulvero.Game.Vegetable;

namespace Pulvero.Content;

public static partial class Ingredients
{
    /// <summary>
    /// With the stem's top near 1.73, a Crown of 0.16 puts the origin near 1.45, just above the
    /// berry. Seeds stop at 1.25, below the leaves.
    /// </summary>
    public static readonly Ingredient Strawberry = new("Strawberry", Lathe(Profile.Smooth(
            (0, 0), (0.22f, 0.1f), (0.55f, 0.58f), (0.68f, 1.04f), (0.46f, 1.38f), (0, 1.42f)), 22, 3)
        .Gradient(Palette.Crimson.Mixed(Palette.Red), Palette.Red, Palette.Coral).Gloss(0.9f)
        .Scatter(Pip(Palette.Butter, 0.03f, 0.052f, 5), 48, where: p => p.Y < 1.25f)
        .With(Rosette(7, 0.68f, 0.3f, 68, 62).At(y: 1.41f), Stem(0.28f, 0.055f).Paint(Palette.Leaf).At(y: 1.45f)))
    {
        Juice = Color.Hex(0xFF4F7B),
        Flesh = Color.Hex(0xFF9A9E),
        Height = 1.5f,
        Crown = 0.16f,
        Rots = true,
        Category = Category.Fruit,
        Toughness = 0.85f,
    };

    /// <summary>
    /// Tiers are about 0.36 apart and grapes 0.52 tall, so they overlap; the lone grape at 1.44
    /// fills the hole in the ring of six.
    /// </summary>
    public static readonly Ingredient Grapes = new("Grapes", Group(
        GrapeTier(6, 0.43f, 1.3f), GrapeTier(5, 0.37f, 0.94f).Turned(y: 10), GrapeTier(3, 0.23f, 0.58f).Turned(y: 50),
        GrapeTier(1, 0, 0.24f), GrapeTier(1, 0, 1.44f), Sprig(0.3f).At(y: 1.64f)))
    {
        Juice = Color.Hex(0x9B4DE0),
        Flesh = Color.Hex(0xD9B8F5),
        Height = 1.7f,
        Crown = 0.2f,
        Rots = true,
        Category = Category.Fruit,
        Source = IngredientSource.Starter,
        Pace = Pace.Bumpy,
    };

    /// <summary>
    /// The star is moved out to the skin first and turned after, which swings it over the surface
    /// about the berry's centre.
    /// </summary>
    public static readonly Ingredient Blueberry = new("Blueberry", Ellipsoid(0.72f, 0.72f, 0.66f, 28)
        .Gradient(Palette.Navy.Mixed(Palette.Blue, 0.4f), Palette.Blue, Palette.Blue.Mixed(Palette.Ice, 0.25f)).Gloss(0.7f)
        .With(
            Group(
                Extrude(Outline.Star(0.36f, 0.21f), 0.16f, 0.04f).Paint(Palette.Navy.Mixed(Palette.Blue, 0.35f)),
                Button(Palette.Navy.Darker(0.3f), 0.14f, 0.04f).At(z: -0.07f)).At(z: -0.64f).Turned(24, -22),
            Leaf(0.7f, 0.38f).Turned(z: 40).With(Leaf(0.55f, 0.3f).Turned(z: -35)).At(y: 0.62f, z: 0.1f)))
    {
        Juice = Color.Hex(0x5568F0),
        Flesh = Color.Hex(0xA99CF2),
        Height = 1.35f,
        Crown = 0.24f,
        Rots = true,
        Category = Category.Fruit,
        Source = IngredientSource.Starter,
        Toughness = 0.85f,
    };

    private static Model GrapeTier(int count, float radius, float y) => Ellipsoid(0.245f, 0.26f, 0.245f, 12)
        .Gradient(Palette.Purple.Darker(0.12f), Palette.Violet.Mixed(Palette.Magenta, 0.2f)).Gloss().At(radius, y).Ring(count);
}
