/*
 * Works the console, the shortcut keys, the debug menu and the level shots in a headless
 * development game that starts at level 4. Each test gets its own game through the field
 * initialiser, as xUnit makes a new instance of the class for every test. Input goes in as key
 * presses, typed lines or taps on named buttons, and the answers are read from the console log,
 * the time scale, the save and what the host has recorded.
 */
using Pulvero.Game;
using Pulvero.Workbench;

namespace Pulvero.Tests;

public class DeveloperToolTests
{
    private readonly Playthrough game = Playthrough.Headless(new() { FirstLevel = 4, IsDevelopment = true });

    private static HeadlessHost Host => (HeadlessHost)App.Host;

    private static Vorlix.Console Console => Vorlix.Console.instance!;

    /// <summary>
    /// The first three lines are carried out; the others cover a missing value, a word for a
    /// number, both ends of the range and an unknown scene.
    /// </summary>
    [Theory]
    [InlineData("FPS", "FPS counter <color=green>")]
    [InlineData("time scale 0.5", "Time scale set to 0.5")]
    [InlineData("max fps 30", "Max FPS set to 30")]
    [InlineData("time scale", "is an invalid command")]
    [InlineData("time scale fast", "is not a number")]
    [InlineData("time scale 500", "'500' is outside 0 to 100")]
    [InlineData("time scale -1", "'-1' is outside 0 to 100")]
    [InlineData("map moon", "no scene called")]
    public void TheConsoleAnswersALine(string line, string answer)
    {
        game.StopAtMainMenu();
        game.Do(Gestures.PressKey(Key.BackQuote));
        game.TypeLine(line);
        Assert.Contains(answer, Console.logHistory[^1].Text);

        // Back has to close the console and stop there, without also opening the exit dialog of
        // the main menu.
        game.Do(Gestures.PressKey(Key.Back));
        Assert.False(Vorlix.Console.isEnabled || The.gameUI.exitGameScreen.open);
    }

    [Fact]
    public void MapFindsItsSceneWhateverTheCaseAndTheKeysNeedDevelopment()
    {
        // A replaced GameLogic shows that the scene was really loaded again.
        var before = The.gameLogic;
        Console.RunLine("map GAME");
        game.Run(0.1f);
        Assert.NotSame(before, The.gameLogic);

        App.IsDevelopment = false;
        game.Do(Gestures.PressKey(Key.BackQuote));
        Assert.False(Vorlix.Console.isEnabled);
    }

    [Fact]
    public void EachPressOfFSwitchesBetweenFiveTimesAndNormalSpeedHoweverLongItIsHeld()
    {
        game.StopAtMainMenu();
        // A typed letter without its key going down must leave the speed alone, because the
        // shortcut listens to the key.
        Input.Post(new InputEvent.Typed("f"));
        game.Run(0.1f);
        Assert.Equal(1, Time.Scale);

        // Each press flips the speed once: from 1 to 5, back to 1 and to 5 again.
        foreach (var expected in new[] { 5, 1, 5 })
        {
            Input.Post(new InputEvent.KeyChanged(Key.F, Down: true));
            for (var frame = 0; frame < 6; frame++)
            {
                // A held key types its letter again and again.
                Input.Post(new InputEvent.Typed("f"));
                game.Run(1 / 60f);
            }

            Input.Post(new InputEvent.KeyChanged(Key.F, Down: false));
            game.Run(0.1f);
            Assert.Equal(expected, Time.Scale);
        }
    }

    [Fact]
    public void TheFrameCounterShowsTheRateAsItIsUnrounded()
    {
        game.StopAtMainMenu();
        Console.RunLine("fps");
        Host.FramesPerSecond = 45;
        game.Run(0.2f);
        // Only the form is checked, a number with decimals, since the measured rate need not be
        // exactly 45.
        Assert.Matches(@"^FPS \d+\.\d+$", Console.fpsText.Text);
    }

