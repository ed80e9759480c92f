/*
 * Holds the labels of the rating's bars, the texts of the progression strip and the promotional
 * lines. The promotional lines state how the game works, so they have to be kept in step with its
 * rules in all four languages.
 */
namespace Pulvero.Content;

/// <summary>The rating's bars, the progression strip and the publisher's corner.</summary>
public static class RatingTexts
{
    /// <summary>
    /// Keys and texts do not follow from each other: "decorations" shows "Decoration", and
    /// "coffeeArt" shows "Latte art". A bar's label therefore has to be found by its key, not by
    /// its English text.
    /// </summary>
    public static readonly Phrase[] Bars =
    [
        new("ingredients", "Ingredients", "Ingredientes", "Состав", "配料"),
        new("decorations", "Decoration", "Decoración", "Украшение", "装饰"),
        new("skill", "Skill", "Destreza", "Мастерство", "技巧"),
        new("grind", "Grind", "Molido", "Помол", "研磨"),
        new("fill", "Fill", "Llenado", "Налив", "注入"),
        new("coffeeArt", "Latte art", "Arte latte", "Латте-арт", "拉花"),
    ];

    public static readonly Phrase Next = new("next", "Next", "Siguiente", "Далее", "下一位");
    public static readonly Phrase MegaSpin = new("megaSpin", "Mega spin", "Megagiro", "Мегаспин", "超级转盘");
    public static readonly Phrase NextReward = new("stripReward", "Next reward", "Próximo premio", "Следующий приз", "下一份奖励");

    public static readonly Phrase PromoBar = new("promoBar",
        "Your tables earn coins while you're away!", "¡Tus mesas ganan monedas mientras no estás!",
        "Столики приносят монеты, пока тебя нет!", "你不在时，餐桌也在赚金币！");

    /// <summary>
    /// The paw is the hand called "Tiger Paw" in ItemNames.Hands; if that one is renamed or
    /// dropped, this line has to follow.
    /// </summary>
    public static readonly Phrase PromoHands = new("promoHands",
        "Ever blended with a tiger's paw? Collect every hand!", "¿Batir con zarpa de tigre? ¡Consigue todas las manos!",
        "Взбивать тигриной лапой? Собери все руки!", "用虎爪榨过汁吗？集齐所有的手吧！");

    /// <summary>
    /// This ties opening a chest to earning a star, so it must change if that condition does.
    /// </summary>
    public static readonly Phrase PromoChests = new("promoChests",
        "Some guests bring chests. Earn a star to open one!", "Algunos clientes traen cofres. ¡Gana una estrella y ábrelos!",
        "Гости приносят сундуки. Получи звезду и открой!", "有的客人会带宝箱，得到星星就能打开！");

    public static readonly Phrase PromoWheel = new("promoWheel",
        "New flavours are waiting on the lucky wheel!", "¡La ruleta esconde nuevos sabores!",
        "На колесе удачи ждут новые вкусы!", "幸运转盘上有新口味等着你！");
}
