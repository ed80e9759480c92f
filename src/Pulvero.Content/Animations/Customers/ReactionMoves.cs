/*
 * Makes the clips with which a customer judges a drink: three happy ones, a sad one and a retch,
 * and the loops Glad and Glum that follow them. The happy clips end in the pose where Glad starts,
 * and Sad and Yuck end in Slumped, where Glum starts, so the change of state does not show. Heaves
 * sets the times for the poses and sounds here as well as for the face.
 */
using static Pulvero.Content.HandPose;
using static Pulvero.Content.Posing;

namespace Pulvero.Content;

/// <summary>What customers make of their drink. All of it is done with the glass still in hand.</summary>
internal static class ReactionMoves
{
    /// <summary>When each heave of a retch starts and ends; the face keeps the same time.</summary>
    public static readonly (float From, float To)[] Heaves = [(0.45f, 1.05f), (1.55f, 2.55f)];

    private static readonly BodyPose Pleased = BodyPose.Holding with { FreeHand = OnHip };
    private static readonly HandPose Toast = Holding(new(1.15f, 3.15f, -0.85f));

    private static readonly BodyPose Slumped = new()
    {
        Shift = new(0, -0.06f, 0),
        Chest = new(-6, 0, 0),
        Head = new(-6, 0, 5),
        GlassHand = Holding(new(0.75f, 2.22f, -0.9f), 6),
    };

    /// <summary>
    /// NormalHappyIndex picks by this order, counting from 1: the jump, the thumbs up, the dance.
    /// The sound is added here, so a new clip in the list gets it too.
    /// </summary>
    public static Clip[] Happy(Figure figure) =>
        [.. new[] { Jumping(figure), ThumbsUp(figure), Dancing(figure) }.Select(
            clip => clip.Saying(0.1f, voice => voice.PlayHappy()))];

    /// <summary>
    /// Two bobs in the loop, one for each side of the sway.
    /// </summary>
    public static Clip Glad(Figure figure) =>
        figure.Idle(2.4f, (0, Pleased.Swayed(1)), (1.2f, Pleased.Swayed(-1))).Bob(figure.Hips, y: 0.02f, phase: 0.75f, cycles: 2);

    public static Clip Glum(Figure figure) => figure.Idle(4, (0, Slumped), (2, Slumped with { Head = new(-8, -12, -3) }));

    /// <summary>
    /// A shrug, then a shake of the bowed head: Rocking turns it 16 degrees each way at 1.1, 1.4,
    /// 1.7 and 2.0, before it settles at 2.4.
    /// </summary>
    public static Clip Sad(Figure figure)
    {
        var shrug = BodyPose.Holding with { FreeHand = Shrugging, Chest = new(3, 0, 0), Head = new(4, -12, 8) };
        return new Clip().Poses(figure, [
            (0, BodyPose.Holding), (0.35f, shrug), (0.7f, shrug.Raised(-0.03f)),
            .. Rocking(1.1f, 0.3f, 4, Slumped with { Head = new(-8, 16, 0) }, Slumped with { Head = new(-8, -16, 0) }),
            (2.4f, Slumped),
        ]).Saying(0.15f, voice => voice.PlaySad());
    }

    public static Clip Yuck(Figure figure)
    {
        var gagging = new BodyPose
        {
            Chest = new(8, 0, 0),
            Head = new(5, 0, 0),
            FreeHand = OnHeart,
            GlassHand = Holding(new(1.2f, 2.5f, -0.7f)),
        };
        var heaving = gagging with
        {
            Shift = new(0, -0.1f, 0.12f),
            Chest = new(-17, 12, 0),
            Head = new(6, 18, 0),
            FreeHand = OnBelly,
        };
        // Each heave adds three keys, and the first comes 0.2 before it starts: the heave from
        // 0.45 to 1.05 gives 0.25, 0.5 and 1.05. To keep the times rising, heaves must lie more
        // than 0.2 apart, and the last must end before 3.1. The fast swing of the neck, about
        // seven a second, is the shudder.
        var clip = new Clip().Poses(figure, [
            (0, BodyPose.Holding),
            .. Heaves.SelectMany(heave =>
                new[] { (heave.From - 0.2f, gagging), (heave.From + 0.05f, heaving), (heave.To, heaving.Raised(-0.05f)) }),
            (3.1f, Slumped),
        ]).With(new Clip(3.1f).Swing(figure.Neck, z: 1.5f, cycles: 22));
        // Adds one sound to the clip for each heave, at the moment when the face opens its mouth.
        return Heaves.Aggregate(clip, (all, heave) => all.Saying(heave.From, voice => voice.PlayPuke()));
    }

