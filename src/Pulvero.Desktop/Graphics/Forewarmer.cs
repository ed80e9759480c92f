using System.Collections.Concurrent;
using Silk.NET.OpenGL;
using Shader = Pulvero.Engine.Shader;

namespace Pulvero.Desktop;

/// <summary>
/// Warms foreseen materials ahead of the main context, on threads with contexts of their own. A software driver compiles
/// each shader on the thread that draws it, one at a time, and on a first run that takes longer than the start may. Compiled
/// beside it, each lands in the driver's cache on disk, from which the main context then takes it in a few milliseconds.
/// The threads end once nothing has come for a while, and their contexts with them, since each holds a driver of its own.
/// </summary>
internal sealed class Forewarmer : IDisposable
{
    private static readonly TimeSpan Idle = TimeSpan.FromSeconds(3);

    private readonly BlockingCollection<Material> coming = [];
    private readonly ConcurrentDictionary<(Shader, ShaderVariant, RenderState), Task> claims = [];
    private readonly Action<Material> warmed;
    private readonly Lock gate = new();
    private readonly List<Thread> threads;
    private int running;

    /// <param name="warmed">Given each material once a thread has warmed it, or at once when none runs.</param>
    public Forewarmer(GL gl, IReadOnlyList<SideContext> sides, Action<Material> warmed)
    {
        (this.warmed, running) = (warmed, sides.Count);
        threads = [.. sides.Select(side => new Thread(() => Run(gl, side)) { IsBackground = true, Name = "Forewarmer" })];
        threads.ForEach(thread => thread.Start());
    }

    public void Add(Material material)
    {
        lock (gate)
        {
            if (running > 0 && !coming.IsAddingCompleted)
            {
                coming.Add(material);
                return;
            }
        }

        warmed(material);
    }

    /// <summary>Ends the threads, which must let go of their contexts before the window goes.</summary>
    public void Dispose()
    {
        lock (gate)
            coming.CompleteAdding();
        threads.ForEach(thread => thread.Join());
    }

    private void Run(GL gl, SideContext side)
    {
        if (side.MakeCurrent())
        {
            var stand = new WarmingStand(gl, new(gl));
            while (TryTake(out var material))
                Warm(gl, stand, material);
        }
        else
        {
            Retire();
        }

        side.Destroy();

        // What the driver held for the context lies free in the heap, between blocks that are still in use.
        NativeHeap.Trim();
    }

    private void Warm(GL gl, WarmingStand stand, Material material)
    {
        // Materials alike wait for the thread that warms the first of them, so that no two threads compile the same.
        var claim = new TaskCompletionSource();
        if (claims.GetOrAdd(WarmingStand.Way(material), claim.Task) is var held && held != claim.Task)
        {
            held.ContinueWith(_ => warmed(material), TaskContinuationOptions.ExecuteSynchronously);
            return;
        }

        try
        {
            stand.Warm(material);
            gl.Flush();
        }
        catch (Exception)
        {
            // The main context warms it again.
        }

        claim.SetResult();
        warmed(material);
    }

    private bool TryTake(out Material material)
    {
        while (!coming.TryTake(out material!, Idle))
        {
            lock (gate)
            {
                if (coming.Count == 0)
                {
                    running--;
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Ends a thread that could not use its context, leaving what is waiting to the others or to the caller.</summary>
    private void Retire()
    {
        lock (gate)
        {
            if (--running > 0)
                return;
            while (coming.TryTake(out var material))
                warmed(material);
        }
    }
}
