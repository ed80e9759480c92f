namespace Pulvero.Workbench;

/// <summary>A strict desktop host with a data folder of its own, which goes when the work is done.</summary>
internal sealed class Studio : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("pulvero");

    public Studio(bool offScreen = true) => Host = new(
        Launcher.WindowFor(new(scratch.FullName) { Size = (540, 960) })
            with
        { IsOffScreen = offScreen, WaitsForDisplay = false, IsStrict = true, RandomSeed = 1 });

    public DesktopHost Host { get; }

    /// <summary>Starts the game from a new install, on a manual clock.</summary>
    public Playthrough Start(PlayOptions options, Action afterFrame) => Launch(options, () =>
    {
        Step(1 / options.FramesPerSecond);
        afterFrame();
    });

    /// <summary>Starts the game from a new install; <paramref name="step"/> runs one frame.</summary>
    public Playthrough Launch(PlayOptions options, Action step)
    {
        foreach (var saved in scratch.GetFiles("*.json*"))
            saved.Delete();
        Host.Language = options.Language;
        App.Launch(Host);
        return new(options, step);
    }

    /// <summary>Runs a frame on the manual clock, without drawing it.</summary>
    public static void Step(float seconds)
    {
        // The loading scene waits for real work, which the manual clock would outrun.
        if (Scene.Name == LoadingScene.Recipe.Name)
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
        App.Step(seconds);
    }

    public void Dispose()
    {
        Host.Dispose();
        scratch.Delete(recursive: true);
    }
}
