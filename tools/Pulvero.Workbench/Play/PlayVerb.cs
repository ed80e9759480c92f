/*
 * Defines the "play" command and runs it on a headless Playthrough. Create ties the options to
 * Run, whose result becomes the exit code: 0 when the levels were played, 1 on any exception.
 * Progress lines and the final JSON report go to standard output, failures to standard error.
 */
using System.CommandLine;

namespace Pulvero.Workbench;

internal static class PlayVerb
{
    public static Command Create()
    {
        var levels = new Option<int>("--levels") { Description = "How many more levels to play.", Required = true };
        var progress = new Option<bool>("--progress") { Description = "Prints a line as each level is finished and saved." };
        var verb = new Command("play", "Plays the game without a window and reports what it met.") { levels, progress };
        var options = new PlayOptionSet(verb);
        verb.SetAction(given => Run(options.Read(given), given.GetValue(levels), given.GetValue(progress)));
        return verb;
    }

    private static int Run(PlayOptions options, int levels, bool progress)
    {
        // Declared outside the try so that the handlers can see it; it stays null if start-up
        // fails.
        Playthrough? game = null;
        try
        {
            game = Playthrough.Headless(options);
            // Subscribed before Play, so no finished level is missed.
            if (progress)
                game.LevelFinished += level => Console.WriteLine($"level {level}");
            game.Play(levels);
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"Failed at {game?.Whereabouts() ?? "start-up"}: {failure}");
            return 1;
        }
        finally
        {
            // Runs after a failure too, so a stalled game still reports what it met.
            if (game is not null)
                Console.WriteLine(game.Report().ToJson());
        }
    }
}
