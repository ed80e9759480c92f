namespace Pulvero.Engine;

/// <summary>What a timed sequence waits for before it goes on. A sequence is an iterator of these, called <c>Steps</c>.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait Frame => default;

    /// <summary>Until just before this frame is drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public WaitKind Kind { get; }

    internal float Duration { get; }

    /// <summary>The condition or the steps that are waited for.</summary>
    public object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Goes straight on when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps to their end, as part of this sequence.</summary>
    public static Wait For(Steps steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>Until a sequence started elsewhere has ended or been stopped.</summary>
    public static Wait For(Sequence other) => Until(() => !other.IsRunning);

    /// <summary>
    /// Calls <paramref name="apply"/> now and then once a frame, with a progress that grows by the frame's share of
    /// <paramref name="seconds"/> and ends at exactly 1.
    /// </summary>
    public static Wait Tween(float seconds, Action<float> apply) => For(Tweening(seconds, apply));

    /// <summary>The same, with the progress passed through <paramref name="curve"/>.</summary>
    public static Wait Tween(float seconds, Curve curve, Action<float> apply) =>
        Tween(seconds, t => apply(curve.Evaluate(t)));

    private static Steps Tweening(float seconds, Action<float> apply)
    {
        for (var t = 0f; t < 1;)
        {
            t = seconds > 0 ? MathF.Min(t + Time.Delta / seconds, 1) : 1;
            apply(t);
            yield return Frame;
        }
    }
}
