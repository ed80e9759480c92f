namespace Pulvero.Engine;

/// <summary>The running engine: its host and its frame.</summary>
public static class App
{
    private static IHost? host;

    public static IHost Host => host ?? throw new InvalidOperationException("The engine has not been launched.");

    /// <summary>Turns on the developer's tools and short cuts.</summary>
    public static bool IsDevelopment { get; set; }

    /// <summary>The most frames a second that the host should run; 0 or less for no cap.</summary>
    public static int FrameRateTarget { get; set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>Forgets any earlier launch and starts with an empty scene.</summary>
    public static void Launch(IHost newHost)
    {
        host = newHost;
        IsDevelopment = IsQuitting = false;
        FrameRateTarget = 0;
        Statics.Reset();
        Rng.Seed(newHost.RandomSeed);
    }

    public static void Quit() => IsQuitting = true;

    /// <summary>Runs one frame, short of drawing it.</summary>
    public static void Step(float realSeconds)
    {
        Time.Advance(realSeconds);
        Input.Advance();
        Scheduler.Run(Phase.Input);
        Scheduler.Run(Phase.Update);
        Sequences.Resume(endOfFrame: false);
        Scheduler.Run(Phase.Simulate);
        Scheduler.Run(Phase.AfterUpdate);
        Sequences.Resume(endOfFrame: true);
        Scene.FinishFrame();
    }
}
