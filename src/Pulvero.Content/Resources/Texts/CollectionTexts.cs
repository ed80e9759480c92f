/*
 * Holds the tab and category titles of the customize screen and the inventory, and ties enum
 * categories to text keys. Title writes an enum's outer type and value into a key, and Keys reads
 * the value back out, so both depend on the same colon format. TextTable collects the same arrays
 * by reflection, so one row serves both the category lookup and the translations.
 */
namespace Pulvero.Content;

/// <summary>The customize screen and the inventory.</summary>
public static class CollectionTexts
{
    /// <summary>
    /// The "tab" prefix keeps keys such as "tabIngredients" apart from the "ingredients" and
    /// "decorations" of RatingTexts.Bars.
    /// </summary>
    public static readonly Phrase Blenders = new("tabBlenders", "Blenders", "Batidoras", "Блендеры", "搅拌机");
    public static readonly Phrase Hands = new("tabHands", "Hands", "Manos", "Руки", "手");
    public static readonly Phrase Machines = new("tabMachines", "Machines", "Cafeteras", "Кофеварки", "咖啡机");
    public static readonly Phrase Grinders = new("tabGrinders", "Grinders", "Molinillos", "Кофемолки", "磨豆机");
    public static readonly Phrase Ingredients = new("tabIngredients", "Ingredients", "Ingredientes", "Продукты", "食材");
    public static readonly Phrase Glasses = new("tabGlasses", "Glasses", "Vasos", "Бокалы", "杯子");
    public static readonly Phrase Decorations = new("tabDecorations", "Decorations", "Adornos", "Украшения", "装饰");

    public static readonly Phrase InUse = new("inUse", "In use", "En uso", "Выбрано", "使用中");
    public static readonly Phrase CoffeeLocked =
        new("coffeeLocked", "Unlock coffee first", "Desbloquea el café", "Сначала открой кофе", "请先解锁咖啡");

    /// <summary>Each under the name of its category.</summary>
    public static readonly Phrase[] SkinCategories =
    [
        new("Classic", "Classic", "Clásico", "Классика", "经典"),
        new("Swift", "Swift", "Ágil", "Шустрые", "轻快"),
        new("Rapid", "Rapid", "Veloz", "Скоростные", "极速"),
        new("Luxurious", "Luxurious", "De lujo", "Роскошные", "奢华"),
        new("Marvelous", "Marvelous", "De maravilla", "Чудесные", "奇妙"),
        new("Normies", "Normies", "Gente normal", "Обычные люди", "普通人"),
        new("Hipsters", "Hipsters", "Modernos", "Хипстеры", "潮人"),
        new("Jacks", "Jacks", "Manitas", "Умельцы", "多面手"),
        new("Masterminds", "Masterminds", "Genios", "Гении", "天才"),
        new("Monsters", "Monsters", "Monstruos", "Монстры", "怪物"),
    ];

    // The inventory shows the categories that have a title here, in this order.
    public static readonly Phrase[] IngredientCategories =
    [
        Title(Vegetable.Category.Fruit, "Fruit", "Frutas", "Фрукты", "水果"),
        Title(Vegetable.Category.Vegetables, "Vegetables", "Verduras", "Овощи", "蔬菜"),
        Title(Vegetable.Category.Sweets, "Sweets", "Dulces", "Сладости", "甜食"),
        Title(Vegetable.Category.Meat, "Deli", "Charcutería", "Закуски", "熟食"),
        Title(Vegetable.Category.Professor, "Experiments", "Experimentos", "Эксперименты", "实验品"),
        Title(Vegetable.Category.Witch, "Witch's pantry", "Despensa de bruja", "Запасы ведьмы", "女巫的储藏"),
        Title(Vegetable.Category.Monster, "Monster menu", "Menú de monstruo", "Меню монстра", "怪物菜单"),
        Title(Vegetable.Category.Robot, "Robot fuel", "Comida de robot", "Обед робота", "机器人燃料"),
        Title(Vegetable.Category.Yeti, "Yeti's freezer", "Nevera del yeti", "Морозилка йети", "雪人的冰柜"),
        Title(Vegetable.Category.Adolfo, "Fiesta", "Fiesta", "Фиеста", "狂欢节"),
    ];

    /// <summary>
    /// Keys must be given JuiceGlass.Category for this array: it ignores the part before the colon,
    /// and Enum.Parse throws on a name that its enum lacks.
    /// </summary>
    public static readonly Phrase[] GlassCategories =
    [
        Title(JuiceGlass.Category.Sunrise, "Sunrise", "Amanecer", "Рассвет", "日出"),
        Title(JuiceGlass.Category.Fresh, "Fresh", "Frescura", "Свежесть", "清新"),
        Title(JuiceGlass.Category.Twilight, "Twilight", "Crepúsculo", "Сумерки", "暮色"),
    ];

    /// <summary>
    /// A category listed twice would make Keys throw, since ToDictionary rejects a repeated key.
    /// One left out is just missing from the result.
    /// </summary>
    public static readonly Phrase[] DecorationCategories =
    [
        Title(UnlockableTag.Category.Fruits, "Slices", "Rodajas", "Дольки", "水果片"),
        Title(UnlockableTag.Category.Umbrellas, "Umbrellas", "Sombrillas", "Зонтики", "小伞"),
        Title(UnlockableTag.Category.Berries, "Berries", "Frutos rojos", "Ягоды", "浆果"),
        Title(UnlockableTag.Category.Tropical, "Tropical", "Tropical", "Тропики", "热带"),
        Title(UnlockableTag.Category.Blazing, "Blazing", "Ardiente", "С огоньком", "火热"),
        Title(UnlockableTag.Category.Mystery, "Mystery", "Misterio", "Загадки", "神秘"),
    ];

    /// <summary>The categories that <paramref name="titles"/> name, in their order, each with its text key.</summary>
    internal static Dictionary<T, string> Keys<T>(Phrase[] titles) where T : struct, Enum =>
        titles.ToDictionary(title => Enum.Parse<T>(title.Key.Split(':')[1]), title => title.Key);

    /// <summary>
    /// The enums are all called Category, so the prefix comes from the type around them:
    /// Vegetable.Category.Fruit gives "Vegetable:Fruit", and Keys parses the part after the colon
    /// back to Fruit. T has to be a nested enum, because DeclaringType is null for a top-level one
    /// and reading its name would throw while the static fields are being set. Renaming the value
    /// or its outer type changes the key.
    /// </summary>
    private static Phrase Title<T>(T category, string english, string spanish, string russian, string chinese) where T : Enum =>
        new($"{typeof(T).DeclaringType!.Name}:{category}", english, spanish, russian, chinese);
}
