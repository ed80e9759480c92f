namespace Pulvero.Game;

/// <summary>Holds the glass in the customer's hand against what they ordered.</summary>
public readonly struct ServedDrink(JuiceGlass glass)
{
    /// <summary>Frank wants his rotten, so to him a fresh one is. The other special customers do not mind.</summary>
    public bool IsRotten => IsPicky && glass.hasRottenVegetable != The.world.IsServingFrank;

    /// <summary>A missing effect only costs a point; another one spoils the drink.</summary>
    public bool HasWrongEffect => IsPicky && glass.glassEffectTemplate is not null && HasOrderedEffect == false;

    /// <summary>The price of the glass, the decoration and the effect, each if it is the one ordered.</summary>
    public int CocktailBonus => GlassBonus + DecorationBonus + (HasOrderedEffect == true ? OrderedEffect!.unlockablePrice : 0);

    public int CoffeeBonus => GlassBonus + ArtBonus;

    private static bool IsPicky =>
        The.world.IsCocktailOrder && The.world.customer.customerType is CustomerType.Normal or CustomerType.Frank;

    private static CocktailEffect? OrderedEffect => The.resources.GetStageCocktailEffect();

    private static int DecorationBonus =>
        The.world.stageDecor is { } ordered && The.gameLogic.selectedDecorations.GetValueOrDefault(ordered.type) == ordered.name
            ? ordered.price
            : 0;

    private static int ArtBonus
    {
        get
        {
            var ordered = The.world.level.coffeeStage!.coffeeArt;
            return The.coffeeCup.CurrentCoffeeArtShape?.selfTemplate == ordered ? ordered.rewardPrice : 0;
        }
    }

    /// <summary>Null when no effect was ordered.</summary>
    private bool? HasOrderedEffect => OrderedEffect is { } ordered ? glass.glassEffectTemplate == ordered : null;

    private int GlassBonus => glass.selfTemplate == The.world.correctGlassTemplate ? glass.selfTemplate.unlockablePrice : 0;

    public LevelCompleteScreen.LevelResult Rate()
    {
        if (!The.world.IsCocktailOrder)
            return Scoring.Coffee();

        var (logic, minigame) = (The.gameLogic, The.gameUI.ingameScreen.decorMinigame);
        var zoneShare = minigame.greatPositionRect.Width / minigame.positionBarRect.Width;
        var placement = Scoring.Placement(logic.decorationPos, logic.decorationPerfectPosition, zoneShare);
        var decoration = Scoring.Decoration(placement, HasOrderedEffect);
        if (IsRotten)
            return new(0, decoration, 0);

        var ordered = The.world.GetVegetablesForStageIdx(0);
        return new(
            Scoring.Ingredients(ordered.Select(item => item.Name), logic.completedBlendables.Select(item => item.Name)),
            decoration,
            Scoring.Skill(logic.fillBeforeDrink, Publisher.Config.blendGood, ordered.Count));
    }
}
