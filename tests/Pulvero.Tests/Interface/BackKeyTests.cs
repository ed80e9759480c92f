/*
 * Presses the back key at the menu, behind the curtain, during an order and after a finished
 * drink, and checks what becomes of the exit dialog. Each test first plays to its moment through
 * InterfaceTest, which then switches the automatic player off.
 */
using Pulvero.Game;
using Pulvero.Workbench;
using static Pulvero.Game.GameLogic;

namespace Pulvero.Tests;

public sealed class BackKeyTests : InterfaceTest
{
    private static ExitGameScreen Dialog => Ui.exitGameScreen;

    [Fact]
    public void InTheMenuItOffersToQuitAndASecondPressTakesThatBack()
    {
        PlayUntilMainMenu();
        PressBack();
        Assert.Equal((true, true, false), (Dialog.open, Dialog.exitGameButton.Active, Dialog.restartButton.Active));

        PressBack();
        Assert.Equal((false, true), (Dialog.open, Ui.mainMenu.open));
    }

    [Fact]
    public void ItWaitsForTheCurtainToOpenFully()
    {
        PlayUntilMainMenu();
        Ui.shutterUI.CloseHorizontal(true, ShutterUI.ShutterStyleType.Green);
        Game.Run(1);
        // One press comes while the curtain is shut and one just as it starts to open; neither may
        // bring up the dialog.
        PressBack();
        Ui.shutterUI.OpenHorizontal();
        PressBack();
        Assert.False(Dialog.open);

        Game.Run(0.5f);
        Assert.True(Gestures.CanPress(Gestures.PressableIn(Ui.mainMenu).FirstOrDefault()));
        PressBack();
        Assert.True(Dialog.open);
    }

    [Fact]
    public void DuringAnOrderItRestartsThatOrderAndCannotBeTakenBack()
    {
        PlayUntilFirstIngredient();
        PressBack();
        Tap(Dialog.restartButton);
        PressBack();

        // The press after the restart must not close the dialog, and the reload must still follow.
        Assert.True(Dialog.open);
        AssertOrderStartsAgain();
    }

    [Fact]
    public void AFinishedDrinkCanBeNeitherRestartedNorDeleted()
    {
        PlayUntil(() => The.gameLogic.decorationSelected);
        var logic = The.gameLogic;
        PressBack();
        Ui.ingameScreen.DeleteCocktailButton_OnClick();
        Assert.False(Dialog.open);

        // Waiting for either outcome lets a wrongly restarted order fail at the next line, as the
        // logic object would be a new one.
        Game.Until(() => State == GameState.LevelComplete || The.gameLogic != logic);
        Assert.Same(logic, The.gameLogic);
    }
}
