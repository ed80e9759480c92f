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

    public void Sweep() => owned.RemoveAll(static entry =>
    {
        if (entry.Asset.IsAlive)
            return false;
        entry.Copy.Dispose();
        return true;
    });
}
