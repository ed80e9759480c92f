/*
 * Builds the developer menu: a sheet of command buttons, and the tools that some of them open.
 * Create makes the tools first, because the commands capture them, and then stacks them all in one
 * layer. Sheet is the common dialog, which the unlock strip and the fruit grid use as well, each
 * passing its own close action.
 */
namespace Pulvero.Content;

/// <summary>The cheats, and a way in to all that no route of the game shows.</summary>
internal static class DebugMenuLayout
{
    public static Element Create()
    {
        var (strip, grid, haptics) = (UnlockStripLayout.Create(), FruitGridLayout.Create(), Haptics());
        // The name is looked up when a shot needs it, not here: the current stage's title, or that
        // of the level's coffee stage if there is none.
        var shots = new LevelScreenShots
        {
            screenShotCount = 3,
            screenShotResolution = Vorlix.ScreenShotResolution.IPhone6Small,
            screenShotText = Ui.Text("", TextStyles.Gold).Sized(800, 130).Pinned(Anchor.Bottom, y: 260),
            nameGather = () => The.world.stage?.title ?? The.world.level.coffeeStage!.title,
            screenShotTaken = DebugMenu.SkipLevel,
        };

        // Made before its sheet, since the close button and the stage command both refer to it.
        var menu = new DebugMenu();
        menu.On(Sheet("Debug", 1500, menu.Toggle, Layout.Grid(2, 14,
            Command("Restart", Hue.Coral, DebugMenu.Restart),
            Command("Reset save", Hue.Coral, DebugMenu.ResetSaveData),
            Command("Skip level", Hue.Green, DebugMenu.SkipLevel),
            Command("+1000 coins", Hue.Yellow, DebugMenu.AddCoins),
            Command("Ingredients", Hue.Violet, DebugMenu.UnlockAllBlendables),
            Command("Glasses", Hue.Violet, DebugMenu.UnlockAllGlasses),
            Command("Decorations", Hue.Violet, DebugMenu.UnlockAllDecorations),
            Command("Blenders", Hue.Violet, DebugMenu.UnlockAllBlenders),
            Command("Hands", Hue.Violet, DebugMenu.UnlockAllHands),
            Command("Machines", Hue.Violet, DebugMenu.UnlockAllCoffeeMachines),
            Command("Grinders", Hue.Violet, DebugMenu.UnlockAllCoffeeGrinders),
            Command("FPS", Hue.Teal, DebugMenu.ToggleFPS),
            Command("Scenery", Hue.Teal, DebugMenu.SwitchMenuBackground),
            Command("Unlock strip", Hue.Blue, () => Preview(strip)),
            Command("Stage complete", Hue.Blue, () => CompleteStage(menu)),
            Command("Fruit grid", Hue.Blue, grid.Open),
            Command("Vibration", Hue.Blue, () => haptics.Active = true),
            Command("Level shots", Hue.Blue, shots.StartMakingScreenShots))));
        // Later items are drawn over earlier ones, so the strip, the grid and the vibration test
        // appear above the menu that opens them, which stays open.
        return Ui.Layer("Developer", shots, menu, strip, grid, haptics);
    }

    /// <summary>A hidden dialog over a dimmed screen.</summary>
    public static Element Sheet(string title, float height, Action close, Element content) => Ui.Layer(title,
        Ui.Dimmer(),
        Ui.Dialog(title, Hue.Teal, 980, height, content, Ui.CloseButton().Named("Close").OnClick(close))
            .At(y: -40).Arriving()).Hidden();

    private static Button Command(string name, Hue hue, Action run) => Ui.Button(name, hue, 430, 124).OnClick(run);

    /// <summary>
    /// No component runs this sheet: the Vibration command shows it by setting Active, and its
    /// close button hides it the same way.
    /// </summary>
    private static Element Haptics()
    {
        // One button for the basic vibration, then one for each kind that VibrationTest lists, so
        // a new kind gets its button without a change here.
        var buttons = Layout.Grid(2, 14,
        [
            Command("Basic", Hue.Blue, VibrationTest.Basic),
            .. VibrationTest.Kinds.Select(kind => Command($"{kind}", Hue.Blue, () => VibrationTest.Play(kind))),
        ]);
        // Runs on a click, by which time the grid has its parents. The climb has to end at the
        // layer that Sheet returns, so another element wrapped around the grid would make it hide
        // the wrong one.
        return Sheet("Vibration test", 820, () => buttons.Parent!.Parent!.Active = false, buttons);
    }

    /// <summary>
    /// The strip is shown and set up before its animation is started, so the animation comes last.
    /// </summary>
    private static void Preview(BlendableUnlockProgression strip)
    {
        strip.Show();
        strip.Setup();
        strip.ShowProgressionAnimation();
    }

    /// <summary>
    /// The command can only be pressed while the menu is open, so Toggle closes it here, before the
    /// screen opens.
    /// </summary>
    private static void CompleteStage(DebugMenu menu)
    {
        menu.Toggle();
        MenuScreen.Open(MenuScreen.GetMenuScreen<StageCompleteScreen>(), true);
    }
}
