/*
 * Builds the state machine of a customer's face, with clips that keep time with those of the body:
 * 2.2 seconds for a drink and 3.1 for a retch. Eyes and Mouth both go through Swap, which switches
 * whole objects on and off, while Brows and Brow move and turn the brows. Unimpressed and Sad
 * answer to the same trigger, so the transition with the condition is added first.
 */
using static Pulvero.Game.LevelCompleteScreen;

namespace Pulvero.Content;

/// <summary>The state machine of a customer's face, which swaps eyes and mouths and moves the brows.</summary>
internal static class FaceAnimator
{
    private const float Fade = 0.15f;

    /// <param name="pace">Seconds between blinks; it differs among customers, so that they do not blink together.</param>
    public static Animator For(FaceParts face, float pace) => new Animator()
        .On("Neutral", Friendly(face, pace), fade: Fade, restarts: false)
        .On("Drink", Drinking(face), then: "Neutral", Fade)
        .On("Happy", Clip.Loop(3.4f).Eyes(face, (0, EyeShape.Beaming), (1.9f, EyeShape.Open)).Mouth(face, (0, MouthShape.Grin))
            .Brows(face, (0, 0.05f, 8)), fade: Fade)
        // A drink that earned a star is met with one raised brow; one that earned none, with a tear.
        .State("Unimpressed", Blinking(face, pace).Mouth(face, (0, MouthShape.Wry))
            .Brow(face.Brows[1], (0, 0.095f, 6), (pace, 0.11f, 9)).Brow(face.Brows[0], (0, -0.02f, -15)), fade: Fade)
        .Go(Animator.Any, "Unimpressed", Fade, "Sad", When.Is(VerdictParameter, (int)StageProgress.Good))
        .On("Sad", Blinking(face, pace).Mouth(face, (0, MouthShape.Frown)).Brows(face, (0, 0.01f, 24)).Active(face.Tear)
            .MoveY(face.Tear, (0, 0.04f), (pace * 1.8f, -0.14f)), fade: Fade)
        .On("Yuck", Retching(face), then: "Queasy", Fade)
        .State("Queasy", Blinking(face, pace).Mouth(face, (0, MouthShape.Queasy)).Brows(face, (0, -0.01f, 20)));

    /// <summary>
    /// Two blinks of 0.11 seconds in a loop of twice the pace, a little unevenly spaced. At a pace
    /// of 3 the eyes shut at 2.4 and 5.55 in a loop of 6, so the gaps are 3.15 and 2.85. Below a
    /// pace of about 0.74 the last opening would fall past the end of the loop.
    /// </summary>
    private static Clip Blinking(FaceParts face, float pace) => Clip.Loop(2 * pace).Eyes(
        face, (0, EyeShape.Open), (pace * 0.8f, EyeShape.Shut), (pace * 0.8f + 0.11f, EyeShape.Open),
        (pace * 1.85f, EyeShape.Shut), (pace * 1.85f + 0.11f, EyeShape.Open));

    private static Clip Friendly(FaceParts face, float pace) => Blinking(face, pace)
        .Mouth(face, (0, MouthShape.Smile), (pace * 1.1f, MouthShape.Content), (pace * 1.7f, MouthShape.Smile))
        .Brows(face, (0, 0, 0), (pace * 0.15f, 0.035f, 4), (pace * 0.6f, 0.035f, 4), (pace * 0.7f, 0, 0));

    /// <summary>
    /// The lips close on the straw at 0.2, just before the body brings the glass there at 0.32, and
    /// let go at 1.95, just after its last drinking pose at 1.9.
    /// </summary>
    private static Clip Drinking(FaceParts face) => new Clip(2.2f)
        .Eyes(face, (0, EyeShape.Open), (0.75f, EyeShape.Shut), (2, EyeShape.Open))
        .Mouth(face, (0, MouthShape.Smile), (0.2f, MouthShape.Sip), (1.95f, MouthShape.Content))
        .Brows(face, (0, 0, 0), (0.4f, 0.06f, 6), (1.2f, 0.02f, 12));

    private static Clip Retching(FaceParts face)
    {
        return new Clip(3.1f)
            .Eyes(face, (0, EyeShape.Open), (0.3f, EyeShape.Squeezed))
            .Mouth(face, Heaving(MouthShape.Retch, MouthShape.Queasy))
            .Active(face.SadMouth, Heaving(true, false))
            .Brows(face, (0, 0.07f, 10), (0.35f, -0.05f, -16));

        // Generic, so that one list of times drives both the mouth shapes and the switch of
        // SadMouth. For the mouth it gives Queasy at 0, Retch at 0.45, Queasy at 1.05, Retch at
        // 1.55 and Queasy at 2.55.
        static (float, T)[] Heaving<T>(T during, T between) =>
            [(0, between), .. ReactionMoves.Heaves.SelectMany(heave => new[] { (heave.From, during), (heave.To, between) })];
    }

    private static Clip Eyes(this Clip clip, FaceParts face, params (float Time, EyeShape Shape)[] keys) =>
        clip.Swap(face.Eyes, keys);

    private static Clip Mouth(this Clip clip, FaceParts face, params (float Time, MouthShape Shape)[] keys) =>
        clip.Swap(face.Mouths, keys);

    /// <summary>
    /// Gives each shape among the keys an on-off track with all the key times, on only where the
    /// key names that shape. Beaming at 0 and Open at 1.9 make Beaming on then off, and Open off
    /// then on. Shapes that no key names get no track from this clip, and one that is missing from
    /// the dictionary throws.
    /// </summary>
    private static Clip Swap<T>(this Clip clip, Dictionary<T, SceneObject> parts, (float Time, T Shape)[] keys) where T : struct
    {
        foreach (var shape in keys.Select(key => key.Shape).Distinct())
            clip.Active(parts[shape], Array.ConvertAll(keys, key => (key.Time, key.Shape.Equals(shape))));
        return clip;
    }

    /// <summary>Worry is in degrees, and lifts the inner ends.</summary>
    private static Clip Brows(this Clip clip, FaceParts face, params (float Time, float Lift, float Worry)[] keys)
    {
        foreach (var brow in face.Brows)
            clip.Brow(brow, keys);
        return clip;
    }

    /// <summary>
    /// Takes a single brow, which lets Unimpressed raise one and lower the other. Depth follows
    /// lift: a brow raised by 0.06 also goes to 0.06 * 0.5 - 0.01 = 0.02 along z.
    /// </summary>
    private static Clip Brow(this Clip clip, MeshRenderer brow, params (float Time, float Lift, float Worry)[] keys) => clip
        .Move(brow.Object, [.. keys.Select(key => new Keyframe(key.Time, new(0, key.Lift, key.Lift * 0.5f - 0.01f, 0)))])
        .TurnZ(brow.Object, [.. keys.Select(key => new Keyframe(key.Time, new(-key.Worry)))]);
}
