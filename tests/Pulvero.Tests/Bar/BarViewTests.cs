using System.Numerics;
using Pulvero.Game;
using Pulvero.Workbench;

namespace Pulvero.Tests;

/// <summary>What the view of the bar has to keep in sight and apart, on the busiest day.</summary>
public class BarViewTests
{
    private static BarUpgradeScreen Screen => MenuScreen.GetMenuScreen<BarUpgradeScreen>();

    private static BarController Bar => The.world.bar;

    [Fact]
    public void EveryoneInTheLongestLineIsWhollyInView()
    {
        StopAtTheBusiestBar(new());
        Assert.Equal(PulveroInitializer.dayCustomerRhythm.Max(), Bar.barSceneCustomers.Count);

        // A customer is five high, and the head and the hanging hands stay within one of the middle.
        var box = from x in (int[])[-1, 1] from y in (int[])[0, 5] from z in (int[])[-1, 1] select new Vector3(x, y, z);
        foreach (var guest in Bar.barSceneCustomers)
        {
            foreach (var corner in box)
            {
                var seen = Camera.Main!.WorldToViewport(guest.Object.ToWorld(corner));
                Assert.True(seen is { X: >= 0 and <= 1, Y: >= 0 and <= 1 }, $"{guest.Object.Name} reaches out to {seen}.");
            }
        }
    }

    private static Playthrough StopAtTheBusiestBar(PlayOptions options)
    {
        var rhythm = PulveroInitializer.dayCustomerRhythm;
        var busiest = Array.IndexOf(rhythm, rhythm.Max());
        var game = Playthrough.Headless(options with { FirstLevel = rhythm[..busiest].Sum() });
        game.Until(() => Screen.open);
        game.Player.Enabled = false;
        game.Run(3);
        return game;
    }
}
