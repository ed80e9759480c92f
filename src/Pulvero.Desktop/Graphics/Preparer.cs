using System.Runtime.InteropServices;

namespace Pulvero.Desktop;

/// <summary>Readies what a frame is about to show: new assets are built side by side, and waiting stamps are drawn.</summary>
internal sealed class Preparer(Painter painter, Stamper stamper)
{
    private readonly HashSet<Asset> unseen = [];

    public void Prepare(DrawList list)
    {
        Visit(list.World);
        Visit(list.Overlay);
        if (unseen.Count > 1)
            Parallel.ForEach(unseen, Build);
        unseen.Clear();
    }

    private static void Build(Asset asset)
    {
        try
        {
            asset.Prepare();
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
