/*
 * Carries a finished order from the counter to the customer's reaction, with LevelCompleteSequence
 * as the backbone. A cocktail first goes through BlenderFlyAwaySequence, which waits in turn for
 * ClearTheCounter and DressTheDrink, while a coffee is only counted. Both paths then meet at the
 * customer drinking. The waits in DressTheDrink end when a panel sets the matching selected flag,
 * and GlassChangeSequence and SetCocktailEffectSequence swap the working glass or its effect.
 */
namespace Pulvero.Game;

// The cut-scenes from the last ingredient to the customer's reaction.
public sealed partial class GameLogic
{
    /// <summary>Puts another glass in the place of the one that holds the drink.</summary>
    public Steps GlassChangeSequence(JuiceGlass newGlassSkin)
    {
        var old = WorkingGlass;
        old.StopGlassEffect(false, 5);
        old.Object.Active = false;

        var glass = newGlassSkin.Spawn(old.Object.Position, old.Object.Rotation, old.Object.Parent);
        glass.selfTemplate = newGlassSkin;
        // The old glass must be in the list, where StageFinished puts it before these scenes run.
        // Otherwise IndexOf gives -1 and the assignment throws.
        completedGlasses[completedGlasses.IndexOf(old)] = glass;
        WorkingGlass = glass;
        glass.CopyFrom(old);

        var puff = The.resources.effects.glassChangeEffect;
        puff.Spawn(glass.Object.ToWorld(puff.LocalPosition), glass.Object.Rotation);
        yield return Wait.Frame;
    }

    public Steps SetCocktailEffectSequence(CocktailEffect effect)
    {
        // The old effect is remembered before it is stopped, because StopGlassEffect with true
        // clears the glass's reference. Without that clearing, EnableGlassEffect would refuse the
        // new effect.
        var glass = The.blender.skin.glass;
        var old = glass.glassEffectInstance.GetNulled();
        if (old is not null)
        {
            glass.StopGlassEffect(true, 7);
            yield return Wait.Seconds(0.3f);
        }

        glass.EnableGlassEffect(effect);
        yield return Wait.Seconds(0.3f);
        // The old effect is removed only now, about 0.6 s after it was stopped, so its last
        // particles overlap the new one. It is checked again because it may have gone during the
        // waits.
        old.GetNulled()?.Kill();
    }

    private static void AddOrderToInventory()
    {
        var save = Var.gameSaveData;
        foreach (var ingredient in The.world.GetVegetablesForStageIdx(0))
            save.unlockedSkinsForInventory.AddIfNotContains(new(ingredient));

        if (The.world.stageDecor?.unlockableTag is not { } decoration)
            return;
        save.unlockedSkinsForInventory.AddIfNotContains(new(decoration));
        if (decoration.isSpecial)
            save.ClaimUnlockable(decoration);
    }

    private static Steps FlyOff(SceneObject glass)
    {
        Vector3 from = glass.Position, to = from + new Vector3(3, 0, -3);
        // The sine adds an arc to the straight path: nothing at t = 0 and t = 1, and 0.55 along Z
        // at t = 0.5.
        yield return Wait.Tween(0.35f, t =>
            glass.Position = Num.Lerp(from, to, Curves.easeIn.Evaluate(t)) + Vector3.UnitZ * 0.55f * MathF.Sin(MathF.PI * t));
        glass.Active = false;
    }

    private Steps LevelCompleteSequence()
    {
        cutscene = true;
        if (The.world.IsCocktailOrder)
        {
            // Run does not wait, so the hand rises during the first second, which ClearTheCounter
            // spends waiting. Only the blender's sequence holds up this one.
            Run(MoveHandUpSequence());
            yield return Wait.For(BlenderFlyAwaySequence());
        }
        else
        {
            The.gameUI.hud.stageProgression.Hide();
            // A cocktail is counted in BlenderFlyAwaySequence instead, so each order is counted
            // once.
            CountLevel();
        }

        // The camera is left out here and told two lines below, after the fade to the environment
        // has begun.
        SetGameState(GameState.LevelComplete, false);
        The.world.FadeIntoEnvironment(playSound: true);
        The.camera.GameStateChanged(GameState.LevelComplete);

        var customer = The.world.customer;
        customer.StandWithGlass();
        The.blender.Object.Active = false;
        The.hand.Object.Active = false;
        yield return Wait.Seconds(0.5f);

        customer.DrinkGlass(Customer.NormalDrinkSeconds);
        var screen = The.gameUI.levelCompleteScreen;
        yield return screen.HurriedWait(0.1f);
        screen.ShowRatingContent();
        yield return screen.HurriedWait(1.7f);
        customer.headAnimator?.SetTrigger("Neutral");
        screen.GirlEmote();
        cutscene = false;
    }

