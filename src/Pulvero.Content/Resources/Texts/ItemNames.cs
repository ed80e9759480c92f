/*
 * Lists the items' names in four languages, in one array for each kind of item, and derives each
 * key from the English title. Item puts "item:" before the title, so code that knows only the
 * title can rebuild the key; Decoration does the same after taking out the spaces. The array a row
 * stands in leaves no trace in its key, so a title has to be unique across all the arrays and not
 * just within its own. TextTable flattens the arrays into its table.
 */
namespace Pulvero.Content;

/// <summary>The names of all items, found by their English titles. A new item needs a row here.</summary>
public static class ItemNames
{
    /// <summary>
    /// The English title is both the key and the shown text, so rewording it also changes the key,
    /// and a lookup by the old title no longer matches. Capitals and spaces are kept: "Hot Pepper"
    /// gives "item:Hot Pepper".
    /// </summary>
    public static readonly Phrase[] Produce =
    [
        Item("Apple", "Manzana", "Яблоко", "苹果"),
        Item("Avocado", "Aguacate", "Авокадо", "牛油果"),
        Item("Banana", "Plátano", "Банан", "香蕉"),
        Item("Beetroot", "Remolacha", "Свёкла", "甜菜根"),
        Item("Blueberry", "Arándano", "Черника", "蓝莓"),
        Item("Broccoli", "Brócoli", "Брокколи", "西兰花"),
        Item("Cactus", "Cactus", "Кактус", "仙人掌"),
        Item("Carrot", "Zanahoria", "Морковь", "胡萝卜"),
        Item("Coconut", "Coco", "Кокос", "椰子"),
        Item("Corn", "Maíz", "Кукуруза", "玉米"),
        Item("Cucumber", "Pepino", "Огурец", "黄瓜"),
        Item("Eggplant", "Berenjena", "Баклажан", "茄子"),
        Item("Garlic", "Ajo", "Чеснок", "大蒜"),
        Item("Ginger", "Jengibre", "Имбирь", "生姜"),
        Item("Grapes", "Uvas", "Виноград", "葡萄"),
        Item("Hot Pepper", "Guindilla", "Острый перец", "辣椒"),
        Item("Lemon", "Limón", "Лимон", "柠檬"),
        Item("Lime", "Lima", "Лайм", "青柠"),
        Item("Mushroom", "Champiñón", "Гриб", "蘑菇"),
        Item("Onion", "Cebolla", "Лук", "洋葱"),
        Item("Orange", "Naranja", "Апельсин", "橙子"),
        Item("Paprika", "Pimiento", "Сладкий перец", "甜椒"),
        Item("Peach", "Melocotón", "Персик", "桃子"),
        Item("Pear", "Pera", "Груша", "梨"),
        Item("Pineapple", "Piña", "Ананас", "菠萝"),
        Item("Pumpkin", "Calabaza", "Тыква", "南瓜"),
        Item("Rose", "Rosa", "Роза", "玫瑰"),
        Item("Strawberry", "Fresa", "Клубника", "草莓"),
        Item("Tomato", "Tomate", "Помидор", "番茄"),
        Item("Watermelon", "Sandía", "Арбуз", "西瓜"),
    ];

    /// <summary>
    /// Only the first argument enters the key, so translations can be reworded freely and may
    /// describe the thing more closely than the English: the Chinese for "Beans" means tinned
    /// beans, and the Russian for "Cash" a wad of money. "Eyeball" here gives "item:Eyeball" and
    /// does not clash with the decoration "Eyeball Pick", which gives "item:EyeballPick".
    /// </summary>
    public static readonly Phrase[] Oddities =
    [
        Item("Bacon", "Beicon", "Бекон", "培根"),
        Item("Baguette", "Baguete", "Багет", "法棍"),
        Item("Battery", "Pila", "Батарейка", "电池"),
        Item("Beans", "Alubias", "Фасоль", "豆子罐头"),
        Item("Bolt", "Tornillo", "Болт", "螺栓"),
        Item("Bone", "Hueso", "Кость", "骨头"),
        Item("Brain", "Cerebro", "Мозг", "脑子"),
        Item("Bubble Gum", "Chicle", "Жвачка", "泡泡糖"),
        Item("Cash", "Billetes", "Пачка денег", "钞票"),
        Item("Cola", "Refresco", "Кола", "可乐"),
        Item("Eyeball", "Ojo", "Глаз", "眼球"),
        Item("Frozen Fish", "Pez congelado", "Мороженая рыба", "冻鱼"),
        Item("Glue", "Pegamento", "Клей", "胶水"),
        Item("Icicle", "Carámbano", "Сосулька", "冰柱"),
        Item("Keyboard", "Teclado", "Клавиатура", "键盘"),
        Item("Light Bulb", "Bombilla", "Лампочка", "灯泡"),
        Item("Pencil", "Lápiz", "Карандаш", "铅笔"),
        Item("Pizza", "Pizza", "Пицца", "披萨"),
        Item("Potion", "Poción", "Зелье", "魔药"),
        Item("Snowman", "Muñeco de nieve", "Снеговик", "雪人"),
        Item("Steak", "Filete", "Стейк", "牛排"),
        Item("Taco", "Taco", "Тако", "塔可"),
        Item("Toadstool", "Seta venenosa", "Мухомор", "毒蘑菇"),
        Item("Toilet Paper", "Papel higiénico", "Туалетная бумага", "卷纸"),
        Item("White Chocolate", "Chocolate blanco", "Белый шоколад", "白巧克力"),
    ];

