/*
 * Opens the debug menu, pictures it and its tools, then does the same for the console, and last
 * completes a stage from the menu. Each tool is closed before the next is tapped by name, and the
 * console is left with the back key before the menu is used again.
 */
namespace Pulvero.Workbench;

/// <summary>The console, and all that only the debug menu opens.</summary>
internal static class DeveloperLeg
{
    public static Leg Create() => new(new() { FirstLevel = 4, IsDevelopment = true }, Visit);

    private static void Visit(Playthrough game)
    {
        game.OpenDebugMenu();
        game.Photograph(nameof(DebugMenu));
        foreach (var tool in (string[])["Unlock strip", "Fruit grid", "Vibration"])
        {
            game.TapNamed(tool);
            // Spaces are dropped from the name, so the first tool gives DebugMenu-Unlockstrip.
            game.Photograph($"{nameof(DebugMenu)}-{tool.Replace(" ", "")}");
            game.TapNamed("Close");
        }

        game.Do(Gestures.PressKey(Key.BackQuote));
        Array.ForEach(["fps", "list maps", "time scale fast"], game.TypeLine);
        game.Photograph(nameof(Console));
        game.TypeLine("fps");
        game.Do(Gestures.PressKey(Key.Back));
        game.TapNamed("Stage complete", seconds: 2);
    }
}
