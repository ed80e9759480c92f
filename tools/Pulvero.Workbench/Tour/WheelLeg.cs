/*
 * Lets the scripted player reach the first lucky wheel, then switches it off and opens a wheel for
 * each customer and style by hand. Afterwards it claims prizes in the save data to prepare the
 * chain of spins, opens one more wheel and gives the player back control to play it out.
 */
using static Pulvero.Game.LuckyWheel;

namespace Pulvero.Workbench;

/// <summary>Every customer's wheel in both its styles, and then a chain of free spins that begins with money.</summary>
internal static class WheelLeg
{
    public static Leg Create() => new(new() { FirstLevel = 2 }, game =>
    {
        game.Until(() => The.gameUI.luckyWeelScreen.open);
        game.Player.Enabled = false;
        game.Player.StopSequences();
        foreach (var customer in Enum.GetValues<CustomerType>())
        {
            foreach (var style in (LuckyWheelStyle[])[LuckyWheelStyle.Normal1, LuckyWheelStyle.Normal2])
            {
                The.gameLogic.OpenRewardLuckyWheel(customer, style);
                game.Run(seconds: 1.6f);
                game.Photograph($"Wheel-{customer}-{style}");
            }
        }

        // Claims the vegetables of the wheels that come before the first one starting with a free
        // spin and then money. TakeWhile stops at that wheel, so its own prizes stay unclaimed.
        The.resources.GetLuckyWheelUnlockPath().GetMainWheelUnlockables()
            .TakeWhile(prizes => prizes is not [FreeSpinUnlockable, MoneyUnlockable, ..])
            .SelectMany(prizes => prizes).OfType<Vegetable>().ForEach(Var.gameSaveData.ClaimUnlockable);
        The.gameLogic.OpenRewardLuckyWheel(CustomerType.Normal, LuckyWheelStyle.Normal2);
        // The wait below needs the player, since nothing else here spins or closes the wheel.
        game.Player.Enabled = true;
        game.Until(() => !The.gameUI.luckyWeelScreen.open);
    });
}
