/*
 * Sets up the gameplay scene, picks its opening phase and passes phase changes on to the interface
 * and, on request, the camera. OnCreate registers the hub and loads settings, then OnStart opens
 * either the bar or the main menu, and OnUpdate handles the back key, the debug speed and idle
 * ads. RestartScene ends the round by reloading the scene, which discards the instance fields. The
 * static fields survive that and tell the next OnStart whether this is a retry.
 */
namespace Pulvero.Game;

/// <summary>The hub of the gameplay scene, and the only writer of the game's phase.</summary>
public sealed partial class GameLogic : Component
{
    /// <summary>
    /// Marks that no debug speed is chosen, so that Time.Scale is left alone.
    /// </summary>
    private const float NoDebugTimeScale = -1;

    // These outlast the reload between one customer and the next.
    public static int stageIndex;
    /// <summary>
    /// Set by GameOver and cleared by StartGame, so a reload in between counts as a retry.
    /// </summary>
    public static bool hadGameOver;
    public static bool hadDeleteCocktail;
    public static List<JuiceGlass> completedGlasses = [];
    public static float debugTimeScale;

    public GameLevel? debugLevel;
    public GameCocktail? debugCocktail;
    public GameCoffee? debugCoffee;

    /// <summary>While set, the player can neither blend nor start an order.</summary>
    public bool cutscene;

    public bool firstCustomer = true;
    public bool lastCustomer;
    public bool isRandomOffer;
    public Skin? randomOfferSkin;

    /// <summary>
    /// debugTimeScale has no initializer of its own and gets its -1 here. Left at 0, it would be
    /// written to Time.Scale in a development build.
    /// </summary>
    static GameLogic() => Statics.Track(() =>
    {
        stageIndex = 0;
        hadGameOver = false;
        hadDeleteCocktail = false;
        completedGlasses = [];
        debugTimeScale = NoDebugTimeScale;
    });

    public enum GameState
    {
        None,
        MainMenu,
        Gameplay,
        GameOver,
        LevelComplete,
        BarUpgrade,
        BarUpgradeTutorial,
        StageComplete,
        Decoration,
        RewardLuckyWheel,
        RandomOffer,
        CoffeeGrind,
        CoffeeFill,
        CoffeeArt,
        CoffeeBeforeScore,
        GamePlayUnlock,
        CoffeeCupSelect,
        GamePlayUnlockCompleted,
    }

    public GameState currentGameState { get; private set; }

    public void SetGameState(GameState gameState, bool updateCamera)
    {
        // Stored before anyone is told, so that the camera and the interface already find the new
        // phase if they read it.
        currentGameState = gameState;
        if (updateCamera)
            The.camera.GameStateChanged(gameState);
        The.gameUI.GameStateSwitched(gameState);
    }

    /// <summary>Fades out and reloads the scene. Every route to the next customer ends here.</summary>
    public void RestartScene(float delay)
    {
        Log.Error("Restarting scene!");
        if (!The.world.IsCocktailOrder)
            The.coffeeArtDrawer.GetNulled()?.Disable();

        The.gameUI.PlayCloseGameFade();
        Scene.ForeseeReload();
        if (delay > 0)
            After(delay, Scene.Reload);
        else
            Scene.Reload();
    }

    /// <summary>Opens the offer to unlock coffee mode, and says so, when the order cannot be played without it.</summary>
    public bool CheckGamePlayModeLocked(GameLevel.OrderType orderType, bool instantTransition)
    {
        // False lets the caller go on with the order. True means the phase has already changed and
        // the offer is open, or will open in 0.75 s, so the order must not be started.
        if (orderType != GameLevel.OrderType.Coffee || Var.gameSaveData.coffeeGamePlayUnlocked)
            return false;

        The.gameUI.instantTransition = instantTransition;
        SetGameState(GameState.GamePlayUnlock, true);
        if (instantTransition)
            OpenOffer();
        else
            After(0.75f, OpenOffer);
        return true;

        static void OpenOffer()
        {
            var offer = MenuScreen.GetMenuScreen<GamePlayUnlockScreen>();
            offer.typeToUnlock = GameLevel.OrderType.Coffee;
            offer.Open(true, true);
        }
    }

