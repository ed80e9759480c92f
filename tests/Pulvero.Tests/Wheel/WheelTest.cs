/*
 * Gives the wheel tests their way in, their spins and their view of the game's state. OpenWheel
 * goes from the main menu to the ordinary wheel, OpenMegaWheel goes one claimed spin further, and
 * Spin and AwaitPrize bring back the prize. The properties look up the screen and the save at each
 * use, so they follow a restarted game.
 */
using Pulvero.Game;

namespace Pulvero.Tests;

/// <summary>A wheel, opened from the main menu and played by hand.</summary>
public abstract class WheelTest : InterfaceTest
{
    protected static RewardLuckyWheelScreen Screen => Ui.luckyWeelScreen;

    protected static LuckyWheel Wheel => Screen.luckyWheel;

    protected static GameSaveData Save => Var.gameSaveData;

    protected static double Coins => Save.GetCurrency(CurrencyType.Dollars);

    protected static IEnumerable<string> Items =>
        Wheel.randomUnlockables.Where(prize => prize is not ConsumablePrize).Select(prize => prize.GetNameOfUnlockable()).Order();

    protected static void Own(params string[] ingredients) =>
        The.resources.vegetables.Where(item => ingredients.Contains(item.GetNameOfUnlockable())).ForEach(Save.ClaimUnlockable);

    protected void OpenWheel(Action? staging = null)
    {
        PlayUntilMainMenu();
        staging?.Invoke();
        The.gameLogic.OpenRewardLuckyWheel(CustomerType.Normal, LuckyWheel.LuckyWheelStyle.Normal1);
        Game.Run(1.5f);
    }

    protected void OpenMegaWheel(Action? staging = null)
    {
        OpenWheel(staging);
        Spin(Screen.spinButton);
        Tap(Screen.claimButton);
        Game.Until(() => Screen.buttonsInteractable);
    }

    protected IUnlockable Spin(SceneObject button)
    {
        Tap(button);
        // The buttons are live until the spin begins, so without this wait AwaitPrize could return
        // before the wheel had turned.
        Game.Until(() => !Screen.buttonsInteractable);
        return AwaitPrize();
    }

    /// <summary>Also checks that the prize is the one under the pointer.</summary>
    protected IUnlockable AwaitPrize()
    {
        Game.Until(() => Screen.buttonsInteractable);
        // The pointer is at the top, so the highest piece is the winner, and its index is also
        // that of its prize.
        var top = Wheel.pieces.Index().MaxBy(slot => slot.Item.Object.Position.Y).Index;
        Assert.Same(Wheel.randomUnlockables[top], Wheel.unlockedItem);
        return Wheel.unlockedItem!;
    }

    protected void AwaitNextCustomer()
    {
        var logic = The.gameLogic;
        // The next customer brings a new game logic, so a changed reference marks the arrival.
        Game.Until(() => The.gameLogic != logic);
        Assert.Empty(Game.Report().Errors);
    }
}
