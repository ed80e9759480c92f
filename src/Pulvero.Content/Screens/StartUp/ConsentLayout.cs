/*
 * Builds the consent dialog on a separate canvas and connects its two answers to a ConsentPopup.
 * The popup sits on the canvas beside the visible layer, not inside it, and the caller receives
 * the canvas that owns both.
 */
namespace Pulvero.Content;

/// <summary>The consent popup. It outlasts the loading scene, so it has a canvas of its own.</summary>
internal static class ConsentLayout
{
    public static Canvas Create()
    {
        var root = Ui.Layer("Consent",
            Ui.Dimmer(),
            Ui.Dialog(StartUpTexts.ConsentTitle, Hue.Blue, 920, 1180,
                Ui.Rays(440, Palette.Sky with { A = 0.4f }).Pinned(Anchor.Top, y: -270),
                Ui.Icon(Hue.Blue.Round, 270).With(Ui.Icon(UiSymbols.Shield, 170).At(y: 8)).Pinned(Anchor.Top, y: -270).Bobbing(8),
                Ui.Text(StartUpTexts.ConsentQuestion, TextStyles.Body).Sized(780, 220).At(y: 50),
                Ui.Text(StartUpTexts.ConsentNote, TextStyles.Note).Sized(760, 110).At(y: -130),
                Ui.Button(StartUpTexts.ConsentAccept, Hue.Green).At(y: -310).As(out var accept),
                Ui.Decline(CommonTexts.NoThanks, TextStyles.Note).At(y: -470).As(out var decline)).As(out var card));
        // The result is not kept; the call is made for what it attaches to the root.
        new Entrance().Pop(card).OpenClose(root);

        // Order 2 draws this canvas over those with a lower order. The popup must exist before the
        // handlers below, which are its methods.
        var canvas = new Canvas(nameof(ConsentPopup)) { Order = 2 }.With(root, new ConsentPopup().As(out var popup));
        accept.Clicked += popup.Accept;
        decline.Clicked += popup.Decline;
        return canvas;
    }
}
