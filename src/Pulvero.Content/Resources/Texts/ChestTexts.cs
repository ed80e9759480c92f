/*
 * Holds the chest's texts, some as single phrases and some as arrays. TextTable looks for exactly
 * these two field types, so a property or a List would be passed over.
 */
namespace Pulvero.Content;

public static class ChestTexts
{
    public static readonly Phrase Title = new("chestTitle", "Lucky box", "Cofre de la suerte", "Сундук удачи", "幸运宝箱");
    public static readonly Phrase Best = new("chestBest", "Best prize", "Gran premio", "Суперприз", "大奖");
    public static readonly Phrase Open = new("chestOpen", "Open", "Abrir", "Открыть", "打开");

    public static readonly Phrase[] Remarks =
    [
        new("pickGift", "Pick a gift!", "¡Elige un regalo!", "Выбирай подарок!", "选个礼物吧！"),
        new("letMeShuffle", "Let me shuffle them!", "¡Déjame mezclarlos!", "Сейчас перемешаю!", "我来换一换！"),
        new("anotherOne", "How about another one?", "¿Abrimos otro?", "Откроем ещё один?", "再开一个吗？"),
        new("wellDone", "Well done!", "¡Bien hecho!", "Отлично!", "太棒了！"),
    ];

    /// <summary>
    /// These keys are singular: "ingredients" and "decorations" belong to RatingTexts.Bars with
    /// other texts, and sharing a key would give the table two entries for it.
    /// </summary>
    public static readonly Phrase[] PrizeKinds =
    [
        new("blender", "Blender", "Batidora", "Блендер", "搅拌机"),
        new("hand", "Hand", "Mano", "Рука", "手"),
        new("glass", "Glass", "Vaso", "Бокал", "杯子"),
        new("ingredient", "Ingredient", "Ingrediente", "Ингредиент", "食材"),
        new("decoration", "Decoration", "Decoración", "Украшение", "装饰"),
    ];
}