    /// <summary>
    /// Punctuation goes into the key unchanged: "Blend-o-Bot" gives "item:Blend-o-Bot", so the
    /// hyphens have to match the title that is looked up.
    /// </summary>
    public static readonly Phrase[] Blenders =
    [
        Item("Beach Classic", "Clásica playera", "Пляжная классика", "海滩经典"),
        Item("Retro Diner", "Cafetería retro", "Ретро-кафе", "复古餐厅"),
        Item("Tiki Totem", "Tótem tiki", "Тотем тики", "提基图腾"),
        Item("Road Racer", "Bólido", "Болид", "公路赛车"),
        Item("Deep Diver", "Submarino", "Батискаф", "深海潜艇"),
        Item("Moon Rocket", "Cohete lunar", "Лунная ракета", "登月火箭"),
        Item("Blend-o-Bot", "Batibot", "Блендобот", "搅拌机器人"),
        Item("Boombox", "Radiocasete", "Бумбокс", "手提音响"),
        Item("Crown Jewel", "Joya real", "Сокровище короны", "皇冠之宝"),
        Item("Crystal Cut", "Cristal tallado", "Хрусталь", "璀璨水晶"),
        Item("Lucky Kitty", "Gato de la suerte", "Кот удачи", "招财猫"),
        Item("Sugar Rush", "Dulce locura", "Сладкоежка", "甜蜜风暴"),
    ];

    /// <summary>
    /// Spanish and Russian often have to pick a gender where English has none: "Green Thumb" is the
    /// feminine "Jardinera" and "Садовница", while "Sailor" is the masculine "Marinero" and
    /// "Моряк". A new row should suit the hand it names.
    /// </summary>
    public static readonly Phrase[] Hands =
    [
        Item("Barkeeper", "Barman", "Бармен", "调酒师"),
        Item("Cosy Knit", "Jersey de lana", "Уютный свитер", "暖暖毛衣"),
        Item("The Boss", "El jefe", "Босс", "大老板"),
        Item("Polka Pearls", "Lunares y perlas", "Горошек и жемчуг", "波点珍珠"),
        Item("Lumberjack", "Leñador", "Лесоруб", "伐木工"),
        Item("Festival", "Festival", "Фестиваль", "音乐节"),
        Item("Punk Rocker", "Punki", "Панк-рокер", "朋克乐手"),
        Item("Aloha", "Aloha", "Алоха", "阿罗哈"),
        Item("Builder", "Albañil", "Строитель", "建筑工"),
        Item("Sailor", "Marinero", "Моряк", "水手"),
        Item("Green Thumb", "Jardinera", "Садовница", "园艺达人"),
        Item("Captain", "Capitán", "Капитан", "船长"),
        Item("Duchess", "Duquesa", "Герцогиня", "公爵夫人"),
        Item("Astronaut", "Astronauta", "Космонавт", "宇航员"),
        Item("Magician", "Mago", "Фокусник", "魔术师"),
        Item("Android", "Androide", "Андроид", "仿生人"),
        Item("Tiger Paw", "Zarpa de tigre", "Лапа тигра", "虎爪"),
        Item("Rattlebones", "Huesitos", "Костяшки", "小骷髅"),
        Item("Zombie", "Zombi", "Зомби", "僵尸"),
        Item("Dragon Claw", "Garra de dragón", "Коготь дракона", "龙爪"),
    ];

