namespace Pulvero.Content;

public static class GameScenes
{
    /// <summary>Registers the game's scenes and resources, and opens the first scene.</summary>
    public static void Start()
    {
        Resources.Register(PulveroInitializer.LOCAL_JSON_LEVEL_SET_FILENAME, LevelSet.ToJson);
        Resources.Register(nameof(LoadingSceneResources), LoadingScene.Resources);
        Scene.Register(GameScene.Recipe);
        Scene.Register(LoadingScene.Recipe);
        Scene.Load(LoadingScene.Recipe.Name);
        Foresight.Begin();
    }
}
