namespace Pulvero.Content;

/// <summary>Gives each part of a customer a coarse twin for when the customer is small on screen or veiled by the fade.</summary>
internal static class Detail
{
    private const float FarBelow = 0.1f;
    private const float FarShare = 0.28f;

    /// <summary>
    /// How much of the beach the backdrop's fade must hide before the twins stand in: a body's lose little, the head's and
    /// its face's more, so they wait for a thicker veil.
    /// </summary>
    public const float BodyVeil = 0.35f, HeadVeil = 0.6f;

    public static Mesh NearAndFar(Model near, Model far, float veiled = HeadVeil) =>
        new(near.Build) { Coarse = (far.ToMesh(), FarBelow), CoarseWhenVeiled = veiled };

    public static Mesh NearAndFar(this Model model, float veiled = HeadVeil)
    {
        var near = new Model(model.Build);
        return NearAndFar(near, near.Then(data => Simplifier.Simplify(data, (int)(data.TriangleCount * FarShare))), veiled);
    }

    /// <summary>Clay that bends is thinned only after it is bound, so that it keeps triangles at its joints.</summary>
    public static Model Bendable(
        this Clay clay, Func<Model, Model> bind, int triangles, float cell = 0.05f, float occlusion = 0.14f) =>
        bind(clay.ToModel(100_000, cell, occlusion)).Then(data => Simplifier.Simplify(data, triangles));

    /// <summary>Lays a small shape that faces the viewer onto the front of the clay.</summary>
    public static Model On(this Model detail, Clay clay, float x, float y) => new(() =>
    {
        var (point, normal) = clay.Hit(new(x, y, -2), Vector3.UnitZ);
        return detail.Turned(Rotations.Looking(-normal)).At(point).Build();
    });

    public static Model Flower(Color petals, float radius) =>
        Extrude(Outline.Polar(angle => radius * (0.55f + 0.45f * MathF.Abs(MathF.Cos(angle * 2.5f))), 30), 0.06f, 0.02f, 1)
            .Paint(petals).With(Sphere(radius * 0.28f, 8).Paint(Palette.Sun).At(z: -0.02f));

    public static Model Bow(Color color, float size) =>
        Group(Cone(0.5f, 1, 10).At(y: -1).Turned(z: 90).Scaled(1, 1, 0.5f).Mirrored(), Ellipsoid(0.26f, 0.28f, 0.26f, 8))
            .Scaled(size).Paint(color);
}
