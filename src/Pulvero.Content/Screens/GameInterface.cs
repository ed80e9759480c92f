namespace Pulvero.Content;

/// <summary>The gameplay scene's interface: every screen, back to front, and what lies over them.</summary>
internal static class GameInterface
{
    public static SceneObject Create() => new Canvas().As(out var canvas).With(
        Bare<MainMenu>(),

        Bare<BarUpgradeScreen>(),

        Bare<InGameScreen>(),

        Bare<CoffeeGrindScreen>(),
        Bare<CoffeeFillScreen>(),

        Bare<CoffeeArtSelectionScreen>(),
        Bare<CoffeeArtDrawScreen>(),

        Bare<GamePlayUnlockScreen>(),

        Bare<LevelCompleteScreen>(),

        Bare<RewardLuckyWheelScreen>(),

        Bare<RandomOfferScreen>(),
        Bare<RewardScreen>(),

        Bare<InventoryScreen>(),
        Bare<CustomizeScreen>(),

        Bare<OptionsScreen>(),

        new GameUI
        {
            canvas = canvas,
            hud = null!,
            currency = null!,
            shutterUI = null!,
            interactivityBlocker = null!,
            fadeAnimator = null!,
            transitionAnimator = null!,
            inGameTutorial = null!,
            tutorialAnimator = null!,
            inGameTutorialText = null!,
            tutorialContent = null!,
        });

    private static Element Bare<T>() where T : MenuScreen, new() => new Element(typeof(T).Name).Stretched().With(new T());
}
