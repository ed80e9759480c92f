namespace Pulvero.Workbench;

/// <summary>The developer's tools, worked by hand. They need a game in development.</summary>
public static class DeveloperErrands
{
    public static void OpenDebugMenu(this Playthrough game)
    {
        game.StopAtMainMenu();
        game.OpenSettings();
        game.TapAndWatch(Gestures.Pressable(MenuErrands.Settings, SettingsTexts.Debug.Key));
    }

    /// <summary>Taps the foremost control of that name.</summary>
    public static void TapNamed(this Playthrough game, string name, float seconds = 1) =>
        game.TapAndWatch(UiHits.Pressable().Find(hit => hit.Control.Name == name).Control, seconds);

    /// <summary>Runs a line in the console, which must be open.</summary>
    public static void TypeLine(this Playthrough game, string line)
    {
        Input.Post(new InputEvent.Typed(line));
        game.Do(Gestures.PressKey(Key.Enter));
    }
}
