/*
 * Stores the sound, vibration and gore settings in their own file. Loading and resetting put a new
 * record in Var.settingsSaveData instead of changing this one, so read Var again afterwards.
 */
namespace Pulvero.Game;

public sealed class SettingsSaveData() : SaveData(FileName)
{
    public const string FileName = "Settings.json";
    public const int HighestGoreMode = 2;

    public bool audioEnabled = true;
    public bool vibrationsEnabled;
    public bool musicEnabled = true;
    public int goreMode = Publisher.Config.defaultGoreMode;

    public override void Save()
    {
        Write(this);
        Var.RefreshSettingsValues();
    }

    public override void Load()
    {
        base.Load();
        // Needed even when there is no file, so that the defaults reach Audio and Vibration.
        Var.RefreshSettingsValues();
    }

    public override void Reset()
    {
        Preferences.Clear();
        Var.settingsSaveData = new();
        Var.settingsSaveData.Save();
    }

    public override void ApplyDataString(string dataString)
    {
        var settings = Parse<SettingsSaveData>(dataString);
        // Keeps a stored mode within range: 7 becomes 2 and -1 becomes 0.
        settings.goreMode = Math.Clamp(settings.goreMode, 0, HighestGoreMode);
        Var.settingsSaveData = settings;
    }
}
