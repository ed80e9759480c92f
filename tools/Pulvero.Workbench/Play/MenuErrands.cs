namespace Pulvero.Workbench;

/// <summary>What no habit leads to: a visit to the settings, by hand.</summary>
public static class MenuErrands
{
    public static OptionsScreen Settings => MenuScreen.GetMenuScreen<OptionsScreen>();

    /// <summary>Lets the player get to the main menu, and takes over there.</summary>
    public static void StopAtMainMenu(this Playthrough game)
    {
        game.Until(() => The.gameUI.mainMenu.open);
        game.Player.Enabled = false;
        game.Run(1.5f);
    }

    public static void OpenSettings(this Playthrough game) => game.TapAndWatch(The.gameUI.mainMenu.settingsButton);

    public static void ChooseGore(this Playthrough game, int level)
    {
        var stop = Vector3.Lerp(
            Settings.leftKnobPoint.Position, Settings.rightKnobPoint.Position, level / Settings.goreSlider.Max);
        game.Do(Gestures.Tap(The.gameUI.canvas.ToScreen(stop)));
        game.Run(0.5f);
    }

    /// <summary>Taps the gate's answer in on the number pad, without confirming it.</summary>
    public static void TapInAnswer(this Playthrough game)
    {
        var gate = Settings.parentalTestWindow;
        foreach (var digit in $"{Arithmetic.WholeAnswer(gate.problemText.Text.TrimEnd('='))}")
            game.TapAndWatch(Gestures.Pressable(gate, $"{digit}"), seconds: 0.2f);
    }

    public static void TapAndWatch(this Playthrough game, Control? control, float seconds = 1.4f)
    {
        game.Do(Gestures.Tap(control?.FindPressPoint() ?? throw new StallException($"{control} cannot be pressed.")));
        game.Run(seconds);
    }
}
