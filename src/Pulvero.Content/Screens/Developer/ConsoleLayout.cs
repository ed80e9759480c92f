/*
 * Lays out the console's panel, with its history, prompt and frame rate counter, and hands the
 * parts to the console component that runs them.
 */
namespace Pulvero.Content;

/// <summary>The developer's console, on a canvas of its own.</summary>
internal static class ConsoleLayout
{
    /// <summary>
    /// Lines do not wrap, so each log entry keeps to the 46 high row of its template.
    /// </summary>
    private static readonly TextStyle Line = new() { Size = 36, Alignment = Anchor.Left, Wraps = false };

    public static SceneObject Create()
    {
        // Pivoted at its foot, so the column grows upwards as entries are added. Its foot at 96
        // clears the prompt, which is 56 high, centred on 50, and so ends at 78.
        var history = Layout.Column(0).Pivoted(Anchor.Bottom).Pinned(Anchor.Bottom, y: 96);
        // The prompt has rich text off, so that typed tags appear as typed. The counter is a
        // sibling of the panel and not its child, so it can show while the panel is hidden.
        return new Canvas("Console").With(
            Ui.Picture(null, 1400, 800).Tinted(Palette.Ink with { A = 0.94f }).Pivoted(Anchor.Top).Pinned(Anchor.Top)
                .Blocking().Clipping()
                .With(
                    history,
                    Ui.Text("", Line with { IsRich = false, Color = Palette.Sun }).Sized(1000, 56)
                        .Pinned(Anchor.Bottom, y: 50).As(out var prompt),
                    Ui.Picture(null, 1400, 8).Tinted(Palette.Teal).Pinned(Anchor.Bottom, y: 4)).As(out var panel),
            Ui.Pill(320, 64).Pinned(Anchor.Top, y: -50)
                .With(Ui.Text("", TextStyles.Plain, 38).Stretched().As(out var fps)).As(out var counter),
            new Vorlix.Console
            {
                consoleHolder = panel,
                historyHolder = history,
                logEntryTemplate = Ui.Text("", Line).Sized(1000, 46),
                textField = prompt,
                fpsHolder = counter,
                fpsText = fps,
                screenShotResolution = Vorlix.ScreenShotResolution.All,
            });
    }
}
