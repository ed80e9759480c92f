using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pulvero.Desktop;

/// <summary>Draws what cameras see, into the window or into a bitmap.</summary>
public sealed class GraphicsDevice : IDisposable
{
    private const int FramesBetweenSweeps = 60;

    private readonly GL gl;
    private readonly Painter painter;
    private readonly Preparer preparer;
    private readonly Warmer warmer;
    private readonly DrawList list = new();
    private readonly List<(int Queue, float Depth, int Index)> order = [];
    private RenderTarget? screen;
    private int frames;

    internal GraphicsDevice(GL gl, IReadOnlyList<SideContext> sides)
    {
        (this.gl, painter) = (gl, new(gl));
        preparer = new(painter, new(gl, painter));
        warmer = new(gl, painter, sides);
    }

    /// <summary>Of the last picture.</summary>
    public int DrawCalls => painter.DrawCalls;

    /// <summary>Of the last picture.</summary>
    public int Triangles => painter.Triangles;

    /// <summary>How long it took to work out what the last picture shows, before the driver was asked to draw it.</summary>
    public TimeSpan PlanningTime { get; private set; }

    /// <summary>The meshes, textures and shaders that the driver holds.</summary>
    public int ResourceCount => painter.ResourceCount;

    /// <summary>
    /// Whether the camera would now show a mesh or picture for the first time, or hide one under a cover, for measuring: a
    /// game draws every frame, and a covered frame sends the driver what lies beneath.
    /// </summary>
    public bool ShowsNew(Camera camera)
    {
        list.Collect(camera);
        return preparer.HasUnseen(list) || (list.Hidden.Count > 0 && Engine.Texture.AnyWaiting);
    }

    public void Dispose() => warmer.Dispose();

    /// <summary>Waits until the driver has drawn all it was given, for measuring.</summary>
    public void Finish() => gl.Finish();

    internal Bitmap Capture(int width, int height, Camera camera, Camera? over)
    {
        using var target = new RenderTarget(gl, width, height);
        Render(target, camera, over);
        return target.Read();
    }

    internal void DrawToWindow(Camera? camera, Rect picture, Color surround)
    {
        if (screen?.Size != picture.Size)
        {
            screen?.Dispose();
            screen = new(gl, (int)picture.Size.X, (int)picture.Size.Y);
        }

        if (camera is not null)
            Render(screen, camera, null);
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        Clear(surround);
        if (camera is not null)
            screen.CopyToWindow(picture.Min);
    }

    internal Bitmap ReadWindow(Vector2 size) => RenderTarget.Read(gl, 0, (int)size.X, (int)size.Y);

    private void Render(RenderTarget target, Camera camera, Camera? over)
    {
        if (++frames % FramesBetweenSweeps == 0)
            painter.Sweep();
        (painter.DrawCalls, painter.Triangles) = (0, 0);
        warmer.Run();
        target.Bind();
        painter.Reset(target.Size);
        Clear(camera.Background);
        Draw(camera, target);
        if (over is not null)
            Draw(over, target);
    }

    private void Clear(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void Draw(Camera camera, RenderTarget target)
    {
        var began = Stopwatch.GetTimestamp();
        list.Collect(camera);
        preparer.Prepare(list);
        if (!preparer.Foresee(list.Hidden) && list.Hidden.Count > 0)
            preparer.SendBuilt(list.Hidden);
        var world = Viewpoint.Of(camera, overlay: false);
        Sort(CollectionsMarshal.AsSpan(list.World), world);
        PlanningTime = Stopwatch.GetElapsedTime(began);

        target.Bind();
        painter.Reset(target.Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (var (_, _, index) in order)
            painter.Draw(list.World[index], world);
        painter.Reset(target.Size);

        var viewpoint = Viewpoint.Of(camera, overlay: true);
        var depthIsFresh = false;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(list.Overlay))
        {
            // Most overlays are flat, and a software renderer feels a needless clear.
            if (!depthIsFresh && (item.Material.TestsDepth || item.Material.WritesDepth))
            {
                painter.Reset(target.Size);
                gl.Clear(ClearBufferMask.DepthBufferBit);
                depthIsFresh = true;
            }

            painter.Draw(item, viewpoint);
        }

        painter.Reset(target.Size);
    }

    private void Sort(ReadOnlySpan<DrawItem> items, in Viewpoint viewpoint)
    {
        order.Clear();
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            var (mesh, material) = (painter.CopyOf(item.Mesh), item.Material);
            if (mesh.IndexCount == 0 || (!material.Shader.MovesVertices && !viewpoint.Sees(mesh.Bounds, item.Transform)))
                continue;

            // Solid things go from near to far, so that what they hide is never shaded.
            var depth = Vector3.Transform(Vector3.Transform(mesh.Bounds.Centre, item.Transform), viewpoint.View).Z;
            var key = material.Queue >= RenderQueue.Transparent ? -depth : material.WritesDepth ? depth : float.MaxValue;
            order.Add((material.Queue, key, i));
        }

        order.Sort();
    }
}
