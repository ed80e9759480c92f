namespace Pulvero.Content;

/// <param name="Layers">From the bottom of the glass up.</param>
/// <remarks>A glass or a decoration that the player has yet to win is replaced by one that they own.</remarks>
public sealed record CocktailOrder(
    Phrase Title, Ingredient[] Layers, JuiceGlass Glass, Decoration Decoration, CocktailEffect? Effect = null) : Order(Title)
{
    public override LevelItemJson ToItem(int reward) => new()
    {
        OrderType = (int)GameLevel.OrderType.Cocktail,
        Stage = GameJson.Write(new CocktailStageItemJson
        {
            MaxReward = reward,
            Vegetables = Array.ConvertAll(Layers, layer => layer.Name),
            Title = Title.Key,
            GlassName = Glass.Name,
            EffectName = Effect?.Name ?? "",
            CustomerNames = CustomerNames,
            DecorNames = [Decoration.Name],
        }),
    };
}
