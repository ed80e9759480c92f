/*
 * Catches overlays at a chosen moment of their animation. Show pairs a way to create an overlay
 * with an action that starts it, and Seconds says how far the scene has run when it is seen. The
 * same trigger can thus be shown twice, as with the fade at 0.26 and 0.6.
 */
using static Pulvero.Game.ShutterUI;

namespace Pulvero.Workbench;

/// <summary>What lies over the game for too short a time, or too seldom, for the tour to show it well.</summary>
internal sealed class OverlaysSheet : Sheet
{
    protected override int Columns => 5;

    protected override (int Width, int Height) Cell => (360, 640);

    protected override IEnumerable<Exhibit> Exhibits() =>
    [
        Show("filling", 0.26f, Covers.Fade, fade => fade.SetTrigger("CloseGame")),
        Show("full", 0.6f, Covers.Fade, fade => fade.SetTrigger("CloseGame")),
        Show("curtain closing", 0.08f, Covers.Curtain, curtain => curtain.CloseHorizontal(true, ShutterStyleType.Green)),
        Show("purple curtain", 0.5f, Covers.Curtain, curtain => curtain.CloseHorizontal(true, ShutterStyleType.Purple)),
        Show("blocker", 0.5f, Covers.Blocker, blocker => (blocker.Object.Active, blocker.blockerText.Text) = (true, "Wait")),
        .. Enum.GetValues<ExitGameScreen.Content>()
            .Select(question => Show($"{question}", 1, BackKeyDialog.Create, dialog => dialog.Setup(question))),
    ];

    private static SceneExhibit Show<T>(string label, float seconds, Func<T> create, Action<T> start) where T : Component
    {
        return new(label, () => [TextTable.Manager(), Stage(create())]) { Seconds = seconds };

        // The start action is an event at time 0 of a playing clip, so it fires once the scene
        // runs and not while the overlay is still being put together.
        Canvas Stage(T overlay) =>
            new Canvas().With(Ui.Backdrop(Hue.Blue), overlay, Animator.Playing(new Clip().Event(0, () => start(overlay))));
    }
}
