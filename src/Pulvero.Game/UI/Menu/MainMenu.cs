/*
 * Decides what the player meets between two orders and leads on to the order, the bar and other
 * screens. Open shows the menu itself when no offer, locked mode or rate popup takes its place.
 * The inventory and custom screens are opened together with the curtain's closing, while the way
 * to the bar is a timed sequence that changes the state behind the curtain.
 */
using static Pulvero.Game.GameLogic;

namespace Pulvero.Game;

/// <summary>The screen between two orders, unless an offer or the rate popup is due in its place.</summary>
public sealed partial class MainMenu : MenuScreen
{
    public required Button settingsButton;
    public required Button barButton;
    public required Button inventoryButton;
    public required Button customButton;
    public required Image customButtonImage;
    public required Sprite customNormalIcon;
    public required Sprite customSafeIcon;

    /// <summary>This visit began with a random offer.</summary>
    public bool hadRandomOffer;

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        var logic = The.gameLogic;
        // The order of these checks matters: an offer outranks a locked mode, and the rate popup
        // is considered last. The first three branches skip base.Open, so they do not make this
        // the current screen.
        if (logic.isRandomOffer)
        {
            // This outlasts isRandomOffer, so that a later Open checks for a locked mode without
            // the instant transition.
            hadRandomOffer = true;
            logic.SetGameState(GameState.RandomOffer, true);
        }
        else if (logic.CheckGamePlayModeLocked(The.world.level.orderType, instantTransition: !hadRandomOffer))
        {
            The.gameUI.HideInGameTutorial(false);
        }
        else if (Var.ShouldShowRateUs())
        {
            ShowRateUs();
        }
        else
        {
            barButton.Active = inventoryButton.Active = customButton.Active = CanShowMainMenuButtons();
            customButtonImage.Sprite = Var.settingsSaveData.goreMode == 0 ? customSafeIcon : customNormalIcon;
            The.gameUI.ShowInGameTutorial(0);
            base.Open(useAnimation, setPreviousMenu);
            The.gameUI.UnhideCurrency(true);
            // ShowOrder starts its wait on this screen, so it follows base.Open, which switches
            // the screen on.
            ShowOrder();
        }
    }

    public bool CanShowMainMenuButtons() => The.world.day >= 2 && !The.gameLogic.isRandomOffer;

    public void StartGameButton()
    {
        // The pattern also fails when there is no game logic, so the tap is then ignored.
        if (The.gameLogic is not { currentGameState: GameState.MainMenu, isRandomOffer: false, cutscene: false })
            return;
        Vibration.Impact(ImpactLevel.Light);
        The.gameLogic.StartGame();
    }

    public void SettingsButton()
    {
        The.gameUI.ClickFeedback();
        Open(GetMenuScreen<OptionsScreen>(), true);
    }

    public void InventoryButton() => OpenBehindCurtain(The.gameUI.inventoryScreen);

    public void CustomButton() => OpenBehindCurtain(The.gameUI.customScreen);

    public void BarButton()
    {
        The.gameUI.ClickFeedback();
        MoveToBar();
    }

    public void MoveToBar()
    {
        // The state is the menu's until the curtain has closed, and a tap meanwhile would start the order.
        canvasGroup.Interactable = false;
        The.gameUI.HideInGameTutorial(true);
        CloseCurtain();
        // The steps run on the game logic, as this screen may be switched off before they end.
        The.gameLogic.Run(MovingToBar());
    }

    public bool ShowRateUs()
    {
        // Close does nothing if the menu is not open, as can happen when Open comes here.
        // OpenAfterClosedPrevious then closes whichever screen is current and waits for it before
        // the popup opens.
        Close(false);
        The.gameLogic.Run(GetMenuScreen<RateUsScreen>().OpenAfterClosedPrevious(true, true));
        return true;
    }

    public void ToggleButtons(bool toggle) => settingsButton.Interactable = toggle;

    private static void OpenBehindCurtain(MenuScreen screen)
    {
        The.gameUI.ClickFeedback();
        Open(screen, true);
        CloseCurtain();
    }

    private static void CloseCurtain() => The.gameUI.shutterUI.CloseHorizontal(true, ShutterUI.ShutterStyleType.Green);

    private static Steps MovingToBar()
    {
        var ui = The.gameUI;
        // This is longer than the curtain's 0.25 seconds of movement, so the bar and the game
        // state change out of sight.
        yield return Wait.Seconds(0.45f);
        The.world.bar.SetBarMode(BarController.BarMode.Upgrade);
        // Set before the currency and the state change, and cleared once the curtain has been told
        // to open.
        ui.instantTransition = true;
        ui.UnhideCurrency(true);
        The.gameLogic.SetGameState(GameState.BarUpgrade, true);

        yield return Wait.Seconds(0.2f);
        ui.shutterUI.OpenHorizontal();
        ui.instantTransition = false;
        GetMenuScreen<BarUpgradeScreen>().Open(true, true);
    }
}
