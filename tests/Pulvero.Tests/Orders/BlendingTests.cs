/*
 * Plays the cutting of ingredients with real presses, from an early release to an accident with
 * the hand. StartBlending brings the game to the first ingredient with the automatic player's
 * help, Push then holds the pointer until a condition is met, and FinishWithThreeStars hands the
 * rest of the order back to that player. Cases run at several frame rates with the same
 * expectations, so a result that depends on the length of a frame shows up here. The gore setting
 * decides what an accident looks like.
 */
using Pulvero.Game;
using Pulvero.Workbench;
using static Pulvero.Game.GameLogic;

namespace Pulvero.Tests;

public sealed class BlendingTests : InterfaceTest
{
    private static BlendableObject Ingredient => The.blendable;

    /// <summary>
    /// An ingredient that is selected while a cutscene still runs does not count as ready.
    /// </summary>
    private static bool CanBlend => State == GameState.Gameplay && The.gameLogic is { blendableSelected: true, cutscene: false };

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void AnEarlyReleaseKeepsTheCutAndASecondPushFinishesIt(float framesPerSecond)
    {
        StartBlending(framesPerSecond, gore: 1);
        var first = Ingredient.sourceBlendable;
        Vibration.enabled = true;
        Push(until: () => Ingredient.cutAmount > 0.4f);
        // Taken right after the release, so that the two idle seconds below can be shown to change
        // neither the cut nor the number of pulses, but only the hand's height.
        var (cut, height, pulses) = (Ingredient.cutAmount, The.hand.height, Host.Haptics.Played.Count);
        Game.Run(2);
        Assert.Equal((0, cut), (The.gameLogic.blendedCount, Ingredient.cutAmount));
        Assert.True(The.hand.height > height + 0.5f, "The hand rises again.");
        Assert.InRange(pulses, 10, 40);
        Assert.Equal(pulses, Host.Haptics.Played.Count);

        Push(until: () => The.player.reachedPerfect);
        Assert.Equal([first], The.gameLogic.completedBlendables);
        // Each finished ingredient fills an equal part: the first of three fills a third of the
        // glass.
        Assert.Equal(1f / The.world.stage!.vegetables.Count, The.blender.skin.glass.fillAmount, 0.0001);
        // The saved offset follows how the push ended. A perfect release leaves it one modifier
        // up, using the ingredient up leaves it at 0, and an accident takes one modifier off.
        Assert.Equal(Publisher.Config.handBlendableOffsetModifier, Var.gameSaveData.GetBlendableOffset(first));
        FinishWithThreeStars();
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(1, 240)]
    public void AnIngredientIsUsedUpBeforeTheHandIsReachedAndStillCounts(int gore, float framesPerSecond)
    {
        StartBlending(framesPerSecond, gore);
        // Stops in the gap after the ingredient is used up and before the hand is touched, where
        // letting go still counts but marks the glass as overblended.
        Push(until: () => The.player.blendingType == Player.BlendingType.AfterBlendable && Ingredient.unclampedCutAmount > 1);

        Assert.Equal((GameState.Gameplay, 1), (State, The.gameLogic.blendedCount));
        Assert.InRange(Ingredient.perfectCutAmount, Publisher.Config.blendGood, Publisher.Config.blendGreat);
        Assert.True(The.blender.skin.glass.hasOverblendedBlendable);
        Assert.Equal(0, Var.gameSaveData.GetBlendableOffset(Ingredient.sourceBlendable));
    }

