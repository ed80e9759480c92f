namespace Pulvero.Content;

/// <summary>Small parts that blenders, hands and decorations share. Each faces the viewer, centred on the origin.</summary>
internal static class Fittings
{
    public static Model Stud(float radius, Color color) => Ellipsoid(radius, radius, radius * 0.6f, 8).Paint(color).Gloss();

    public static Model Plate(float radius, Color color, float thickness = 0.08f) =>
        Disc(radius, thickness, radius > 0.3f ? 24 : 14, 2).Turned(x: -90).Paint(color);

    /// <summary>A round face in a polished ring: a watch, a gauge, a porthole.</summary>
    public static Model Bezel(float radius, Color ring, Color face) => Plate(radius, face).Gloss(0.8f)
        .With(Torus(radius, radius * 0.16f, radius > 0.3f ? 24 : 14, 6).Turned(x: -90).At(z: -0.03f).Paint(ring).Gloss());

    /// <summary>Points up from the origin.</summary>
    public static Model Needle(float length, Color color) =>
        Capsule(length * 0.15f, length * 1.1f, 6).At(y: length / 2).Paint(color);

    public static Model Gem(float radius, Color color) =>
        Lathe(Profile.Straight((0, -0.5f), (1, 0), (0.6f, 0.45f), (0, 0.45f)), 6).Faceted()
            .Gradient(color, color, color.Lighter(0.4f))
            .Scaled(radius).Turned(x: -90).Gloss().Glow(0.2f);

    public static Model Star(float radius, Color color, float depth = 0.08f) =>
        Extrude(Outline.Star(radius, radius * 0.5f, corner: radius * 0.15f), depth, radius > 0.25f ? 0.03f : 0, 1).Paint(color);

    public static Model Bolt(float height, Color color) => Extrude(
        Outline.Polygon((0.2f, 0.5f), (-0.3f, -0.08f), (-0.03f, -0.08f), (-0.2f, -0.5f), (0.3f, 0.12f), (0.03f, 0.12f)), 0.16f, 0)
        .Scaled(height).Paint(color);

    public static Model Flower(float radius, Color petal, Color heart, int petals = 5) =>
        Ellipsoid(radius * 1.7f / petals, radius * 0.14f, radius * 0.5f, radius > 0.4f ? 10 : 6).At(z: radius * 0.52f)
            .Paint(petal).Ring(petals).Turned(x: -90).With(Stud(radius * 0.28f, heart).At(z: -radius * 0.1f));

    public static Model Eye(float radius, Color iris) => Group(
        Ellipsoid(radius, radius * 1.12f, radius * 0.4f, 12),
        Ellipsoid(radius * 0.62f, radius * 0.7f, radius * 0.25f, 12).Paint(iris).At(z: -radius * 0.25f),
        Stud(radius * 0.2f, Color.White).Glow().At(-radius * 0.2f, radius * 0.28f, -radius * 0.45f)).Gloss();

    /// <summary>Bends a model that faces the viewer onto the front of a round body of that radius at each height.</summary>
    public static Model Wrapped(this Model model, Func<float, float> radiusAt) => model.Deform(p =>
    {
        var radius = radiusAt(p.Y);
        var (sin, cos) = MathF.SinCos(p.X / radius);
        return new(sin * (radius - p.Z), p.Y, -cos * (radius - p.Z));
    });
}
