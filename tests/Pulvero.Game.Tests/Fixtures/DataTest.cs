namespace Pulvero.Game.Tests;

/// <summary>A launched engine with a fake publisher and the small catalogue, but no scene and no save loaded yet.</summary>
public abstract class DataTest
{
    protected DataTest() => Launch();

    protected static GameSaveData Save => Var.gameSaveData;

    protected static ResourceManager Catalogue => The.resources;

    protected MemoryFileStore Files { get; } = new();

    protected HeadlessHost Host { get; private set; } = null!;

    protected FakePublisher Sdk { get; private set; } = null!;

    protected static void Initialize() => new PulveroInitializer().InitializeGame();

    /// <summary>A new process on the same data folder.</summary>
    protected void Restart()
    {
        Launch();
        Initialize();
    }

    private void Launch()
    {
        Host = new() { Files = Files };
        Sdk = new();
        Scene.Add(TestCatalogue.Create().Object);
        The.gameLogic = Bare.Of<GameLogic>();
    }
}