    [Fact]
    public void F9HoldsGameTimeAndF10LetsOneFrameThrough()
    {
        game.StopAtMainMenu();
        game.Do(Gestures.PressKey(Key.F9));
        var paused = Time.Now;
        game.Run(0.5f);
        Assert.Equal((0, paused), (Time.Scale, Time.Now));

        game.Do(Gestures.PressKey(Key.F10));
        // Half a second passes on the host, yet game time may grow by 0.05 at most, which leaves
        // room for a single frame and not for the whole run.
        game.Run(0.5f);
        Assert.Equal(0, Time.Scale);
        Assert.InRange(Time.Now - paused, 0.001, 0.05);

        game.Do(Gestures.PressKey(Key.F9));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ScreenshotsComeInEverySizeAndAreReportedOnlyWhenSaved()
    {
        game.Do(Gestures.PressKey(Key.F8));
        // One press takes four pictures, so the last line in the log is about number 4.
        Assert.Equal([(2048, 2732), (1242, 2208), (1242, 2688), (414, 896)], Host.Screenshots);
        Assert.Equal("Screenshot Shot_4.png saved", Console.logHistory[^1].Text);

        // Both kinds of slash become underscores, which keeps the name a plain file name in place
        // of a path; the dots stay.
        Vorlix.Console.TakeScreenShot("../..\\out.png", 9, 16, Camera.Main);
        Assert.Equal(".._.._out.png", Host.SavedScreenshots![^1]);

        // Without a list to save to, the host's saving fails, and the log has to say so.
        Host.SavedScreenshots = null;
        game.Do(Gestures.PressKey(Key.F8));
        Assert.Contains("could not be saved", Console.logHistory[^1].Text);
    }

    [Fact]
    public void CheatsReachTheSave()
    {
        game.OpenDebugMenu();
        var save = Var.gameSaveData;
        var coins = save.GetCurrency(CurrencyType.Dollars);
        // A skipped reward for the last hand skin is put in first, so that unlocking all hands has
        // an entry to clear away.
        save.skippedProgressionRewards.Add(new(The.resources.handSkins[^1]));
        game.TapNamed("+1000 coins");
        game.TapNamed("Hands");

        // Loading replaces the save object, so the values below come from what was stored and not
        // from the one changed in memory.
        save.Load();
        var reloaded = Var.gameSaveData;
        Assert.NotSame(save, reloaded);
        Assert.Equal(coins + 1000, reloaded.GetCurrency(CurrencyType.Dollars));
        Assert.Empty(The.resources.GetFilteredHandSkins(unlockedInsteadOfLocked: false));
        Assert.Empty(reloaded.skippedProgressionRewards);
    }

    [Fact]
    public void TheBackKeyPutsTheDebugMenuAwayBeforeTheSettingsBeneathIt()
    {
        game.OpenDebugMenu();
        // Each press of Back closes one layer: first the debug menu, then the settings, which
        // leaves the main menu.
        game.Do(Gestures.PressKey(Key.Back));
        game.Run(0.5f);
        Assert.Equal((false, true), (MenuScreen.GetMenuScreen<DebugMenu>().Object.Active, MenuErrands.Settings.open));

        game.Do(Gestures.PressKey(Key.Back));
        game.Run(1);
        Assert.True(The.gameUI.mainMenu.open);
    }

    [Fact]
    public void WhatOnlyTheDebugMenuOpensWorks()
    {
        game.OpenDebugMenu();
        game.TapNamed("Unlock strip");
        var strip = Scene.Root.GetBelow<BlendableUnlockProgression>();
        // The fill is compared to three decimals.
        Assert.Equal(0.6f, strip.fill.FillAmount, 3);
        Assert.Equal(4, strip.elements.Count(cell => cell.status == BlendableUnlockUIElement.UnlockElementStatus.Completed));
        game.TapNamed("Close");

        game.TapNamed("Fruit grid");
        Assert.Equal(The.resources.vegetables.Count, Scene.Root.AllBelow<VeggieGridItem>().Count);
        game.TapNamed("Close");

        // Vibration is switched on first so that the tapped kind reaches the host, whose last
        // pulse is then compared.
        Vibration.enabled = true;
        game.TapNamed("Vibration");
        game.TapNamed(nameof(HapticKind.Failure));
        Assert.Equal(Vibration.PulseOf(HapticKind.Failure), Host.Haptics.Played[^1]);
        game.TapNamed("Close");

        var coins = Var.gameSaveData.GetCurrency(CurrencyType.Dollars);
        game.TapNamed("Stage complete", seconds: 4);
        var stage = MenuScreen.GetMenuScreen<StageCompleteScreen>();
        // The amount the screen shows as earned must be what the save has gained.
        Assert.Equal(coins + stage.moneyEarnedAmount, Var.gameSaveData.GetCurrency(CurrencyType.Dollars));
        game.TapAndWatch(stage.continueButton);
        Assert.False(stage.IsAlive);
    }

    [Fact]
    public void ARunOfLevelShotsTakesOneALevelAndThenStops()
    {
        game.OpenDebugMenu();
        game.TapNamed("Level shots", seconds: 3);
        // Distinct names show that no picture overwrote another. Three shots from level 4 cover 4,
        // 5 and 6, and the run stops on the last of them.
        Assert.Equal(3, Host.SavedScreenshots!.Distinct().Count());
        Assert.Equal((6, false), (Var.gameSaveData.levelPack.overallLevel, LevelScreenShots.takingScreenShots));
    }
}