    private Steps BlenderFlyAwaySequence()
    {
        yield return Wait.For(ClearTheCounter());
        yield return Wait.For(DressTheDrink());

        // Once the decoration is placed the order can no longer be abandoned, so an open exit
        // screen is closed.
        if (The.gameUI.exitGameScreen.open)
            The.gameUI.exitGameScreen.Close(true);
        // Fetched only after the dressing, since picking another glass there replaces the
        // blender's glass.
        var glass = The.blender.skin.glass;
        glass.decoration.DisableAllDecorations();
        glass.SetDecorationActive(true, false);

        AddOrderToInventory();
        CountLevel();
        The.gameUI.ingameScreen.HideDeleteCocktailButton();
        The.gameUI.hud.stageProgression.Hide();
        yield return Wait.Seconds(1.7f);

        yield return Wait.For(SaferInterstitials.ShowYieldableInterstitial(NevkoApp.AD_INTERSTITIAL_BEFORE_RATING));
        yield return Wait.Seconds(0.3f);
        yield return Wait.For(FlyOff(glass.Object));
    }

    private Steps ClearTheCounter()
    {
        var glass = The.blender.skin.glass;
        // The glass leaves its parent before the counter slides away, or it would be carried off
        // with the blender.
        glass.Object.SetParent(null, keepWorldPose: true);
        glass.SetupTopRenderer();
        var perishables = completedBlendables.FindAll(ingredient => ingredient.rottenSkin is not null);
        // False only when there are perishable ingredients and all of them are rotten. Two rotten
        // ones give false, one rotten and one fresh give true, and a drink with no perishables
        // gives true.
        glass.hasNormalVegetable = perishables.Count == 0 || perishables.Exists(ingredient => !ingredient.isInstanceRotten);
        yield return Wait.Seconds(1);

        The.gameUI.hud.glassMarkers.Hide(true);
        var counter = The.world.table.tableContent;
        The.blender.Object.SetParent(counter, keepWorldPose: true);
        var counterStart = counter.LocalPosition;
        yield return Wait.Tween(0.65f, Curves.easeOut, c => counter.LocalPosition = counterStart - Vector3.UnitX * 8 * c);
        yield return Wait.Seconds(0.15f);

        counter.Active = false;
        SetGameState(GameState.Decoration, true);
        var glassStart = glass.Object.Position;
        yield return Wait.Tween(0.25f, Curves.smooth, c => glass.Object.Position = glassStart + Vector3.UnitY * 2.5f * c);
        yield return Wait.Seconds(0.15f);
    }

    private Steps DressTheDrink()
    {
        var screen = The.gameUI.ingameScreen;
        var walletShown = false;
        screen.ShowCompleteHeader();

        // On overall level 0 there is no choice of glass, and glassSelected is not waited for.
        if (Var.gameSaveData.levelPack.overallLevel >= 1)
        {
            screen.ShowGlassSelect(0);
            ShowWalletIf(screen.glassSelect.hasLockedGlass);
            yield return Wait.Until(() => glassSelected);
        }

        var glass = The.blender.skin.glass;
        glass.SetupTopRenderer();
        var wantsEffect = glass.stage?.effect is not null;
        if (wantsEffect && The.world.IsServingFrank)
        {
            // The rot is his effect.
            effectSelected = true;
        }
        else if (wantsEffect)
        {
            yield return Wait.Seconds(0.6f);
            screen.ShowEffectSelect(0);
            ShowWalletIf(screen.effectSelect.hasLockedEffect);
            yield return Wait.Until(() => effectSelected);
        }

        screen.ShowDecorationSelect(0);
        ShowWalletIf(screen.decorationSelect.hasLockedDecor);
        glass.decoration.Object.Active = false;
        yield return Wait.Until(() => decorationSelected);

        // Only the first panel with something locked brings out the wallet. Later calls return
        // early, so the stage progression is moved down once per drink.
        void ShowWalletIf(bool somethingCostsCoins)
        {
            if (walletShown || !somethingCostsCoins)
                return;
            walletShown = true;
            The.gameUI.hud.stageProgression.MoveDown();
            The.gameUI.UnhideCurrency(true);
        }
    }
}
