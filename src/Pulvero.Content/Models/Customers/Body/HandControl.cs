namespace Pulvero.Content;

/// <summary>What the animations move in place of an arm: it stands where the wrist should be.</summary>
internal sealed class HandControl : SceneObject
{
    private float curl;

    public HandControl(string name) : base(name) => this.With(Fingers, Palm);

    /// <summary>Its position draws the fingers away from the line of the forearm.</summary>
    public SceneObject Fingers { get; } = new("Fingers");

    /// <summary>Its position is the way the palm faces.</summary>
    public SceneObject Palm { get; } = new SceneObject("Palm").At(z: -1);

    /// <summary>From 0, flat, to 1, a fist.</summary>
    public void SetCurl(float amount) => curl = amount;

    /// <summary>Places the upper arm, the forearm, the hand and the two joints of the fingers.</summary>
    public void PlaceArm(Span<Matrix4x4> bones)
    {
        var arm = Anatomy.Arm;
        (bones[0], bones[1]) = arm.Reach(LocalPosition, bend: new(0.8f, -0.75f, 0.35f));

        var forearm = Vector3.TransformNormal(arm.Direction, bones[1]);
        var along = (forearm + LocalRotation.Rotate(Fingers.LocalPosition)).UnitOr(forearm);
        var thumb = Vector3.Cross(along, LocalRotation.Rotate(Palm.LocalPosition)).UnitOr(along.Perpendicular());
        var facing = Matrix4x4.Create(new(along, 0), new(thumb, 0), new(Vector3.Cross(along, thumb), 0), Vector4.UnitW);
        var turn = Quaternion.CreateFromRotationMatrix(facing) * Quaternion.Inverse(Anatomy.ArmTurn);

        bones[2] = Limb.Moved(arm.End, turn, Vector3.Transform(arm.End, bones[1]));
        bones[3] = Gathered(Num.Lerp(1, 0.8f, curl)) * Curled(Anatomy.KnuckleReach) * bones[2];
        bones[4] = Curled(Anatomy.FingerJointReach) * bones[3];
    }

    // The fingers are modelled spread, and close up as they curl.
    private static Matrix4x4 Gathered(float width) =>
        Limb.Moved(Anatomy.Arm.End, Quaternion.Inverse(Anatomy.ArmTurn), default) * Matrix4x4.CreateScale(1, width, 1)
        * Limb.Moved(default, Anatomy.ArmTurn, Anatomy.Arm.End);

    private Matrix4x4 Curled(float reach)
    {
        var pivot = Anatomy.Arm.End + Anatomy.Arm.Direction * reach - Vector3.UnitZ * 0.035f;
        return Limb.Moved(pivot, Quaternion.CreateFromAxisAngle(Anatomy.ArmTurn.Rotate(Vector3.UnitY), curl * 1.55f), pivot);
    }
}
