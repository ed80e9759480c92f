namespace Pulvero.Engine;

/// <summary>How to build a scene: a function that makes its top objects, which come to life in that order.</summary>
public sealed record SceneRecipe(string Name, Func<IEnumerable<SceneObject>> Build)
{
    /// <summary>The assets that a background load builds before the scene opens.</summary>
    public Func<IEnumerable<Asset>> Foreseen { get; init; } = () => [];

    /// <summary>Starts making, off the main thread, the parts of the scene that take long to make, for its next opening.</summary>
    public Action MakeAhead { get; init; } = () => { };
}
