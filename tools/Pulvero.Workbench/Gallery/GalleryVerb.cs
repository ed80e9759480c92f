/*
 * Defines the gallery command, which finds the concrete subclasses of Family by reflection, lets
 * each write its file and prints the path. One Studio serves the whole run, but the engine is
 * launched again before each family.
 */
using System.CommandLine;

namespace Pulvero.Workbench;

internal static class GalleryVerb
{
    public static Command Create()
    {
        var directory = new Argument<DirectoryInfo>("DIR") { Description = "Where the files go." };
        var only = new Option<string>("--only") { Description = "Just the families whose names contain this." };
        var verb = new Command("gallery", "Writes labelled contact sheets of all that is authored.") { directory, only };
        verb.SetAction(given => Run(given.GetRequiredValue(directory), given.GetValue(only) ?? ""));
        return verb;
    }

    private static int Run(DirectoryInfo directory, string only)
    {
        // Case is ignored, so "customer" picks CustomerFacesSheet, CustomerMovesSheet and
        // CustomersSheet.
        var families = typeof(Family).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Family)) && !type.IsAbstract)
            .Where(type => type.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name)
            .ToList();
        // Checked before the directory is made, so a mistyped name leaves nothing on disk and
        // returns 1.
        if (families.Count == 0)
        {
            Console.Error.WriteLine($"No family's name contains \"{only}\".");
            return 1;
        }

        directory.Create();
        using var studio = new Studio();
        foreach (var type in families)
        {
            App.Launch(studio.Host);
            // A family needs a constructor without parameters to be created here.
            Console.WriteLine(((Family)Activator.CreateInstance(type)!).Write(studio.Host, directory.FullName));
        }

        return 0;
    }
}