    private static Clip Jumping(Figure figure)
    {
        var crouch = BodyPose.Holding.Raised(-0.26f) with { Chest = new(-7, 0, 0), FreeHand = Fist };
        // The feet stay behind when the hips rise, so a jump has to lift them in the pose as well.
        var tucked = new Vector3(0.1f, 0.7f, 0.25f);
        var flying = new BodyPose
        {
            Shift = new(0, 0.42f, 0),
            Chest = new(5, 0, 0),
            Head = new(6, 0, 0),
            GlassHand = Toast,
            FreeHand = Cheering,
            GlassFoot = tucked,
            FreeFoot = tucked,
        };
        // Five beats from 0.2 to 1.28 start and end with the crouch, which makes two jumps and a
        // landing.
        return new Clip()
            .Poses(figure, [(0, BodyPose.Holding), .. Rocking(0.2f, 0.27f, 5, crouch, flying), (1.7f, Pleased.Swayed(1))]);
    }

    private static Clip ThumbsUp(Figure figure)
    {
        // Leans to the other side first, so that the thumb comes up with a swing.
        var windUp = BodyPose.Holding.Swayed(-0.8f) with { FreeHand = ThumbUp.Moved(-0.2f, -0.3f, 0.15f), Chest = new(4, 12, 0) };
        var approving = BodyPose.Holding.Swayed(1) with
        {
            FreeHand = ThumbUp.Moved(0.2f, 0.15f),
            Chest = new(-3, -6, 0),
            Head = new(4, 6, -9),
        };
        // The beats alternate the raised thumb with a nod. Their odd number ends on the approving
        // pose at 1.38, which the key at 2 then holds.
        return new Clip().Poses(figure, [
            (0, BodyPose.Holding), (0.25f, windUp),
            .. Rocking(0.5f, 0.22f, 5, approving,
                approving.Raised(-0.06f) with { FreeHand = ThumbUp.Moved(0.2f), Head = new(-8, 6, -9) }),
            (2, approving), (2.5f, Pleased.Swayed(1)),
        ]);
    }

    private static Clip Dancing(Figure figure)
    {
        var low = BodyPose.Holding.Raised(-0.1f);
        // Sways twice as far as a full shift of weight, which moves the hips 0.16 aside and turns
        // them 6 degrees. The opposite pose lifts the other foot.
        var one = low.Swayed(2) with
        {
            FreeHand = Waving(0.6f).Moved(y: 0.4f),
            Chest = new(0, -10, 3),
            FreeFoot = new(0.15f, 0.15f, 0),
        };
        var other = low.Swayed(-2) with
        {
            FreeHand = Fist.Moved(y: -0.4f),
            GlassHand = Toast,
            Chest = new(0, 10, -3),
            GlassFoot = new(0.15f, 0.15f, 0),
        };
        // The beats fall every 0.35 seconds and the clip lasts seven of them, 2.45, so seven bobs
        // of the hips put one on each beat. Change the beat, the end and the bobs together.
        return new Clip()
            .Poses(figure, [(0, BodyPose.Holding), .. Rocking(0.35f, 0.35f, 6, one, other), (2.45f, Pleased.Swayed(1))])
            .With(new Clip(2.45f).Bob(figure.Hips, y: 0.06f, phase: 0.75f, cycles: 7));
    }
}
