using System.Runtime.CompilerServices;

namespace Pulvero.Desktop;

/// <summary>The device's copies of assets. It keeps no asset alive, and frees the copies of those that are gone.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create) where TAsset : Asset where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> copies = [];
    private readonly List<(WeakReference Asset, TCopy Copy)> owned = [];

    public int Count => owned.Count;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (copies.TryGetValue(asset, out var copy))
                return copy;
            copies.Add(asset, copy = create(asset));
            owned.Add((new(asset), copy));
            return copy;
        }
    }

    public bool Holds(TAsset asset) => copies.TryGetValue(asset, out _);

    /// <summary>Frees the copies of assets that are gone, and of those that are idle, which are made again when next asked.</summary>
    public void Sweep(Func<TCopy, bool>? isIdle = null)
    {
        for (var i = owned.Count - 1; i >= 0; i--)
        {
            var asset = (TAsset?)owned[i].Asset.Target;
            if (asset is not (null or RenderTexture { IsReleased: true }) && isIdle?.Invoke(owned[i].Copy) != true)
                continue;
            if (asset is not null)
                copies.Remove(asset);
            owned[i].Copy.Dispose();
            owned.RemoveAt(i);
        }
    }
}
