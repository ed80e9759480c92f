using System.CommandLine;
using Pulvero.Workbench;

var verbs = new RootCommand("Plays, pictures and measures Pulvero.")
{
    GalleryVerb.Create(),
};
return verbs.Parse(args).Invoke();
