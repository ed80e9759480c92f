/*
 * Carries a cocktail order to and from the JSON text held in LevelItemJson.Stage. Of flattens a
 * GameStage into its reward, title and asset names, and ToOrder finds those names again in
 * The.resources, so a renamed asset is no longer found. randomPosition and decorationPosition are
 * not carried, and an order read back has GameStage's defaults for them.
 */
namespace Pulvero.Game;

/// <summary>A cocktail order as the level set holds it: by the names of the catalogue's assets.</summary>
public sealed class CocktailStageItemJson
{
    public int MaxReward;
    public string[]? Vegetables = [];
    public string Title = "";
    public string GlassName = "";
    public string EffectName = "";
    public string[]? CustomerNames = [];
    public string[]? DecorNames = [];

    internal static CocktailStageItemJson Of(GameStage stage) => new()
    {
        MaxReward = stage.maxReward,
        Vegetables = [.. stage.vegetables.Select(vegetable => vegetable.Name)],
        Title = stage.title,
        GlassName = stage.glass?.Name ?? "",
        EffectName = stage.effect?.Name ?? "",
        CustomerNames = [.. stage.customers.Select(customer => customer.Name)],
        DecorNames = [.. stage.decorations.Select(tag => tag.GetNameOfUnlockable())],
    };

    /// <summary>Null when no ingredient is known, or there are more than fit in a glass.</summary>
    internal GameStage? ToOrder()
    {
        var catalogue = The.resources;
        var ingredients = Known(Vegetables, name => catalogue.vegetables.Find(vegetable => vegetable.Name == name));
        if (ingredients.Count > GameStage.MostIngredients)
            Log.Error($"The cocktail \"{Title}\" has more than {GameStage.MostIngredients} ingredients and is left out.");
        // Only ingredients that were found count: seven names with one unknown leave six, and the
        // order is kept.
        if (ingredients.Count is 0 or > GameStage.MostIngredients)
            return null;

        // An unknown glass becomes the catalogue's first, whereas unknown customers drop out, and
        // an order left with none is open to any normal customer.
        return new()
        {
            title = Title,
            maxReward = MaxReward,
            vegetables = ingredients,
            effect = catalogue.effects.cocktailEffects.Named(EffectName),
            glass = catalogue.GetJuiceGlassByName(GlassName) ?? catalogue.juiceGlasses[0],
            customers = CustomerOrder.CustomersNamed(CustomerNames),
            decorations = Known(DecorNames, catalogue.templates.decorations3D.FindUnlockableByName),
        };
    }

    /// <summary>
    /// Keeps the order and repeats of the names; OfType drops the nulls of failed lookups.
    /// </summary>
    private static List<T> Known<T>(string[]? names, Func<string, T?> find) where T : class =>
        [.. (names ?? []).Select(find).OfType<T>()];
}
