namespace Pulvero.Content;

public static partial class Ingredients
{
    private static Model Stem(float length, float radius = 0.05f) =>
        Tube([(0, -0.1f, 0, radius * 0.85f), (0.01f, length * 0.55f, 0, radius), (length * 0.3f, length, 0, radius * 1.25f)], 8,
            3)
            .Paint(Palette.Bark);

    private static Model Sprig(float length) =>
        Stem(length).With(Leaf(0.68f, 0.36f, 25).Turned(x: 10).Turned(z: 58).At(y: length * 0.35f));

    /// <summary>A ring of leaves that lean out from the upright by <paramref name="lean"/> degrees.</summary>
    private static Model Rosette(int count, float length, float width, float lean, float curl = 45, int detail = 5) =>
        Leaf(length, width, curl, detail).Turned(x: lean).Ring(count);

    /// <summary>A bump of radius 1, open underneath and cheap enough to use by the hundred.</summary>
    private static Model Dome => Lathe(Profile.Smooth((1, 0), (0.72f, 0.74f), (0, 1)), 7, 1);

    /// <summary>A seed or a spot, for scattering; it lies lengthwise up the surface.</summary>
    private static Model Pip(Color color, float width, float length, int sides = 6) =>
        Ellipsoid(width, MathF.Min(0.03f, width * 0.7f), length, sides).Paint(color);

    /// <summary>A flat shape facing the viewer.</summary>
    private static Model Plate(Color color, float width, float height, float depth = 0.04f, float corner = 0.05f) =>
        Extrude(Outline.Rectangle(width, height, corner), depth, 0, 2).Paint(color);

    private static Model Button(Color color, float radius, float depth = 0.05f, int sides = 14) =>
        Ellipsoid(radius, depth, radius, sides).Turned(x: 90).Paint(color);

    /// <summary>The angle round the y axis, in radians from the side that faces the viewer.</summary>
    private static float Around(Vector3 point) => MathF.Atan2(point.X, -point.Z);

    private static Vector3 Girth(Vector3 point, float factor) => point * new Vector3(factor, 1, factor);

    /// <summary>A wheel of citrus facing the viewer, of radius 1.</summary>
    private static Model CitrusWheel(Color peel, Color pulp) => Group(
        Disc(1, 0.24f, 28).Paint(peel),
        Disc(0.88f, 0.27f, 28).Paint(Palette.Cream),
        Extrude(Outline.Rounded(0.12f, (0, 0.06f), (0.28f, 0.76f), (0, 0.84f), (-0.28f, 0.76f)), 0.33f, 0.02f)
            .Paint(pulp).Turned(x: 90).Ring(8)).Gloss(0.6f).Turned(x: 90);
}
