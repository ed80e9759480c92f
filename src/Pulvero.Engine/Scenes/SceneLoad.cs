namespace Pulvero.Engine;

/// <summary>A scene being prepared in the background.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that only waits to be allowed to open.</summary>
    public const float Ready = 0.9f;

    private readonly Task[] work;

    internal SceneLoad(SceneRecipe recipe, IEnumerable<Asset> foreseen)
    {
        Recipe = recipe;
        work = [.. foreseen.Select(asset => asset.Foresee())];
    }

    public bool AllowActivation { get; set; } = true;

    public float Progress => IsPrepared ? Ready : Ready * work.Count(task => task.IsCompleted) / work.Length;

    internal SceneRecipe Recipe { get; }

    internal bool IsPrepared => Array.TrueForAll(work, task => task.IsCompleted);
}
