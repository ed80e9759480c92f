namespace Pulvero.Content;

public static class GameScenes
{
    /// <summary>Registers the game's scenes and opens the first.</summary>
    public static void Start()
    {
        Scene.Register(WelcomeScene.Recipe);
        Scene.Load(WelcomeScene.Recipe.Name);
    }
}
