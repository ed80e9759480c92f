/*
 * Checks, on a headless run of the game, which order and guest a level brings, which ingredients
 * are offered, and how music and camera behave across state changes. The tests play to a chosen
 * point, change the live world or the save through static handles, and then let game time run
 * before they assert. Because a scene reload replaces the world and the game logic, a test that
 * reloads compares references to know that the new ones are in place. Static flags such as
 * `GameLogic.hadGameOver` outlive a reload and are set beforehand.
 */
using Pulvero.Content;
using Pulvero.Game;

namespace Pulvero.Tests;

public sealed class WorldTests : InterfaceTest
{
    private static World World => The.world;

    /// <summary>
    /// Walks thirteen levels past the authored list. The guest rhythm counts from the end of the
    /// list, so the first such level uses its entry 0, while the order rhythm is indexed by the
    /// overall level itself. A special guest overrides the order rhythm and is never expected to
    /// want coffee.
    /// </summary>
    [Fact]
    public void PastTheListOrdersFollowTheRhythmsAndTheLineShowsWhoComesNext()
    {
        PlayUntilMainMenu();
        var listed = The.resources.GetLevels().Count;
        Visit(listed - 1);
        for (var level = listed; level < listed + 13; level++)
        {
            // Read before the visit, because the reload replaces the line. Whoever stands second
            // now must be the guest of the next level; with nobody there, the next guest has to
            // count as a first customer.
            var next = World.customers.ElementAtOrDefault(1);
            Visit(level);
            var isSpecial = PulveroInitializer.generatorCustomerRhytm.ElementAtOrDefaultCircular(level - listed) == 1;
            var isCoffee = !isSpecial && PulveroInitializer.orderTypeRhytm.ElementAtOrDefaultCircular(level) == 1;
            Assert.Equal((isSpecial, isCoffee), (World.customer.customerType != CustomerType.Normal, !World.IsCocktailOrder));
            Assert.NotSame(World.blenderGlassTemplate, World.stage?.glass);
            Assert.Equal(next is null, The.gameLogic.firstCustomer);
            Assert.Equal(next?.customerType ?? World.customer.customerType, World.customer.customerType);

            // Visiting the same level twice must give the same level object, so a pick past the
            // list is kept across reloads and not drawn again.
            var picked = World.level;
            Visit(level);
            Assert.Same(picked, World.level);
        }
    }

    // The offer's first entry is the right one; "r" stands for rotten and "f" for fresh.
    [Theory]
    [InlineData(CustomerType.Normal, 9, 2, false, "fff")]
    [InlineData(CustomerType.Normal, 10, 2, false, "frf")]
    [InlineData(CustomerType.Normal, 10, 0, false, "fff")]
    [InlineData(CustomerType.Witch, 10, 2, false, "fff")]
    [InlineData(CustomerType.Frank, 10, 1, false, "rrr")]
    [InlineData(CustomerType.Frank, 10, 2, false, "rf")]
    [InlineData(CustomerType.Frank, 10, 2, true, "rrr")]
    public void TheWrongTwinIsOfferedOnlyWhereItIsFair(CustomerType customer, int level, int task, bool firstFrank, string begins)
    {
        PlayUntilMainMenu();
        // The list is emptied and refilled in place, so the test relies on getting the very list
        // the generator reads. Position 0 holds an ingredient without a rotten skin; apple and
        // carrot follow, and `task` selects the right one among the three.
        var order = World.GetVegetablesForStageIdx(0);
        order.Clear();
        order.Add(The.resources.vegetables.First(ingredient => ingredient.rottenSkin is null));
        order.AddRange([Ingredients.Apple.Definition, Ingredients.Carrot.Definition]);
        World.customer.customerType = customer;

        World.GenerateBlendableList(level, 0, task, firstFrank);
        var offer = The.gameLogic.blendables;
        Assert.Equal((3, order[task].Name), (offer.Count, offer[0].Name));
        // Only the beginning is compared: "rf" leaves the third entry open. At level 10 a normal
        // guest waiting for the carrot (task 2) gets "frf", but with task 0 the right ingredient
        // has no rotten skin and the offer stays "fff", as it does for the carrot at level 9.
        Assert.StartsWith(begins, string.Concat(offer.Select(ingredient => ingredient.isInstanceRotten ? 'r' : 'f')));
    }

