/*
 * Builds the bench command and, when it is called, plays the chosen scenes and prints what they
 * cost. Create declares the options and hands their values to Run, which measures with one Bench
 * in a fixed order: start-up, reloads if asked for, the bare backdrop, then the scenes. A line
 * comes out as each scene is done, and the whole report follows as JSON.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Pulvero.Workbench;

internal static class BenchVerb
{
    private const string Reload = "reload";

    public static Command Create()
    {
        string[] names = [Reload, .. BenchScene.All.Select(scene => scene.Name)];
        var only = new Option<string>("--only")
        {
            Description = "Just these, as a,b.",
            DefaultValueFactory = _ => string.Join(',', names),
        };
        // Each name between the commas must be known, so "menu,foo" is refused because of foo.
        only.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<string>().Split(',').Except(names).Any())
                given.AddError($"--only takes some of {string.Join(',', names)}.");
        });
        var frames = new Option<int>("--frames") { Description = "The most to time in a scene.", DefaultValueFactory = _ => 600 };
        var customers = new Option<int>("--customers")
        {
            Description = "How many to serve while timing reloads; many show whether memory holds flat.",
            DefaultValueFactory = _ => 3,
        };
        var verb = new Command("bench", "Plays in a window and reports what start-up, reloads and frames cost.")
        {
            only, frames, customers,
        };
        // Counts of zero or less become 1, since no figures can be taken from an empty list of
        // frames.
        verb.SetAction(given => Run(given.GetRequiredValue(only).Split(','), Math.Max(1, given.GetValue(frames)),
            Math.Max(1, given.GetValue(customers))));
        return verb;
    }

    private static void Run(string[] only, int frames, int customers)
    {
        SoftwareRenderer.UseStatedCores();
        Task.Run(LoadingScene.WarmUp);
        using var studio = new Studio(offScreen: false);
        var bench = new Bench(studio, frames);
        // Comes before the other measurements because it counts from the start of the process and
        // would include whatever ran before it.
        var startMs = bench.MeasureStart();
        double? reloadMs = null, hitchMs = null;
        if (only.Contains(Reload))
            (reloadMs, hitchMs) = bench.MeasureReload(customers);
        // Sampled here as well as after each scene, so that a run of reloads alone still has floor
        // frames to take a median of.
        bench.SampleFloor();

        var scenes = new Dictionary<string, SceneFigures>();
        foreach (var scene in BenchScene.All.Where(scene => only.Contains(scene.Name)))
            Console.WriteLine($"{scene.Name}: {scenes[scene.Name] = bench.Measure(scene)}");

        var peakMb = Bench.Megabytes(Process.GetCurrentProcess().PeakWorkingSet64);
        var heldMb = reloadMs is null ? null : bench.HeldMb;
        Console.WriteLine(new BenchReport(bench.FloorMs, startMs, reloadMs, hitchMs, peakMb, heldMb, scenes).ToJson());
    }
}
