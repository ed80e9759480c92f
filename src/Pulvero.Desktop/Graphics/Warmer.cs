using System.Collections.Concurrent;
using System.Diagnostics;
using Silk.NET.OpenGL;
using Shader = Pulvero.Engine.Shader;

namespace Pulvero.Desktop;

/// <summary>
/// Draws each foreseen material once, out of sight, before it is shown. A software driver compiles a shader for every
/// state that it meets, in the draw that first needs it, which would otherwise stall the frame that shows it.
/// </summary>
internal sealed class Warmer(GL gl, Painter painter)
{
    private const double BudgetMs = 6;

    private static readonly ConcurrentQueue<Material> Coming = [];

    private readonly HashSet<(Shader, ShaderVariant, RenderState)> warmed = [];
    private RenderTarget? target;

    static Warmer() => Material.Prepared = Coming.Enqueue;

    /// <summary>Warms what has been foreseen, for as long as a frame can spare.</summary>
    public void Run()
    {
        if (Coming.IsEmpty)
            return;

        var began = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(began).TotalMilliseconds < BudgetMs && Coming.TryDequeue(out var material))
        {
            var item = new DrawItem(Mesh.Quad, material, Matrix4x4.Identity);
            if (!warmed.Add((material.Shader, ShaderVariant.Of(item), RenderState.Of(item))))
                continue;
            target ??= new(gl, 4, 4);
            target.Bind();
            painter.Reset(target.Size);
            painter.Warm(item);
        }
    }
}
