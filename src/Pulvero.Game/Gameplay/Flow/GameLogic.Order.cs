namespace Pulvero.Game;

// The order being made, from the start button to its end.
public sealed partial class GameLogic
{
    // The panels set these when the player has chosen; the cut-scenes wait for them.
    public bool blendableSelected;
    public bool glassSelected;
    public bool effectSelected;
    public bool decorationSelected;

    /// <summary>The ingredients on offer for the current pick.</summary>
    public List<Vegetable> blendables = [];

    public List<Vegetable> completedBlendables = [];
    public int blendedCount;

    /// <summary>The layer of the drink that is being poured.</summary>
    public int colorIndex = -1;

    public float previousTotalBlendAmount;
    public float totalBlendAmount;
    public float fillBeforeDrink;

    public float decorationPerfectPosition = 180;
    public float decorationPos;
    public Dictionary<DecorationCollection.DecorType, string> selectedDecorations = [];

    /// <summary>An order is being made, and is not counted yet: once the decoration is placed, its pay is due.</summary>
    public bool CanAbandonOrder => !decorationSelected && currentGameState is GameState.Gameplay or GameState.Decoration
        or GameState.CoffeeGrind or GameState.CoffeeCupSelect or GameState.CoffeeFill or GameState.CoffeeArt;

    private static int LevelNumber => Var.gameSaveData.levelPack.overallStage + stageIndex + 1;

    /// <summary>The glass or cup that the order is being made in.</summary>
    private static JuiceGlass WorkingGlass
    {
        get => The.world.IsCocktailOrder ? The.blender.skin.glass : The.coffeeCup.Glass;
        set
        {
            if (The.world.IsCocktailOrder)
                The.blender.skin.glass = value;
            else
                The.coffeeCup.Glass = value;
        }
    }

    /// <summary>Starts the order. For a cocktail a second call, after the first pick, lowers the ingredient.</summary>
    public void StartGame()
    {
        if (The.world.IsCocktailOrder)
        {
            SetGameState(GameState.Gameplay, true);
            The.hand.SetSkin(The.resources.GetCurentHandSkin());
            The.hand.skin.SetupEffects();
            The.blender.skin.SetupGoreEffects();
        }
        else
        {
            SetGameState(GameState.CoffeeGrind, true);

            // A coffee order has no second call, and the flag must not leak into the next level.
            hadGameOver = false;
        }

        The.world.bar.UpdateShelfStatus();
        if (!blendableSelected)
        {
            PresentOrder();
            return;
        }

        Run(StartGameSequence());
        hadGameOver = false;
    }

    /// <summary>Completes the current ingredient.</summary>
    public void FruitBlended()
    {
        var blendable = The.blendable;
        completedBlendables.Add(blendable.sourceBlendable);
        blendedCount++;
        previousTotalBlendAmount = totalBlendAmount;

        if (blendable.unclampedCutAmount > 1)
            The.blender.skin.glass.hasOverblendedBlendable = true;
        if (blendable.perfectCutAmount >= Publisher.Config.blendGreat)
            Var.gameSaveData.UpdateBlendableOffset(blendable.sourceBlendable, Publisher.Config.handBlendableOffsetModifier);

        if (blendedCount < The.world.stage!.vegetables.Count)
            this.StartTrackableCoroutine(ChangeBlendableSequence());
        else
            StageFinished();
    }

    public void StageFinished()
    {
        if (currentGameState is not (GameState.Gameplay or GameState.CoffeeBeforeScore))
            return;

        colorIndex = 0;
        stageIndex++;
        completedGlasses.Add(WorkingGlass);
        The.gameUI.hud.levelUI.Hide(true);
        LevelFinished();

        The.gameUI.HideInGameTutorial(false);
        Vibration.Notification(NotificationKind.Success);
    }

    public void LevelFinished()
    {
        if (The.world.IsCocktailOrder)
            The.blender.TurnOff();
        stageIndex = 0;
        Vibration.Notification(NotificationKind.Success);
        Run(LevelCompleteSequence());
    }

    /// <summary>The blade reached the hand.</summary>
    public void GameOver()
    {
        SetGameState(GameState.GameOver, true);
        The.gameUI.HideInGameTutorial(false);
        The.blender.TurnOff();
        hadGameOver = true;
        Var.gameSaveData.UpdateBlendableOffset(The.blendable.sourceBlendable, -Publisher.Config.handBlendableOffsetModifier);
        Vibration.Notification(NotificationKind.Error);
        Publisher.Sdk.TrackLevelFailed(LevelNumber);
    }

    private static void CountLevel()
    {
        Var.AdvanceLevel(The.world.levelStageCount);
        Publisher.Sdk.TrackLevelCompleted(Var.gameSaveData.levelPack.overallStage + stageIndex);
    }

    private void PresentOrder()
    {
        var ui = The.gameUI;
        if (The.world.IsCocktailOrder)
        {
            ui.hud.glassMarkers.Show(true);
            Run(ShowBlenderSequence());
            ui.ingameScreen.ShowBlendableSelect(0.65f, true);
        }

        ui.hud.stageProgression.Show(0.45f);
        ui.hud.stageProgression.CurrGlassDrop(0.5f);
        ui.HideCurrency();
        ui.HideInGameTutorial(true);
        ui.hud.levelUI.Hide(true);
        The.world.FadeIntoBackgroundColor(setBackgroundValues: false);
        Publisher.Sdk.TrackLevelStarted(LevelNumber);
        Audio.PlayClip(The.resources.sounds.click);
    }
}