    /// <summary>
    /// Glasses and coffee cups share this array, and their keys do not tell them apart. The "item:"
    /// prefix keeps "item:Classic Cup" and its like clear of the bare keys in
    /// CollectionTexts.SkinCategories, such as "Classic".
    /// </summary>
    public static readonly Phrase[] Glassware =
    [
        Item("Highball", "Vaso largo", "Хайбол", "海波杯"),
        Item("Hurricane", "Huracán", "Харрикейн", "飓风杯"),
        Item("Sundae", "Copa de helado", "Креманка", "圣代杯"),
        Item("Mason", "Tarro", "Банка", "梅森罐"),
        Item("Fishbowl", "Pecera", "Аквариум", "鱼缸杯"),
        Item("Bamboo", "Bambú", "Бамбук", "竹筒杯"),
        Item("Martini", "Copa de cóctel", "Коктейльная рюмка", "马天尼杯"),
        Item("Margarita", "Margarita", "Маргарита", "玛格丽特杯"),
        Item("Chalice", "Cáliz", "Кубок", "圣杯"),
        Item("Classic Cup", "Taza clásica", "Классическая чашка", "经典杯"),
        Item("Mug", "Tazón", "Кружка", "马克杯"),
        Item("Tulip Cup", "Taza tulipán", "Чашка-тюльпан", "郁金香杯"),
        Item("Glass Cup", "Taza de cristal", "Стеклянная чашка", "玻璃杯"),
        Item("Royal Cup", "Taza real", "Королевская чашка", "皇家杯"),
    ];

    /// <summary>
    /// The apostrophe and the accent are part of the keys: "item:Granny's Mill", "item:Grand Café".
    /// A curly apostrophe or a plain e in the title would make a different key.
    /// </summary>
    public static readonly Phrase[] CoffeeStations =
    [
        Item("Barista Buddy", "Amigo barista", "Друг бариста", "咖啡师好伙伴"),
        Item("Granny's Mill", "Molinillo de la abuela", "Бабушкина мельница", "奶奶的磨豆机"),
        Item("Polly Beans", "Loro cafetero", "Кофейный попугай", "鹦鹉豆豆"),
        Item("Stargazer", "Astrónomo", "Звездочёт", "观星者"),
        Item("Espresso Pronto", "Expreso al instante", "Эспрессо пронто", "极速浓缩"),
        Item("Surf Shack", "Cabaña surfera", "Хижина сёрфера", "冲浪小屋"),
        Item("Captain Inky", "Capitán Tinta", "Капитан Клякса", "墨墨船长"),
        Item("Grand Café", "Gran Café", "Гранд-кафе", "豪华咖啡馆"),
    ];

    /// <summary>
    /// Rows here go through Decoration, not Item. For "Lemon Slice", Item first gets "LemonSlice"
    /// and uses it for both the key and the English text; the with expression then puts "Lemon
    /// Slice" back as the text and leaves the key "item:LemonSlice" alone. A row of two words
    /// passed straight to Item would keep the space in its key and no longer match the object's
    /// name. For a single word such as "Cog" both ways give the same phrase.
    /// </summary>
    public static readonly Phrase[] Decorations =
    [
        Decoration("Lemon Slice", "Rodaja de limón", "Кружок лимона", "柠檬片"),
        Decoration("Orange Slice", "Gajo de naranja", "Долька апельсина", "橙子瓣"),
        Decoration("Kiwi Slice", "Rodaja de kiwi", "Кружок киви", "猕猴桃片"),
        Decoration("Pineapple Slice", "Trozo de piña", "Кусочек ананаса", "菠萝块"),
        Decoration("Watermelon Slice", "Tajada de sandía", "Ломтик арбуза", "西瓜片"),
        Decoration("Hibiscus", "Hibisco", "Гибискус", "扶桑花"),
        Decoration("Strawberry Slice", "Fresita", "Клубничка", "小草莓"),
        Decoration("Cherries", "Cerezas", "Вишенки", "樱桃"),
        Decoration("Sparkler", "Bengala", "Бенгальский огонь", "仙女棒"),
        Decoration("Parasol", "Sombrilla", "Зонтик", "小阳伞"),
        Decoration("Rainbow Umbrella", "Sombrilla arcoíris", "Радужный зонтик", "彩虹伞"),
        Decoration("Palm Umbrella", "Palmera", "Пальма", "棕榈伞"),
        Decoration("Chili Slice", "Chile", "Перчик чили", "小辣椒"),
        Decoration("Eyeball Pick", "Pincho de ojo", "Глаз на шпажке", "眼球签"),
        Decoration("Cog", "Engranaje", "Шестерёнка", "齿轮"),
        Decoration("Snowflake", "Copo de nieve", "Снежинка", "雪花"),
        Decoration("Fishbone", "Raspa", "Рыбья кость", "鱼骨"),
    ];

    // A decoration has no title, only its object's name: the same words without the spaces.
    private static Phrase Decoration(string english, string spanish, string russian, string chinese) =>
        Item(english.Replace(" ", ""), spanish, russian, chinese) with { English = english };

    /// <summary>
    /// Every row of this class ends here, those of Decoration too, so a change to the prefix moves
    /// all item keys at once and must be matched wherever a key is built from a title. If a title
    /// occurs twice, TextTable's Distinct merges the rows only when all translations agree as well;
    /// otherwise both stay, as two entries with one key.
    /// </summary>
    private static Phrase Item(string english, string spanish, string russian, string chinese) =>
        new($"item:{english}", english, spanish, russian, chinese);
}
