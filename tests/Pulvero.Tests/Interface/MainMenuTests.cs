/*
 * Checks the main menu's order bubble and buttons, the way to the bar, and the popup that asks for
 * a rating. Settings that a test needs are written to the shared files before the game is started,
 * as they are read from there. The rating tests set the popup's level to 0 in the remote
 * configuration, so that it comes up in place of the menu.
 */
using Pulvero.Content;
using Pulvero.Game;
using Pulvero.Workbench;
using static Pulvero.Game.GameLogic;

namespace Pulvero.Tests;

public sealed class MainMenuTests : InterfaceTest
{
    private static RateUsScreen RatePopup => MenuScreen.GetMenuScreen<RateUsScreen>();

    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    public void TheBubbleShowsTheOrderAndTheButtonsWaitForTheSecondDay(int level, bool hasButtons)
    {
        PlayUntil(() => Ui.mainMenu.open, new() { FirstLevel = level });
        var menu = Ui.mainMenu;
        Assert.All([menu.barButton, menu.inventoryButton, menu.customButton], button => Assert.Equal(hasButtons, button.Active));
        // The bubble is empty when the menu opens and fills within the next 1.1 seconds, so the
        // card can be compared only after that.
        Assert.False(menu.orderBubbleContent.Active);

        Game.Run(1.1f);
        var (card, hudCard) = (menu.orderGlassElement!, Ui.hud.stageProgression.currentStage);
        Assert.True(card.Object.IsActiveInScene);
        Assert.Equal(hudCard.stageColors, card.stageColors);
        Assert.Equal(hudCard.normalBackground.Color, card.normalBackground.Color);
    }

    [Fact]
    public void NoOrderStartsOnTheWayToTheBar()
    {
        PlayUntil(() => Ui.mainMenu.open, new() { FirstLevel = 4 });
        Tap(Ui.mainMenu.barButton);
        // This tap on the middle of the screen comes while the bar is still opening; it must not
        // be taken as the start of an order.
        Game.Do(Gestures.Tap(Gestures.At(0.5f, 0.5f)));
        Assert.Equal(GameState.MainMenu, State);

        Game.Run(1.5f);
        Assert.Equal(GameState.BarUpgrade, State);
        // Besides the type, this checks that the bar is the only open screen.
        Assert.IsType<BarUpgradeScreen>(Assert.Single(MenuScreen.screens, screen => screen.open));
    }

    [Theory]
    [InlineData("store.example", "https://store.example/store/apps/details?id=game.pulvero")]
    [InlineData("", null)]
    public void RatingOpensTheStoreIfThereIsOneAndReturnsToTheMenu(string host, string? page)
    {
        Files.Save(PublisherSettings.FileName, $$"""{"storeHost": "{{host}}"}""");
        PlayUntilRatePopup();
        Game.Run(1);
        // Index 2 is the third star, so two full stars, a pressed one and two empty ones are
        // expected, and a count of 3.
        Tap(RatePopup.Object.AllBelow<Star>()[2].Object);
        var row = RatePopup.Object.Get<StarController>();
        Sprite[] expected = [row.fullStar, row.fullStar, row.pressedStar, row.emptyStar, row.emptyStar];
        Assert.Equal(expected, row.stars.Select(star => star.myImage.Sprite));
        Assert.Equal(3, RatePopup.starCount);

        Tap(RatePopup.rateUsButton);
        Game.Run(0.5f);
        // With an empty host no address may be opened at all, and the popup must still give way to
        // the menu.
        Assert.Equal(page, Host.OpenedUrls.SingleOrDefault()?.AbsoluteUri);
        Assert.True(Ui.mainMenu.open);
    }

    [Fact]
    public void TheRatePopupCannotBeDeclinedAtOnceAndComesOnlyOnce()
    {
        PlayUntilRatePopup();
        Game.Run(1);
        // Taps the place of the button directly, since Tap would first wait until the button can
        // be pressed and so hide the delay under test.
        Game.Do(Gestures.Tap(Ui.canvas.ToScreen(RatePopup.noThanksButton.Position)));
        Assert.True(RatePopup.open);
        Game.Run(1.5f);
        Assert.NotNull(Gestures.Pressable(RatePopup, CommonTexts.NoThanks.Key));

        // A second start over the same files. Waiting for either screen lets a popup that comes
        // again fail the check below, not the wait.
        PlayUntil(() => Ui.mainMenu.open || RatePopup.open, new());
        Assert.False(RatePopup.open);
    }

    private void PlayUntilRatePopup()
    {
        Files.Save(RemoteConfig.FileName, """{"rate_us_after_level": 0}""");
        PlayUntil(() => RatePopup.open, new());
        Assert.False(Ui.mainMenu.open);
    }
}
