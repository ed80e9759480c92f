/*
 * Holds the labels of the main menu and the texts of the rate popup, as public static phrases that
 * TextTable picks up.
 */
namespace Pulvero.Content;

/// <summary>The main menu and the rate popup.</summary>
public static class MenuTexts
{
    public static readonly Phrase Bar = new("menuBar", "Bar", "Bar", "Бар", "吧台");
    /// <summary>
    /// Translations here are fitting labels, not literal ones: the Russian word means a storeroom.
    /// Each language is stored separately, so one can change without the others.
    /// </summary>
    public static readonly Phrase Items = new("menuItems", "Items", "Objetos", "Склад", "物品");
    public static readonly Phrase Style = new("menuStyle", "Style", "Estilo", "Стиль", "装扮");
    public static readonly Phrase Gift = new("menuGift", "Gift", "Regalo", "Подарок", "礼物");

    public static readonly Phrase RateTitle = new("rateTitle", "Having fun?", "¿Te diviertes?", "Нравится?", "玩得开心吗？");
    public static readonly Phrase RateQuestion = new("rateQuestion",
        "How many stars does our juice bar deserve?", "¿Cuántas estrellas merece nuestro bar de zumos?",
        "Сколько звёзд заслуживает наш бар?", "我们的果汁吧值几颗星？");
    public static readonly Phrase Rate = new("rateUs", "Rate us", "Valorar", "Оценить", "去评分");
}
