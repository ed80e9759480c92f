namespace Pulvero.Engine;

/// <summary>The one way in which process-wide state is made fresh, so that one launch never leaks into the next.</summary>
public static class Statics
{
    private static readonly List<Action> resets = [];

    /// <summary>Call from a static constructor: runs <paramref name="reset"/> now, and again at every launch.</summary>
    public static void Track(Action reset)
    {
        lock (resets)
            resets.Add(reset);
        reset();
    }

    internal static void Reset()
    {
        // A reset may touch a type for the first time and so lengthen the list.
        for (var i = 0; ResetAt(i) is { } reset; i++)
            reset();
    }

    private static Action? ResetAt(int index)
    {
        lock (resets)
            return index < resets.Count ? resets[index] : null;
    }
}
