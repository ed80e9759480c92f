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
        var families = typeof(Family).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Family)) && !type.IsAbstract)
            .Where(type => type.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name)
            .ToList();
        if (families.Count == 0)
        {
            Console.Error.WriteLine($"No family's name contains \"{only}\".");
            return 1;
        }

        directory.Create();
        var scratch = Directory.CreateTempSubdirectory("pulvero-gallery");
        var window = Launcher.WindowFor(new(scratch.FullName) { Size = (540, 960) });
        using (var host = new DesktopHost(window with { IsOffScreen = true, IsStrict = true, RandomSeed = 1 }))
        {
            foreach (var type in families)
            {
                App.Launch(host);
                Console.WriteLine(((Family)Activator.CreateInstance(type)!).Write(host, directory.FullName));
            }
        }

        scratch.Delete(recursive: true);
        return 0;
    }
}
