/*
 * Yields one leg for each pictured bar level, then one that walks through the beach's palettes and
 * background patterns. Each leg books its pictures ahead through Tour and then runs the game past
 * the time they fall due, so a wait must not become shorter than the delay booked before it.
 */
namespace Pulvero.Workbench;

/// <summary>The bar at each of its levels, and the beach at each time of day.</summary>
internal static class BeachLegs
{
    public static IEnumerable<Leg> All()
    {
        foreach (var level in (int[])[0, 1, 2, 3, 5, 7])
        {
            var name = $"Beach-bar-{level}";
            // Bar level 0 goes with FirstLevel 0. The others start at 7, which SaveStaging stages
            // with the bar tutorial off and the first upgrade made.
            yield return new(new() { FirstLevel = level == 0 ? 0 : 7, BarLevel = level, Seed = level },
                game => ViewTheBar(game, name));
        }

        yield return new(new() { FirstLevel = 7 }, ViewTheBeach);
    }

    private static void ViewTheBar(Playthrough game, string name)
    {
        game.Until(() => Scene.Root.FindBelow<BarUpgradeScreen>() is { open: true });
        game.Player.Enabled = false;
        Tour.Shot(name, after: 7);
        game.Run(7);
    }

    private static void ViewTheBeach(Playthrough game)
    {
        game.StopAtMainMenu();
        var shown = The.world.table.palettes[0];
        foreach (var (index, palette) in The.world.table.palettes.Index())
        {
            // The last palette goes off before the next goes on. At index 0 both are the same
            // object, which ends up on.
            shown.paletteObject.Active = false;
            (shown = palette).paletteObject.Active = true;
            The.world.table.backgroundVariations.EnableObjectByIndex(index);
            Tour.Shot($"Beach-{palette.type}", after: 3);
            game.Run(3.1f);
        }

        foreach (var (index, pattern) in The.resources.backgroundPatterns.Index())
        {
            Var.gameSaveData.upgradesPurchased = index;
            The.world.SetupBackgroundPattern();
            The.world.FadeIntoBackgroundColor(setBackgroundValues: true);
            // The name is the same on each pass, so only the first fade is kept; the backdrop has
            // a name for each pattern.
            Tour.Shot("Beach-fading", after: 0.55f);
            Tour.Shot($"Beach-backdrop-{pattern.Name}", after: 2.5f);
            game.Run(2.6f);
        }
    }
}
