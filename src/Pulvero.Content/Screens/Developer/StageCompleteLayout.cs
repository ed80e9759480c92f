/*
 * Lays out the stage complete screen and gives its labels, animators and continue button to the
 * component that fills them in.
 */
namespace Pulvero.Content;

internal static class StageCompleteLayout
{
    public static Element Create()
    {
        // Only the parts that change or move are captured; the backdrop and the rays are fixed.
        var root = Ui.Layer(nameof(StageCompleteScreen),
            Ui.Backdrop(Hue.Teal),
            Ui.Rays(1200).At(y: 80),
            Ui.Text("", TextStyles.Title).Sized(900, 170).At(y: 640).As(out var verdict),
            Ui.Text("", TextStyles.Heading).Sized(500, 110).At(y: 500).As(out var share),
            Ui.Icon(UiIcons.ThumbUp, 460).At(y: 80).As(out var thumb),
            Ui.Text("", TextStyles.Button).Sized(900, 160).At(y: -270).As(out var phrase),
            Ui.Counter(UiIcons.Coin, out var earned, 340).At(20, -450).As(out var pay),
            Ui.Button(CommonTexts.Continue, Hue.Green).Pinned(Anchor.Bottom, y: 230).As(out var next).Arriving());

        // The thumb has an animator of its own and is left out of the entrance, so its Happy clip
        // can be triggered apart from the opening, and the two do not both scale it.
        var screen = root.Add(new StageCompleteScreen
        {
            animator = new Entrance().Pop(verdict, share, phrase, pay).OpenClose(root),
            customerAnimator = thumb.Add(new Animator().On("Happy", new Clip().PopIn(thumb).Wiggle(thumb))),
            clientPhrase = phrase,
            moneyEarned = earned,
            progressLabel = verdict,
            progressValue = share,
            continueButton = next,
        });
        // Wired after the screen exists, since the handler is one of its methods.
        next.Clicked += screen.ContinueButton;
        return root;
    }
}
