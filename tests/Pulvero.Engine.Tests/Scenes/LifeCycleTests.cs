/*
 * Steps a headless host and checks component callbacks, background scene loads, throwing updates,
 * reparenting and per-frame allocation. Probes write to the shared `journal`, which `Expect`
 * compares whole and then clears, so an expectation covers what happened since the previous one.
 * Scene work is checked after `host.Step()`, because destruction and loading take effect there and
 * not at the call.
 */
namespace Pulvero.Engine.Tests;

public class LifeCycleTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = [];

    [Fact]
    public void AComponentLivesOnlyWhileItsObjectIsActiveInTheScene()
    {
        var child = Probed("b").Hidden();
        var top = Probed("a").With(child);
        host.Step();
        // An object outside the scene gets no callbacks, however often the host steps.
        Assert.Empty(journal);

        Scene.Add(top);
        host.Step();
        Expect("a create", "a enable", "a start", "a update");

        child.Active = true;
        // Destruction waits for the end of the step: the child is still alive here and even gets
        // its create, start and first update before both objects go.
        top.Destroy();
        Assert.True(child.IsAlive);
        host.Step();
        Expect("b create", "b enable", "b start", "a update", "b update", "a disable", "b disable", "a destroy", "b destroy");
        Assert.False(child.IsAlive);
    }

    [Fact]
    public void ALoadCreatesEverythingBeforeAnythingStartsAndSparesKeptObjects()
    {
        Scene.Register(new("Game", () => [Probed("a"), Probed("b")]));
        var survivor = Scene.Add(new SceneObject("survivor"));
        var victim = Scene.Add(new SceneObject("victim"));
        Scene.Keep(survivor);

        var load = Scene.LoadInBackground("Game");
        // Holds the load at `Ready`, so three steps later the old scene is still alive.
        load.AllowActivation = false;
        host.Step(3);
        Assert.Equal((SceneLoad.Ready, true), (load.Progress, victim.IsAlive));

        load.AllowActivation = true;
        host.Step();
        // Both objects are created and enabled before either starts, and neither updates in the
        // step that activates the scene.
        Expect("a create", "a enable", "b create", "b enable", "a start", "b start");
        Assert.Equal((true, false), (survivor.IsAlive, victim.IsAlive));
    }

    [Fact]
    public void AFailingCallbackEndsAStrictRunButNotAGame()
    {
        // Throws before the probe notes its update, so "a update" is never written.
        Scene.Add(new SceneObject("a").With(new Probe(journal) { Updating = () => throw new InvalidOperationException("boom") }));
        Scene.Add(Probed("b"));
        Assert.Throws<InvalidOperationException>(() => host.Step());

        host.IsStrict = false;
        host.Step();
        Assert.Contains("b update", journal);
        Assert.Contains("boom", Assert.Single(host.Errors));
    }

    [Fact]
    public void ReparentingCanKeepTheWorldPose()
    {
        var parent = Scene.Add(new SceneObject().At(1, 2, 3).Turned(y: 90).Scaled(2));
        var child = new SceneObject().At(z: 1).Turned(20, 30, 40);
        child.SetParent(parent);
        // The local (0, 0, 1) doubles to (0, 0, 2), turns 90 degrees about y to (2, 0, 0) and
        // moves by (1, 2, 3) to (3, 2, 3).
        AssertNear(new(3, 2, 3), child.Position);

        child.SetParent(null, keepWorldPose: true);
        AssertNear(new(3, 2, 3), child.LocalPosition);
        // Without a parent, local equals world: the parent's 90 degrees join the child's 30 about
        // y.
        AssertNear(new(20, 120, 40), child.LocalEuler);
        AssertNear(new(2), child.LocalScale);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        for (var i = 0; i < 2000; i++)
        {
            var drifter = new Drifter().On(Scene.Add(new SceneObject()));
            if (i % 10 == 0)
                drifter.Run(Forever());
        }

        // Warms up first, so one-time allocations fall outside the measurement.
        host.Step(60);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static Steps Forever()
        {
            while (true)
            {
                yield return Wait.Frame;
                yield return Wait.Seconds(0.1f);
            }
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}");

    private SceneObject Probed(string name) => new SceneObject(name).With(new Probe(journal));

    private void Expect(params string[] lines)
    {
        Assert.Equal(lines, journal);
        journal.Clear();
    }

    private sealed class Drifter : Component
    {
        protected override void OnUpdate() => Object.Position += Vector3.UnitX * Time.Delta;
    }
}
