namespace Pulvero.Game;

/// <summary>The level counters of the save.</summary>
public sealed class LevelPack
{
    /// <summary>Finished levels: the main measure of progress.</summary>
    public int overallLevel;
    public int overallStage;
    public int tutorialLevel;
    public bool allTutorialsFinished;

    /// <summary>Levels finished after the tutorials.</summary>
    public int basicLevel;
    public int lostInARow;
    public List<string> levelBuffer = [];
    public int completedLevels;
    public int completedStages;
}
