using System.Diagnostics;

namespace Pulvero.Workbench;

/// <summary>The real game from its first scene on, with a scripted player and a manual clock.</summary>
public sealed class Playthrough
{
    private const double PatienceSeconds = 120;

    private readonly Action step;
    private readonly Stopwatch wallClock = Stopwatch.StartNew();
    private readonly SortedSet<string> states = [];
    private readonly SortedSet<string> screens = [];
    private readonly List<int> stars = [];
    private readonly int firstLevel;
    private (int Level, GameState State, int Blended, int Deeds) progress;
    private double progressedAt;
    private LevelCompleteScreen? rated;

    /// <summary>Starts the game on the host that has just launched the engine; <paramref name="step"/> runs one frame.</summary>
    public Playthrough(PlayOptions options, Action step)
    {
        this.step = step;
        Launcher.Start(new("") { ConfigFile = options.ConfigFile, IsDevelopment = options.IsDevelopment });
        Player = new ScriptedPlayer(options.Player, options.Seed).On(new("Scripted player"));
        Scene.Keep(Scene.Add(Player.Object));
        SaveStaging.Apply(options);
        Until(() => The.gameLogic is not null);
        firstLevel = Level;
    }

    /// <summary>Told how many levels are finished and saved, whenever that grows.</summary>
    public event Action<int>? LevelFinished;

    /// <summary>Disable it to act by hand.</summary>
    public ScriptedPlayer Player { get; }

    private static int Level => Var.gameSaveData.levelPack.overallLevel;

    /// <summary>Without a window. Pass the files of an earlier run to play on after a restart.</summary>
    public static Playthrough Headless(PlayOptions? options = null, FileStore? files = null)
    {
        options ??= new();
        var host = new HeadlessHost(options.Seed)
        {
            FramesPerSecond = options.FramesPerSecond,
            Language = options.Language,
            Files = files ?? (options.DataDirectory is { } folder ? new DiskFileStore(folder) : new MemoryFileStore()),
        };
        return new(options, () => host.Step());
    }

    /// <summary>Plays that many more levels, each with its rewards, until the next customer has come.</summary>
    public void Play(int levels)
    {
        var goal = Level + levels;
        Until(() => Level >= goal);
        var paidIn = The.gameLogic;
        Until(() => levels == 0 || The.gameLogic != paidIn);
    }

    /// <exception cref="StallException">Two minutes of the game went by without progress.</exception>
    public void Until(Func<bool> condition)
    {
        while (!condition())
        {
            step();
            Watch();
        }
    }

    public void Run(float seconds)
    {
        var end = Time.RealNow + seconds;
        Until(() => Time.RealNow >= end);
    }

    /// <summary>Carries out one of the <see cref="Gestures"/> by hand.</summary>
    public void Do(Wait gesture)
    {
        var done = Player.After(gesture, () => { });
        Until(() => !done.IsRunning);
    }

    public PlayReport Report() => new(
        Level - firstLevel,
        Var.gameSaveData.GetCurrency(CurrencyType.Dollars),
        stars,
        states,
        screens,
        [.. Logged(LogLevel.Error).Where(error => !IsRoutine(error))],
        [.. Logged(LogLevel.Warning)],
        Math.Round(Time.RealNow, 2),
        Math.Round(wallClock.Elapsed.TotalSeconds, 2),
        Player.Ledger);

    public string Whereabouts() =>
        $"level {Level}, state {progress.State}, screens [{string.Join(", ", MenuScreen.screens.Where(IsShowing).Select(NameOf))}], "
        + $"habit {Player.Current?.GetType().Name ?? "none"}, second {Time.RealNow:F1}";

    private static IEnumerable<string> Logged(LogLevel level) =>
        (App.Host as HeadlessHost)?.Logged.Where(line => line.Level == level).Select(line => line.Message) ?? [];

    private static bool IsRoutine(string error) =>
        error is "Restarting scene!" or "Fading out!" or "Regular Spin Tap" or "Advertisement Spin Tap";

    private static bool IsShowing(MenuScreen screen) => screen is { open: true, IsAlive: true };

    private static string NameOf(MenuScreen screen) => screen.GetType().Name;

    private void Watch()
    {
        if (The.gameLogic.GetNulled() is { } logic)
            Note(logic);
        if (App.IsQuitting)
            throw new StallException("The game quit.");
        if (Time.RealNow - progressedAt > PatienceSeconds)
            throw new StallException("Nothing has moved on for two minutes.");
    }

    private void Note(GameLogic logic)
    {
        if (Var.gameSaveData.currency.Exists(purse => purse.amount < 0))
            throw new StallException("The wallet is below zero.");

        var rating = The.gameUI.levelCompleteScreen;
        if (rating != rated && rating.open && !logic.cutscene)
        {
            rated = rating;
            stars.Add(rating.starsCount);
        }

        foreach (var screen in MenuScreen.screens)
        {
            if (screen.open && screens.Add(NameOf(screen)))
                Tour.Introduce(screen);
        }

        // Where the settings allow, upgrading the bar by adverts or spinning the mega wheel can go on for minutes.
        var deeds = Var.gameSaveData.savedUpgradableDictionary.Values.Sum(slot => slot.level)
            + (MenuScreen.currentMenu is RewardLuckyWheelScreen wheel ? wheel.luckyWheel.totalSpinTimes : 0);
        var now = (Level, logic.currentGameState, logic.blendedCount, deeds);
        if (now == progress)
            return;
        if (now.Level > progress.Level)
            LevelFinished?.Invoke(now.Level);
        (progress, progressedAt) = (now, Time.RealNow);
        states.Add(logic.currentGameState.ToString());
    }
}
