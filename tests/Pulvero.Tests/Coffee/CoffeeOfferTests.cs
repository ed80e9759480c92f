/*
 * Plays to the level where coffee is first offered and checks what accepting, declining or cutting
 * an advert short does to the save. OpenOffer brings the game to the open offer and then sets
 * through the publisher's config whether it costs an advert. The tests then tap the buttons and
 * let game time pass, because the decline button appears only after a wait.
 */
using Pulvero.Content;
using Pulvero.Game;
using Pulvero.Workbench;
using static Pulvero.Game.GameLogic;

namespace Pulvero.Tests;

public sealed class CoffeeOfferTests : InterfaceTest
{
    private static GamePlayUnlockScreen Screen => MenuScreen.GetMenuScreen<GamePlayUnlockScreen>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TakingTheOfferUnlocksCoffeeForGoodAndBringsTheGrinder(bool forAnAdvert)
    {
        // The offer for an advert can be declined after the wait, while the free one shows only
        // its unlock button.
        OpenOffer(forAnAdvert);
        Game.Run(7);
        Assert.Equal((!forAnAdvert, forAnAdvert), (Screen.unlockButton.Active, Screen.noThanksButton.Active));

        Tap(forAnAdvert ? Screen.unlockAdButton.Object : Screen.unlockButton);
        Game.Until(() => State == GameState.MainMenu);
        Assert.True(The.coffeeGrinder.Object.IsActiveInScene);

        // A second game started on the same files sees only what was written to them, so this
        // proves that the unlock was saved and not just held in memory.
        Workbench.Playthrough.Headless(files: App.Host.Files);
        Assert.True(Var.gameSaveData.coffeeGamePlayUnlocked);
    }

    [Fact]
    public void ASkippedAdvertUnlocksNothingAndDecliningCountsTheLevel()
    {
        OpenOffer(forAnAdvert: true);
        Tap(Screen.unlockAdButton.Object);
        Game.Run(1);
        Scene.Root.FindBelow<HouseAdvert>()!.Close();
        Game.Run(2.5f);
        Assert.False(Screen.noThanksButton.Active, "The wait starts afresh.");

        // A new GameLogic instance is the sign that the next level has been loaded.
        var logic = The.gameLogic;
        Tap(Screen.noThanksButton);
        Game.Until(() => The.gameLogic != logic);
        Assert.Equal(CoffeeStationTests.FirstCoffee + 1, Var.gameSaveData.levelPack.overallLevel);
        Assert.False(Var.gameSaveData.coffeeGamePlayUnlocked);
    }

    /// <summary>
    /// A null closedAfter stands for an advert that is never closed by hand. The frame rates vary
    /// so that a count of frames cannot pass for a count of seconds.
    /// </summary>
    [Theory]
    [InlineData(30, 2f, false)]
    [InlineData(60, 2f, false)]
    [InlineData(240, 2f, false)]
    [InlineData(30, null, true)]
    [InlineData(240, null, true)]
    public void OnlyAnAdvertSatOutToTheEndUnlocksWhateverTheFrameRate(float framesPerSecond, float? closedAfter, bool unlocks)
    {
        PlayUntil(() => Screen.open, new() { FirstLevel = CoffeeStationTests.FirstCoffee, FramesPerSecond = framesPerSecond });
        Publisher.Config.gamePlayUnlockForAd = 1;
        Game.Run(7);
        Tap(Screen.unlockAdButton.Object);
        Game.Until(() => Gestures.InFront<HouseAdvert>() is not null);
        if (closedAfter is { } seconds)
        {
            Game.Run(seconds);
            // Assert.Single also demands that the advert has exactly one thing to press.
            Game.Do(Gestures.Tap(Assert.Single(Gestures.PressableIn(Gestures.InFront<HouseAdvert>()!))));
        }

        // The full length of the advert passes even after an early close, so a reward that was
        // still pending would show up here.
        Game.Run(HouseAdvert.Seconds + 1);
        Assert.Equal(unlocks, Var.gameSaveData.coffeeGamePlayUnlocked);
    }

    [Fact]
    public void TheCardRisesFromBelowWithTheGrinderGrowingOnIt()
    {
        OpenOffer(forAnAdvert: false);
        var card = Screen.Object.FindDescendant("Offer")!.Children[0];
        var grinder = card.FindDescendant(CoffeeGrinders.All[0].GetIconSprite()!.Name)!;
        // The resting height is read before the card shows, since from then on the card starts
        // more than 900 below it and moves.
        var rest = card.LocalPosition.Y;
        Game.Until(() => card.IsActiveInScene);
        Assert.True(rest - card.LocalPosition.Y > 900, $"The card shows {rest - card.LocalPosition.Y} below its place.");

        Game.Until(() => card.LocalPosition.Y > rest - 300);
        Assert.True(grinder.LocalScale.X > 0.5f, $"The grinder is at {grinder.LocalScale.X} as the card is nearly up.");
    }

    private void OpenOffer(bool forAnAdvert)
    {
        PlayUntil(() => Screen.open, new() { FirstLevel = CoffeeStationTests.FirstCoffee });
        Publisher.Config.gamePlayUnlockForAd = forAnAdvert ? 1 : 0;
    }
}
