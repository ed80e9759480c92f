/*
 * Checks the panels on which the player picks a glass, a decoration and an effect, and the
 * pictures and titles around them. Serving puts a one-ingredient order of the test's choosing into
 * a running game, plays up to a given point and switches the automatic player off. From there the
 * test presses the buttons itself and reads coins, selections and scene objects from the game's
 * static state.
 */
using Pulvero.Content;
using Pulvero.Game;
using Pulvero.Workbench;

namespace Pulvero.Tests;

public sealed class ChoicePanelTests
{
    private static InGameScreen Screen => The.gameUI.ingameScreen;

    private static double Coins => Var.gameSaveData.GetCurrency(CurrencyType.Dollars);

    /// <summary>
    /// The correct item goes in once and the excluded one never. Other candidates fill the rest and
    /// repeat if too few, so "xb" gives a, b, b. Only when there are none does the correct item
    /// repeat.
    /// </summary>
    [Theory]
    [InlineData("x", "aaa")]
    [InlineData("xa", "aaa")]
    [InlineData("xb", "abb")]
    [InlineData("xabc", "abc")]
    public void AnOfferHoldsTheCorrectItemAndRepeatsOnlyWhenItMust(string candidates, string expected)
    {
        _ = new HeadlessHost();
        // Sorting makes the comparison independent of the order in which the items were drawn.
        Assert.Equal(expected, string.Concat(ChoiceOffer.Draw('a', candidates, excluded: 'x', count: 3).Order()));
    }

    [Fact]
    public void AnEffectIsRefusedWithoutCoinsAndPaidForOnce()
    {
        var game = Serving(Decorations.Parasol, CocktailEffects.Flame, until: () => Screen.effectSelect.buttonsInteractable);
        var (panel, price) = (Screen.effectSelect, CocktailEffects.Flame.unlockablePrice);
        var flame = panel.selectionButtons.Single(button => button.effect == CocktailEffects.Flame);
        // Brings the balance to one coin short whatever it was: with a price of 50 and 20 coins it
        // adds 29 and leaves 49.
        Var.gameSaveData.AddCurrency(CurrencyType.Dollars, price - 1 - Coins);

        flame.SelectButton();
        Assert.Equal((price - 1, true), (Coins, panel.buttonsInteractable));

        // The other cards are still arriving, which must not bring the buttons back to life.
        Var.gameSaveData.AddCurrency(CurrencyType.Dollars, price + 1);
        // The balance is now twice the price, enough to pay two times. Three presses must still
        // leave exactly one price.
        for (var press = 0; press < 3; press++)
        {
            flame.SelectButton();
            game.Run(0.12f);
        }

        game.Until(() => The.gameLogic.effectSelected);
        Assert.Equal(price, Coins);
        Assert.Same(CocktailEffects.Flame, The.blender.skin.glass.glassEffectTemplate);
    }

    [Fact]
    public void AGuestsDecorationIsFreeThoughNotOwned()
    {
        var game = Serving(Decorations.Snowflake, null, until: () => Screen.decorationSelect.buttonsInteractable);
        // The balance is noted before the tap, so a charge for the decoration would show.
        var coins = Coins;
        game.Run(1);
        var snowflake = Screen.decorationSelect.decorationButton.Single(card => card.decorationName == "Snowflake");
        game.Do(Gestures.Tap(snowflake.rectTransform));
        Assert.Equal(coins, Coins);
        Assert.Equal(["Snowflake"], The.gameLogic.selectedDecorations.Values);
    }

    /// <summary>
    /// The pointer swings between the sides, so the moment of the tap decides: on the right it
    /// stands at 180 after 0.3 s and is back at 0 after 1.75 s.
    /// </summary>
    [Theory]
    [InlineData(GameStage.DecorationPosition.Left, 0.3f, 0)]
    [InlineData(GameStage.DecorationPosition.Right, 0.3f, 180)]
    [InlineData(GameStage.DecorationPosition.Right, 1.75f, 0)]
    public void TheFirstTapPutsTheDecorationWhereThePointerIs(GameStage.DecorationPosition side, float seconds, float expected)
    {
        var game = Serving(Decorations.Parasol, null, until: () => Screen.decorationSelect.buttonsInteractable);
        // Set before a decoration is picked, so that the pointer starts from this side.
        The.world.stage!.decorationPosition = side;
        Screen.decorationSelect.decorationButton[0].SelectButton();
        game.Run(seconds);
        game.Do(Gestures.Tap(Gestures.At(0.5f, 0.5f)));
        game.Run(0.2f);
        // A second tap, 0.2 s later, must neither move the decoration nor add another, which the
        // angle and the single skin below confirm.
        game.Do(Gestures.Tap(Gestures.At(0.5f, 0.5f)));
        game.Run(1.8f);

        Assert.Equal(expected, The.gameLogic.decorationPos, tolerance: 3);
        Assert.Equal(2, Var.gameSaveData.levelPack.overallLevel);
        var glass = The.blender.skin.glass.Object;
        var offset = Assert.Single(glass.AllBelow<DecorationSkin>()).Object.Position - glass.Position;
        // An angle of 0 puts the decoration left of the glass, at negative X, and 180 puts it to
        // the right.
        Assert.Equal(expected == 0 ? -1 : 1, MathF.Sign(offset.X));

        game.Until(() => The.world.customer.drinking);
        Assert.Single(The.world.customer.glass!.Object.AllBelow<DecorationSkin>());
    }

