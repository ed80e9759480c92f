/*
 * Checks that the interactivity blocker and the screen transition keep the menu from answering
 * while they show, and that it answers again afterwards.
 */
using Pulvero.Workbench;

namespace Pulvero.Tests;

public class CoverTests : InterfaceTest
{
    private static bool MenuAnswers => Gestures.CanPress(Ui.mainMenu.settingsButton);

    [Fact]
    public void TheBlockerAndTheTransitionStopThePointerOnlyWhileTheyShow()
    {
        PlayUntilMainMenu();
        Game.Run(1.5f);

        Ui.ShowInteractivityBlocker(closeAfter: 1, "continue");
        Game.Run(0.5f);
        Assert.False(MenuAnswers);
        // Together with the half second above this makes 1.1, just past the closing time of 1.
        Game.Run(0.6f);
        Assert.True(MenuAnswers);

        Game.Do(Wait.For(Ui.ShowTransition()));
        Assert.False(MenuAnswers);
        Ui.HideTransition();
        Game.Run(0.6f);
        Assert.True(MenuAnswers);
    }
}
