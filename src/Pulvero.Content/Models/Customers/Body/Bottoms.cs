namespace Pulvero.Content;

/// <summary>What customers wear below the waist, each with its shoes. The counter mostly hides them, so they are plain.</summary>
internal static class Bottoms
{
    public static Mesh Trousers(Color color, Color shoes, Color? turnUps = null) =>
        Legs(color, 0.52f).Hemmed(turnUps ?? color.Lighter(), 0.42f, 0.16f).Shod(shoes);

    public static Mesh Shorts(Color color, Color trim, Color shoes) =>
        Legs(color, 1.25f, 0.26f).Hemmed(trim, 1.1f, 0.2f).Shod(shoes);

    public static Mesh Skirt(Color color, Color trim, Color shoes, float hem = 1) => new Clay(color, Tops.Cloth, blend: 0.08f)
        .Repeat(10, (clay, i) => clay.Placed(default, new(0, i * 36, 0), pleat =>
            pleat.Capsule(new(0, 1.85f, 0.16f), new(0, hem, 0.48f), 0.22f, 0.26f)))
        .Capsule(new(0, 1.7f, 0), new(0, hem, 0), 0.3f, 0.45f)
        .Carve(below => below.Box(new(0, hem - 0.5f, 0), new(3, 1, 3), 0))
        .StainWhere(trim, p => p.Y < hem + 0.13f)
        .Shod(shoes, middle: 0.4f);

    public static Clay Legs(Color color, float hem, float hemRadius = 0.2f) => new Clay(color, Tops.Cloth, blend: 0.06f)
        .Ellipsoid(new(0, 1.72f, 0), new(0.55f, 0.36f, 0.4f))
        .Blend(0.03f).Mirrored(leg => leg.Capsule(new(0.28f, 1.58f, 0), new(0.3f, hem, 0), 0.265f, hemRadius));

    public static Mesh Shod(this Clay clay, Color shoes, float middle = 0.04f, Color? soles = null) => clay
        .Bendable(model => model.BoundToLegs(middle), 800, cell: 0.06f)
        .With(Shoe(shoes, soles ?? Palette.Cream).At(Anatomy.Leg.End.X).Mirrored().BoundToFeet()).NearAndFar();

    private static Clay Hemmed(this Clay clay, Color color, float y, float radius) =>
        clay.Paint(color).Mirrored(leg => leg.Ring(new(0.3f, y, 0), radius, 0.075f));

    private static Model Shoe(Color color, Color sole) => new Clay(color, 0.4f, blend: 0.12f)
        .Ball(new(0, 0.17f, 0.02f), 0.2f).Ellipsoid(new(0.01f, 0.1f, -0.24f), new(0.22f, 0.19f, 0.28f))
        .Blend(0.04f).Carve(ground => ground.Box(new(0, -0.5f, 0), new(2, 1, 2), 0))
        .StainWhere(sole, p => p.Y < 0.08f)
        .ToModel(200, cell: 0.045f, occlusion: 0);
}
