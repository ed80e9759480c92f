/*
 * Spreads whole-body poses over the separate controls of a figure, so that the move classes can
 * think in poses alone. Poses writes one track for each part of a pose, Idle wraps it into a
 * breathing loop, and Rocking supplies the keys of a repeated movement.
 */
namespace Pulvero.Content;

/// <summary>Turns a run of whole-body poses into the tracks of a clip.</summary>
internal static class Posing
{
    private const float BreathSeconds = 2.8f;

    public static Clip Poses(this Clip clip, Figure figure, params (float Time, BodyPose Pose)[] keys)
    {
        clip.Move(figure.Hips, Track(pose => pose.Shift)).Turn(figure.Hips, Track(pose => pose.Hips))
            .Turn(figure.Chest, Track(pose => pose.Chest)).Turn(figure.Neck, Track(pose => pose.Head))
            .Move(figure.GlassFoot, Track(pose => pose.GlassFoot)).Move(figure.FreeFoot, Track(pose => pose.FreeFoot));
        Hand(figure.GlassHand, pose => pose.GlassHand);
        Hand(figure.FreeHand, pose => pose.FreeHand);
        return clip;

        // Curl is a single number, wrapped in a vector so that Track serves for it too.
        void Hand(HandControl hand, Func<BodyPose, HandPose> of) => clip
            .Position(hand, Track(pose => of(pose).Wrist)).Rotation(hand, Track(pose => of(pose).Tilt))
            .Position(hand.Fingers, Track(pose => of(pose).Fingers)).Position(hand.Palm, Track(pose => of(pose).Palm))
            .Float(hand.SetCurl, Track(pose => new(of(pose).Curl)));

        // Each track gets a key at each pose's time, even where that part does not change, so a
        // pose sets the whole body and nothing carries over from an earlier one.
        Keyframe[] Track(Func<BodyPose, Vector3> of) =>
            Array.ConvertAll(keys, key => new Keyframe(key.Time, new(of(key.Pose), 0)));
    }

    /// <summary>A loop through the poses and back to the first, breathing all the while.</summary>
    public static Clip Idle(this Figure figure, float seconds, params (float Time, BodyPose Pose)[] keys)
    {
        // A whole number of breaths lets the loop join without a jump: 9 seconds hold 3 breaths,
        // not 3.2. The minimum of 1 keeps very short loops breathing.
        var breaths = MathF.Max(1, MathF.Round(seconds / BreathSeconds));
        // The first pose is added again at the end, so callers give at least one key, start at 0
        // and stop short of the full length.
        return Clip.Loop(seconds).Poses(figure, [.. keys, (seconds, keys[0].Pose)])
            .Bob(figure.Chest, y: 0.022f, cycles: breaths).Swing(figure.Neck, x: 1.2f, phase: -0.15f, cycles: breaths);
    }

    /// <summary>Goes back and forth between two poses, <paramref name="beat"/> seconds each way.</summary>
    public static IEnumerable<(float Time, BodyPose Pose)> Rocking(
        float start, float beat, int beats, BodyPose one, BodyPose other) =>
        Enumerable.Range(0, beats).Select(i => (start + i * beat, i % 2 == 0 ? one : other));
}
