using Pulvero.Game;
using Pulvero.Workbench;
using static Pulvero.Game.GameLogic;

namespace Pulvero.Tests;

/// <summary>The whole game, played up to a moment from which a test goes on by hand.</summary>
public abstract class InterfaceTest
{
    protected static GameUI Ui => The.gameUI;

    protected static GameState State => The.gameLogic.currentGameState;

    protected Playthrough Game { get; set; } = null!;

    protected static HeadlessHost Host => (HeadlessHost)App.Host;

    /// <summary>The data folder, which every start of the game within a test shares.</summary>
    protected MemoryFileStore Files { get; } = new();

    protected void PlayUntil(Func<bool> moment, PlayOptions? options = null)
    {
        Game = Playthrough.Headless(options ?? new() { FirstLevel = 1 }, Files);
        Game.Until(moment);
        Game.Player.Enabled = false;
        Game.Player.StopSequences();
        Gestures.Release();
    }

    protected void PlayUntilMainMenu(int coins = 0) => PlayUntil(() => Ui.mainMenu.open, new() { FirstLevel = 1, Coins = coins });

    protected void PlayUntilFirstIngredient(int gore = 0) => PlayUntil(
        () => State == GameState.Gameplay && The.gameLogic is { blendableSelected: true, cutscene: false },
        new() { FirstLevel = 1, Gore = gore });

    protected void Tap(SceneObject item)
    {
        Game.Until(() => Gestures.CanPress(Gestures.ControlOf(item)));

        // It may still be flying in.
        Game.Run(0.5f);
        Game.Do(Gestures.Tap(Gestures.ControlOf(item)));
    }

    protected void PressBack()
    {
        Game.Do(Gestures.PressKey(Key.Back));
        Game.Run(0.1f);
    }

    /// <summary>Waits for the reload, and checks that the same order waits with the blender out of the way.</summary>
    protected void AssertOrderStartsAgain()
    {
        var (logic, level) = (The.gameLogic, Var.gameSaveData.levelPack.overallLevel);
        Game.Until(() => The.gameLogic != logic && Ui.mainMenu.open);
        Assert.Equal(level, Var.gameSaveData.levelPack.overallLevel);
        if (!The.world.IsCocktailOrder)
            return;
        Assert.Equal(The.blender.skin.startNormalOffset, The.blender.Object.Position);
        Assert.Equal(The.blender.Object.Position, The.world.table.tableContent.Position);
    }
}
