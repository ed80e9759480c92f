/*
 * Serves as two dialogs, with Setup choosing the title and buttons for one of them. Quitting and
 * closing are handled here, while a restart is passed on to GameOverScreen, which shows the advert
 * and reloads the order.
 */
namespace Pulvero.Game;

/// <summary>The back key's dialog: quit the game, or start the order again.</summary>
public sealed class ExitGameScreen : MenuScreen
{
    public required SceneObject exitGameTitle;
    public required SceneObject restartTitle;
    public required Button exitGameButton;
    public required Button mainMenuButton;
    public required Button restartButton;
    public required Button continueButton;

    public enum Content
    {
        ExitGame,
        RestartGame,
    }

    public bool canBeClosed { get; private set; } = true;

    public void Setup(Content content)
    {
        exitGameTitle.Active = exitGameButton.Active = mainMenuButton.Active = content == Content.ExitGame;
        restartTitle.Active = restartButton.Active = continueButton.Active = content == Content.RestartGame;
    }

    public void ExitGame()
    {
        The.gameUI.ClickFeedback();
        App.Quit();
    }

    public void MainMenu() => CloseScreen();

    public void Continue() => CloseScreen();

    public void CloseScreen()
    {
        // A tap while the screen isn't open gives neither a click nor a second Close.
        if (!open)
            return;
        The.gameUI.ClickFeedback();
        if (canBeClosed)
            Close(true);
    }

    public void Restart()
    {
        // The order may have ended behind the dialog; it could then neither restart nor be closed.
        if (!GameOverScreen.CanRestart)
        {
            CloseScreen();
            return;
        }

        // From here CloseScreen still clicks but no longer closes, so the dialog stays up while
        // the advert runs. ContinueButton checks CanRestart as well; testing it above first keeps
        // the dialog closable when it would refuse.
        canBeClosed = false;
        GameLogic.hadGameOver = true;
        GetMenuScreen<GameOverScreen>().ContinueButton();
    }
}
