namespace Pulvero.Game;

/// <summary>Brings a save of another version up to date. A new game has no version, so this also writes its first file.</summary>
internal static class SaveMigration
{
    public static void Run(GameSaveData save)
    {
        if (save.saveVersion == Var.SAVE_VERSION)
            return;
        if (PartsOf(save.saveVersion is "" ? "0" : save.saveVersion) is not { } stored)
        {
            Log.Warning($"Invalid Save Version, cannot parse \"{save.saveVersion}\"; the save is loaded as it stands.");
            return;
        }

        if (stored.SequenceCompareTo([0, 1]) < 0)
            RestartLevels(save);
        if (stored.SequenceCompareTo([0, 4]) < 0)
            CatchUpWithTheBar(save);
        save.Save();
    }

    private static int[]? PartsOf(string version)
    {
        var parts = version.Split('.');
        return parts.All(part => int.TryParse(part, out _)) ? [.. parts.Select(int.Parse)] : null;
    }

    private static void RestartLevels(GameSaveData save) => save.levelPack = The.resources.tutorialLevels.Count > 0
        ? new()
        : new() { allTutorialsFinished = true, tutorialLevel = -1 };

    // Older versions had no bar, and a seasoned player should not be led through its first steps.
    private static void CatchUpWithTheBar(GameSaveData save)
    {
        var level = save.levelPack.overallLevel;
        if (level > 1)
            save.barFirstUpgradeMade = true;
        if (DayPlan.For(level, PulveroInitializer.dayCustomerRhythm).Day >= 2)
            save.barTutorial = false;
    }
}