    [Fact]
    public void TheGlassCardsShowEmptyGlassesAndTheOrderCardTheOrdersOwnDrink()
    {
        Serving(Decorations.Parasol, null, until: () => Screen.glassSelect.buttonsInteractable);
        var cards = Screen.glassSelect.selectionButtons.Select(card => card.glassPoint.GetBelow<UIGlass>());
        Assert.All(cards, picture => Assert.Empty(Poured(picture)));

        var order = The.gameUI.hud.stageProgression.currentStage.uiGlass!;
        // The order has one ingredient, so its picture must hold exactly one layer, in the apple's
        // colour.
        Assert.Equal([Ingredients.Apple.Definition.color], Poured(order).Select(layer => layer.Color));

        // Liquid layers are told from the glass's other images by the sprite they share with the
        // template.
        static IEnumerable<Image> Poured(UIGlass picture) =>
            picture.Object.AllBelow<Image>().Where(image => image.Sprite == picture.liquidImageTemplate.Sprite);
    }

    // At the longest frame the game counts, a wait between the two leaves the one on screen without the other for a while.
    [Fact]
    public void TheOrdersTitleComesWithItsRibbonAndTheCardsWithTheirHeader()
    {
        var game = Serving(
            Decorations.Parasol, null, until: () => Screen.completeHeaderAnimator.Object.IsActiveInScene, framesPerSecond: 20);
        var (title, glassHeader, cards) = (Screen.completeHeaderText, Screen.glassSelect.header, Screen.glassSelect.selectionButtons);
        var ribbon = title.Parent!;
        double? headerAt = null, cardAt = null;
        // The condition runs over and over while the game plays, so it also does the recording,
        // and ??= keeps the first sighting. It goes on for half a second past the later one, to
        // keep watching the ribbon.
        game.Until(() =>
        {
            if (Shows(ribbon))
                Assert.True(Shows(title), $"The ribbon is bare at {Time.Now:F2} s.");
            if (Shows(glassHeader))
                headerAt ??= Time.Now;
            if (cards.Any(card => Shows(card.rectTransform)))
                cardAt ??= Time.Now;
            return cardAt is not null && headerAt is not null && Time.Now > Math.Max(cardAt.Value, headerAt.Value) + 0.5;
        });
        // At 20 frames a second a frame lasts 0.05 s, so the two may come one frame apart at most.
        Assert.Equal(headerAt!.Value, cardAt!.Value, tolerance: 0.051);

        // An active item scaled to zero cannot be seen, so being active is not enough.
        static bool Shows(SceneObject item) => item.IsActiveInScene && item.WorldScale.X > 0;
    }

    /// <summary>Plays an order of one ingredient up to a point, and lets go.</summary>
    private static Playthrough Serving(Decoration decoration, CocktailEffect? effect, Func<bool> until, float framesPerSecond = 60)
    {
        var order = new CocktailOrder(CommonTexts.Ok, [Ingredients.Apple], Glasses.Mason, decoration, effect);
        var game = Playthrough.Headless(new() { FirstLevel = 1, FramesPerSecond = framesPerSecond });
        // The game must exist before its level list can be changed, and the scene is reloaded
        // afterwards so that it starts with this order. Index 1 matches FirstLevel.
        PulveroInitializer.remoteGameLevels[1] =
            GameLevel.FromJsonRemotesToLocals(JsonCollectionHelper.ToJson([order.ToItem(reward: 10)]))[0];
        Scene.Reload();
        game.Until(until);
        // Until this point the automatic player does the work; left on, it would compete with the
        // test's own presses.
        game.Player.Enabled = false;
        return game;
    }
}
