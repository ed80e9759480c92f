/*
 * Defines the tour command and runs its legs one after another in a single studio. Each leg starts
 * a new playthrough whose frames end with the photographer's Work, so pictures are taken while the
 * leg plays. The photographer lives through the whole run and remembers the names taken, so an
 * earlier leg decides which picture a shared name gets. The first failure ends the tour with exit
 * code 1.
 */
using System.CommandLine;

namespace Pulvero.Workbench;

internal static class TourVerb
{
    public static Command Create()
    {
        var directory = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Just the pictures whose names contain one of these, as a,b." };
        var levels = new Option<int?>("--levels") { Description = "Play that many levels with the options given, not the whole tour." };
        var movie = new Option<string>("--movie")
        {
            Description = "Films whose names contain this are written as frames at full size, twenty a second, for animations.",
        };
        var verb = new Command("tour", "Plays with the real renderer and pictures every screen and phase.") { directory, only, levels, movie };
        var options = new PlayOptionSet(verb);
        // A level count comes first and gives a single leg. Otherwise exactly "Beach" plays just
        // the beach legs, sparing the rest of the tour; another filter still plays every leg and
        // only limits the pictures.
        verb.SetAction(given => Run(
            given.GetValue(levels) is { } count ? [new(options.Read(given), count)] : given.GetValue(only) == "Beach" ? BeachLegs.All() : Itinerary.Legs(),
            given.GetRequiredValue(directory),
            given.GetValue(only) ?? "",
            given.GetValue(movie)));
        return verb;
    }

    private static int Run(IEnumerable<Leg> legs, DirectoryInfo directory, string only, string? movie)
    {
        directory.Create();
        using var studio = new Studio();
        var photographer = Tour.Photographer = new(studio.Host, directory, only, movie);
        foreach (var leg in legs)
        {
            // Stays null if Start throws, and the message then says start-up.
            Playthrough? game = null;
            try
            {
                photographer.Suffix = leg.Suffix;
                game = studio.Start(leg.Options, afterFrame: photographer.Work);
                leg.Play(game);
                // Bookings may fall due after the leg's last step, so the game runs on until they
                // are written; otherwise they would picture the next leg.
                game.Until(() => !photographer.IsBusy);
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"Failed at {game?.Whereabouts() ?? "start-up"}: {failure}");
                Tour.Shot("Failure");
                // No more frames will run, so Work is called by hand to take the picture just
                // booked, which is due at once.
                photographer.Work();
                return 1;
            }
        }

        return 0;
    }
}
