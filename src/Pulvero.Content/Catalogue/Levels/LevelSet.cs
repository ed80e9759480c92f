namespace Pulvero.Content;

/// <summary>The built-in orders.</summary>
public static class LevelSet
{
    public static string ToJson() => JsonCollectionHelper.ToJson(
    [
        Cocktail("Sunny Start", "Highball", "", "LemonSlice", "Carrot", "Banana"),
        Cocktail("Berry Blue", "Mason", "Bubbles", "Parasol", "Blueberry", "Peach"),
        Cocktail("Orchard", "Hurricane", "Ice", "OrangeSlice", "Apple", "Grapes", "Banana"),
    ]);

    private static LevelItemJson Cocktail(string title, string glass, string effect, string decoration, params string[] layers) => new()
    {
        Stage = GameJson.Write(new CocktailStageItemJson
        {
            Title = title, MaxReward = 30, GlassName = glass, EffectName = effect, DecorNames = [decoration], Vegetables = layers,
        }),
    };
}
