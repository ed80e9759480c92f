/*
 * Builds orchard fruit as ingredients from lathe profiles, which are then painted and pushed out
 * of round by functions of each point's position. Those functions read coordinates as they stand
 * at that step, so moving a Turned, At or Deform changes the pattern. Stalks and leaves come last,
 * through With, and so escape the tints and deformations. Cleft serves the peach and AvocadoFace
 * the avocado.
 */
using static Pulvero.Game.Vegetable;

namespace Pulvero.Content;

public static partial class Ingredients
{
    /// <summary>
    /// Deform gives the underside five soft bumps of up to 0.035, fading out by y 0.4. The yellow
    /// tint is centred in the stalk hollow: 0.9 at the centre, about 0.21 at the rim point (0.32,
    /// 1.32), and 0 at a distance of 0.43.
    /// </summary>
    public static readonly Ingredient Apple = new("Apple", Lathe(Profile.Smooth(
            (0, 0.1f), (0.26f, 0), (0.56f, 0.26f), (0.73f, 0.78f), (0.62f, 1.19f), (0.32f, 1.32f), (0, 1.16f)), 28)
        .Deform(p => p with { Y = p.Y + 0.035f * MathF.Cos(5 * Around(p)) * Num.SmoothStep(0.4f, 0, p.Y) })
        .Gradient(Palette.Crimson, Palette.Red, Palette.Red)
        .Tint(Palette.Sun, p => 0.9f - 2.1f * Vector3.Distance(p, new(0, 1.25f, 0))).Gloss()
        .With(Sprig(0.42f).At(y: 1.18f)))
    {
        Juice = Color.Hex(0xF5414B),
        Flesh = Color.Hex(0xFFF3C4),
        Height = 1.3f,
        Crown = 0.22f,
        Rots = true,
        Category = Category.Fruit,
        Source = IngredientSource.Starter,
    };

    public static readonly Ingredient Pear = new("Pear", Lathe(Profile.Smooth(
            (0, 0.04f), (0.34f, 0.04f), (0.65f, 0.48f), (0.52f, 0.92f), (0.34f, 1.26f), (0.24f, 1.56f), (0, 1.66f)), 26)
        .Paint(Palette.PearGreen, blush: Palette.Apricot).Gloss(0.7f)
        .Scatter(Pip(Palette.Olive, 0.018f, 0.018f, 5), 20, where: p => p.Y < 0.8f)
        .With(Sprig(0.26f).At(y: 1.64f)))
    {
        Juice = Color.Hex(0xD4E662),
        Flesh = Color.Hex(0xFBF8D2),
        Height = 1.7f,
        Crown = 0.18f,
        Rots = true,
        Category = Category.Fruit,
        Pace = Pace.SlowStart,
    };

    /// <summary>
    /// Paint and Deform both read Cleft, and painting first keeps the dark line on the undeformed
    /// x. Turned follows, since Cleft expects the groove at x = 0.
    /// </summary>
    public static readonly Ingredient Peach = new("Peach", Lathe(Profile.Smooth(
            (0, 0), (0.2f, 0.09f), (0.58f, 0.34f), (0.72f, 0.78f), (0.58f, 1.2f), (0.28f, 1.34f), (0, 1.24f)), 40, 3)
        .Paint(p => Palette.Apricot.Mixed(Palette.Coral, 0.45f + 0.6f * p.X + 0.25f * (p.Y - 0.7f)).Darker(0.22f * Cleft(p)))
        .Deform(p => Girth(p, 1 - 0.13f * Cleft(p))).Gloss(0.25f).Turned(y: -16)
        .With(Stem(0.2f).At(y: 1.26f), Leaf(0.7f, 0.32f).Turned(z: 66).Mirrored().At(y: 1.33f, z: -0.05f)))
    {
        Juice = Color.Hex(0xFFAE85),
        Flesh = Color.Hex(0xFFC65C),
        Height = 1.35f,
        Crown = 0.17f,
        Rots = true,
        Category = Category.Fruit,
        Source = IngredientSource.Starter,
        Pace = Pace.Stone,
    };

    /// <summary>
    /// Trim leaves the back half, and the flat faces close the cut. The 0.001 lifts points lying on
    /// z = 0 over the strict test. Deeper faces are smaller, so each shows inside the one before.
    /// </summary>
    public static readonly Ingredient Avocado = new("Avocado", Lathe(Profile.Smooth(
            (0, 0), (0.42f, 0.12f), (0.64f, 0.6f), (0.48f, 1.12f), (0.3f, 1.54f), (0, 1.7f)), 28)
        .Paint(Palette.Forest.Darker(0.2f))
        .Deform(p => p with { Z = p.Z * 0.85f + 0.001f }).Trim(p => p.Z > 0)
        .With(
            AvocadoFace(1, 0.06f).Paint(Palette.Forest.Darker(0.2f)), AvocadoFace(0.91f, 0.1f).Paint(Palette.Lime).Glow(0.3f),
            AvocadoFace(0.74f, 0.13f).Paint(Color.Hex(0xE6F78C)).Glow(0.5f),
            Ellipsoid(0.29f, 0.33f, 0.27f, 18).Gradient(Palette.Bark, Palette.Caramel).Gloss().At(y: 0.6f, z: -0.04f))
        .At(z: -0.15f))
    {
        Juice = Color.Hex(0xA5CF55),
        Flesh = Color.Hex(0xDDEE85),
        Height = 1.7f,
        View = new(18, 8, 16),
        Rots = true,
        Category = Category.Fruit,
        Pace = Pace.Stone,
    };

    /// <summary>
    /// Gives 1 at x = 0, about 0.41 at 0.1 and 0.01 at 0.5; z plays no part, so the groove runs
    /// down front and back.
    /// </summary>
    private static float Cleft(Vector3 point) => MathF.Exp(-MathF.Abs(point.X) * 9);

    /// <summary>
    /// The outline repeats the avocado's lathe profile on both sides, so the two must change
    /// together. It shrinks about y 0.78, less in height than in width: size 0.74 scales y by
    /// 0.792.
    /// </summary>
    private static Model AvocadoFace(float size, float depth) => Extrude(Outline.Smooth(
            (0, 0), (0.42f, 0.12f), (0.64f, 0.6f), (0.48f, 1.12f), (0.3f, 1.54f), (0, 1.7f), (-0.3f, 1.54f), (-0.48f, 1.12f),
            (-0.64f, 0.6f), (-0.42f, 0.12f)), depth, 0, 4)
        .At(y: -0.78f).Scaled(size, 0.2f + 0.8f * size, 1).At(y: 0.78f);
}
