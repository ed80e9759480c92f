/*
 * Runs the upgrade screen from opening to leaving. Open finds the cheapest slot, creates the
 * widgets the first time, presents the first customer, and then either starts the guided upgrade
 * or shows the continue button after a delay. BackButton and InventoryButton both leave through
 * BeginLeaving, and BackButton then runs ReturnToCounter, which puts the game view back behind the
 * closed shutter. The exitBlock timer and canExit are shared with the income and upgrade code,
 * which uses them to delay leaving.
 */
namespace Pulvero.Game;

/// <summary>The screen over the bar, at the start of each day: upgrades, income, and the way to the counter.</summary>
public sealed partial class BarUpgradeScreen : MenuScreen
{
    public required Element elementsRectTransform;

    /// <summary>Where the open slot's buttons stand, among the widgets in <see cref="elementsRectTransform"/>.</summary>
    public required Element upgradeButtonsPlace;
    public required UpgradeUIElement upgradeUiElementTemplate;
    public required Label dayText;
    public required Button settingsButton;
    public required Button inventoryButton;
    public required Button continueButton;
    public required Animator continueButtonAnimator;

    public readonly List<UpgradeUIElement> upgradeUiElements = [];

    /// <summary>
    /// The one pending timer that lets the player out. Stop it before replacing it, or the older
    /// one would bring the buttons back too early.
    /// </summary>
    private Sequence? exitBlock;

    public bool canExit { get; private set; } = true;

    private static BarController Bar => The.world.bar;

    private static GameSaveData Save => Var.gameSaveData;

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        canExit = true;
        // Needed before any widget is set up or refreshed, because the advert offer depends on it.
        GetCheapestUpgradable();
        // Widgets survive closing, so a second setup would duplicate them and the drink's picture.
        if (upgradeUiElements.Count == 0)
            SetupUpgradeUIElements();

        firstEntranceCoinButton.Active = continueButton.Active = false;
        // Days count from 0, so day 0 is shown as 1.
        dayText.Text = Publisher.Sdk.Localize("day", $"{The.world.day + 1}").ToUpperInvariant();
        SetContinueButtonAnimationStatus(true);

        // From the second day on rather than on it, so that the tutorial's end cannot be missed.
        if (Save.barTutorial && The.world.day >= 2)
        {
            settingsButton.Active = false;
            Bar.ZoomOut();
            Close(true);
            return;
        }

        PresentFirstCustomer();
        var guided = IsGuidedUpgradeDue;
        settingsButton.Active = !guided;
        The.gameUI.UnhideCurrency(true);
        base.Open(useAnimation, setPreviousMenu);

        // In the guided case no timer is started, so the continue button stays hidden until the
        // purchase runs BlockExit.
        if (guided)
            BeginGuidedUpgrade();
        else
            exitBlock = After(2, () => continueButton.Active = true);
        // Refreshing sets upgradeAvailable on the widgets, which SuggestUpgrade filters by, so it
        // has to come first.
        RefreshWidgets();
        SuggestUpgrade();
    }

    public void SetupUpgradeUIElements()
    {
        // Seeding by overall level makes the random choices repeat for the same level. The earlier
        // state is put back afterwards so that other random draws are not tied to it.
        var previous = RandomExt.InitState(Save.levelPack.overallLevel);
        DrawTodaysDrink();
        foreach (var slot in Bar.upgradables)
            upgradeUiElements.AddReturn(upgradeUiElementTemplate.Spawn(elementsRectTransform)).Setup(slot, this);
        RandomExt.RestoreState(previous);
    }

    public void SetContinueButtonAnimationStatus(bool canPulsate) => continueButtonAnimator.SetBool("CanPulsate", canPulsate);

    /// <summary>
    /// The other markers are judged afresh rather than simply stopped: each jumps or rests
    /// according to its price and to any advert shown at the selected slot.
    /// </summary>
    public void StopArrowJumpAnimation(UpgradeUIElement selectedElement)
    {
        foreach (var widget in upgradeUiElements.Where(widget => widget != selectedElement))
            widget.IconAnimationStatus(true);
    }

    /// <summary>The continue button: to the counter.</summary>
    public void BackButton()
    {
        if (!canExit)
            return;
        BeginLeaving();
        The.gameLogic.Run(ReturnToCounter());
    }

    public void InventoryButton()
    {
        BeginLeaving();
        Open(The.gameUI.inventoryScreen, true);
    }

    public void SettingsButton()
    {
        The.gameUI.ClickFeedback();
        Open(GetMenuScreen<OptionsScreen>(), true);
    }

    private static Steps ReturnToCounter()
    {
        // Gives the shutter started by BeginLeaving time to close, so the changes below happen out
        // of sight.
        yield return Wait.Seconds(0.75f);
        Bar.selectedUpgradable?.Deselect(false);
        Bar.upgradeEffectsHolder.DestroyChildren();
        The.world.ReturnCustomersToLine();
        Bar.SetBarMode(BarController.BarMode.Game);

        var ui = The.gameUI;
        // Holds only while the state changes and the shutter opens; the last line of the sequence
        // resets it.
        ui.instantTransition = true;
        // When the mode is locked, the main menu state is not set and the tutorial is not shown,
        // but the shutter still opens.
        var isLocked = The.gameLogic.CheckGamePlayModeLocked(The.world.level.orderType, true);
        if (!isLocked)
            The.gameLogic.SetGameState(GameLogic.GameState.MainMenu, true);
        ui.shutterUI.OpenHorizontal();
        ui.currency.Refresh(true);
        yield return Wait.Seconds(0.2f);

        if (!isLocked)
            ui.ShowInGameTutorial(0);
        ui.instantTransition = false;
    }

    private void BeginLeaving()
    {
        The.gameUI.ClickFeedback();
        // A timer left running would show the exit buttons again during the transition.
        exitBlock?.Stop();
        ShowWaysOut(false);
        canvasGroup.Interactable = false;
        The.gameUI.shutterUI.CloseHorizontal(true, ShutterUI.ShutterStyleType.Green);
        upgradeUiElements.ForEach(widget => widget.StopCountdown());
    }

    /// <summary>Keeps the player here while coins fly or the bar grows.</summary>
    private void BlockExit(float seconds)
    {
        exitBlock?.Stop();
        canExit = false;
        ShowWaysOut(false);

        // An advert's result can come in when the screen has gone.
        exitBlock = The.gameLogic.After(seconds, () =>
        {
            canExit = true;
            ShowWaysOut(true);
            SetContinueButtonAnimationStatus(true);
        });
    }

    private void ShowWaysOut(bool shown) => settingsButton.Active = continueButton.Active = shown;

    private void RefreshWidgets()
    {
        // Positions go first because they also switch the widget on or off, and RefreshButton
        // starts a countdown only on a widget active in the scene.
        foreach (var widget in upgradeUiElements)
        {
            widget.RefreshPositions();
            widget.RefreshButton();
        }

        CollectButtonStatus(CheckCollectButtonsLeft());
    }
}
