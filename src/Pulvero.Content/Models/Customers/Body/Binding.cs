/*
 * Writes into each vertex's Uv its place along a bone chain and the number of the chain's first
 * bone. A fraction lies between two neighbouring bones. Positions are read in the resting pose, so
 * place and mirror a model before binding it.
 */
namespace Pulvero.Content;

/// <summary>Ties a model's vertices to the bones of a <see cref="Figure"/> by where they lie.</summary>
internal static class Binding
{
    public static Model BoundToTorso(this Model model) => model.Bound(0, point =>
    {
        var inArm = Anatomy.InArm(point);
        // Height above the arm's axis is ignored, so the top of the shoulder counts as arm; the
        // tolerance widens beyond 0.5.
        var nearness =
            Num.SmoothStep(0.44f, 0.28f, new Vector2(MathF.Min(inArm.Y, 0), inArm.Z).Length() - MathF.Max(inArm.X - 0.5f, 0));
        var sleeve = nearness * (Past(inArm.X, 0.04f, 0.26f) + Past(inArm.X, Anatomy.Arm.UpperLength, 0.16f));
        // The drooping arm sinks into the hip blend, so distance from the middle also counts as
        // chest.
        return MathF.Max(Past(point.Y, 2.2f, 0.35f), Past(MathF.Abs(point.X), 0.9f, 0.1f)) + sleeve;
    });

    public static Model BoundToHands(this Model model) => model.Bound(0, point =>
    {
        var inHand = Anatomy.InArm(point) - Vector3.UnitX * (Anatomy.Arm.UpperLength + Anatomy.Arm.LowerLength);
        return 4 + Past(inHand.X, Anatomy.KnuckleReach, 0.06f) + Past(inHand.X, Anatomy.FingerJointReach, 0.05f);
    });

    /// <summary>The middle stays with the hips, so that a skirt stretches between the legs.</summary>
    public static Model BoundToLegs(this Model model, float middle = 0.04f) => model.Bound(Figure.ArmBones, point =>
        Num.SmoothStep(0, middle, MathF.Abs(point.X))
            * (Past(-point.Y, -1.5f, 0.25f) + Past(-point.Y, -Anatomy.Leg.Joint.Y, 0.15f)));

    public static Model BoundToFeet(this Model model) => model.Bound(Figure.ArmBones, _ => 3);

    /// <summary>
    /// The side flips at x = 0 without a tear only where the link is hips or chest, which both
    /// sides share.
    /// </summary>
    private static Model Bound(this Model model, int chain, Func<Vector3, float> link) => model.EachVertex(vertex =>
        vertex with { Uv = new(link(vertex.Position), chain + (vertex.Position.X < 0 ? Figure.SideBones : 0)) });

    private static float Past(float value, float joint, float blend) => Num.SmoothStep(joint - blend, joint + blend, value);
}
