/*
 * Carries the value of one target from an animator's tracks to the target itself. On a state
 * change BeginFade notes where the value stands; each Apply then works out the new value from the
 * tracks and the rest pose, blends it with that start and writes it. The last written value is
 * kept, so that a change made from outside can be told from the channel's own.
 */
namespace Pulvero.Engine;

/// <summary>One thing that an animator drives: a part of an object's pose, its switch, or a setter.</summary>
internal sealed class Channel(ChannelKind kind, object target)
{
    private const float Tolerance = 1e-3f;

    private Vector4 rest;
    private Vector4 written;
    private Vector4 fadeFrom;
    private bool isDriven;

    private SceneObject Subject => (SceneObject)target;

    /// <summary>
    /// Delegates are equal when they share method and target, so clips given such setters share one
    /// channel.
    /// </summary>
    public bool Drives(ChannelKind otherKind, object otherTarget) => kind == otherKind && target.Equals(otherTarget);

    /// <summary>
    /// A setter cannot be read back, so its last written value serves. If it was not being driven
    /// there is none, and NaN tells Blend to skip the fade.
    /// </summary>
    public void BeginFade() => fadeFrom = kind != ChannelKind.Setter ? Read() : isDriven ? written : new(float.NaN);

    /// <summary>Without tracks the channel goes back to rest and is then left alone.</summary>
    public void Apply(Track[] tracks, float time, float fade)
    {
        // A driven object without tracks goes on below, so that it can return to rest; a setter
        // has no rest and keeps its last value.
        if (tracks.Length == 0 && (!isDriven || kind == ChannelKind.Setter))
        {
            isDriven = false;
            return;
        }

        // Whatever somebody else has put there is the new rest pose.
        if (kind != ChannelKind.Setter && Read() is var found && (!isDriven || Vector4.Distance(found, written) > Tolerance))
            rest = found;

        var value = Evaluate(tracks, time);
        // Without tracks the channel counts as driven until the fade is over. The last call writes
        // the rest pose itself, and the next one returns early.
        isDriven = tracks.Length > 0 || fade < 1;
        Write(written = fade < 1 ? Blend(value, fade) : value);
    }

    private Vector4 Evaluate(Track[] tracks, float time)
    {
        // Scales multiply and so start at one, the others add up from zero. A single absolute
        // track makes the whole sum absolute: tracks of 5 and 3 on a rest position of 100 give
        // 108, or 8 if either is absolute.
        var (sum, isAbsolute) = (kind == ChannelKind.Scale ? Vector4.One : Vector4.Zero, false);
        foreach (var track in tracks)
        {
            sum = kind == ChannelKind.Scale ? sum * track.At(time) : sum + track.At(time);
            isAbsolute |= track.IsAbsolute;
        }

        return kind switch
        {
            _ when tracks.Length == 0 => rest,
            ChannelKind.Position => new((isAbsolute ? sum : rest + sum).AsVector3(), 0),
            ChannelKind.Scale => new((isAbsolute ? sum : rest * sum).AsVector3(), 0),
            ChannelKind.Rotation when isAbsolute => Rotations.Euler(sum.AsVector3()).AsVector4(),
            ChannelKind.Rotation => (rest.AsQuaternion() * Rotations.Euler(sum.AsVector3())).AsVector4(),
            ChannelKind.Active => new(sum.X > 0.5f ? 1 : 0),
            _ => sum,
        };
    }

    /// <summary>
    /// A switch has no value in between, so it changes at the start of the fade. Rotations are
    /// quaternions and need Slerp.
    /// </summary>
    private Vector4 Blend(Vector4 value, float fade) => kind switch
    {
        ChannelKind.Rotation => Quaternion.Slerp(fadeFrom.AsQuaternion(), value.AsQuaternion(), fade).AsVector4(),
        _ when kind == ChannelKind.Active || float.IsNaN(fadeFrom.X) => value,
        _ => Vector4.Lerp(fadeFrom, value, fade),
    };

    // An element is placed from its anchor, so that a parent resized in mid-flight does not shift its rest pose.
    private Vector4 Read() => kind switch
    {
        ChannelKind.Position when target is Element element => new(element.AnchoredPosition, element.LocalPosition.Z, 0),
        ChannelKind.Position => new(Subject.LocalPosition, 0),
        ChannelKind.Rotation => Subject.LocalRotation.AsVector4(),
        ChannelKind.Scale => new(Subject.LocalScale, 0),
        _ => new(Subject.Active ? 1 : 0),
    };

    private void Write(Vector4 value)
    {
        switch (kind, target)
        {
            case (ChannelKind.Position, Element element):
                element.LocalPosition = value.AsVector3();
                // X and y are anchored coordinates, as Read returned them, so this must come after
                // the local position, which is set for its z.
                element.AnchoredPosition = value.AsVector2();
                break;
            case (ChannelKind.Position, _):
                Subject.LocalPosition = value.AsVector3();
                break;
            case (ChannelKind.Rotation, _):
                Subject.LocalRotation = value.AsQuaternion();
                break;
            case (ChannelKind.Scale, _):
                Subject.LocalScale = value.AsVector3();
                break;
            case (ChannelKind.Active, _):
                Subject.Active = value.X > 0;
                break;
            case (_, Action<float> set):
                set(value.X);
                break;
            case (_, Action<Vector2> set):
                set(value.AsVector2());
                break;
            case (_, Action<Color> set):
                set(Color.From(value));
                break;
        }
    }
}
