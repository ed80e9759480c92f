namespace Pulvero.Game;

/// <summary>The game's global state. Loading or resetting replaces a record, so never hold on to one.</summary>
public static class Var
{
    public const string SAVE_VERSION = "0.4";

    /// <summary>The parental test has been passed since the game was started.</summary>
    public static bool goreTestPassed;

    static Var() => Statics.Track(() => (gameSaveData, settingsSaveData, goreTestPassed) = (null!, null!, false));

    public static GameSaveData gameSaveData { get => field ??= new(); set; }

    // Made at first use, because its defaults depend on the configuration.
    public static SettingsSaveData settingsSaveData { get => field ??= new(); set; }

    public static void AdvanceLevel(int stageCount)
    {
        gameSaveData.levelPack.overallStage += stageCount;
        AdvanceLevel();
    }

    /// <summary>Counts one finished level and saves.</summary>
    public static void AdvanceLevel()
    {
        var pack = gameSaveData.levelPack;
        pack.overallLevel++;
        if (pack.allTutorialsFinished)
            pack.basicLevel++;
        else
            pack.allTutorialsFinished = ++pack.tutorialLevel >= The.resources.tutorialLevels.Count;
        pack.lostInARow = 0;
        gameSaveData.Save();
    }

    public static void RefreshSettingsValues()
    {
        Audio.Enabled = settingsSaveData.audioEnabled;
        Vibration.enabled = settingsSaveData.vibrationsEnabled;
    }

    public static bool ShouldShowRateUs() =>
        !gameSaveData.showedRateUs && gameSaveData.levelPack.overallLevel >= Publisher.Config.rate_us_after_level;
}
