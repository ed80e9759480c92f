/*
 * Groups short exclamations by what went wrong, one array for each case, with several lines in
 * each to choose from. TextTable flattens the arrays into single entries, so the grouping survives
 * only in these fields and in the start of the keys: "pain", "break", "over", "rot" and "fresh". A
 * new line should take its group's prefix, which helps to keep its key unique.
 */
namespace Pulvero.Content;

/// <summary>What is said when blending goes wrong.</summary>
public static class MishapTexts
{
    public static readonly Phrase[] FingerCut =
    [
        new("painOuch", "Ouch!", "¡Ay!", "Ай!", "哎哟！"),
        new("painYeow", "Yeowch!", "¡Ayayay!", "Ой-ой-ой!", "疼疼疼！"),
        new("painFingers", "My fingers!", "¡Mis dedos!", "Мои пальцы!", "我的手指！"),
        new("painNotFruit", "Not a fruit!", "¡Eso no es fruta!", "Это не фрукт!", "这不是水果！"),
        new("painManicure", "Free manicure!", "¡Manicura gratis!", "Вот это маникюр!", "免费修指甲！"),
    ];

    public static readonly Phrase[] BrokenTool =
    [
        new("breakCrunch", "Crunch!", "¡Crac!", "Хрусь!", "咔嚓！"),
        new("breakOops", "Whoops!", "¡Uy!", "Упс!", "糟糕！"),
        new("breakTooDeep", "Too deep!", "¡Muy adentro!", "Слишком глубоко!", "太深啦！"),
        new("breakWarranty", "There goes the warranty!", "¡Adiós, garantía!", "Прощай, гарантия!", "保修没了！"),
        new("breakNotOrdered", "Nobody ordered that!", "¡Nadie pidió eso!", "Такого не заказывали!", "没人点这个！"),
    ];

    /// <summary>
    /// The puns are replaced, not translated. "High four!" is a high five with a finger missing,
    /// and the Russian "Дай четыре!" plays on "Дай пять!" in the same way, so the number has to
    /// survive any rewording.
    /// </summary>
    public static readonly Phrase[] DeepCut =
    [
        new("overNeedHand", "Need a hand?", "¿Te echo una mano?", "Протянуть руку помощи?", "需要搭把手吗？"),
        new("overHandmade", "Truly handmade!", "¡Hecho a mano!", "Ручная работа!", "纯手工制作！"),
        new("overSecret", "Secret ingredient!", "¡Ingrediente secreto!", "Секретный ингредиент!", "秘密配料！"),
        new("overFingerFood", "Finger food!", "¡Para chuparse los dedos!", "Пальчики оближешь!", "吮指美味！"),
        new("overHighFour", "High four!", "¡Choca esos cuatro!", "Дай четыре!", "击个四指掌！"),
    ];

    /// <summary>
    /// These lines complain of rot, and those of TooFresh complain that there is none, so mixing up
    /// the two arrays turns the meaning round.
    /// </summary>
    public static readonly Phrase[] Rotten =
    [
        new("rotEww", "Eww!", "¡Puaj!", "Фу-у!", "呃！"),
        new("rotRotten", "Rotten!", "¡Podrido!", "Гнильё!", "烂掉了！"),
        new("rotStinky", "Stinky!", "¡Apesta!", "Ну и вонь!", "好臭！"),
        new("rotMoved", "It just moved!", "¡Se ha movido!", "Оно шевелится!", "它动了！"),
    ];

    /// <summary>Frank likes his fruit well past its best.</summary>
    public static readonly Phrase[] TooFresh =
    [
        new("freshTooFresh", "Too fresh!", "¡Muy fresco!", "Слишком свежо!", "太新鲜了！"),
        new("freshNoMould", "Where's the mould?", "¿Y el moho?", "А где плесень?", "霉菌呢？"),
        new("freshVitamins", "Ugh, vitamins!", "¡Puaj, vitaminas!", "Фу, витамины!", "呸，维生素！"),
        new("freshNoWorms", "No worms?", "¿Sin gusanos?", "Без червяков?", "没有虫子？"),
    ];
}
