/*
 * Measures in stretches: Start notes the clock and the thread's allocation count, and disposing
 * the stretch adds the differences to the meter. Counting wraps a coroutine so that each of its
 * steps runs inside such a stretch. The sums grow until Reset.
 */
using System.Diagnostics;

namespace Pulvero.Workbench;

/// <summary>Adds up the time and the memory that this thread spends inside stretches of code.</summary>
internal sealed class Meter
{
    public double Milliseconds { get; private set; }

    public long Bytes { get; private set; }

    public void Reset() => (Milliseconds, Bytes) = (0, 0);

    public Stretch Start() => new(this, Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    /// <summary>The same steps, with all that they do and ask counted.</summary>
    public Steps Counting(Steps steps)
    {
        while (true)
        {
            Wait wait;
            using (Start())
            {
                if (!steps.MoveNext())
                    yield break;
                wait = Counting(steps.Current);
            }

            // The stretch has ended by now, so the time until the next step is asked for is not
            // counted.
            yield return wait;
        }
    }

    /// <summary>
    /// Inner steps and conditions are run later by the caller, outside the stretch above, so they
    /// are wrapped to open stretches of their own.
    /// </summary>
    private Wait Counting(Wait wait) => wait.Subject switch
    {
        Steps inner => Wait.For(Counting(inner)),
        Func<bool> condition => Wait.Until(() =>
        {
            using (Start())
                return condition();
        }),
        _ => wait,
    };

    internal readonly struct Stretch(Meter meter, long began, long allocated) : IDisposable
    {
        public void Dispose()
        {
            meter.Milliseconds += Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            meter.Bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
    }
}