    // A later push runs the start of the curve, which may be its steepest part, through the band.
    [Theory]
    [InlineData(30, 0)]
    [InlineData(60, 0.5f)]
    [InlineData(240, 0.65f)]
    public void EveryIngredientLeavesTimeToLetGo(float framesPerSecond, float cutEarlier)
    {
        StartBlending(framesPerSecond, gore: 0);
        var ingredients = The.resources.vegetables;
        // Pressed once and held through the whole loop, so every ingredient meets a pointer that
        // is already down.
        Gestures.Press(Gestures.At(0.5f, 0.5f));
        foreach (var ingredient in ingredients.Select(fresh => fresh.rottenSkin is null ? fresh : fresh.RottenCopy()))
        {
            Var.gameSaveData.UpdateBlendableOffset(ingredient, 100);
            The.gameLogic.blendables[0] = ingredient;
            The.hand.SetToTopOfBlender();
            // The swap in slot 0 must come before Setup, which loads the ingredient from there.
            // The head start comes after it, so that Setup cannot overwrite it.
            Ingredient.Setup(0);
            (Ingredient.cutAmount, Ingredient.blended) = (cutEarlier, false);

            Game.Until(() => The.player is { cutting: true, reachedPerfect: true });
            var enteredAt = Time.Now;
            Game.Until(() => Ingredient.perfectCutAmount < 1);
            // Both limits count from entering the perfect band: 0.2 s to stay in it, which is six
            // frames at 30 a second, and 0.33 s until nothing is left.
            Assert.True(Time.Now - enteredAt >= 0.2, $"{ingredient.Name} is perfect for {Time.Now - enteredAt} s.");
            Game.Until(() => Ingredient.blended);
            Assert.True(Time.Now - enteredAt >= 0.33, $"{ingredient.Name} is gone after {Time.Now - enteredAt} s.");
            Assert.Equal(GameState.Gameplay, State);
            The.gameLogic.blendedCount++;
        }
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(0, 144)]
    [InlineData(1, 60)]
    [InlineData(2, 30)]
    [InlineData(2, 144)]
    public void HoldingOnEndsInAnAccidentAndTheSameOrderCanBeMadeAgain(int gore, float framesPerSecond)
    {
        StartBlending(framesPerSecond, gore);
        var (order, first, sounds) = (DescribeOrder(), Ingredient.sourceBlendable, The.resources.sounds);
        Var.gameSaveData.UpdateBlendableOffset(first, 50);
        Push(until: () => State == GameState.GameOver);
        Game.Run(0.3f);

        Assert.Equal((gore == 0, gore > 0), (WasHeard(sounds.breakBlenderTool), WasHeard(sounds.auch)));
        // The pattern is also false when there is no tool at all, so the cases with gore need no
        // null check.
        Assert.Equal(gore == 0, The.hand.blendTool is { brokenGraphics.Active: true });
        Assert.Equal((gore == 2, gore == 2), (The.hand.deepCut, The.hand.cutAmount > 0.4f));
        Assert.Equal(50 - Publisher.Config.handBlendableOffsetModifier, Var.gameSaveData.GetBlendableOffset(first));
        // FirstLevel counts from 0 and the log from 1, so level 1 is logged as 2.
        Assert.Single(Host.Logged, line => line.Message.EndsWith("level 2 failed"));

        // The automatic player takes over to get through the game over and back to the same order.
        Game.Player.Enabled = true;
        Game.Until(() => CanBlend);
        Assert.Equal((order, false), (DescribeOrder(), hadGameOver));
        FinishWithThreeStars();
    }

    [Fact]
    public void LettingGoOfACutHandEndsTheOrderAtOnce()
    {
        StartBlending(60, gore: 2);
        Push(until: () => The.player.blendingType == Player.BlendingType.Hand);
        Assert.Equal((GameState.GameOver, 0), (State, The.gameLogic.blendedCount));
        // Letting go at the first touch leaves a shallow cut, against more than 0.4 when the
        // pointer is held on at this gore.
        Assert.InRange(The.hand.cutAmount, 0.01f, 0.1f);
    }

    private static bool WasHeard(AudioGroup sound) => Host.Audio.Clips.Intersect(sound.clipList).Any();

    /// <summary>
    /// Puts all that must survive a retry into one string, so a single comparison covers
    /// ingredients, guest, top and decoration position.
    /// </summary>
    private static string DescribeOrder() => string.Join(" ", The.gameLogic.blendables.Select(offered => offered.Name))
        + $" for {The.world.customer.Name} in top {The.world.customer.topId} at {The.gameLogic.decorationPerfectPosition}";

    private void StartBlending(float framesPerSecond, int gore) =>
        PlayUntil(() => CanBlend, new() { FirstLevel = 1, Gore = gore, FramesPerSecond = framesPerSecond });

    private void Push(Func<bool> until)
    {
        Gestures.Press(Gestures.At(0.5f, 0.5f));
        Game.Until(until);
        Gestures.Release();
        // The release takes effect in a step of the host, so one is run before the caller looks at
        // the result.
        Host.Step();
    }

    private void FinishWithThreeStars()
    {
        Game.Player.Enabled = true;
        Game.Until(() => Game.Report().Stars.Count > 0);
        // The list holds one entry for each rating, so an earlier failure that had been rated
        // would show here as well.
        Assert.Equal([3], Game.Report().Stars);
        Assert.Empty(Game.Report().Errors);
    }
}
