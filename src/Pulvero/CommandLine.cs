/*
 * Turns the program's arguments into GameOptions and passes them to the given function, whose
 * result becomes the exit code. Bad input is caught while parsing, so the function does not run
 * and the errors are printed instead.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Pulvero;

public static class CommandLine
{
    private const int ShortestSide = 180, LongestSide = 8192;

    /// <summary>Hands the options to <paramref name="play"/>, or prints help, the version or what is wrong.</summary>
    public static int Run(string[] args, Func<GameOptions, int> play)
    {
        var dataDirectory = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Where saved games and the log go.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new(Path.Combine(UserDataFolder(), "Pulvero")),
        };
        var config = new Option<FileInfo>("--config")
        {
            Description = "A JSON file of settings that replace the game's own.",
            HelpName = "FILE",
        }.AcceptExistingOnly();
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The window's size, such as 540x960.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var development = new Option<bool>("--dev") { Description = "Turns on the developer's tools." };

        var command = new RootCommand("Pulvero, a sunny beach juice bar.") { dataDirectory, config, size, development };
        // GetRequiredValue can rely on the option's default folder. The other options may be
        // absent, which leaves the file and size null and development false.
        command.SetAction(given => play(new(given.GetRequiredValue(dataDirectory).FullName)
        {
            ConfigFile = given.GetValue(config)?.FullName,
            Size = given.GetValue(size),
            IsDevelopment = given.GetValue(development),
        }));
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet. A verified lookup would
    /// give an empty path, and the data would land under the working directory.
    /// </summary>
    private static string UserDataFolder() =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    private static (int, int)? ParseSize(ArgumentResult given)
    {
        // "540x960" splits into two parts and passes. "540" or "1x2x3" does not match the two-part
        // pattern, and "100x960" fails as 100 is under the shortest side.
        if (given.Tokens[0].Value.Split('x', 'X') is [var x, var y] && Side(x) is { } width && Side(y) is { } height)
            return (width, height);
        given.AddError($"--size takes a width and a height from {ShortestSide} to {LongestSide}, such as 540x960.");
        return null;

        static int? Side(string text) =>
            int.TryParse(text, out var side) && side is >= ShortestSide and <= LongestSide ? side : null;
    }
}
