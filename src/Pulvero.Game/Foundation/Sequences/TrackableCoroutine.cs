/*
 * Runs the given steps on a host inside Track, which records their progress in CurrentState, while
 * GetWaiterForEnded polls that state once a frame.
 */
namespace Pulvero.Game;

/// <summary>A running sequence whose end others can wait for.</summary>
public sealed class TrackableCoroutine
{
    internal TrackableCoroutine(Component host, Steps steps) => RunningCoroutine = host.Run(Track(steps));

    public enum State
    {
        Waiting,
        Started,
        Ended,
    }

    public Sequence RunningCoroutine { get; }

    public State CurrentState { get; private set; }

    public Steps GetWaiterForEnded()
    {
        // If the steps have already ended, the waiter finishes without waiting a frame.
        while (CurrentState != State.Ended)
            yield return Wait.Frame;
    }

    private Steps Track(Steps steps)
    {
        CurrentState = State.Started;
        yield return Wait.For(steps);
        CurrentState = State.Ended;
    }
}
