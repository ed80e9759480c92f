/*
 * Hands the command line to one of the verbs and returns its exit code.
 */
using System.CommandLine;
using Pulvero.Workbench;

var verbs = new RootCommand("Plays, pictures and measures Pulvero.")
{
    PlayVerb.Create(),
    TourVerb.Create(),
    GalleryVerb.Create(),
    BenchVerb.Create(),
};
return verbs.Parse(args).Invoke();
