/*
 * Checks when visual effects end, how impacts choose their feedback and how an animator behaviour
 * draws random integers. The constructor adds an object pool and steps the host so that it is
 * running before any test. Each test then places its component in the scene, advances simulated
 * time and inspects the scene, the pool or the recorded sounds.
 */
namespace Pulvero.Game.Tests;

public class EffectTests
{
    private readonly HeadlessHost host = new();
    private readonly ObjectPooling pool;

    public EffectTests()
    {
        pool = Scene.Add(new SceneObject()).Add(new ObjectPooling());
        host.Step();
    }

    /// <summary>
    /// AfterTime ends even if never played, AfterTimeFromStart counts only once played, and
    /// Manually outlasts both.
    /// </summary>
    [Theory]
    [InlineData(GameEffect.GarbageCollectType.AfterTime, false, false)]
    [InlineData(GameEffect.GarbageCollectType.AfterTimeFromStart, false, true)]
    [InlineData(GameEffect.GarbageCollectType.AfterTimeFromStart, true, false)]
    [InlineData(GameEffect.GarbageCollectType.Manually, true, true)]
    public void AnEffectEndsByItsKind(GameEffect.GarbageCollectType kind, bool played, bool stays)
    {
        var effect = Scene.Add(new SceneObject()).Add(new GameEffect { garbageCollectType = kind });
        if (played)
            effect.PlayAllParticleSystems();
        host.Run(1.1f);
        Assert.Equal(stays, effect.Object.Active);
    }

    [Fact]
    public void APooledEffectInRealTimeGoesBackWhileTheGameIsPaused()
    {
        // With game time stopped, only the effect's unscaled clock can use up its two-second
        // lifetime: it still shows at 1.9 s and is back in the pool by 2.1 s.
        Time.Scale = 0;
        var template = new SceneObject().Add(new GameEffect { lifetime = 2, useUnscaledTime = true, destroyOnEnd = true });
        var shown = pool.GetEffectObject(template, Vector3.One);
        host.Run(1.9f);
        Assert.True(shown.tempEffect!.Object.IsActiveInScene);
        Assert.Equal(Vector3.One, shown.tempEffect.Object.Position);

        host.Run(0.2f);
        Assert.Contains(shown, pool.availableObjects);
        Assert.False(shown.tempEffect.Object.Active);
    }

    [Fact]
    public void AnImpactFiresTheFirstFittingSetAndItsEffectLiesOnTheSlopeAtTheContact()
    {
        AudioClip soft = new(1, () => []), hard = new(1, () => []);
        var slope = Scene.Add(new SceneObject().At(x: 7).Turned(x: 30).With(new BoxCollider(new(2, 0.2f, 2))));
        // Sets are tried in order and the first fit wins. The falling ball's impact lies outside 1
        // to 2, so the second set, which has no limits of its own, fires. The third would fit too
        // but must stay silent.
        var feedback = new ExtendedRigidbody
        {
            collisionSets =
            [
                new() { minImpact = 1, maxImpact = 2, sounds = [soft] },
                new() { sounds = [hard], effects = [new SceneObject("Mark").Add(new GameEffect())], alignEffectToSurface = true },
                new() { sounds = [soft] },
            ],
        };
        new SceneObject().At(7, 1).With(new SphereCollider(0.1f), new RigidBody(), feedback).Spawn();

        host.Run(0.5f);
        Assert.Equal([hard], host.Audio.Clips);
        var mark = pool.effectParent.FindDescendant("Mark")!;
        Assert.InRange(Vector3.Distance(slope.Position, mark.Position), 0, 0.2f);
        // A dot product of 1 between unit vectors means the same direction. Checking up and
        // forward together fixes the mark's whole rotation, not just its tilt.
        Assert.Equal(1, Vector3.Dot(slope.Up, mark.Up), 1e-3f);
        Assert.Equal(1, Vector3.Dot(slope.Forward, mark.Forward), 1e-3f);
    }

    [Fact]
    public void ARandomAnimatorIntegerCoversItsRangeWithoutRepeatingOrDisturbingTheRules()
    {
        // Both ends of the range count, so 1, 2 and 3 must all turn up.
        var behaviour = new RandomIntegerStateMachine { integerName = "Mood", indexRange = new(1, 3) };
        var animator = Scene.Add(new SceneObject()).Add(new Animator().State("Idle").Accepts("Mood").Behave("Idle", behaviour));
        var (before, drawn) = (Rng.State, new List<int>());
        for (var i = 0; i < 20; i++)
        {
            host.Run(0.1f);
            // Playing the state again re-enters it, which makes the behaviour draw a new number.
            animator.Play("Idle");
            drawn.Add(animator.GetInteger("Mood"));
        }

        Assert.Equal([1, 2, 3], drawn.Distinct().Order());
        Assert.DoesNotContain(drawn.Zip(drawn.Skip(1)), pair => pair.First == pair.Second);
        // The draws must leave the shared random stream untouched, or an animation would change
        // later results in the game rules.
        Assert.Equal(before, Rng.State);
    }
}
