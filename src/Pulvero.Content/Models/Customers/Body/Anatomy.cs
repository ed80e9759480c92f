namespace Pulvero.Content;

/// <summary>
/// The one body that all customers share, as modelled: 5 high, facing -z, arms held out. Limbs are given for the +x side.
/// </summary>
internal static class Anatomy
{
    public const float ArmDroop = 25;
    public const float KnuckleReach = 0.29f;
    public const float FingerJointReach = 0.42f;

    /// <summary>Undoes the scale of 3 that customers have in the line.</summary>
    public const float WorldUnit = 1 / 3f;

    /// <summary>A held glass is a little larger than life, so that it reads from across the counter.</summary>
    public const float GlassScale = 1.25f * WorldUnit;

    public static readonly Vector3 Hips = new(0, 1.7f, 0), Chest = new(0, 2.15f, 0), Neck = new(0, 3.3f, 0.04f);
    public static readonly Vector3 Head = new(0, 4.1f, 0), Mouth = new(0, 3.7f, -0.74f);
    public static readonly Quaternion ArmTurn = Rotations.Euler(0, 0, -ArmDroop);
    public static readonly Limb Arm = new(new(0.58f, 2.92f, 0), ArmTurn.Rotate(Vector3.UnitX), 0.68f, 0.64f);
    public static readonly Limb Leg = new(new(0.29f, 1.62f, 0), -Vector3.UnitY, 0.7f, 0.66f);

    /// <summary>From the bottom of a held glass to the wrist that holds it.</summary>
    public static readonly Vector3 Grip = new(0.34f, 0.4f, 0.27f);

    /// <summary>The lumps in the space of either arm, where x runs from the shoulder to the hand.</summary>
    public static Clay OnArms(this Clay clay, Action<Clay> lumps) =>
        clay.Mirrored(side => side.Placed(Arm.Root, new(0, 0, -ArmDroop), lumps));

    /// <summary>A point in the space of the arm on its side.</summary>
    public static Vector3 InArm(Vector3 point) =>
        Quaternion.Inverse(ArmTurn).Rotate(point with { X = MathF.Abs(point.X) } - Arm.Root);
}
