/*
 * Publishes itself as The.gameUI, sets up the menu screens and reacts to each change of the game's
 * state. OnCreate does the first two, and OnStart then fades the scene in and hides the money
 * counter. After that GameStateSwitched is the way in: it opens the screen of the new state and
 * changes the music where the state calls for it. The screen properties ask GetMenuScreen at each
 * read and store nothing, so they depend on SetupMenus having run.
 */
using static Pulvero.Game.GameLogic;
using static Pulvero.Game.MenuScreen;

namespace Pulvero.Game;

/// <summary>The root of the gameplay scene's interface. It turns each state of the game into its screen and its music.</summary>
public sealed partial class GameUI : Component
{
    public const float MusicFadeSeconds = 0.667f;

    public required Canvas canvas;
    public required HudUI hud;
    public required CurrencyUI currency;
    public required ShutterUI shutterUI;
    public required InteractivityBlocker interactivityBlocker;
    public required Animator fadeAnimator;
    public required Animator transitionAnimator;

    /// <summary>Makes the camera jump to the next state's pose, for a change that the player cannot see.</summary>
    public bool instantTransition;

    public Element canvasRect => canvas;

    public MainMenu mainMenu => GetMenuScreen<MainMenu>();

    public InGameScreen ingameScreen => GetMenuScreen<InGameScreen>();

    public LevelCompleteScreen levelCompleteScreen => GetMenuScreen<LevelCompleteScreen>();

    public RewardLuckyWheelScreen luckyWeelScreen => GetMenuScreen<RewardLuckyWheelScreen>();

    public InventoryScreen inventoryScreen => GetMenuScreen<InventoryScreen>();

    public CustomizeScreen customScreen => GetMenuScreen<CustomizeScreen>();

    public ExitGameScreen exitGameScreen => GetMenuScreen<ExitGameScreen>();

    public CoffeeGrindScreen coffeeGrindScreen => GetMenuScreen<CoffeeGrindScreen>();

    public CoffeeFillScreen coffeePourScreen => GetMenuScreen<CoffeeFillScreen>();

    public CoffeeArtSelectionScreen coffeeArtSelectionScreen => GetMenuScreen<CoffeeArtSelectionScreen>();

    public CoffeeArtDrawScreen coffeeArtDrawScreen => GetMenuScreen<CoffeeArtDrawScreen>();

    /// <summary>
    /// Only describes the wait; nothing happens until a component runs the steps. A null callback
    /// makes it a plain delay.
    /// </summary>
    public static Steps CallbackAfterTime(float seconds, Action? callback)
    {
        yield return Wait.Seconds(seconds);
        callback?.Invoke();
    }

    public void SetupMenus() => SetupMenuScreens(Object);

    public void GameStateSwitched(GameState newState)
    {
        var world = The.world;
        // A state without a case leaves both screens and music as they are.
        switch (newState)
        {
            case GameState.MainMenu:
                // The menu opens by steps that wait for the previous screen, so they have to be
                // run rather than just called.
                Run(mainMenu.OpenAfterClosedPrevious(true, true));
                PlayMusic(world.mainMenuSource, 1);
                break;
            case GameState.Gameplay:
                // The customer must be in place before the switch to Gameplay, because its type
                // picks the track.
                var isRegular = world.customer.customerType == CustomerType.Normal;
                PlayMusic(isRegular ? world.ingameSource : world.ingameSourceSpecial, 0.75f);
                ingameScreen.Open(true, true);
                break;
            // No music call here, so the current track plays on. The same holds for LevelComplete,
            // RandomOffer, CoffeeFill and CoffeeArt.
            case GameState.GameOver:
                GetMenuScreen<GameOverScreen>().Open(true, true);
                break;
            case GameState.LevelComplete:
                OpenLevelCompleteScreen();
                break;
            // Changes only the music; no screen is opened here.
            case GameState.BarUpgrade or GameState.BarUpgradeTutorial:
                PlayMusic(world.mainMenuSource, 1);
                break;
            case GameState.RandomOffer:
                GetMenuScreen<RandomOfferScreen>().Open(true, true);
                break;
            case GameState.CoffeeGrind:
                PlayMusic(world.ingameSource, 1);
                // Two screens open for grinding: the general in-game screen first, then the
                // grinder's own.
                ingameScreen.Open(true, true);
                coffeeGrindScreen.Open(true, true);
                break;
            case GameState.CoffeeFill:
                coffeePourScreen.Open(true, true);
                break;
            case GameState.CoffeeArt:
                // This state starts with the choice of a picture. The drawing screen follows
                // through OpenCoffeeArtDrawScreen, without a change of state.
                coffeeArtSelectionScreen.Open(true, true);
                break;
        }
    }

    public void OpenLevelCompleteScreen()
    {
        // The background belongs to the world, not to the screen, so it is switched on separately.
        The.world.levelCompleteBackground.Active = true;
        Open(levelCompleteScreen, true);
    }

    public void ClickFeedback(HapticKind haptic = HapticKind.Selection)
    {
        Audio.PlayClip(The.resources.sounds.click);
        Vibration.Vibrate(haptic);
    }

    public void CloseCoffeeGrindScreen() => coffeeGrindScreen.Close(true);

    public void CloseCoffeePourScreen() => coffeePourScreen.Close(true);

    public void OpenCoffeeArtDrawScreen() => coffeeArtDrawScreen.Open(true, true);

    public void HideDrawControlsAndDoneButton() => coffeeArtDrawScreen.HideControlsAndDoneButton();

    public void ShowDrawControlsAndDoneButton() => coffeeArtDrawScreen.ShowControlsAndDoneButton();

    protected override void OnCreate()
    {
        // Comes first, so that a screen which reads The.gameUI during its setup finds it.
        The.gameUI = this;
        SetupMenus();
        transitionAnimator.Object.Active = false;
        hud.Object.Active = true;
    }

    protected override void OnStart()
    {
        PlayOpenGameFade();
        // This also reloads the running currency from the save, so The.gameLogic must exist by
        // now.
        HideCurrency();
    }

    private static void PlayMusic(AudioSource source, float volume) =>
        The.world.SwitchMusicSource(source, volume, MusicFadeSeconds);
}
