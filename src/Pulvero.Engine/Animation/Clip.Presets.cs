namespace Pulvero.Engine;

public sealed partial class Clip
{
    public Clip PopIn(SceneObject target, float delay = 0, float seconds = 0.35f) =>
        Grow(target, (delay, 0), (delay + seconds, 1, Ease.Overshoot));

    public Clip PopOut(SceneObject target, float delay = 0, float seconds = 0.22f) =>
        Grow(target, (delay, 1), (delay + seconds, 0, Ease.Anticipate));

    /// <summary>Arrives at the rest position from that far away.</summary>
    public Clip SlideIn(SceneObject target, float x = 0, float y = 0, float delay = 0, float seconds = 0.4f) =>
        Move(target, (delay, x, y, 0), (delay + seconds, 0, 0, 0, Ease.Overshoot));

    public Clip SlideOut(SceneObject target, float x = 0, float y = 0, float delay = 0, float seconds = 0.25f) =>
        Move(target, (delay, 0), (delay + seconds, x, y, 0, Ease.Anticipate));

    public Clip FadeIn(Action<float> setAlpha, float delay = 0, float seconds = 0.2f) =>
        Float(setAlpha, (delay, 0), (delay + seconds, 1));

    public Clip FadeOut(Action<float> setAlpha, float delay = 0, float seconds = 0.2f) =>
        Float(setAlpha, (delay, 1), (delay + seconds, 0));

    /// <summary>Swells once and springs back.</summary>
    public Clip Punch(SceneObject target, float amount = 0.2f, float delay = 0, float seconds = 0.35f) =>
        Grow(target, (delay, 1), (delay + seconds * 0.3f, 1 + amount, Ease.Out), (delay + seconds, 1, Ease.Overshoot));

    /// <summary>Rocks about z and dies down.</summary>
    public Clip Wiggle(SceneObject target, float degrees = 10, float delay = 0, float seconds = 0.6f) =>
        TurnZ(target, (delay, 0), (delay + seconds * 0.12f, degrees), (delay + seconds, 0, Ease.Elastic));

    /// <summary>Holds a turn away from the rest pose.</summary>
    public Clip Pose(SceneObject target, float x = 0, float y = 0, float z = 0) => Turn(target, (0, x, y, z));

    /// <summary>Holds an offset from the rest position.</summary>
    public Clip Shift(SceneObject target, float x = 0, float y = 0, float z = 0) => Move(target, (0, x, y, z));

    /// <summary>Turns evenly by these angles over the clip's length.</summary>
    public Clip Spin(SceneObject target, float x = 0, float y = 0, float z = 0) =>
        Turn(target, (0, 0), (WholeLength, x, y, z, Ease.Linear));

    /// <summary>Turns to and fro, <paramref name="cycles"/> times a clip. A phase of 0.5 is the opposite beat.</summary>
    public Clip Swing(SceneObject target, float x = 0, float y = 0, float z = 0, float phase = 0, float cycles = 1) =>
        Wave(ChannelKind.Rotation, target, 0, new(x, y, z, 0), phase, cycles);

    /// <summary>Moves to and fro, as <see cref="Swing"/> turns.</summary>
    public Clip Bob(SceneObject target, float x = 0, float y = 0, float z = 0, float phase = 0, float cycles = 1) =>
        Wave(ChannelKind.Position, target, 0, new(x, y, z, 0), phase, cycles);

    /// <summary>Swells and shrinks, as <see cref="Swing"/> turns.</summary>
    public Clip Pulse(SceneObject target, float amount = 0.05f, float phase = 0, float cycles = 1) =>
        Wave(ChannelKind.Scale, target, 1, new(amount), phase, cycles);

    private float WholeLength => Length > 0 ? Length : throw new WiringException("This motion needs a clip with a length.");

    private Clip Wave(ChannelKind kind, SceneObject target, float centre, Vector4 amplitude, float phase, float cycles)
    {
        Tracks.Add((kind, target, new WaveTrack(new(centre), amplitude, WholeLength / cycles, phase)));
        return this;
    }
}
