/*
 * Checks that settings survive a restart and that the gore level is guarded by a sum to be solved.
 * Remote and publisher settings go into the shared files first, because the game takes them from
 * there when it starts. Tests then choose a level, answer or dodge the gate, and compare the
 * slider, the passed flag and the stored level. Leaving the settings with the back key is what
 * stores the level.
 */
using System.Text.Json;
using Pulvero.Content;
using Pulvero.Game;
using Pulvero.Workbench;
using static Pulvero.Workbench.MenuErrands;

namespace Pulvero.Tests;

public sealed class SettingsTests : InterfaceTest
{
    private static ParentalTestWindow Gate => Settings.parentalTestWindow;

    [Fact]
    public void EverySwitchSurvivesARestart()
    {
        OpenSettings();
        foreach (var setting in Settings.Object.AllBelow<SettingsButton>())
            Tap(setting.Object);

        // This starts the game again over the same files, so the values below come from the save.
        OpenSettings();
        Assert.Equal((false, false, true), (Audio.Enabled, Var.settingsSaveData.musicEnabled, Vibration.enabled));
        Assert.Equal([0.7f, 0.7f, 1], Settings.Object.AllBelow<SettingsButton>().Select(setting => setting.icon.Alpha));
    }

    /// <summary>
    /// The sum is 7+5. A letter among the digits is passed over, so 1x2 counts as 12, while 12.0 is
    /// not taken for the same answer. A wrong or empty answer sets the slider back to 0.
    /// </summary>
    [Theory]
    [InlineData("12", 2)]
    [InlineData("1x2", 2)]
    [InlineData("13", 0)]
    [InlineData("12.0", 0)]
    [InlineData("", 0)]
    public void OnlyTheExactAnswerKeepsAGoreLevel(string typed, int level)
    {
        AskOnly("7+5");
        OpenSettings(gore: 0);
        Game.ChooseGore(2);
        Assert.Equal("7+5=", Gate.problemText.Text);
        Input.Post(new InputEvent.Typed(typed));
        Game.Do(Gestures.PressKey(Key.Enter));
        Game.Run(0.5f);
        Assert.Equal((level, false), (Settings.goreSlider.Value, Gate.Object.Active));

        PressBack();
        var skin = The.blender.skin;
        // Level 0 must put the safe jar on the blender as soon as the settings are left, without a
        // restart.
        Assert.Equal(level == 0, skin.currentBlenderJar == skin.safeJarGraphics);
        OpenSettings();
        Assert.Equal(level, Var.settingsSaveData.goreMode);
    }

    [Fact]
    public void TheGatesCloseButtonLeavesNoGoreAndTheTestUnpassed()
    {
        OpenSettings(gore: 0);
        Game.ChooseGore(2);
        Game.TapAndWatch(Gestures.Pressable(Gate, UiSymbols.Cross.Name));
        Assert.Equal((0, false, false), (Settings.goreSlider.Value, Var.goreTestPassed, Gate.Object.Active));

        PressBack();
        Assert.Equal(0, Var.settingsSaveData.goreMode);
    }

    [Fact]
    public void ABrokenRemoteSumIsLoggedAndAnAuthoredOneAsked()
    {
        AskOnly("Max(1, 2)");
        OpenSettings(gore: 0);
        Game.ChooseGore(1);
        Assert.Contains(Host.Errors, error => error.Contains("Max(1, 2)"));
        // The remote sum cannot be worked out, so the gate falls back on sums that all have a
        // whole answer.
        Assert.All(Gate.tests, sum => Assert.NotNull(Arithmetic.WholeAnswer(sum)));

        // A wrong digit is typed and erased first; the right answer passes only if nothing of it
        // is left.
        Game.TapAndWatch(Gestures.Pressable(Gate, "9"));
        Game.TapAndWatch(Gestures.Pressable(Gate, "Eraser"));
        Game.TapInAnswer();
        Game.TapAndWatch(Gestures.Pressable(Gate, CommonTexts.Ok.Key));
        Assert.True(Var.goreTestPassed);
    }

