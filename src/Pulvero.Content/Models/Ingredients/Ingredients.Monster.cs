/*
 * Models a brain and a bone as ingredients, the first grouped from separate solids and the second
 * shaped in Clay, which becomes a mesh only at ToModel.
 */
using static Pulvero.Game.Vegetable;

namespace Pulvero.Content;

public static partial class Ingredients
{
    /// <summary>
    /// The darker core shows between the scattered folds as furrows. Layers runs before At, so its
    /// heights, -0.12 to 0.1, are measured from the small lobe's own centre.
    /// </summary>
    public static readonly Ingredient Brain = new("Brain", Group(
        Ellipsoid(0.62f, 0.48f, 0.46f, 12).Paint(Palette.Pink.Darker(0.2f))
            .Scatter(Tube([(-0.15f, -0.04f, -0.08f), (-0.03f, 0, 0.07f), (0.1f, -0.01f, 0.04f), (0.16f, -0.05f, -0.09f)], 0.1f, 5,
                2)
                .Gradient(Palette.Pink.Darker(0.15f), Palette.Pink.Lighter(0.2f)), 22, vary: 0.2f),
        Ellipsoid(0.26f, 0.17f, 0.26f, 10).Paint(Palette.Coral.Lighter()).Layers(Palette.Crimson, -0.12f, 0.1f, 3, 0.2f)
            .At(0.3f, -0.5f),
        Tube([(0.05f, -0.4f, 0, 0.14f), (0.12f, -0.78f, 0, 0.08f)], 8).Paint(Palette.Pink)).Gloss(0.8f))
    {
        Juice = Color.Hex(0xF78FB3),
        Flesh = Palette.Blossom,
        Height = 1.4f,
        View = new(0, 6, 0),
        Category = Category.Monster,
        Source = IngredientSource.Guest,
        Pace = Pace.Bumpy,
    };

    /// <summary>
    /// Mirrored adds each knuckle on both sides of x = 0; a radius of 0.25 exceeds the offset of
    /// 0.23, so the pair meets in the middle. The balls reach from y 0 to 1.9, which matches
    /// Height.
    /// </summary>
    public static readonly Ingredient Bone = new("Bone", new Clay(Palette.Bone.Lighter(), 0.5f, 0.12f)
        .Capsule(new(0, 0.3f, 0), new(0, 1.6f, 0), 0.18f)
        .Mirrored(knuckles => knuckles.Ball(new(0.23f, 0.25f, 0), 0.25f).Ball(new(0.23f, 1.65f, 0), 0.25f)).ToModel(1500))
    {
        Juice = Color.Hex(0xEFE0BF),
        Flesh = Palette.Apricot,
        Height = 1.9f,
        View = new(0, 0, 45),
        Category = Category.Monster,
        Source = IngredientSource.Guest,
        Pace = Pace.Stone,
    };
}
