/*
 * Defines citrus fruit as Ingredient values. Lemon and Lime share Zesty and differ in colours and
 * girth; their Pictured models serve the icons, so the leaf and the cut wheel are not on the fruit
 * that hangs in the hand.
 */
using static Pulvero.Game.Vegetable;

namespace Pulvero.Content;

public static partial class Ingredients
{
    /// <summary>
    /// The dent is about 0.07 deep at the top of the 0.72 sphere, so the sprig at 0.65 stands on
    /// its floor.
    /// </summary>
    public static readonly Ingredient Orange = new("Orange", Sphere(0.72f, 30)
        .Displace(p => -0.08f * Num.SmoothStep(0.62f, 0.74f, p.Y))
        .Gradient(Palette.Tangerine, Palette.Orange, Palette.Orange.Mixed(Palette.Sun, 0.35f)).Gloss(0.7f)
        .Scatter(Pip(Palette.Tangerine, 0.02f, 0.02f, 5), 22, where: p => p.Y < 0.25f && p.X > 0)
        .With(Sprig(0.2f).At(y: 0.65f)))
    {
        Juice = Color.Hex(0xFF9A1F),
        Flesh = Color.Hex(0xFFB43A),
        Height = 1.35f,
        Crown = 0.2f,
        Rots = true,
        Category = Category.Fruit,
        Toughness = 0.9f,
    };

    /// <summary>
    /// Pictured is tilted already, leaf included, so View sets Roll to 0 in place of the default
    /// 14.
    /// </summary>
    public static readonly Ingredient Lemon = new("Lemon", Zesty(Palette.Gold, Palette.Lemon, 0.58f))
    {
        Juice = Color.Hex(0xFFF06B),
        Flesh = Color.Hex(0xFFF59E),
        Height = 1.6f,
        Rots = true,
        View = new(Roll: 0),
        Pictured = Zesty(Palette.Gold, Palette.Lemon, 0.58f).With(Leaf(0.7f, 0.36f).Turned(z: 100).At(y: 1.62f)).Turned(z: -48),
        Category = Category.Fruit,
        Toughness = 0.95f,
    };

    /// <summary>
    /// The fruit is turned before the wheel is added, so the wheel keeps its own angle.
    /// </summary>
    public static readonly Ingredient Lime = new("Lime", Zesty(Palette.Leaf, Palette.Lime, 0.68f))
    {
        Juice = Color.Hex(0xB4F04A),
        Flesh = Color.Hex(0xD3F582),
        Height = 1.4f,
        Rots = true,
        View = new(Roll: 0),
        Pictured = Zesty(Palette.Leaf, Palette.Lime, 0.68f).Turned(z: -50)
            .With(CitrusWheel(Palette.Leaf, Palette.Lime).Scaled(0.56f).At(1.1f, 0.15f, -0.8f)),
        Category = Category.Adolfo,
        Toughness = 0.9f,
        Source = IngredientSource.Guest,
    };

    /// <summary>
    /// A larger radius widens the belly, while the tips and the length of 1.66 stay. Once scaled to
    /// their Height, Lemon and Lime have nearly the same radius, 0.56 and 0.57.
    /// </summary>
    private static Model Zesty(Color shade, Color peel, float radius) => Lathe(Profile.Smooth(
            (0, 0), (0.1f, 0.06f), (0.2f, 0.18f), (radius * 0.8f, 0.42f), (radius, 0.85f), (radius * 0.8f, 1.28f), (0.2f, 1.52f),
            (0.1f, 1.62f), (0, 1.66f)), 24, 3)
        .Gradient(shade, peel, peel, peel).Gloss(0.75f)
        .Scatter(Pip(shade, 0.02f, 0.02f, 5), 20, where: p => p.X > 0.1f && p.Y < 1.2f);
}
