/*
 * Covers what surrounds the game itself: the command line, the launcher's failure without a
 * display, and the log file. Options are tested in process with a callback in place of the game,
 * while the missing display needs a real child process. The tests that touch the disk work in the
 * temporary directory.
 */
using System.Diagnostics;
using Pulvero.Desktop;

namespace Pulvero.Tests;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so cases never share this directory.
    /// </summary>
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("pulvero");

    public void Dispose() => data.Delete(recursive: true);

    /// <summary>
    /// The callback returns 0, so a non-zero result can come only from the option being refused.
    /// </summary>
    [Theory]
    [InlineData("--size 540")]
    [InlineData("--size 0x960")]
    [InlineData("--config no-such-file.json")]
    [InlineData("--fullscreen")]
    public void ABadOptionFailsWithoutStartingTheGame(string line) =>
        Assert.NotEqual(0, CommandLine.Run(line.Split(' '), _ => 0));

    [Fact]
    public void OptionsReachTheGame()
    {
        GameOptions? given = null;
        CommandLine.Run(["--size", "450x800", "--dev", "--data-dir", data.FullName], options =>
        {
            given = options;
            return 0;
        });
        Assert.Equal(new(data.FullName) { Size = (450, 800), IsDevelopment = true }, given);
    }

    [Fact]
    public void WithoutADisplayTheGameSaysSoInOneSentence()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Launcher).Assembly.Location, "--data-dir", data.FullName])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy" },
        };
        using var game = Process.Start(start)!;
        // Reading to the end comes before waiting, or a child that filled the pipe would block for
        // ever.
        var complaint = game.StandardError.ReadToEnd().Trim();
        game.WaitForExit();
        Assert.Equal((1, "Pulvero needs a display to open its window on, and found none."), (game.ExitCode, complaint));
    }

    [Fact]
    public void TheLogKeepsItsNewestLinesWithinItsCap()
    {
        var path = Path.Combine(data.FullName, "log.txt");
        using (var log = new LogFile(path, cap: 1000))
        {
            for (var i = 0; i < 500; i++)
                log.Write(LogLevel.Info, $"line {i}");
        }

        // The 500 lines come to at least 3,890 characters, so a total under 2,100 proves that old
        // ones were dropped.
        Assert.InRange(data.GetFiles().Sum(file => file.Length), 1000, 2100);
        Assert.EndsWith("line 499", File.ReadLines(path).Last());
    }
}
