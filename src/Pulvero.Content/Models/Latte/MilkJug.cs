/*
 * Models the milk jug and the milk in it, as one model for pictures or as a scene object whose
 * milk has a renderer of its own. Both solids are lathed round the jug's own axis, then Spouted
 * pulls their -x side out into a beak. Only after that are they moved by Mouth, so the deformation
 * must keep working in coordinates centred on the axis.
 */
namespace Pulvero.Content;

/// <summary>The barista's pitcher. It tips about its origin, the end of a spout that points along -x.</summary>
internal static class MilkJug
{
    private const float Radius = 0.235f, Height = 0.6f, Beak = 0.13f, MilkLevel = -0.125f;

    /// <summary>
    /// The rim's radius plus the beak, 0.365, which brings the tip of the spout roughly to the
    /// origin.
    /// </summary>
    private static readonly Vector3 Mouth = new(Radius + Beak, 0, 0);

    /// <summary>
    /// The beak grows from nothing at y = -0.3 to nearly its full length at the rim. The handle
    /// joins after the deformation, on the side away from the spout.
    /// </summary>
    private static readonly Model Body = Group(
            Lathe(Profile.Smooth((0.2f, -Height), (0.285f, -0.53f), (0.295f, -0.4f),
                (0.25f, -0.16f), (Radius + 0.008f, -0.06f), (0.25f, 0)), 44)
                .Gradient(Palette.Slate, Palette.Steel, Palette.Silver).Band(Palette.Teal, -0.36f, -0.24f),
            Lathe(Profile.Straight((0.232f, 0), (0.226f, -0.06f), (0.226f, -0.16f), (0.23f, -0.3f), (0, -0.3f)), 44)
                .Gradient(Palette.Slate, Palette.Slate, Palette.Steel),
            Torus(0.242f, 0.017f, sides: 44).Paint(Palette.Silver))
        .Deform(point => Spouted(point, Num.SmoothStep(-0.3f, 0.05f, point.Y)))
        .With(Tube([(0.28f, -0.09f, 0), (0.4f, -0.07f, 0), (0.48f, -0.2f, 0), (0.42f, -0.38f, 0), (0.3f, -0.46f, 0)], 0.042f)
            .Paint(Palette.Teal).Turned(y: 10))
        .Gloss().At(Mouth);

    /// <summary>
    /// The surface is modelled at y = 0 and lowered later, so its beak cannot follow from its own
    /// height. The fixed 0.55 roughly matches the wall, which gets 0.5 at MilkLevel.
    /// </summary>
    private static readonly Model Milk = Lathe(Profile.Straight((0.232f, 0), (0.18f, 0), (0, 0)), 44)
        .Paint(point => Palette.Cream.Mixed(Palette.Bone, Num.SmoothStep(0.17f, 0.24f, point.Length())))
        .Deform(point => Spouted(point, 0.55f)).Gloss(0).Glow(0.4f);

    /// <summary>For a picture: the jug with its milk, in one.</summary>
    public static Model Whole => Group(Body, Milk.At(Mouth with { Y = MilkLevel }));

    /// <summary>
    /// The milk stays a separate child so that the caller can change its renderer without touching
    /// the jug.
    /// </summary>
    public static SceneObject Create(out Renderer milk)
    {
        var surface = Milk.ToObject(LatteMaterials.PitcherMilk, "Milk").At(Mouth with { Y = MilkLevel });
        milk = surface.Get<MeshRenderer>();
        return new SceneObject("Jug").With(Body.ToObject(Materials.Lit), surface);
    }

    /// <summary>
    /// Moves points only where x is below -0.1, in full from -0.22 outward. The pull fades quickly
    /// sideways: at z = 0.1 about a quarter of it remains.
    /// </summary>
    private static Vector3 Spouted(Vector3 point, float amount) => point with
    {
        X = point.X - Beak * amount * MathF.Exp(-point.Z * point.Z / 0.007f) * Num.SmoothStep(0.1f, 0.22f, -point.X),
    };
}
