/*
 * Checks what the player is told during an order: the mark for a release, the ticks on the glass,
 * the words after an accident and the order's card. Each test plays to the first ingredient and
 * then either calls the screen directly or holds a press, as a player would. Those that lose or
 * delete the order end by waiting for the reload.
 */
using Pulvero.Game;
using Pulvero.Workbench;
using static Pulvero.Game.GameLogic;

namespace Pulvero.Tests;

public sealed class HudTests : InterfaceTest
{
    private static InGameScreen Screen => Ui.ingameScreen;

    [Fact]
    public void TheMarkRatesTheReleaseAndGivesThePercentageOfANearMiss()
    {
        PlayUntilFirstIngredient();
        (float Amount, bool Simplified, string Word, string? Percentage)[] marks =
        [
            (1, false, "PERFECT!", null), (0.999f, false, "GREAT!", "99%"), (0.95f, false, "GREAT!", "95%"),
            (0.92f, false, "GOOD", "92%"), (0.5f, false, "GOOD", null), (0.97f, true, "GREAT!", null),
        ];

        // The percentage is cut off, not rounded: 0.999 gives 99%. It is left out for a perfect
        // release, for one as far off as 0.5, and for a simplified mark, even at 0.97.
        foreach (var (amount, simplified, word, percentage) in marks)
        {
            Screen.ShowBlendMark(amount, amount, default, hideDelay: 1, simplified, needsWoosh: true);
            // Each mark is looked at 0.8 seconds after it is shown, within its delay of 1. If the
            // first delay ran on, the second mark would be gone when it is checked, 1.6 seconds
            // after the start.
            Game.Run(0.8f);
            Assert.True(Screen.blendProgressObject.Active, "Each mark starts the wait anew.");
            var shown = Screen.blendProgressAmount.Active ? Screen.blendProgressAmount.Text : null;
            Assert.Equal((word, percentage), (Screen.blendProgress.Text, shown));
        }

        Game.Run(0.5f);
        Assert.False(Screen.blendProgressObject.Active);
    }

    [Theory]
    [InlineData(CustomerType.Normal, true, true)]
    [InlineData(CustomerType.Frank, true, false)]
    [InlineData(CustomerType.Frank, false, true)]
    [InlineData(CustomerType.Witch, true, false)]
    public void WhetherRotSpoilsTheMarkDependsOnTheCustomer(CustomerType customer, bool isRotten, bool complains)
    {
        PlayUntilFirstIngredient();
        // The ingredient must have a rotten skin, or there would be nothing to make a rotten copy
        // of.
        var perishable = The.resources.vegetables.First(ingredient => ingredient.rottenSkin is not null);
        The.world.customer.customerType = customer;
        The.blendable.sourceBlendable = isRotten ? perishable.RottenCopy() : perishable;

        Screen.ShowBlendMark(0.97f, 0.97f, default, 1, simplified: false, needsWoosh: true);
        // A release of 0.97 earns GREAT! and a percentage if the customer is content, so a
        // complaint shows in both the other word and the missing number. Frank turns the rule
        // round: he complains of the fresh ingredient and accepts the rotten one.
        Assert.Equal((complains, complains), (Screen.blendProgress.Text != "GREAT!", !Screen.blendProgressAmount.Active));
    }

    [Fact]
    public void OnlyTheMarkerOfTheIngredientInHandIsTickedAndOnlyAtThePerfectBand()
    {
        PlayUntilFirstIngredient();
        var markers = Ui.hud.glassMarkers.markers;
        Gestures.Press(Gestures.At(0.5f, 0.5f));
        Game.Until(() => The.blendable.cutAmount > 0.4f);
        // In mid-cut, short of the perfect band, no marker may be ticked yet.
        Assert.DoesNotContain(markers, marker => marker.animationTriggered);

        Game.Until(() => The.player.reachedPerfect);
        Game.Run(0.05f);
        Assert.Equal([markers[0]], markers.Where(marker => marker.animationTriggered));
        // Markers are listed by rising height, so the one ticked for the first ingredient is the
        // lowest.
        Assert.Equal(markers, markers.OrderBy(marker => marker.rectTransform.AnchoredPosition.Y));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AnAccidentIsToldAtTheChosenGoreLevelAndTheOrderStartsAgain(int gore)
    {
        PlayUntilFirstIngredient(gore);
        Gestures.Press(Gestures.At(0.5f, 0.5f));
        Game.Until(() => State == GameState.GameOver);
        Gestures.Release();
        Game.Run(1.5f);

        var (screen, phrases) = (MenuScreen.GetMenuScreen<GameOverScreen>(), The.resources.phrases);
        // The gore level is the index: 0 tells of a broken blender, 1 of a cut finger and 2 uses
        // the game-over phrases. The screen shows them in capitals, hence the conversion before
        // comparing.
        var expected = new[] { phrases.breakBlenderPhrases, phrases.fingerCutPhrases, phrases.gameOverPhrases }[gore];
        Assert.Contains(Ui.hud.painText.Text, expected.Select(Publisher.UpperText));
        Assert.Equal((gore == 2, gore < 2), (screen.redVignette.Active, screen.whiteVignette.Active));

        Tap(screen.Object);
        AssertOrderStartsAgain();
    }

    [Fact]
    public void ADeletedOrderComesBackOnTheSameCard()
    {
        PlayUntilFirstIngredient();
        // Taken before the deletion, because the reload builds the game anew. The two cards are
        // compared by colours and glass, not as objects.
        var card = Ui.hud.stageProgression.currentStage;
        Tap(Screen.deleteCocktailButtonAnimator.Object);
        AssertOrderStartsAgain();

        var again = Ui.hud.stageProgression.currentStage;
        Assert.Equal((card.normalBackground.Color, card.juiceGlass), (again.normalBackground.Color, again.juiceGlass));
        Assert.Equal(card.stageColors, again.stageColors);
    }
}
