/*
 * Decides what one press of the back key does. ToggleEscape tests the layers from the top down and
 * acts on the first that is open, so the order of the tests is the order in which they close. If
 * none is open, the game's state picks the question that Ask puts, or the press does nothing.
 */
using static Pulvero.Game.GameLogic;

namespace Pulvero.Game;

public sealed partial class GameUI
{
    private static bool PublisherIsInFront =>
        Scene.Root.Children
            .Any(top => top.Active && (top.Find<HouseAdvert>() is not null || top.Find<ConsentPopup>() is not null));

    /// <summary>The back key: it leaves the topmost dialog or menu, or asks whether to quit or restart.</summary>
    public void ToggleEscape()
    {
        if (shutterUI.isMoving || !shutterUI.isOpen || PublisherIsInFront)
            return;

        var logic = The.gameLogic;
        var options = MenuScreen.GetMenuScreen<OptionsScreen>();
        var debugMenu = MenuScreen.GetMenuScreen<DebugMenu>();
        // The question itself comes first, so a second press withdraws it instead of asking again.
        if (exitGameScreen.open)
            exitGameScreen.CloseScreen();

        // It lies over the settings, which would otherwise close beneath it.
        else if (debugMenu.Object.Active)
            debugMenu.Toggle();
        else if (options.open)
            options.BackButton();
        else if (inventoryScreen.open)
            inventoryScreen.Back();
        else if (customScreen.open)
            customScreen.Back();
        else if (logic.currentGameState is GameState.MainMenu or GameState.BarUpgrade or GameState.BarUpgradeTutorial)
            Ask(ExitGameScreen.Content.ExitGame);
        else if (logic.CanAbandonOrder)
            Ask(ExitGameScreen.Content.RestartGame);
    }

    private void Ask(ExitGameScreen.Content question)
    {
        ClickFeedback();
        exitGameScreen.Setup(question);
        exitGameScreen.Open(true, true);
    }
}