    public void OpenRewardLuckyWheel(CustomerType customerType, LuckyWheel.LuckyWheelStyle style)
    {
        SetGameState(GameState.RewardLuckyWheel, true);
        var screen = The.gameUI.luckyWeelScreen;
        screen.Setup(customerType, style);
        screen.Open(true, true);
        The.world.FadeBackground(screen.luckyWheel.normalBackgroundColor, 1, 1);
    }

    protected override void OnCreate()
    {
        The.gameLogic = this;
        // A reload may follow a changed speed. A debug speed is static and is applied again in the
        // next OnUpdate.
        Time.Scale = 1;
        App.FrameRateTarget = 120;

        // Initialization runs here only if neither the loading screen nor an earlier run has done
        // it, and before the settings are loaded.
        if (!LoadingUI.passed && !GameInitializer.initialized)
        {
            NevkoApp.Init();
            GameInitializer.Instance.InitializeGame();
        }

        isRandomOffer = The.resources.CheckRandomOffer();
        Var.settingsSaveData.Load();
        // A negative value forces nothing, while 0 or more overrides the loaded setting.
        if (Publisher.Config.forceGoreMode >= 0)
            Var.settingsSaveData.goreMode = Publisher.Config.forceGoreMode;
    }

    protected override void OnStart()
    {
        // A new list, so that AddGameCurrency can change the shown amounts without altering the
        // saved list.
        gameCurrency = [.. Var.gameSaveData.currency];
        var isRetry = hadGameOver || hadDeleteCocktail;
        // A retry drops the glasses finished so far. An ordinary reload keeps them.
        if (isRetry)
            completedGlasses = [];

        if (firstCustomer && !isRandomOffer && !isRetry)
        {
            OpenTheDayInTheBar();
        }
        else
        {
            The.world.FadeIntoEnvironment(playSound: false);
            SetGameState(GameState.MainMenu, true);
        }

        // Cleared only after isRetry has been worked out from it, so it affects a single start.
        hadDeleteCocktail = false;
        // The sound plays only if the scene opened less than half a second ago.
        if (Time.Now - Scene.OpenedAt < 0.5)
            Audio.PlayClip(The.resources.sounds.mainSceneAppear);
        AfkInterstitials.ResetTimer();
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Back) && !Vorlix.Console.isEnabled)
        {
            AfkInterstitials.ResetTimer();
            The.gameUI.ToggleEscape();
        }

        if (App.IsDevelopment && !Vorlix.Console.isEnabled)
            ApplyDebugTimeScale();
        AfkInterstitials.ShowIfReady();
    }

    private static void ApplyDebugTimeScale()
    {
        if (debugTimeScale != NoDebugTimeScale)
            Time.Scale = debugTimeScale;
        // Switches between 5 and 1. The starting -1 counts as 1, so the first press gives 5, the
        // next 1. The scale was applied above, so a press takes effect on the next update.
        if (Input.WasPressed(Key.F))
            debugTimeScale = MathF.Abs(debugTimeScale) == 1 ? 5 : 1;
    }

    private void OpenTheDayInTheBar()
    {
        The.world.bar.SetBarMode(BarController.BarMode.Upgrade);
        The.gameUI.instantTransition = true;
        The.gameUI.UnhideCurrency(true);
        SetGameState(Var.gameSaveData.barTutorial ? GameState.BarUpgradeTutorial : GameState.BarUpgrade, true);
        // The phase changes at once, but the upgrade screen opens 0.2 s later.
        After(0.2f, () => MenuScreen.GetMenuScreen<BarUpgradeScreen>().Open(true, true));
    }
}
