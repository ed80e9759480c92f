/*
 * Checks that the money counter shows what was saved once its coins have landed, and that its
 * swelling and colours settle again. The constructor plays to the main menu with 20 coins before
 * each test, so every test has a counter of its own.
 */
using Pulvero.Game;

namespace Pulvero.Tests;

public sealed class MoneyCounterTests : InterfaceTest
{
    public MoneyCounterTests() => PlayUntilMainMenu(coins: 20);

    private static CurrencyUI Counter => Ui.currency;

    private static double Saved => Var.gameSaveData.GetCurrency(CurrencyType.Dollars);

    private static int Shown => int.Parse(Counter.text.Text);

    [Fact]
    public void TheSaveIsPaidAtOnceAndTheNumberCatchesUpOnlyOnce()
    {
        // The number of objects on the canvas is noted too, so that coins in flight can be counted
        // and their removal checked.
        var (before, objects) = (Shown, Ui.canvas.Children.Count);
        Counter.PlayCurrencyAnimation(CurrencyType.Dollars, 100, Ui.canvas, worldSpace: false, maxObjects: 40, saveValue: true);
        Assert.Equal((before + 100, before), (Saved, Shown));

        Game.Until(() => Shown > before);
        Assert.InRange(Ui.canvas.Children.Count - objects, 1, 40);
        // Sets the number to the full saved sum while coins are still flying. Those that land
        // later must not add to it again, so it ends at 120 when it began at 20.
        Counter.Refresh(setFromSave: true);
        Game.Run(3);

        Assert.Equal((before + 100, objects), (Shown, Ui.canvas.Children.Count));
        Assert.Equal(Vector3.One, Counter.text.LocalScale);
    }

    [Fact]
    public void ALandingCoinSwellsTheNumberAndLeavesItsColourAlone()
    {
        // A colour set by the test shows whether the pop touches it, as it must not without the
        // red.
        var gold = Color.Hex(0xFFC933);
        Counter.text.Color = gold;
        Counter.CurrencyPop(CurrencyType.Dollars, 1, applyRedColor: false);
        Game.Until(() => Counter.text.LocalScale.X > 1.05f);

        Game.Run(0.3f);
        Assert.Equal((Vector3.One, gold), (Counter.text.LocalScale, Counter.text.Color));
    }

    [Fact]
    public void ARefusalSwellsTheNumberInRedAndLetsItSettle()
    {
        Counter.PlayPop(CurrencyType.Dollars, 5);
        Game.Until(() => Counter.text.LocalScale.X > 1.4f);
        // The colour is read while the number is still swelling, hence the tolerance of 0.1.
        Assert.Equal(Counter.redPopColor.G, Counter.text.Color.G, 0.1f);

        Game.Run(0.3f);
        Assert.Equal((Vector3.One, Counter.dollarTextColor), (Counter.text.LocalScale, Counter.text.Color));
    }
}
