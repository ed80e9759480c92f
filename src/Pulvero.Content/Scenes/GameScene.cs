namespace Pulvero.Content;

/// <summary>The gameplay scene, built anew for every customer.</summary>
public static class GameScene
{
    public static readonly SceneRecipe Recipe = new(LoadingUI.GAME_SCENE_NAME, Build)
    {
        Foreseen = Foresight.Opening,
        MakeAhead = MakeInterfaceAhead,
    };

    // The interface is the slowest part to make, and a new object does nothing until it joins the scene.
    private static Task<SceneObject>? madeInterface;

    static GameScene() => Statics.Track(() => madeInterface = null);

    // Objects are created, and then started, in this order; each relies on those before it.
    private static IEnumerable<SceneObject> Build()
    {
        yield return Mix.System();
        if (LocalizationManagerIsMissing)
            yield return TextTable.Manager();
        if (GameInitializer.Instance is null)
            yield return new SceneObject("Initializer").With(new PulveroInitializer());
        if (Vorlix.Console.instance is null)
            yield return ConsoleLayout.Create();
        if (The.resources is null)
            yield return GameCatalogue.Create();

        yield return CameraRig.Create();
        yield return WorldRig.Create();
        yield return BlenderHolder();
        yield return PlayerAndHand();
        yield return DecoratingStage.Create();
        yield return CoffeeRig.Create();
        yield return TakeInterface();
        yield return new SceneObject("Game")
            .With(new SaferInterstitials(), new GameLogic(), new TrackGameStart(), new Foresight());
    }

    private static void MakeInterfaceAhead()
    {
        if (App.Host.PresentsAssets)
            madeInterface = Task.Factory.StartNew(GameInterface.Create, TaskCreationOptions.LongRunning);
    }

    private static SceneObject TakeInterface()
    {
        var made = madeInterface;
        madeInterface = null;
        return made?.GetAwaiter().GetResult() ?? GameInterface.Create();
    }

    private static bool LocalizationManagerIsMissing => Localization.LocalizationManager.Instance is null;

    // After a game over the rules leave it, and the counter, where they stand.
    private static SceneObject BlenderHolder() => new SceneObject("Blender").At(Counter.Waiting).With(
        Mix.Source(Loops.BlenderIdle).As(out var motor),
        Mix.Source(Loops.BlenderBlend, playOnStart: true).As(out var blending),
        new Blender { motorAudioSource = motor, blendingAudioSource = blending });

    private static SceneObject PlayerAndHand() => new SceneObject("Player").With(
        new SceneObject("Hand")
            .With(new PlayerHand().As(out var hand), new SceneObject("Ingredient").With(new BlendableObject())),
        new Player { hand = hand },
        new VibrationEffects { blendingVibrationIntensityCurve = Curve.Through((0, 0.2f), (0.02f, 0.6f), (0.06f, 1)) });
}
