/*
 * Interrupts a screen's opening with a close and then opens it again, stepping time through the
 * host. Between steps it asks UiHits which buttons could take a tap.
 */
namespace Pulvero.Content.Tests;

public sealed class EntranceTests
{
    [Fact]
    public void AScreenComesBackWholeAfterClosingHalfWayThroughItsEntrance()
    {
        var host = new HeadlessHost();
        var screen = Ui.Layer("Screen",
            Ui.Button("Go", Hue.Green).Pinned(Anchor.Bottom, y: 300).As(out var go).Pulsing(), Ui.Decline("No").As(out var decline));
        var animator = new Entrance().FromBottom(go).Pause(1).Fade(decline).OpenClose(screen);
        Scene.Add(new Canvas().With(screen));
        host.Run(0.2f);
        animator.SetTrigger("Close");
        host.Run(0.3f);
        Assert.Empty(UiHits.Pressable());

        animator.SetTrigger("Open");
        // 0.8 seconds fall short of the one-second pause ahead of the decline button's fade; the
        // further second passes it.
        host.Run(0.8f);
        Assert.False(UiHits.TopAt(host.ScreenSize / 2) == decline, "A button that does not show yet must not take a tap.");
        host.Run(1);
        Assert.Equal([go, decline], UiHits.Pressable().Select(found => found.Control));
        Assert.Equal(150, go.FindPressPoint()!.Value.Y, 0.1f);
    }
}
