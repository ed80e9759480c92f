/*
 * Writes a coffee order as a level item, with its details as JSON in Stage.
 */
namespace Pulvero.Content;

/// <summary>
/// Cup and Art are plain names, such as "Glass Cup", which has to match an entry of CoffeeCups.
/// </summary>
public sealed record CoffeeOrder(Phrase Title, string Cup, string Art) : Order(Title)
{
    public override LevelItemJson ToItem(int reward) => new()
    {
        OrderType = (int)GameLevel.OrderType.Coffee,
        Stage = GameJson.Write(new CoffeeStageItemJson
        {
            MaxReward = reward,
            Title = Title.Key,
            CupName = Cup,
            CustomerNames = [.. CustomerNames],
            CoffeeArtName = Art,
        }),
    };
}
