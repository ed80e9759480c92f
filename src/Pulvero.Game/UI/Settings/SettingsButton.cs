/*
 * Flips one of three game settings on a click and shows its state on the button. Click updates the
 * saved settings and the live switch, then Refresh redraws from the state that the game now holds,
 * and the save is written last. OnEnable calls Refresh too, so a button that was hidden catches up
 * when it returns.
 */
namespace Pulvero.Game;

/// <summary>One of the settings screen's switches.</summary>
public sealed class SettingsButton : Component
{
    public required SettingType settingType;
    public required Image backgroundImage;
    public required Image icon;

    public enum SettingType
    {
        Audio,
        Music,
        Vibration,
    }

    public void Click()
    {
        var settings = Var.settingsSaveData;
        switch (settingType)
        {
            case SettingType.Vibration:
                settings.vibrationsEnabled = Vibration.enabled = !Vibration.enabled;
                // Tested after the flip, so the device buzzes on switching on and stays still on
                // switching off.
                if (Vibration.enabled)
                    Vibration.Vibrate();
                break;
            case SettingType.Music:
                settings.musicEnabled = !settings.musicEnabled;
                // Comes after the flip, so musicEnabled already holds the new choice when the
                // source is switched.
                The.world.SwitchMusicSource(The.world.mainMenuSource, 1, GameUI.MusicFadeSeconds);
                break;
            case SettingType.Audio:
                settings.audioEnabled = Audio.Enabled = !Audio.Enabled;
                break;
        }

        The.gameUI.ClickFeedback();
        Refresh();
        settings.Save();
    }

    public void Refresh() => ToggleBackground(settingType switch
    {
        SettingType.Vibration => Vibration.enabled,
        SettingType.Music => Var.settingsSaveData.musicEnabled,
        _ => Audio.Enabled,
    });

    public void ToggleBackground(bool toggle)
    {
        var sprites = The.resources.sprites;
        backgroundImage.Sprite = toggle ? sprites.settingsButtonEnabled : sprites.settingsButtonDisabled;
        icon.Alpha = toggle ? 1 : 0.7f;
    }

    protected override void OnEnable() => Refresh();
}
