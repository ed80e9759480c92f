/*
 * Exercises the shared helpers for weighted picks, seeded random stretches, number suffixes,
 * curves, coroutines, object randomizers and haptics. The arithmetic tests call the helpers
 * directly, while the timed ones put a runner in the scene and advance the host by frames or
 * seconds. Random behaviour is checked by repetition or by a statistical range, not by fixed
 * draws.
 */
using Vorlix.Math;

namespace Pulvero.Game.Tests;

public class HelperTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The result is -1 when no weight can be drawn, as with an empty list, zeros or NaN. Negative
    /// weights are skipped, and an infinite weight beats every finite one: 1, infinity, 5 must give
    /// index 1 in all fifty draws.
    /// </summary>
    [Theory]
    [InlineData(new float[] { }, -1)]
    [InlineData(new float[] { 0, 0, 0 }, -1)]
    [InlineData(new[] { 0, float.NaN }, -1)]
    [InlineData(new[] { 1, float.PositiveInfinity, 5 }, 1)]
    [InlineData(new float[] { -3, 0, 2 }, 2)]
    public void AWeightedPickSkipsWhatCannotBeDrawn(float[] weights, int expected) =>
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(expected, weights.GetRandomWeightedIndex(weight => weight)));

    [Fact]
    public void AWeightedPickFollowsTheWeights()
    {
        float[] weights = [1, 3];
        // Indexes are 0 or 1, so their sum counts the picks of the heavier item. Weight 3 out of 4
        // predicts 3000 of 4000, with a standard deviation near 27, which leaves the range ample
        // room for chance.
        var heavy = Enumerable.Range(0, 4000).Sum(_ => weights.GetRandomWeightedIndex(weight => weight));
        Assert.InRange(heavy, 2900, 3100);
    }

    [Fact]
    public void ASeededStretchRepeatsAndLeavesTheStreamAlone()
    {
        var untouched = Rng.State;
        Assert.Equal(Seeded(), Seeded());
        // The saved state and the live stream must give the same next value, which proves that
        // both seeded stretches put the stream back.
        Assert.Equal(untouched.Value(), Rng.Value());

        static float Seeded()
        {
            // InitState returns the state it replaces, and that must be handed back to
            // RestoreState or later draws would follow the seed.
            var previous = RandomExt.InitState(7);
            var drawn = Rng.Value();
            RandomExt.RestoreState(previous);
            return drawn;
        }
    }

    /// <summary>
    /// Negative amounts show as 0, and suffixes begin at a thousand. Rounding never moves an amount
    /// to the next suffix: 999999 becomes 1000K, not 1.0M. Down cuts 1.299 to 1.2, while Up lifts
    /// 1.201 to 1.3.
    /// </summary>
    [Theory]
    [InlineData(-5, RoundingType.Default, "0")]
    [InlineData(99.6, RoundingType.Default, "100")]
    [InlineData(150, RoundingType.Default, "150")]
    [InlineData(1234, RoundingType.Default, "1.2K")]
    [InlineData(12345, RoundingType.Default, "12.3K")]
    [InlineData(999999, RoundingType.Default, "1000K")]
    [InlineData(2.5e6, RoundingType.Default, "2.5M")]
    [InlineData(3e36, RoundingType.Default, "3.0UD")]
    [InlineData(2e306, RoundingType.Default, "2.0DC")]
    [InlineData(1299, RoundingType.Down, "1.2K")]
    [InlineData(1201, RoundingType.Up, "1.3K")]
    public void AmountsGetTheirSuffix(double amount, RoundingType rounding, string expected) =>
        Assert.Equal(expected, Vorlix.Math.Math.GetNumberWithSuffix(amount, rounding: rounding));

    [Fact]
    public void TheSharedCurvesHaveTheirShapes() => Assert.Equal(
        [1, 0.5f, 0.5f, 0.375f, 0.625f],
        new[] { Curves.straight, Curves.linear, Curves.smooth, Curves.easeIn, Curves.easeOut }.Select(curve => curve.Evaluate(0.5f)));

    [Fact]
    public void AParallelPairLastsAsLongAsItsLongerHalfAndCanBeWaitedFor()
    {
        var runner = new BasicPooledObject().On(Scene.Add(new SceneObject()));
        // The halves wait 3 and 5 frames. After five steps the pair is still running, and the
        // sixth ends it, so the waiter has nothing left to wait for.
        var tracker = runner.StartTrackableCoroutine(CoroutineExt.Parallel(Waiting(3, Wait.Frame), Waiting(5, Wait.Frame)));
        host.Step(5);
        Assert.Equal(TrackableCoroutine.State.Started, tracker.CurrentState);
        host.Step();
        Assert.False(tracker.GetWaiterForEnded().MoveNext());

        // Both halves share one wait per round, so a frame wait paired with a one-second wait must
        // be refused.
        Assert.Throws<InvalidOperationException>(() =>
            runner.Run(CoroutineExt.Parallel(Waiting(1, Wait.Frame), Waiting(1, Wait.Seconds(1)))));

        static Steps Waiting(int times, Wait wait) => Enumerable.Repeat(wait, times).GetEnumerator();
    }

    [Fact]
    public void RandomizersAvoidTheirLastPickWhenAsked()
    {
        // Two of five objects are active, so three unused ones remain and a pick of two without
        // repeats is possible each round.
        var randomizer = new ObjectRandomizer { objects = [new(), new(), new(), new(), new()], activeObjectCount = 2 };
        Scene.Add(new SceneObject().With(randomizer));
        for (var round = 0; round < 20; round++)
        {
            var before = randomizer.objects.FindAll(variant => variant.Active);
            randomizer.Randomize(forced: true, dontRepeat: true);
            var after = randomizer.objects.FindAll(variant => variant.Active);
            Assert.Equal(2, after.Count);
            Assert.Empty(after.Intersect(before));
        }
    }

    [Fact]
    public void ADelayedHapticObeysTheSwitchAsItStandsWhenItFires()
    {
        var runner = new BasicPooledObject().On(Scene.Add(new SceneObject()));
        Vibration.VibrateDelayed(HapticKind.Success, 0.1f, runner);
        Vibration.VibrateDelayed(HapticKind.Failure, 0.5f, runner);
        // The first pulse, due at 0.1 s, fires before the switch goes off at 0.2 s. The second was
        // requested while the switch was on but falls due at 0.5 s, so it must stay silent.
        host.Run(0.2f);
        Vibration.enabled = false;
        host.Run(1);
        Assert.Equal([Vibration.PulseOf(HapticKind.Success)], host.Haptics.Played);
    }
}
