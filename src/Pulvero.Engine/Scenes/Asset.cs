namespace Pulvero.Engine;

/// <summary>Something shared: when an object that refers to an asset is copied, both refer to the same one.</summary>
public abstract class Asset
{
    [ThreadStatic]
    private static bool isAwaited;

    public string Name { get; set; } = "";

    /// <summary>
    /// Whether a frame waits for what this thread prepares. Only then should a recipe spread its work over the cores, which
    /// in the background it would take from the frame.
    /// </summary>
    public static bool IsAwaited => isAwaited;

    /// <summary>Does the slow work that first use would otherwise do. Safe on any thread.</summary>
    public virtual void Prepare()
    {
    }

    /// <summary>Prepares it for a frame that waits.</summary>
    public void PrepareNow()
    {
        var was = isAwaited;
        isAwaited = true;
        try
        {
            Prepare();
        }
        finally
        {
            isAwaited = was;
        }
    }

    /// <summary>Starts <see cref="Prepare"/> off the main thread, for an asset that will soon be drawn or heard.</summary>
    /// <remarks>On a thread of its own, since a few long jobs would fill a small machine's pool and hold up the rest.</remarks>
    public Task Foresee() =>
        App.Host.PresentsAssets ? Task.Factory.StartNew(Prepare, TaskCreationOptions.LongRunning) : Task.CompletedTask;

    /// <summary>Starts preparing several assets one after another, on one thread of their own.</summary>
    public static void ForeseeAll(IReadOnlyList<Asset?> assets)
    {
        if (App.Host.PresentsAssets && assets.Count > 0)
        {
            Task.Factory.StartNew(() =>
            {
                foreach (var asset in assets)
                    asset?.Prepare();
            }, TaskCreationOptions.LongRunning);
        }
    }

    /// <summary>A separate asset with the same field values.</summary>
    public Asset ShallowCopy() => (Asset)MemberwiseClone();

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;
}
