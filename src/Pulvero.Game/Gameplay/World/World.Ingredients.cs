/*
 * Works out what is offered for each pick and how the order is shown. The offer is refilled in
 * The.gameLogic.blendables: the wanted ingredient first, then perhaps a decoy, then fillers up to
 * three. Frank turns the rule round through IsWantedRotten, so for him rot is right and the fresh
 * one is the decoy.
 */
namespace Pulvero.Game;

public sealed partial class World
{
    private const int OfferedIngredients = 3;

    /// <summary>Frank is the one customer who wants his produce rotten.</summary>
    public bool IsServingFrank => customer.customerType == CustomerType.Frank;

    /// <summary>Offers the right ingredient for that pick, perhaps its wrong twin, and others of the order.</summary>
    public void GenerateBlendableList(int level, int stage, int task, bool isFirstLevelWithFrank)
    {
        // The task is not part of the seed, so the picks of a stage start from the same stream.
        // Level 3, stage 1 seeds 6.
        Rng.Seed(level * (stage + 1));
        var ingredients = GetVegetablesForStageIdx(GameLogic.stageIndex);
        var wanted = ingredients[task];
        var offer = The.gameLogic.blendables;
        offer.Clear();
        offer.Add(AsOrdered(wanted));

        // Frank gets no decoy on his first pick that can rot.
        var decoyRuledOut = isFirstLevelWithFrank
            || customer.customerType is CustomerType.Witch or CustomerType.Robot or CustomerType.Yeti
            || (IsServingFrank && task == ingredients.FindIndex(CanRot));
        if (!decoyRuledOut && CanRot(wanted) && DrawsDecoy(level))
            offer.Add(IsServingFrank ? wanted : wanted.RottenCopy());

        // With the decoy ruled out, Frank's fillers come only from what can rot, and AsOrdered
        // turns them rotten, so nothing fresh is offered.
        var fillers = IsServingFrank && decoyRuledOut && ingredients.Exists(CanRot) ? ingredients.FindAll(CanRot) : ingredients;
        while (offer.Count < OfferedIngredients)
            offer.Add(AsOrdered(fillers.GetRandomOrDefault()!));
    }

    /// <summary>Empty for a coffee order.</summary>
    public List<Vegetable> GetVegetablesForStageIdx(int index) => stages[index]?.vegetables ?? [];

    public Color[] GetColorsForVegetablesForStageIdx(int index) =>
    [
        .. GetVegetablesForStageIdx(index).Select(ingredient =>
            IsWantedRotten(ingredient) || ingredient.isInstanceRotten ? ingredient.rottenColor : ingredient.color),
    ];

    public List<Sprite?> GetSpritesForGlassMarkersForStageIdx(int index) => GetVegetablesForStageIdx(index).ConvertAll(
        ingredient => (IsWantedRotten(ingredient) ? ingredient.rottenUiIcon : null) ?? ingredient.uiIcon);

    private static bool CanRot(Vegetable ingredient) => ingredient.rottenSkin is not null;

    private static bool DrawsDecoy(int level)
    {
        var chance = Publisher.Config.rottenVegieChance;
        // Levels count from zero, so a minRottenLevel of 5 starts at level 4. Testing chance > 0
        // keeps a draw of exactly 0 from passing at chance 0.
        return level >= Publisher.Config.minRottenLevel - 1 && chance > 0 && chance >= Rng.Value();
    }

    private bool IsWantedRotten(Vegetable ingredient) => IsServingFrank && CanRot(ingredient);

    private Vegetable AsOrdered(Vegetable ingredient) => IsWantedRotten(ingredient) ? ingredient.RottenCopy() : ingredient;
}
