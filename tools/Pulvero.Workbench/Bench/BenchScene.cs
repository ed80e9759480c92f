namespace Pulvero.Workbench;

/// <summary>A stretch of play to measure: from when <paramref name="IsShowing"/> first holds until it no longer does.</summary>
internal sealed record BenchScene(string Name, int Level, Func<bool> IsShowing)
{
    public static readonly BenchScene[] All =
    [
        new("menu", 7, IsOpen<MainMenu>) { IdleSeconds = 4 },
        new("hub", 7, IsOpen<BarUpgradeScreen>) { IdleSeconds = 4 },
        new("blend", 7, () => The.gameLogic.currentGameState == GameState.Gameplay),
        new("rating", 7, IsOpen<LevelCompleteScreen>),
        new("wheel", 8, IsOpen<RewardLuckyWheelScreen>),
        new("milkArt", 8, IsOpen<CoffeeArtDrawScreen>),
    ];

    /// <summary>With the bar at its largest.</summary>
    public PlayOptions Options => new() { FirstLevel = Level, BarLevel = int.MaxValue };

    /// <summary>A screen that the player would leave too soon is watched idly for this long.</summary>
    public float IdleSeconds { get; init; }

    private static bool IsOpen<T>() where T : MenuScreen => MenuScreen.screens.Exists(static screen => screen is T { open: true });
}
