namespace Pulvero.Game;

/// <summary>Readies the game once a process. The first copy outlives every scene.</summary>
public abstract class GameInitializer : Component
{
    static GameInitializer() => Statics.Track(() => (Instance, initialized) = (null!, false));

    public static GameInitializer Instance { get; private set; } = null!;

    public static bool initialized { get; protected set; }

    /// <summary>Both steps, in order. The catalogue must be registered.</summary>
    public void InitializeGame()
    {
        InitializeGameBeforeLoading();
        InitializeGameAfterLoading();
    }

    public abstract void InitializeGameBeforeLoading();

    public abstract void InitializeGameAfterLoading();

    protected override void OnCreate()
    {
        if (Instance is { IsAlive: true })
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        Scene.Keep(Object);
    }
}
