/*
 * Turns a fresh model into a rotten one and can add a smell for its icon. Of recolours the
 * vertices, shrinks the shape, then adds mould and a worm, in that order. Patch and Wrinkle are
 * noise fields shared by the colouring and the shrinking, so dark creases and bruises fall where
 * the surface sinks.
 */
namespace Pulvero.Content;

/// <summary>What a month in the sun does to produce.</summary>
internal static class Rot
{
    private static readonly Color Sludge = Color.Hex(0x8C8434), Bruise = Color.Hex(0x5C3C26), Mould = Color.Hex(0x8FC9A0);

    public static Color Spoiled(this Color color) => color.Mixed(Sludge, 0.52f);

    /// <summary>
    /// Colours come before Deform so that both sample the noise at the same fresh positions.
    /// Bruises start where Patch is above 0.05 and mould where it is below -0.25, so the two never
    /// overlap. Tufts and worm come after Deform to sit on the shrunken surface, and the tufts'
    /// limits keep them to the lower front, away from the worm's side.
    /// </summary>
    public static Model Of(Model fresh) => fresh
        .EachVertex(v => v with { Color = v.Color.Spoiled().Darker(0.2f * Num.Clamp01(0.2f - Wrinkle(v.Position))) })
        .Tint(Bruise, p => 3 * Patch(p) - 0.15f)
        .Tint(Mould, p => -2.4f * Patch(p) - 0.6f)
        .Gloss(0.2f)
        .Deform(Shrivelled)
        .Scatter(MouldTuft, 3, where: p => p.Y < -0.1f && p.Z < -0.12f && p.X < p.Y * 0.4f + 0.3f, vary: 0.5f, seed: 5)
        .Then(WithWorm);

    /// <summary>Posed for its icon, with a smell rising beside it.</summary>
    public static Model Reeking(Model rotten, IconView view) => rotten.Transformed(view.Pose).Then(data =>
    {
        // Measured after the pose, so the smell is placed and sized by the outline that the icon
        // shows.
        var bounds = data.MeasureBounds();
        var size = MathF.Max(bounds.Size.X, bounds.Size.Y);
        var wisp = Tube(t => new(0.024f * MathF.Sin(t * 9), t * 0.24f, 0), t => 0.012f + 0.016f * float.SinPi(t), 14, 6);
        var smell = Group(wisp.At(-0.46f, 0.14f), wisp.At(-0.33f, 0.25f)).Paint(Palette.Lime).Glow(0.5f);
        data.Append(smell.Scaled(size).At(bounds.Centre with { Z = bounds.Max.Z }).Build(), Matrix4x4.Identity);
        return data;
    });

    private static Model MouldTuft => Group(
        Sphere(0.11f, 8).Paint(Mould.Lighter(0.35f)), Sphere(0.07f, 7).Paint(Mould).At(0.12f, 0, 0.06f),
        Sphere(0.055f, 7).Paint(Mould.Lighter(0.8f)).At(-0.03f, 0.04f, 0.1f)).Scaled(1, 0.65f, 1)
        .EachVertex(v => v with { Normal = Vector3.Normalize(v.Normal + Vector3.UnitY) }).Gloss(0).Glow(0.3f);

    /// <summary>
    /// The origin is the mouth of the hole, a flat dark disc. The tube starts behind it at z 0.05
    /// and comes out towards -z, so WithWorm only has to move it.
    /// </summary>
    private static Model Worm => Group(
        Ellipsoid(0.13f, 0.13f, 0.04f, 10).Paint(Bruise.Darker(0.5f)),
        Tube([(0, 0, 0.05f), (0.08f, 0, -0.08f), (0.22f, 0.04f, -0.07f), (0.27f, 0.22f, -0.06f)], 0.07f, 7, 3)
            .Paint(Palette.Pink),
        Sphere(0.1f, 8).Paint(Palette.Pink).At(0.28f, 0.28f, -0.07f),
        Sphere(0.024f, 5).Paint(Palette.Ink).Row(2, x: 0.085f).At(0.28f, 0.3f, -0.155f)).Gloss(0.7f);

    private static float Patch(Vector3 point) => Noise.At(point * 3.6f + new Vector3(7.3f));

    /// <summary>
    /// Sampling y less densely than x and z stretches the creases along the height.
    /// </summary>
    private static float Wrinkle(Vector3 point) => Noise.At(point * new Vector3(6, 2.6f, 6));

    private static Vector3 Shrivelled(Vector3 point)
    {
        // With Wrinkle at -0.5 and Patch at 0.8 or more, girth is 0.95 - 0.0425 - 0.12, about
        // 0.79. It scales x and z only, so the produce grows thin much more than short.
        var girth = 0.95f + 0.085f * Wrinkle(point) - 0.12f * Num.SmoothStep(0, 0.8f, Patch(point));
        return new(point.X * girth + 0.05f * MathF.Sin(point.Y * 3), point.Y + 0.06f * Noise.At(point * 2.5f), point.Z * girth);
    }

    private static MeshData WithWorm(MeshData data)
    {
        var bounds = data.MeasureBounds();
        // The aim lies 0.2 in front of the model, right of centre and low down, so the nearest
        // vertex is one on the front. The worm is put exactly there, whatever the shape.
        var aim = new Vector3(bounds.Centre.X + 0.25f, bounds.Min.Y * 0.6f, bounds.Min.Z - 0.2f);
        var hole = data.Vertices.MinBy(v => Vector3.DistanceSquared(v.Position, aim)).Position;
        data.Append(Worm.Build(), Matrix4x4.CreateTranslation(hole));
        return data;
    }
}
