/*
 * Spawns a card for each stage of the level and fans them out around the current one. Initialize
 * has to run first, since it fills stageElements and sets currentStage, which CurrGlassDrop uses.
 * Random draws are seeded from the overall level, so the same level gets the same tints each time.
 * The coffee and cocktail setups also take a card from outside the fan, which can so be made to
 * match.
 */
using static Pulvero.Game.StageUIElement;

namespace Pulvero.Game;

/// <summary>The level's order cards, fanned out with the current one on top.</summary>
public sealed class StageProgressionUI : Component
{
    public required Animator animator;
    public required Animator contentGroupAnimator;
    public required SceneObject content;
    public required List<Color> tintColors;
    public required StageUIElement stageUiElementTemplate;
    public StageUIElement currentStage = null!;
    public List<StageUIElement> stageElements = [];
    public Vector3 startPosition;
    public Vector3 positionOffset = new(0, 20, 0);
    public Vector3 startRotation;
    public Vector3 rotationOffset = new(0, 0, -10);

    private static int OverallLevel => Var.gameSaveData.levelPack.overallLevel;

    /// <summary>Sets a card up with the current level's coffee.</summary>
    public static void InitializeCoffee(StageUIElement card, JuiceGlass cup, Color tint) =>
        card.Setup(tint, [new Color(0.25f, 0.13f, 0.02f)], cup, The.world.level.coffeeStage?.coffeeArt.orderCardIcon);

    /// <summary>The tints in the order in which this level's cards take them.</summary>
    public List<Color> TintsOfLevel()
    {
        // Without the seed, a second call for the same level would give another order of tints.
        Rng.Seed(OverallLevel);
        return ShuffledTints();
    }

    public void Initialize()
    {
        var (world, tints) = (The.world, TintsOfLevel());
        // Goes from the last stage down, so the current card is spawned after those still to come
        // and lies over them. Tints are taken in that order too: of three tinted cocktails, stage
        // 2 gets the first.
        for (var i = world.levelStageCount - 1; i >= 0; i--)
        {
            Rng.Seed((i + 1) * OverallLevel);
            var card = stageUiElementTemplate.Spawn(content);
            card.Object.Active = true;
            if (world.IsCocktailOrder)
                InitializeSingle(i, card, world.correctGlassTemplate, tints, The.resources.GetStageCocktailEffect());
            else
                InitializeCoffee(card, world.correctGlassTemplate, tints[0]);

            // Counts from the current stage: at stageIndex 1, stages 0, 1 and 2 get -1, 0 and 1.
            // With the default offsets, slot 1 lies 20 further along y and is turned by -10.
            var slot = i - GameLogic.stageIndex;
            card.Object.LocalEuler = startRotation + slot * rotationOffset;
            card.rectTransform.AnchoredPosition = (startPosition + slot * positionOffset).AsVector2();
            var status = slot == 0 ? StageStatus.Active : slot < 0 ? StageStatus.Completed : StageStatus.UnCompleted;
            // Completed cards get animate as false, so they vanish at once and do not fly away.
            card.SetStatus(status, animate: slot == 0);
            // SetStatus has just shown the active card's glass, and returns early for a card still
            // to come. This hides the glass in both cases, until CurrGlassDrop.
            card.glassHolder.Active = false;
            // Put in front because the loop runs backwards, so that a card's index equals its
            // stage.
            stageElements.Insert(0, card);
        }

        currentStage = stageElements[GameLogic.stageIndex];
        stageUiElementTemplate.Object.Active = false;
    }

    /// <summary>Sets a card up with a stage's cocktail. A tinted card takes its tint off the list.</summary>
    public void InitializeSingle(int stageIndex, StageUIElement card, JuiceGlass glass, List<Color> tints, CocktailEffect? effect)
    {
        // Seeded here as well, so that a card set up by another caller draws the same values,
        // whatever was drawn before.
        Rng.Seed(OverallLevel * (stageIndex + 1));
        var world = The.world;
        var colors = world.GetColorsForVegetablesForStageIdx(stageIndex);
        var decor = world.stageDecor!;
        var decors = new Dictionary<DecorationCollection.DecorType, string> { [decor.type] = decor.name };
        // A stage whose effect has a background gets the special card and leaves the tints alone.
        // The effect passed in is used only on this path.
        if (The.resources.GetStageCocktailEffect(world.stages[stageIndex])?.stageBackground is { } background)
        {
            card.Setup(background, colors, glass, decors, decor.position, effect);
            return;
        }

        // Refills the caller's list once it runs out: with three tints, the fourth tinted card
        // starts a new shuffle.
        if (tints.Count == 0)
            tints.AddRange(ShuffledTints());
        card.Setup(tints[0], colors, glass, decors, decor.position);
        tints.RemoveFirst();
    }

    /// <summary>
    /// This object is switched on only after the delay, so the wait runs on the game logic.
    /// </summary>
    public void Show(float delay) => The.gameLogic.After(delay, () =>
    {
        Object.Active = true;
        animator.SetTrigger("Show");
    });

    public void Hide()
    {
        // Clears a Show that has not been played yet, which could otherwise bring the cards back
        // after Hide.
        animator.ResetTrigger("Show");
        animator.SetTrigger("Hide");
    }

    /// <summary>Makes room for the money counter.</summary>
    public void MoveDown() => contentGroupAnimator.SetTrigger("MoveDown");

    public void CurrGlassDrop(float delay) => The.gameLogic.After(delay, () =>
    {
        currentStage.glassHolder.Active = true;
        currentStage.DropGlass();
    });

    /// <summary>
    /// Sorts by one random value per tint, so the order depends on the seed set before the call.
    /// </summary>
    private List<Color> ShuffledTints() => [.. tintColors.OrderBy(_ => Rng.Value())];
}
