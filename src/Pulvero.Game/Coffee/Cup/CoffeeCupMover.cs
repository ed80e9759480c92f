namespace Pulvero.Game;

/// <summary>Ends the order when it brings the finished cup to be rated.</summary>
public sealed class CoffeeCupMover : ObjectMover
{
    protected override void OnFinishedMoving()
    {
        if (The.gameLogic.currentGameState != GameLogic.GameState.CoffeeBeforeScore)
            return;
        The.gameLogic.StageFinished();
        The.gameLogic.SetGameState(GameLogic.GameState.LevelComplete, true);
        The.coffeeCup.PrepareCupForLevelComplete();
    }
}
