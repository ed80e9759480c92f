/*
 * Puts the whole interface of the gameplay scene on one canvas. Each layout builds its own screen,
 * and the few parts that the game reaches directly are captured on the way and handed to GameUI at
 * the end.
 */
namespace Pulvero.Content;

/// <summary>The gameplay scene's interface: every screen, back to front, and what lies over them.</summary>
internal static class GameInterface
{
    /// <summary>
    /// The order of the arguments is both the drawing order and the order of evaluation. Display
    /// needs the delete button that InGame gives out, and GameUI needs the captured parts, so
    /// neither can move ahead of them. The money counter follows the inventory and customize
    /// screens and so stays visible over them, while the settings and the covers lie above it.
    /// </summary>
    public static SceneObject Create() => new Canvas().As(out var canvas).With(
        OrderScreens.InGame(out var deleteButton),
        OrderScreens.GameOver(),
        HeadsUp.Display(inMoneyCorner: deleteButton).As(out var hud),
        Hint.Create(out var hintPlace, out var hintText).As(out var hint),

        MainMenuLayout.Create(),
        RateUsLayout.Create(),

        BarScreenLayout.Create(),

        StationScreens.Grind(),
        StationScreens.Fill(),

        LatteScreens.Choice(),
        LatteScreens.Drawing(),

        CoffeeOfferLayout.Create(),

        WheelLayout.Create(),

        LevelCompleteLayout.Create(),
        StageCompleteLayout.Create(),

        OfferLayout.Create(),
        RewardLayout.Create(),

        InventoryLayout.Create(),
        CustomizeLayout.Create(),

        HeadsUp.MoneyCounter().As(out var money),

        SettingsLayout.Create(),

        DebugMenuLayout.Create(),
        BackKeyDialog.Create(),
        Covers.Curtain().As(out var curtain),
        Covers.Transition().As(out var transition),
        Covers.Blocker().As(out var blocker),
        Covers.Fade().As(out var fade),

        new GameUI
        {
            canvas = canvas,
            hud = hud,
            currency = money,
            shutterUI = curtain,
            interactivityBlocker = blocker,
            fadeAnimator = fade,
            transitionAnimator = transition,
            inGameTutorial = hint.Object,
            tutorialAnimator = hint,
            inGameTutorialText = hintText,
            tutorialContent = hintPlace,
        });
}
