namespace Pulvero.Game;

public sealed partial class ResourceManager
{
    /// <summary>
    /// The default glass or cup or, with <paramref name="fromStage"/>, the one that the order asks for. If the player does
    /// not have that one, another that they own stands in, the same on every visit to the level.
    /// </summary>
    public JuiceGlass GetStageGlass(bool fromStage, bool levelComplete, GameLevel.OrderType orderType)
    {
        if (!fromStage)
            return GlassesFor(orderType)[0];

        var level = The.world.level;
        var ordered = level.orderType == GameLevel.OrderType.Coffee ? level.coffeeStage?.coffeeCup : The.world.stage?.glass;
        if (ordered is { IsAlive: true } && IsRecorded(ordered))
            return ordered;

        SeedWithLevel(levelComplete);
        var standIns = GetFilteredJuiceGlasses(true).FindAll(glass => glass != juiceGlasses[0]);
        return standIns.GetRandomOrDefault() ?? GlassesFor(level.orderType)[0];
    }

    /// <summary>The decoration that the order asks for or, if the player cannot have it yet, one that they own.</summary>
    public Decor GetStageDecor(bool levelComplete)
    {
        SeedWithLevel(levelComplete);
        var stage = The.world.stage;
        var side = stage?.decorationPosition ?? GameStage.DecorationPosition.Left;
        if (stage?.decorations is [var ordered, ..] && (ordered.isSpecial || IsUnlockableUnlocked(ordered)))
            return new(ordered, side);

        return new(GetFilteredDecorations(true).GetRandomOrDefault() ?? OfferedDecorations.First(), side);
    }

    public CocktailEffect? GetStageCocktailEffect(GameStage? gameStage = null) =>
        The.world.customer is { customerType: CustomerType.Frank }
            ? effects.rottenCocktailEffect
            : (gameStage ?? The.world.stage)?.effect;

    // Once a level is complete the counter has moved on, but the draw must still be that level's.
    private static void SeedWithLevel(bool levelComplete) => Rng.Seed(Save.levelPack.overallLevel - (levelComplete ? 1 : 0));

    private List<JuiceGlass> GlassesFor(GameLevel.OrderType orderType) =>
        orderType == GameLevel.OrderType.Coffee ? coffeeCups : juiceGlasses;
}
