/*
 * Makes the two clips of a customer drinking, through a straw or from the rim of a cup. Each
 * method picks three body poses, AtLips works out where the glass hand must be for the glass to
 * meet the mouth in each, and Gulping strings them together with the sound.
 */
namespace Pulvero.Content;

/// <summary>Drinking, timed to the 2.2 seconds in which the glass empties.</summary>
internal static class DrinkMoves
{
    /// <summary>Where the drinking straw ends in every glass, before it sinks.</summary>
    public static readonly Vector3 StrawTip = new(0, 2.9f, 0.55f);

    private const float StrawSinks = 0.3f;
    private static readonly Vector3 CupRim = new(0, 1.3f, 0.72f);

    public static Clip ThroughStraw(Figure figure)
    {
        var eager = BodyPose.Holding with
        {
            Chest = new(-3, 0, 0),
            Head = new(-7, 0, 0),
            FreeHand = HandPose.Hanging.Moved(0.2f, 0.15f),
        };
        // The new Chest and Head replace what Swayed gave them, so only its shift and turn of the
        // hips remain.
        var blissful = eager.Swayed(0.7f) with { Chest = new(3, 0, 0), Head = new(2, 0, -5), FreeHand = HandPose.OnBelly };
        return Gulping(figure, AtStraw(eager, 0.06f), AtStraw(eager.Swayed(-0.5f), 0.5f), AtStraw(blissful, 0.95f));
    }

    public static Clip FromCup(Figure figure)
    {
        var pose = BodyPose.Holding with { FreeHand = HandPose.OnHip };
        return Gulping(
            figure, AtLips(pose with { Head = new(-5, 0, 0) }, CupRim, 6), AtLips(pose with { Head = new(2, 0, 0) }, CupRim, 18),
            AtLips(pose with { Chest = new(4, 0, 0), Head = new(7, 0, 0) }, CupRim, 30));
    }

    /// <summary>
    /// As the straw sinks, the glass has to rise: at 0.5 the tip is at 2.9 - 0.3 * 0.5 = 2.75.
    /// </summary>
    public static BodyPose AtStraw(BodyPose pose, float sunk) => AtLips(pose, StrawTip - Vector3.UnitY * StrawSinks * sunk, 0);

    /// <summary>
    /// Works backwards from the lips to the bottom of the glass. The lips depend on the pose's
    /// Head, so set that before calling.
    /// </summary>
    private static BodyPose AtLips(BodyPose pose, Vector3 pointOfGlass, float tip) => pose with
    {
        GlassHand = HandPose.Holding(pose.Lips() - Rotations.Euler(tip, 0, 0).Rotate(pointOfGlass * Anatomy.GlassScale), tip),
    };

    private static Clip Gulping(Figure figure, BodyPose first, BodyPose middle, BodyPose last) => new Clip()
        .Poses(figure, (0, BodyPose.Holding), (0.32f, first), (1.1f, middle), (1.9f, last), (2.2f, BodyPose.Holding))
        .With(new Clip(2.2f).Bob(figure.Chest, y: 0.02f, cycles: 5))
        .Saying(0.3f, voice => voice.PlayDrink());
}
