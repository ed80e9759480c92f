namespace Pulvero.Engine;

/// <summary>A timed sequence that has been started with <see cref="Component.Run"/>.</summary>
public sealed class Sequence
{
    // Frame times add up with rounding errors; without this a wait of a whole number of frames could take one more.
    private const double Tolerance = 1e-5;

    private readonly Stack<Steps> stack = [];
    private Wait wait;
    private double dueTime;
    private int waitFrame;

    internal Sequence(Steps steps) => stack.Push(steps);

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    /// <summary>Goes on from the current wait if it is over.</summary>
    internal void Poll(bool endOfFrame)
    {
        if (!IsRunning || endOfFrame != (wait.Kind == WaitKind.EndOfFrame))
            return;
        if (endOfFrame || Time.Frame > waitFrame)
            Advance();
    }

    internal void Advance(bool first = false)
    {
        try
        {
            if (first || WaitIsOver())
                RunToNextWait();
        }
        catch (Exception exception) when (!App.Host.IsStrict)
        {
            Stop();
            Log.Error(exception);
        }
    }

    private bool WaitIsOver() => wait.Kind switch
    {
        WaitKind.Seconds => Time.Now >= dueTime,
        WaitKind.RealSeconds => Time.RealNow >= dueTime,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.Pop();
                IsRunning &= stack.Count > 0;
                continue;
            }

            wait = steps.Current;
            if (wait.Kind == WaitKind.Steps)
            {
                stack.Push((Steps)wait.Subject!);
            }
            else if (wait.Kind != WaitKind.Condition || !WaitIsOver())
            {
                waitFrame = Time.Frame;
                dueTime = (wait.Kind == WaitKind.RealSeconds ? Time.RealNow : Time.Now) + wait.Duration - Tolerance;
                return;
            }
        }
    }
}
