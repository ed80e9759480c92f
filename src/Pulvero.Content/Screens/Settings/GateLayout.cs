/*
 * Builds the parental gate: a sum, an answer field and a number pad, gathered in a
 * ParentalTestWindow. One NumberPad object is shared by the keys, which type into it or erase, by
 * the OK button, which closes it, and by the window, which receives it as its keyboard. The panel
 * starts transparent and hidden.
 */
namespace Pulvero.Content;

/// <summary>The parental gate: a sum over a number pad.</summary>
internal static class GateLayout
{
    /// <summary>
    /// Each character of Keys makes one key, and the grid's four columns break them into the rows
    /// 123&lt;, 456- and 7890. Four keys and three gaps, 4 * 192 + 3 * 14, give 810, the width of
    /// the OK button below.
    /// </summary>
    private const float KeyWidth = 192, KeyHeight = 132;
    private const char EraseKey = '<';
    private const string Keys = "123<456-7890";

    /// <summary>
    /// The results are all whole numbers from 37 to 61. The sums are written with ×, ÷ and −, not
    /// with x, / and a hyphen, so code that reads them must expect those characters.
    /// </summary>
    private static readonly string[] Sums =
        ["7×8+5", "6×9−7", "12×4+3", "8×9−14", "81÷9+28", "13×3+8", "7×7+16", "64÷8×6", "15×4−17", "9×9−23", "6×7+19", "11×6−8"];

    private static readonly Sprite Eraser = Sketch.Symbol(nameof(Eraser), s => s
        .Form("M10 48L34 22H88V74H34Z", round: 5).Stroke("M50 37L72 59M72 37L50 59", Hue.Coral.Main, 9));

    public static ParentalTestWindow Create()
    {
        // The pad is created before the panel because the keys' handlers capture it; it is also
        // added as the panel's last child.
        var pad = new NumberPad();
        // The size comes from SettingsLayout, so the gate covers just the area of the switches it
        // replaces.
        var panel = Ui.Panel(SettingsLayout.PanelWidth, SettingsLayout.UpperHeight,
            Layout.Row(18, Ui.Icon(UiIcons.Lock, 84), Ui.Text(SettingsTexts.GateTitle, TextStyles.Body, 62).Hugging(620))
                .At(y: 428),
            Ui.Text(SettingsTexts.GateTask, TextStyles.Note).Sized(780, 56).At(y: 358),
            Ui.Well(820, 160,
                Ui.Text("", TextStyles.Body with { Alignment = Anchor.Right }, 92).Stretched(30, 14, 330, 18).As(out var problem),
                Ui.Picture(UiSprites.Tile, 290, 120).Pinned(Anchor.Right, -165, -4)
                    .With(Ui.Text("", TextStyles.Body, 88).Tinted(Hue.Blue.Dark).Stretched(16, 0, 16, 0).As(out var answer)))
                .At(y: 238),
            Layout.Grid(4, 14, Keys.Select(key => Key(key, pad))).At(y: -78),
            Ui.Button(CommonTexts.Ok, Hue.Green, 810, KeyHeight).OnClick(pad.Close).At(y: -372),
            Ui.CloseButton().As(out var close),
            pad).Faded(0).Hidden();

        var gate = panel.Add(new ParentalTestWindow { tests = Sums, problemText = problem, answerText = answer, keyboard = pad });
        close.Clicked += gate.CloseButton;
        return gate;
    }

    /// <summary>
    /// Turns a character into a button. '&lt;' only marks the eraser and is not typed. '-' is drawn
    /// as the longer minus sign, but the pad still receives the plain '-'; other keys show and type
    /// the same character.
    /// </summary>
    private static Button Key(char key, NumberPad pad) => key == EraseKey
        ? Ui.Button(Hue.Coral, KeyWidth, KeyHeight, Ui.Icon(Eraser, 92)).Named(nameof(Eraser)).OnClick(pad.Erase)
        : Ui.Button(Hue.Blue, KeyWidth, KeyHeight, Ui.Text(key == '-' ? "−" : $"{key}", size: 74).Stretched(6))
            .Named($"{key}").OnClick(() => pad.Type(key));
}
