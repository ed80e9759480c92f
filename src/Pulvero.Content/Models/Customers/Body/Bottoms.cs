/*
 * Shapes trousers, shorts and skirts from clay and finishes them in Shod, which binds the cloth to
 * the legs and adds hems and shoes. Barelegged then adds the legs' skin to what ends above the
 * shin; without it the garment carries no skin.
 */
namespace Pulvero.Content;

/// <summary>What customers wear below the waist, each with its shoes. The counter mostly hides them, so they are plain.</summary>
internal static class Bottoms
{
    public static Garment Trousers(Color color, Color shoes, Color? turnUps = null) =>
        Legs(color, 0.42f, 0.19f).Shod(shoes, hems: Hems(turnUps ?? color.Lighter(), 0.42f, 0.17f));

    public static Garment Shorts(Color color, Color trim, Color shoes) =>
        Legs(color, 1.25f, 0.26f).Shod(shoes, hems: Hems(trim, 1.1f, 0.19f)).Barelegged();

    /// <summary>
    /// Ten pleats 36 degrees apart close the circle, and the carving cuts their round ends level at
    /// the hem. The wide middle of 0.4 gives a point at x = 0.2 only half of the leg's pull, where
    /// trousers would give it all.
    /// </summary>
    public static Garment Skirt(Color color, Color trim, Color shoes, float hem = 1) => new Clay(color, Tops.Cloth, blend: 0.08f)
        .Repeat(10, (clay, i) => clay.Placed(default, new(0, i * 36, 0), pleat =>
            pleat.Capsule(new(0, 1.85f, 0.16f), new(0, hem, 0.48f), 0.22f, 0.26f)))
        .Capsule(new(0, 1.7f, 0), new(0, hem, 0), 0.3f, 0.45f)
        .Carve(below => below.Box(new(0, hem - 0.5f, 0), new(3, 1, 3), 0))
        .StainWhere(trim, p => p.Y < hem + 0.13f)
        .Shod(shoes, middle: 0.4f).Barelegged();

    public static Clay Legs(Color color, float hem, float hemRadius = 0.2f) => new Clay(color, Tops.Cloth, blend: 0.06f)
        .Ellipsoid(new(0, 1.72f, 0), new(0.55f, 0.36f, 0.4f))
        .Blend(0.03f).Mirrored(leg => leg.Capsule(new(0.28f, 1.58f, 0), new(0.3f, hem, 0), 0.265f, hemRadius));

    /// <summary>
    /// Hems must arrive already bound to the legs, since only the shoes are bound here. The shoe is
    /// modelled around x = 0 and has to move out to the leg before it is mirrored.
    /// </summary>
    public static Garment Shod(this Clay clay, Color shoes, Color? soles = null, Model? hems = null, float middle = 0.04f) => new(
        clay.Bendable(model => model.BoundToLegs(middle), 750, cell: 0.06f)
            .With(hems ?? Model.Empty, Shoe(shoes, soles ?? Palette.Cream).At(Anatomy.Leg.End.X).Mirrored().BoundToFeet())
            .NearAndFar(Detail.BodyVeil));

    private static Garment Barelegged(this Garment garment) => garment with { Skin = Limbs.Legs };

    private static Model Hems(Color color, float y, float radius) =>
        Torus(radius, 0.08f, 12, 5).Paint(color).Gloss(Tops.Cloth).At(0.3f, y).Mirrored().BoundToLegs();

    private static Model Shoe(Color color, Color sole) => new Clay(color, 0.4f, blend: 0.12f)
        .Ball(new(0, 0.17f, 0.02f), 0.2f).Ellipsoid(new(0.01f, 0.1f, -0.24f), new(0.22f, 0.19f, 0.28f))
        .Blend(0.04f).Carve(ground => ground.Box(new(0, -0.5f, 0), new(2, 1, 2), 0))
        .StainWhere(sole, p => p.Y < 0.08f)
        .ToModel(200, cell: 0.045f, occlusion: 0);
}