    [Fact]
    public void WithoutASoundSumNoAnswerPasses()
    {
        AskOnly("Max(1, 2)");
        OpenSettings(gore: 0);
        // Put in place directly, as a sum from the configuration would have been sorted out on
        // loading. An empty answer must not match a sum that has none.
        Gate.tests = ["Max(1, 2)"];
        AnswerTheGate("");
        Assert.Equal((0, false), (Settings.goreSlider.Value, Var.goreTestPassed));

        Gate.tests = ["7+5"];
        AnswerTheGate("13");
        Gate.tests = ["Max(1, 2)"];
        // 12 was the answer to the sum before this one, and it must not carry over to a sum
        // without an answer.
        AnswerTheGate("12");
        Assert.Equal((0, false), (Settings.goreSlider.Value, Var.goreTestPassed));
    }

    /// <summary>
    /// With option 1, going from 2 down to 1 or 0 is stored without an answer, but going from 0 up
    /// to 2 is not. With option 2 even going down from 2 to 0 needs one, so 2 stays. With option 0
    /// the choice is hidden and the stored level is kept.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2, 0)]
    [InlineData(1, 2, 1, 1)]
    [InlineData(1, 2, 0, 0)]
    [InlineData(2, 2, 0, 2)]
    [InlineData(0, 2, 0, 2)]
    public void LeavingWithoutAnAnswerStoresOnlyWhatNeedsNone(int goreOptions, int stored, int chosen, int expected)
    {
        Files.Save(RemoteConfig.FileName, $$"""{"goreOptionsEnabled": {{goreOptions}}}""");
        OpenSettings(stored);
        Assert.Equal(goreOptions != 0, Settings.goreOptions.Active);
        Game.ChooseGore(chosen);
        PressBack();
        Assert.True(Ui.mainMenu.open);
        Assert.Equal(expected, Var.settingsSaveData.goreMode);
    }

    [Fact]
    public void ClosingSettingsThatWereNeverOpenedKeepsTheGoreLevel()
    {
        PlayUntil(() => Ui.mainMenu.open, new() { FirstLevel = 1, Gore = 2 });
        // The settings are closed along with the rest though their slider was never used, and must
        // not store its value over level 2.
        MenuScreen.CloseAll(true, false);
        Assert.Equal(2, Var.settingsSaveData.goreMode);
    }

    [Fact]
    public void WithdrawnConsentIsAskedForAgainOverTheSettings()
    {
        Files.Save(PublisherSettings.FileName, """{"consentApplies": true}""");
        OpenSettings();
        // Nothing is being asked at this point, so the popup that follows can only come from the
        // button.
        Assert.False(Publisher.Sdk.AwaitsConsent);
        Tap(Settings.withdrawConsentButton);
        Game.Run(1);
        PressBack();
        // The back key must not get rid of the popup, which keeps the settings beneath it from
        // being pressed.
        Assert.Empty(Gestures.PressableIn(Settings));

        Game.TapAndWatch(Gestures.Pressable(Gestures.InFront<ConsentPopup>()!, CommonTexts.NoThanks.Key));
        Assert.False(Publisher.Sdk.AwaitsConsent);
        Assert.NotEmpty(Gestures.PressableIn(Settings));
    }

    /// <summary>
    /// Needs the settings to be open: choosing level 2 brings up the gate, which then takes the
    /// typed text and the Enter key.
    /// </summary>
    private void AnswerTheGate(string typed)
    {
        Game.ChooseGore(2);
        Input.Post(new InputEvent.Typed(typed));
        Game.Do(Gestures.PressKey(Key.Enter));
        Game.Run(0.5f);
    }

    /// <summary>
    /// The sums are serialized twice because the configuration holds them as a string that is
    /// itself JSON. Call it before the game starts.
    /// </summary>
    private void AskOnly(string sum) => Files.Save(
        RemoteConfig.FileName,
        JsonSerializer.Serialize(new { jsonParentalTests = JsonSerializer.Serialize(new { tests = new[] { sum } }) }));

    /// <summary>
    /// Every call starts a new game over the same files, so a second call in a test serves as a
    /// restart. Without a gore level the saved one stands.
    /// </summary>
    private void OpenSettings(int? gore = null)
    {
        PlayUntil(() => Ui.mainMenu.open, new() { FirstLevel = 1, Gore = gore });
        Game.Run(1);
        Game.OpenSettings();
    }
}
