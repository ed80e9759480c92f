namespace Pulvero.Content;

/// <summary>
/// A customer's skeleton. Animations move the hips, chest, neck, hands and feet, and the limbs follow. The controls of the -x
/// side work in mirror image, so that one pose suits either hand.
/// </summary>
internal sealed class Figure : Skeleton
{
    /// <summary>An arm's chain is hips, chest, upper arm, forearm, hand, fingers and fingertips.</summary>
    public const int ArmBones = 7;

    /// <summary>A leg's chain is hips, thigh, shin and foot. The +x side's arm and leg come first, then the other's.</summary>
    public const int LegBones = 4;

    public const int SideBones = ArmBones + LegBones;

    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    public Figure() : base("Figure", 2 * SideBones) =>
        this.With(Hips.With(Chest.With(Torso.With(Neck, GlassHand, FreeHand))), GlassFoot, FreeFoot);

    public SceneObject Hips { get; } = new SceneObject("Hips").At(Anatomy.Hips);

    public SceneObject Chest { get; } = new SceneObject("Chest").At(Anatomy.Chest - Anatomy.Hips);

    /// <summary>Moves with the chest, but has the coordinates of the figure at rest.</summary>
    public SceneObject Torso { get; } = new SceneObject("Torso").At(-Anatomy.Chest);

    public SceneObject Neck { get; } = new SceneObject("Neck").At(Anatomy.Neck);

    public HandControl GlassHand { get; } = new HandControl("Glass hand").At(Anatomy.Arm.End);

    public HandControl FreeHand { get; } = new HandControl("Free hand").At(Anatomy.Arm.End);

    public SceneObject GlassFoot { get; } = new SceneObject("Foot").At(Anatomy.Leg.End);

    public SceneObject FreeFoot { get; } = new SceneObject("Other foot").At(Anatomy.Leg.End);

    protected override void PlaceBones(Span<Matrix4x4> placed)
    {
        var hips = Limb.Moved(Anatomy.Hips, Hips.LocalRotation, Hips.LocalPosition);
        var chest = Limb.Moved(Anatomy.Chest, Chest.LocalRotation, Chest.LocalPosition + Anatomy.Hips) * hips;

        PlaceSide(placed[..SideBones], hips, chest, GlassHand, GlassFoot);
        PlaceSide(placed[SideBones..], Mirror * hips * Mirror, Mirror * chest * Mirror, FreeHand, FreeFoot);
        foreach (ref var bone in placed[SideBones..])
            bone = Mirror * bone * Mirror;
    }

    private static void PlaceSide(
        Span<Matrix4x4> bones, in Matrix4x4 hips, in Matrix4x4 chest, HandControl hand, SceneObject foot)
    {
        (bones[0], bones[1]) = (hips, chest);
        hand.PlaceArm(bones[2..ArmBones]);
        foreach (ref var bone in bones[2..ArmBones])
            bone *= chest;

        Matrix4x4.Invert(hips, out var toHips);
        var (thigh, shin) = Anatomy.Leg.Reach(Vector3.Transform(foot.LocalPosition, toHips), bend: new(0.12f, 0.3f, -1));
        var leg = bones[ArmBones..];
        (leg[0], leg[1], leg[2]) = (hips, thigh * hips, shin * hips);
        leg[3] = Limb.Moved(Anatomy.Leg.End, foot.LocalRotation, Vector3.Transform(Anatomy.Leg.End, leg[2]));
    }
}
