namespace Pulvero.Game;

/// <summary>What the loading scene loads, by this type's name.</summary>
public sealed class LoadingSceneResources : Asset
{
    public required GameInitializer gameInitializer;
}
