namespace Pulvero.Game;

public static class CoroutineExt
{
    /// <summary>Stops the sequence kept in a field, if there is one, and clears the field.</summary>
    public static void Stop(ref Sequence? sequence)
    {
        sequence?.Stop();
        sequence = null;
    }

    /// <summary>The tracker keeps the state it had, so nothing may be waiting for its end.</summary>
    public static void Stop(ref TrackableCoroutine? tracker)
    {
        tracker?.RunningCoroutine.Stop();
        tracker = null;
    }

    public static TrackableCoroutine StartTrackableCoroutine(this Component host, Steps steps) => new(host, steps);

    /// <summary>Steps two sequences side by side, a frame at a time. Neither may wait for anything longer.</summary>
    public static Steps Parallel(Steps? first, Steps? second)
    {
        if (first is null || second is null)
        {
            if ((first ?? second) is { } only)
                yield return Wait.For(only);
            yield break;
        }

        bool advanced;
        do
        {
            advanced = Advance(first) | Advance(second);
            yield return Wait.Frame;
        }
        while (advanced);
    }

    private static bool Advance(Steps steps)
    {
        var advanced = steps.MoveNext();
        if (advanced && steps.Current.Kind is not (WaitKind.Frame or WaitKind.EndOfFrame))
            throw new InvalidOperationException("This yield is not allowed. Only null and WaitForEndOfFrame can be used");
        return advanced;
    }
}
