using System.Diagnostics;

namespace Pulvero.Workbench;

/// <summary>Plays the game in a window, a sixtieth of a second to a frame, and times the frames that it is asked about.</summary>
internal sealed class Bench(Studio studio, int mostFrames)
{
    private const float FrameSeconds = 1f / 60;
    private const int FloorFrames = 60, FramesBetweenGlances = 12;

    private readonly DesktopHost host = studio.Host;
    private readonly Meter whole = new(), own = new();
    private readonly List<FrameCost> floor = [];
    private Action step = () => { };
    private Meter? player;

    /// <summary>The usual frame of a bare backdrop, sampled after every scene so that it shares their conditions.</summary>
    public double FloorMs => SceneFigures.Of(floor).P50Ms;

    /// <summary>The memory that the process held as each customer's scene opened, over the reloads.</summary>
    public List<double> HeldMb { get; } = [];

    public static double Megabytes(long bytes) => Math.Round(bytes / (1024.0 * 1024));

    /// <summary>From the start of the process until a new install shows something to press. Measure it first.</summary>
    public double MeasureStart()
    {
        var clock = Stopwatch.StartNew();
        step = () =>
        {
            var seconds = (float)clock.Elapsed.TotalSeconds;
            clock.Restart();
            Frame(seconds);
        };
        Start(new()).Until(() => UiHits.Pressable().Any());
        return Math.Round((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
    }

    /// <summary>
    /// Over some customers from a fresh start: the slowest frame in which a new customer's scene opens, and the slowest
    /// of the others, in which ingredients, customers and screens are first shown.
    /// </summary>
    public (double ReloadMs, double HitchMs) MeasureReload(int customers)
    {
        // The loading screen is drawn, as in the game, so that its pictures are not charged to the first picture of play.
        var game = Restart(new() { FirstLevel = 1 }, drawsLoading: true);
        var (slowestOpening, slowestOther, frames, shown) = (0.0, 0.0, 0, false);
        step = () =>
        {
            var (openedAt, drawn) = (Scene.OpenedAt, false);
            var cost = Frame(FrameSeconds, draws: () => drawn = Scene.OpenedAt != openedAt
                || ++frames % FramesBetweenGlances == 0 || ShowsNew());

            // The first scene opened undrawn, as the game started, so its first picture belongs to that opening.
            var opened = Scene.OpenedAt != openedAt;
            var opens = opened || (drawn && !shown);
            shown |= drawn;
            if (opens)
            {
                slowestOpening = Math.Max(slowestOpening, cost.Ms);
                if (opened)
                    HeldMb.Add(Megabytes(System.Environment.WorkingSet));
            }
            else
            {
                slowestOther = Math.Max(slowestOther, cost.Ms);
            }
        };
        game.Play(levels: customers);
        return (Math.Round(slowestOpening, 1), Math.Round(slowestOther, 1));
    }

    public SceneFigures Measure(BenchScene scene)
    {
        // A rehearsal builds the assets and compiles the shaders, which is done once in a game's life and not in every frame.
        Play(scene, frame => Frame(FrameSeconds, draws: () => frame % FramesBetweenGlances == 0));

        var frames = new List<FrameCost>(mostFrames);
        Play(scene, _ => frames.Add(Frame(FrameSeconds)));
        SampleFloor();
        return SceneFigures.Of(frames);
    }

    public void SampleFloor()
    {
        App.Launch(host);
        Scene.Add(Backdrops.Alone());
        Frame(FrameSeconds);
        for (var i = 0; i < FloorFrames; i++)
            floor.Add(Frame(FrameSeconds));
    }

    // A frame that shows something for the first time is drawn, so that none is charged with the uploads of others.
    private bool ShowsNew() => Camera.Main is { } camera && host.Graphics.ShowsNew(camera);

    private void Play(BenchScene scene, Action<int> runFrame)
    {
        var game = Restart(scene.Options);
        game.Until(scene.IsShowing);

        // The frames on the way here were not drawn, so this one has their uploads to catch up on.
        host.Draw();
        host.Graphics.Finish();
        var frames = 0;
        step = () =>
        {
            game.Player.Enabled = frames * FrameSeconds >= scene.IdleSeconds;
            runFrame(frames++);
        };
        game.Until(() => frames == mostFrames || !scene.IsShowing());
    }

    private Playthrough Restart(PlayOptions options, bool drawsLoading = false)
    {
        var frames = 0;
        step = () =>
        {
            Studio.Step(FrameSeconds);
            if (drawsLoading && (++frames % FramesBetweenGlances == 0 || ShowsNew()))
                Draw();
        };
        return Start(options);
    }

    private void Draw()
    {
        host.Draw();
        host.Present();
        host.Graphics.Finish();
    }

    private Playthrough Start(PlayOptions options)
    {
        var game = studio.Launch(options, () => step());
        player = game.Player.Meter;
        return game;
    }

    private FrameCost Frame(float seconds, Func<bool>? draws = null)
    {
        whole.Reset();
        own.Reset();
        player?.Reset();
        var processor = System.Environment.CpuUsage.TotalTime;
        using (whole.Start())
        {
            using (own.Start())
                host.Update(seconds);
            if (draws?.Invoke() ?? true)
                Draw();
        }

        var playerMs = player?.Milliseconds ?? 0;
        return new(
            whole.Milliseconds - playerMs,
            own.Milliseconds + host.Graphics.PlanningTime.TotalMilliseconds - playerMs,
            (System.Environment.CpuUsage.TotalTime - processor).TotalMilliseconds - playerMs,
            whole.Bytes - (player?.Bytes ?? 0),
            host.Graphics.Triangles,
            host.Graphics.DrawCalls);
    }
}
