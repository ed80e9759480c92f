/*
 * Lists the started sequences: Start runs one up to its first wait, and Resume drops the ended
 * ones and polls the rest.
 */
namespace Pulvero.Engine;

/// <summary>Resumes the running sequences, oldest first.</summary>
internal static class Sequences
{
    private static readonly List<Sequence> running = [];

    static Sequences() => Statics.Track(running.Clear);

    public static void Start(Sequence sequence)
    {
        running.Add(sequence);
        sequence.Advance(first: true);
    }

    public static void Resume(bool endOfFrame)
    {
        Scheduler.StartNewComponents();
        running.RemoveAll(static sequence => !sequence.IsRunning);
        // A sequence started during this loop lies beyond the count and is first polled in the
        // next pass.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Poll(endOfFrame);
    }
}