    [Fact]
    public void FrankIsServedRotAndIsNotAskedForAnEffect()
    {
        // Counting the orders before Frank's first one gives its zero-based index, which is what
        // `FirstLevel` takes.
        var first = LevelSet.Orders.TakeWhile(order => order.Guest != Customers.Frank).Count();
        PlayUntil(() => Ui.ingameScreen.blendableSelect.buttonsInteractable, new() { FirstLevel = first });
        Assert.All(The.gameLogic.blendables, offered => Assert.Equal(offered.rottenSkin is not null, offered.isInstanceRotten));

        // An effect is put on the stage before play goes on, so the check below shows that the
        // rotten effect is used even when the order names another.
        World.stage!.effect = CocktailEffects.Bubbles;
        Game.Player.Enabled = true;
        Game.Until(() => The.gameLogic.decorationSelected);
        Assert.Same(The.resources.effects.rottenCocktailEffect, The.blender.skin.glass.glassEffectTemplate);

        Game.Until(() => World.customer.drinking);
        Assert.Equal(1, The.gameLogic.fillBeforeDrink, 0.0001);
    }

    [Fact]
    public void ACoffeeOrderForgetsTheFailedAttemptBeforeIt()
    {
        PlayUntil(() => Ui.mainMenu.open && !World.IsCocktailOrder && Var.gameSaveData.coffeeGamePlayUnlocked);
        // The flag is raised only once a coffee order waits in the main menu, so that `StartGame`
        // itself has to clear it.
        GameLogic.hadGameOver = true;
        The.gameLogic.StartGame();
        Assert.False(GameLogic.hadGameOver);
    }

    [Fact]
    public void MusicSwitchedOffDuringACrossFadeStaysOff()
    {
        PlayUntilMainMenu();
        World.SwitchMusicSource(World.ingameSource, 1, 1);
        Game.Run(0.5f);
        // Proves that the fade is still under way; otherwise switching the music off below would
        // not test an interrupted one.
        Assert.InRange(World.ingameSource.Volume, 0.1f, 0.9f);

        Var.settingsSaveData.musicEnabled = false;
        World.SwitchMusicSource(World.ingameSource, 1, 1);
        Game.Run(1);
        Assert.All(World.musicSources, source => Assert.Equal(0, source.Volume));
    }

    [Fact]
    public void TheCameraGlidesOrJumpsToAPoseAndAShakeLeavesItThere()
    {
        PlayUntilMainMenu();
        var camera = The.camera;
        // Makes the next state change a jump, which gives an exact resting pose to compare with at
        // the end.
        Ui.instantTransition = true;
        camera.GameStateChanged(GameLogic.GameState.Gameplay);
        var pose = camera.Object.Position;

        camera.GameStateChanged(GameLogic.GameState.Decoration);
        Game.Run(0.5f);
        Assert.True(camera.Transition, "The jump was for one change only.");

        // Turning back in the middle of a glide must start from where the camera is, so its
        // position may hardly differ right after the call.
        var halfWay = camera.Object.Position;
        camera.GameStateChanged(GameLogic.GameState.Gameplay);
        Assert.InRange((camera.Object.Position - halfWay).Length(), 0, 0.1f);
        camera.Shake(0.4f, 0.2f, 15);
        Game.Run(1.1f);
        Assert.False(camera.Transition);
        Assert.InRange((camera.Object.Position - pose).Length(), 0, 0.0001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASceneOpensWithTheCameraAlreadyInItsPoseAndOnlyLaterChangesGlide(bool retry)
    {
        PlayUntilMainMenu();
        GameLogic.hadGameOver = retry;
        var logic = The.gameLogic;
        Scene.Reload();
        // The old logic stays reachable until the reload is done, hence the comparison with
        // `logic` before the state is trusted.
        Game.Until(() => The.gameLogic != logic && State != GameLogic.GameState.None);
        // Taken as soon as the new scene has a state. If the camera glided into its first pose,
        // its position would differ 1.5 seconds later.
        var first = (State, The.camera.Object.Position);
        Game.Run(1.5f);
        Assert.Equal(retry ? GameLogic.GameState.MainMenu : GameLogic.GameState.BarUpgrade, first.State);
        Assert.InRange((The.camera.Object.Position - first.Position).Length(), 0, 0.0001f);

        Ui.instantTransition = false;
        The.gameLogic.SetGameState(GameLogic.GameState.Decoration, true);
        Assert.True(The.camera.Transition);
    }

    /// <summary>
    /// The level is written to the save before the reload, because the new world is built from it.
    /// Waiting for a different world with customers keeps the caller from reading the old one.
    /// </summary>
    private void Visit(int level)
    {
        Var.gameSaveData.levelPack.overallLevel = level;
        var before = World;
        Scene.Reload();
        Game.Until(() => World != before && World.customers.Count > 0);
    }
}
