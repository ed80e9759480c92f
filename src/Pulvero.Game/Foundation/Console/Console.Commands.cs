/*
 * Turns a typed line into an action. RunLine records the line, finds the first entry of commands
 * that accepts its lower-case form and runs it. Handlers return their answer or complaint as text
 * for RunLine to log, and null when there is nothing to add.
 */
using System.Globalization;

namespace Vorlix;

public sealed partial class Console
{
    public const string colorBad = "<color=red><b>";
    public const string colorVariable = "<color=brown><b>";
    public const string endFormat = "</b></color>";
    public const string wordEnabled = "<color=green><b>enabled</b></color>";
    public const string wordDisabled = "<color=red><b>disabled</b></color>";

    /// <summary>
    /// Built on first use, as a field initializer could not refer to instance methods. Names must
    /// be in lower case, because RunLine lowers the input and the comparison is exact.
    /// </summary>
    private List<ConsoleCommand> commands => field ??=
    [
        new(["title"], _ => Quietly(WriteBanner)),
        new(["cls", "clr"], _ => Quietly(ClearConsoleHistory)),
        new(["/quit", "quit", "exit"], _ => Quit()),
        new(["reset", "restart"], _ => SwitchMap(Scene.Name) ?? $"Map {colorVariable}{Scene.Name}{endFormat} restarted"),
        new(["map"], SwitchMap, takesValue: true),
        new(["list scenes", "list all scenes", "list maps", "list all maps", "all scenes", "all maps"], _ => ListMaps()),
        new(["toggle fps", "fps"], _ => SwitchFps()),
        new(["max fps"], SetMaxFps, takesValue: true),
        new(["time scale", "time speed"], SetTimeScale, takesValue: true),
    ];

    public void RunLine(string typed)
    {
        if (typed.Length == 0)
            return;

        // Recorded before the lookup, so a mistyped line can be recalled and corrected. A clear
        // command wipes its own line with the rest.
        LogCommand(typed);
        var input = typed.ToLowerInvariant();
        if (commands.Find(command => command.CanExecute(input)) is not { } known)
            Log(Bad($"'{typed}' is an invalid command"));
        else if (known.Execute(input) is { } output)
            Log($"<color=#FFFFFF32>{typed}</color> - {output}");
    }

    private static string Bad(string complaint) => colorBad + complaint + endFormat;

    /// <summary>
    /// Lets an action without an answer serve as a handler. The null stops RunLine from logging,
    /// which would put a line back right after a clear.
    /// </summary>
    private static string? Quietly(Action action)
    {
        action();
        return null;
    }

    private static string Quit()
    {
        App.Quit();
        return "Quitting the game...";
    }

    private static string? SwitchMap(string name)
    {
        // The typed name arrives in lower case, so case is ignored here and the recipe's own
        // spelling is used for loading.
        if (Scene.Recipes.FirstOrDefault(recipe => recipe.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) is not { } scene)
            return Bad($"There is no scene called '{name}'");
        // Reached only once the scene is found, so a mistyped map leaves a paused game paused.
        Time.Scale = 1;
        Scene.Load(scene.Name);
        return null;
    }

    private static string SetMaxFps(string value) => int.TryParse(value, CultureInfo.InvariantCulture, out var cap)
        ? $"Max FPS set to {App.FrameRateTarget = cap}"
        : Bad($"'{value}' is not a whole number");

    private static string SetTimeScale(string value)
    {
        // NaN and infinity parse as floats, and NaN would slip through the range test below, since
        // its comparisons are false.
        if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var scale) || !float.IsFinite(scale))
            return Bad($"'{value}' is not a number");

        // The clock would cap it, and the answer would then tell of a speed that is not the game's.
        if (scale is < 0 or > Time.HighestScale)
            return Bad($"'{value}' is outside 0 to {Time.HighestScale}");
        Time.Scale = scale;
        return $"Time scale set to {scale}";
    }

    private string SwitchFps()
    {
        ToggleFps();
        return "FPS counter " + (fpsHolder.Active ? wordEnabled : wordDisabled);
    }

    private string ListMaps()
    {
        Log(Scene.Name);
        return "All scenes listed";
    }

    private void WriteBanner()
    {
        Log("Quorel Console V." + version);
        Log(Bad("2018"));
        Log("");
    }
}
