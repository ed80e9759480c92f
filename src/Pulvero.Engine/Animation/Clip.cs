namespace Pulvero.Engine;

/// <summary>
/// The description of a motion, for an <see cref="Animator"/> to take in. Move, Turn and Grow work from the rest pose;
/// Position, Rotation and Scale are absolute. Several tracks on one thing add up (scales multiply).
/// </summary>
public sealed partial class Clip(float seconds = 0)
{
    /// <summary>The length that was given, or else the time of the last key or event.</summary>
    public float Length => seconds > 0 ? seconds : LastMoment;

    public bool Loops { get; private init; }

    internal List<(ChannelKind Kind, object Target, Track Track)> Tracks { get; } = [];

    internal List<(float Time, Action<Animator> Action)> Events { get; } = [];

    private float LastMoment { get; set; }

    public static Clip Loop(float seconds) => new(seconds) { Loops = true };

    public Clip Move(SceneObject target, params Keyframe[] keys) => Add(ChannelKind.Position, target, keys);

    public Clip MoveX(SceneObject target, params Keyframe[] keys) => Move(target, Along(Vector4.UnitX, keys));

    public Clip MoveY(SceneObject target, params Keyframe[] keys) => Move(target, Along(Vector4.UnitY, keys));

    public Clip MoveZ(SceneObject target, params Keyframe[] keys) => Move(target, Along(Vector4.UnitZ, keys));

    /// <summary>Euler angles about the rest pose's own axes; they may run past a whole turn.</summary>
    public Clip Turn(SceneObject target, params Keyframe[] keys) => Add(ChannelKind.Rotation, target, keys);

    public Clip TurnX(SceneObject target, params Keyframe[] keys) => Turn(target, Along(Vector4.UnitX, keys));

    public Clip TurnY(SceneObject target, params Keyframe[] keys) => Turn(target, Along(Vector4.UnitY, keys));

    public Clip TurnZ(SceneObject target, params Keyframe[] keys) => Turn(target, Along(Vector4.UnitZ, keys));

    /// <summary>Factors of the rest scale: one number for all axes, or three.</summary>
    public Clip Grow(SceneObject target, params Keyframe[] keys) => Add(ChannelKind.Scale, target, keys);

    public Clip Position(SceneObject target, params Keyframe[] keys) => Add(ChannelKind.Position, target, keys, true);

    public Clip Rotation(SceneObject target, params Keyframe[] keys) => Add(ChannelKind.Rotation, target, keys, true);

    public Clip Scale(SceneObject target, params Keyframe[] keys) => Add(ChannelKind.Scale, target, keys, true);

    /// <summary>Holds the object's switch for the whole clip.</summary>
    public Clip Active(SceneObject target, bool on = true) => Active(target, (0, on));

    public Clip Active(SceneObject target, params (float Time, bool On)[] keys) =>
        Add(ChannelKind.Active, target, [.. keys.Select(key => new Keyframe(key.Time, new(key.On ? 1 : 0), Ease.Step))]);

    /// <summary>Drives any number. Clips that are given the same delegate cross-fade it.</summary>
    public Clip Float(Action<float> set, params Keyframe[] keys) => Add(ChannelKind.Setter, set, keys);

    public Clip Point(Action<Vector2> set, params Keyframe[] keys) => Add(ChannelKind.Setter, set, keys);

    public Clip Tint(Action<Color> set, params Keyframe[] keys) => Add(ChannelKind.Setter, set, keys);

    public Clip Event(float time, Action action) => AddEvent(time, _ => action());

    /// <summary>Calls a component that is looked for at that moment, on the animator's object or above it.</summary>
    public Clip Event<T>(float time, Action<T> action) where T : class => AddEvent(time, animator =>
    {
        if (animator.Object.FindAbove<T>() is { } receiver)
            action(receiver);
    });

    /// <summary>Lays another clip's tracks and events over this one's, such as breathing over a pose.</summary>
    public Clip With(Clip other)
    {
        Tracks.AddRange(other.Tracks);
        Events.AddRange(other.Events);
        return Reaching(other.Length);
    }

    private static Keyframe[] Along(Vector4 axis, Keyframe[] keys) =>
        Array.ConvertAll(keys, key => key with { Value = key.Value * axis });

    private Clip Add(ChannelKind kind, object target, Keyframe[] keys, bool isAbsolute = false)
    {
        Tracks.Add((kind, target, new KeyedTrack(keys) { IsAbsolute = isAbsolute }));
        return Reaching(keys[^1].Time);
    }

    private Clip AddEvent(float time, Action<Animator> action)
    {
        Events.Add((time, action));
        return Reaching(time);
    }

    private Clip Reaching(float time)
    {
        LastMoment = MathF.Max(LastMoment, time);
        return this;
    }
}
