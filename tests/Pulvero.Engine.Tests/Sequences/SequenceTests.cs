/*
 * Checks how sequences wait, when they are stopped, and how input posted within one frame is
 * spread over frames. A bare `Runner` in the scene carries the sequences, and the host advances
 * them by steps or by seconds.
 */
namespace Pulvero.Engine.Tests;

public class SequenceTests
{
    private readonly HeadlessHost host = new();
    private readonly Runner runner = new Runner().On(Scene.Add(new SceneObject()));

    [Theory]
    [InlineData(1, 30, 60)]
    [InlineData(2, 15, 45)]
    public void WaitsFollowGameTimeOrRealTime(float scale, int scaledEnd, int realEnd)
    {
        Time.Scale = scale;
        var frames = new List<int>();
        runner.Run(Outer());
        host.Run(2);
        // Half a second is 30 frames. At scale 2 the game-time wait ends after 15, but the
        // real-time wait still takes 30, hence 45. The condition that is already true costs no
        // frame, so the first entry is 0.
        Assert.Equal([0, scaledEnd, realEnd], frames);

        Steps Outer()
        {
            yield return Wait.Until(() => true);
            yield return Wait.For(Inner());
            frames.Add(Time.Frame);
            yield return Wait.RealSeconds(0.5f);
            frames.Add(Time.Frame);
        }

        Steps Inner()
        {
            frames.Add(Time.Frame);
            yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void ASequenceOutlivesDisablingButNotDeactivation()
    {
        var fired = 0;
        runner.After(0.1f, () => fired++);
        runner.After(0.5f, () => fired++);
        runner.Enabled = false;
        host.Run(0.2f);

        // Deactivation drops the pending half-second call for good; reactivating does not resume
        // it, so `fired` stays at 1.
        runner.Object.Active = false;
        runner.Object.Active = true;
        host.Run(1);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void ATapQuickerThanAFrameIsSeenAsAPressAndThenARelease()
    {
        Input.Post(new InputEvent.PointerButton(Vector2.One, Down: true));
        Input.Post(new InputEvent.PointerButton(Vector2.One, Down: false));
        host.Step();
        Assert.True(Input.PointerPressed && Input.PointerHeld);
        // The release was posted before the first step but is held back until this one.
        host.Step();
        Assert.True(Input.PointerReleased && !Input.PointerHeld);
    }

    private sealed class Runner : Component;
}
