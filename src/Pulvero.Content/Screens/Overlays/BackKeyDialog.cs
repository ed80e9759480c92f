/*
 * Builds one dialog that serves two questions, quitting and restarting, with a title and a pair of
 * buttons for each. The alternatives are stacked in the same places, and ExitGameScreen holds
 * references to all of them. Unlike a tree that is built first and wired later, the screen object
 * comes first here, since the buttons' handlers are its methods; it joins the root last.
 */
namespace Pulvero.Content;

/// <summary>Asks whether to quit the game or, during an order, whether to start it again.</summary>
public static class BackKeyDialog
{
    public static ExitGameScreen Create()
    {
        var screen = new ExitGameScreen
        {
            exitGameTitle = Question(HudTexts.ExitTitle, HudTexts.ExitNote, UiIcons.Stall),
            restartTitle = Question(HudTexts.RestartTitle, HudTexts.RestartNote, UiIcons.Clock),
            mainMenuButton = Ui.Button(HudTexts.Stay, Hue.Green, 640),
            continueButton = Ui.Button(CommonTexts.Continue, Hue.Green, 640),
            exitGameButton = Ui.Button(HudTexts.Exit, Hue.Coral, 500, 136),
            restartButton = Ui.Button(UiSymbols.Retry, HudTexts.Restart, Hue.Blue, 500, 136),
            closePreviousMenu = false,
            autoOrder = false,
            openSound = Sfx.ScreenOpen,
            closeSound = Sfx.ScreenClose,
        };

        // The two buttons in each cluster have no offset, so they cover each other and only one of
        // them can be seen at a time. The clusters, not the buttons, are placed and animated, so
        // the same motion serves either question.
        var stay = Ui.Cluster(screen.mainMenuButton.OnClick(screen.MainMenu), screen.continueButton.OnClick(screen.Continue));
        var leave = Ui.Cluster(screen.exitGameButton.OnClick(screen.ExitGame), screen.restartButton.OnClick(screen.Restart));
        var panel = Ui.Panel(860, 980, screen.exitGameTitle, screen.restartTitle, stay.At(y: -170), leave.At(y: -345));
        var root = Ui.Layer(nameof(ExitGameScreen), Ui.Dimmer(), panel);
        // The animator needs the panel and the root, which do not exist when the screen is
        // created, so it is filled in here, before the screen is added.
        screen.animator = new Entrance().Pop(panel, stay, leave).OpenClose(root);
        return root.Add(screen);
    }

    /// <summary>
    /// Each question is a layer that fills the panel, so its ribbon pins to the panel's top edge.
    /// </summary>
    private static Element Question(Phrase title, Phrase note, Sprite picture) => Ui.Layer("Question",
        Ui.Ribbon(title, Hue.Violet, 780).Pinned(Anchor.Top, y: -4),
        Ui.Glow(460, Palette.Sun with { A = 0.6f }).At(y: 245),
        Ui.Icon(picture, 260).At(y: 245).Rocking(),
        Ui.Text(note, TextStyles.Body, 46).Sized(720, 140).At(y: 20));
}
