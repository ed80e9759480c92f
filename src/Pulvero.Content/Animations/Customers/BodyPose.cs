namespace Pulvero.Content;

/// <summary>A whole customer at one moment. Turns are in degrees: -x nods forward and +z leans toward the free hand.</summary>
internal readonly record struct BodyPose()
{
    public static readonly BodyPose Standing = new();
    public static readonly BodyPose Holding = new() { GlassHand = HandPose.WithGlass };

    /// <summary>How far the hips are from their place. The feet stay, so lowering the hips bends the knees.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 Hips { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }

    public HandPose GlassHand { get; init; } = HandPose.Hanging;

    public HandPose FreeHand { get; init; } = HandPose.Hanging;

    public Vector3 GlassFoot { get; init; }

    public Vector3 FreeFoot { get; init; }

    /// <summary>Puts the weight on one leg, from -1 to 1, with the shoulders and head answering.</summary>
    public BodyPose Swayed(float side) => this with
    {
        Shift = Shift + new Vector3(0.08f * side, -0.02f * MathF.Abs(side), 0),
        Hips = Hips + new Vector3(0, 0, 3 * side),
        Chest = Chest + new Vector3(0, 0, -1 * side),
        Head = Head + new Vector3(0, 0, -6 * side),
    };

    public BodyPose Raised(float height) => this with { Shift = Shift + new Vector3(0, height, 0) };

    /// <summary>Where the lips are, in the coordinates that the hands use.</summary>
    public Vector3 Lips() => Anatomy.Neck + Rotations.Euler(Head).Rotate(Anatomy.Mouth - Anatomy.Neck);
}
