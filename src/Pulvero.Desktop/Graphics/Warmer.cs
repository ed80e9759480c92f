using System.Collections.Concurrent;
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Pulvero.Desktop;

/// <summary>
/// Draws each foreseen material once, out of sight, before it is shown. A software driver compiles a shader for every
/// state that it meets, in the draw that first needs it, which would otherwise stall the frame that shows it.
/// </summary>
internal sealed class Warmer : IDisposable
{
    private const double BudgetMs = 6;

    private readonly ConcurrentQueue<Material> coming = [];
    private readonly WarmingStand stand;
    private readonly Forewarmer? forewarmer;

    /// <param name="sides">Contexts for threads that warm ahead of this one, which then takes what they compiled.</param>
    public Warmer(GL gl, Painter painter, IReadOnlyList<SideContext> sides)
    {
        stand = new(gl, painter);
        forewarmer = sides.Count > 0 ? new(gl, sides, coming.Enqueue) : null;
        Material.Prepared = forewarmer is null ? coming.Enqueue : forewarmer.Add;
    }

    /// <summary>Warms what has been foreseen, for as long as a frame can spare.</summary>
    public void Run()
    {
        var began = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(began).TotalMilliseconds < BudgetMs && coming.TryDequeue(out var material))
            stand.Warm(material);
    }

    public void Dispose() => forewarmer?.Dispose();
}
