using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pulvero.Desktop;

/// <summary>Readies what a frame is about to show: new assets are built side by side, and waiting stamps are drawn.</summary>
internal sealed class Preparer(Painter painter, Stamper stamper)
{
    private const double SendingMs = 4;

    private static readonly int Helpers = Math.Max(1, Environment.ProcessorCount / 2);

    private readonly HashSet<Asset> unseen = [];

    // Listed but not yet drawn, such as a picture still faded out: building it again would start threads every frame.
    private readonly ConditionalWeakTable<Asset, object?> built = [];

    public void Prepare(DrawList list)
    {
        Visit(list.World);
        Visit(list.Overlay);
        unseen.RemoveWhere(asset => built.TryGetValue(asset, out _));
        if (unseen.Count > 0)
            BuildAll();
        foreach (var asset in unseen)
            built.AddOrUpdate(asset, null);
        unseen.Clear();
    }

    /// <summary>
    /// Starts building, without waiting, what a cover hides for now, so that it is ready when the cover lifts. Returns whether
    /// there was any, as in a scene's opening frame, which has enough to do without sending anything to the driver.
    /// </summary>
    public bool Foresee(List<DrawItem> hidden)
    {
        if (hidden.Count == 0)
            return false;
        Visit(hidden);
        unseen.RemoveWhere(asset => built.TryGetValue(asset, out _));
        if (unseen.Count == 0)
            return false;
        var queue = new ConcurrentQueue<Asset>(unseen);
        for (var i = 0; i < Math.Min(unseen.Count, Helpers); i++)
            Task.Factory.StartNew(() => Drain(queue), TaskCreationOptions.LongRunning);
        foreach (var asset in unseen)
            built.AddOrUpdate(asset, null);
        unseen.Clear();
        return true;
    }

    /// <summary>
    /// Gives the driver, for a few milliseconds, what a cover hides and is built by now, and then the pictures made ahead for
    /// what comes next, so that the frames in which they show need not send them. A covered frame draws little, and so has
    /// the time; any other frame would be made slower by it.
    /// </summary>
    public void SendBuilt(List<DrawItem> hidden)
    {
        var began = Stopwatch.GetTimestamp();
        bool HasTime() => Stopwatch.GetElapsedTime(began).TotalMilliseconds < SendingMs;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(hidden))
        {
            if (!HasTime())
                return;
            if (item.Mesh.IsBuilt && !painter.Holds(item.Mesh))
                painter.CopyOf(item.Mesh);
            SendBuilt(item.Texture);
            foreach (var texture in item.Material.Textures)
                SendBuilt(texture);
        }

        while (HasTime() && Texture.TryTakeWaiting(out var texture))
            SendBuilt(texture);
    }

    /// <summary>Whether the list shows, or hides under a cover, a mesh or picture that the driver has yet to be given.</summary>
    public bool HasUnseen(DrawList list) => HasUnseen(list.World) || HasUnseen(list.Overlay) || HasUnseen(list.Hidden);

    private bool HasUnseen(List<DrawItem> items)
    {
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            if (!painter.Holds(item.Mesh) || IsUnseen(item.Texture))
                return true;
            foreach (var texture in item.Material.Textures)
            {
                if (IsUnseen(texture))
                    return true;
            }
        }

        return false;
    }

    private void SendBuilt(Texture? texture)
    {
        if (texture is { HasTexelsWaiting: true } && !painter.Holds(texture))
            painter.Bind(texture);
    }

    private bool IsUnseen(Texture? texture) => texture is not (null or RenderTexture) && !painter.Holds(texture);

    /// <summary>
    /// On threads of their own rather than the pool's, where they would queue behind the rows of pictures that are being
    /// foreseen, while this frame waits.
    /// </summary>
    private void BuildAll()
    {
        var queue = new ConcurrentQueue<Asset>(unseen);
        var helpers = new Task[Math.Min(unseen.Count - 1, Helpers)];
        for (var i = 0; i < helpers.Length; i++)
            helpers[i] = Task.Factory.StartNew(() => Drain(queue), TaskCreationOptions.LongRunning);
        Drain(queue);
        Task.WaitAll(helpers);
    }

    private static void Drain(ConcurrentQueue<Asset> queue)
    {
        while (queue.TryDequeue(out var asset))
            Build(asset);
    }

    private static void Build(Asset asset)
    {
        try
        {
            asset.PrepareNow();
        }
        catch (Exception)
        {
            // The same fault is raised again, on the main thread, when the asset is drawn.
        }
    }

    private void Visit(List<DrawItem> items)
    {
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            if (!painter.Holds(item.Mesh))
                unseen.Add(item.Mesh);
            Visit(item.Texture);
            foreach (var texture in item.Material.Textures)
                Visit(texture);
        }
    }

    private void Visit(Texture? texture)
    {
        if (texture is RenderTexture painted)
            stamper.CatchUp(painted);
        else if (texture is not null && !painter.Holds(texture))
            unseen.Add(texture);
    }
}
