/*
 * Runs animators in a headless host and reads states, poses and event counts after chosen times.
 * Most tests use Panel, whose Open and Close clips scale an object up and down. The panel serves
 * as a template outside the scene, and Spawn gives the live copy that the host moves.
 */
namespace Pulvero.Engine.Tests;

public class AnimatorTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The resting scale is 2, so that a clip which wrongly ends at scale 1 is noticed.
    /// </summary>
    private static Animator Panel()
    {
        var panel = new SceneObject("Panel").Scaled(2);
        return panel.Add(Animator.OpenClose(new Clip().PopIn(panel), new Clip().PopOut(panel)));
    }

    [Fact]
    public void ACopyMovesItsOwnObjectsFromTheMomentItIsActivated()
    {
        var template = Panel();
        var copy = template.Spawn();
        Assert.Equal(Vector3.Zero, copy.Object.LocalScale);
        Assert.Equal(new Vector3(2), template.Object.LocalScale);

        host.Run(0.1f);
        // Copied while still growing, it must end at the full scale and not take its half-grown
        // size for the rest pose.
        var midway = copy.Spawn();
        host.Run(1);
        Assert.Equal(new Vector3(2), copy.Object.LocalScale);
        Assert.Equal(new Vector3(2), midway.Object.LocalScale);
        Assert.Throws<WiringException>(() => copy.SetTrigger("Explode"));
    }

    /// <summary>
    /// With 0 frames between, the trigger and the activation share a frame and Close wins. After
    /// one inactive frame the trigger is gone and the panel opens.
    /// </summary>
    [Theory]
    [InlineData(0, "Close")]
    [InlineData(1, "Open")]
    public void ATriggerSetWhileInactiveCountsOnlyInThatFrame(int framesLater, string expected)
    {
        var animator = Panel().Spawn();
        animator.Object.Active = false;
        animator.SetTrigger("Close");
        host.Step(framesLater);
        animator.Object.Active = true;
        host.Step();
        Assert.Equal(expected, animator.CurrentState);
    }

    [Fact]
    public void TheLastTriggerOfAFrameWinsAndARepeatDoesNotReplay()
    {
        var animator = Panel().Spawn();
        foreach (var trigger in new[] { "Close", "Open", "Close" })
            animator.SetTrigger(trigger);
        host.Run(1);
        // A replay would start closing from the open pose, and the scale would not be zero after
        // one step.
        animator.SetTrigger("Close");
        host.Step();
        Assert.Equal(Vector3.Zero, animator.Object.LocalScale);
    }

    [Fact]
    public void ConditionsChooseAStateWhichFadesBackToTheRestPose()
    {
        var arm = new SceneObject().At(y: 1);
        var sips = 0;
        var animator = arm.Add(new Animator()
            .State("Idle")
            .State("Sip", new Clip(0.5f).Shift(arm, y: 2).Event(0.5f, () => sips++), then: "Idle", fade: 0.5f)
            .Go("Idle", "Sip", "Drink", When.Is("Cup", 1)));
        Scene.Add(arm);

        // Cup is not 1 yet, so nothing happens, but the trigger stays set and fires once the
        // integer fits.
        animator.SetTrigger("Drink");
        host.Run(1);
        Assert.Equal("Idle", animator.CurrentState);
        animator.SetInteger("Cup", 1);
        // The clip takes 0.5 seconds and lifts the arm from 1 to 3. Halfway through the 0.5-second
        // fade back it is near 2.
        host.Run(0.75f);
        Assert.InRange(arm.Position.Y, 1.8f, 2.2f);
        host.Run(1);
        Assert.Equal((1, 1f), (sips, arm.Position.Y));
    }

    [Fact]
    public void AnElementSlidesToItsAnchorEvenIfItsParentIsResizedOnTheWay()
    {
        var button = new Element { Anchors = new(Vector2.One, Vector2.One) };
        var panel = Scene.Add(new Element().With(button, Animator.Playing(new Clip().SlideIn(button, x: 400))));
        host.Run(0.1f);
        panel.Size = new(900, 700);
        host.Run(1);
        Assert.Equal(Vector2.Zero, button.AnchoredPosition);
    }

    [Fact]
    public void ALoopFiresItsEventsEachTimeRoundAndAllocatesNothing()
    {
        var leg = new SceneObject();
        var steps = 0;
        var walk = Clip.Loop(0.5f).Swing(leg, x: 30).MoveY(leg, (0, 0), (0.2f, 1), (0.5f, 0)).Event(0, () => steps++);
        leg.Add(Animator.Playing(walk));
        Scene.Add(leg);
        // The first run gets one-time allocations out of the way before counting starts.
        host.Run(0.75f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // In 2.75 seconds the event fires at 0, 0.5, 1, 1.5, 2 and 2.5.
        Assert.Equal(6, steps);
    }
}
