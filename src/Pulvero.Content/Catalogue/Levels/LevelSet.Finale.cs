using static Pulvero.Content.CocktailEffects;
using static Pulvero.Content.Decorations;
using static Pulvero.Content.Glasses;
using static Pulvero.Content.Ingredients;

namespace Pulvero.Content;

public static partial class LevelSet
{
    /// <summary>Five and six layers, and the oddest things that fit in a blender.</summary>
    private static Order[] Finale() =>
    [
        new CocktailOrder(Named("Purple Rain", "Lluvia morada", "Лиловый дождь", "紫色细雨"),
            [Eggplant, Beetroot, Rose, Peach, ChocolateWhite], Hurricane, Cherries, Hearts),
        new CocktailOrder(Named("Polar Night", "Noche polar", "Полярная ночь", "极夜"),
            [Eggplant, Blueberry, FrozenFish, Icicle, Snowman], Sundae, Snowflake, CocktailEffects.Yeti).For(Customers.Yeti),
        new CoffeeOrder(Named("Crystal Swan", "Cisne de cristal", "Хрустальный лебедь", "水晶天鹅"), "Glass Cup", "Swan"),
        new CocktailOrder(Named("Northern Lights", "Aurora boreal", "Северное сияние", "北极光"),
            [Eggplant, Blueberry, Icicle, Cucumber, Pear], Margarita, KiwiSlice, CocktailEffects.Sparkler),
        new CoffeeOrder(Named("Wishing Star", "Estrella fugaz", "Загадай желание", "许愿星"), "Mug", "Star"),
        new CocktailOrder(Named("Back to School", "Vuelta al cole", "Снова в школу", "开学啦"),
            [Blueberry, Glue, Pencil, Apple, Onion], Mason, Parasol, Bubbles),
        new CocktailOrder(Named("Desert Serenade", "Serenata del desierto", "Серенада пустыни", "沙漠小夜曲"),
            [Cactus, Avocado, Paprika, CanOfBeans, Corn], Bamboo, ChiliSlice, CocktailEffects.Mexican).For(Customers.Mexican),
        new CocktailOrder(Named("Castaway", "Náufrago feliz", "Робинзон", "荒岛假期"),
            [Broccoli, Cucumber, Coconut, Watermelon, Pineapple], Fishbowl, WatermelonSlice, Ice),
        new CoffeeOrder(Named("Royal Tulip", "Tulipán real", "Королевский тюльпан", "皇家郁金香"), "Royal Cup", "Tulip"),
        new CocktailOrder(Named("Cola Float", "Cola con nube", "Кола с пенкой", "漂浮可乐"),
            [ColaCan, Ginger, Coconut, BubbleGum, ChocolateWhite], Sundae, Cherries, Bubbles),
        new CocktailOrder(Named("Full Moon", "Luna llena", "Полнолуние", "满月"),
            [Potion, Toadstool, BubbleGum, Eyeball, Garlic], Fishbowl, EyeballPick, CocktailEffects.Witch).For(Customers.Witch),
        new CoffeeOrder(Named("Lucky Cat", "Gato de la suerte", "Кот на удачу", "招财猫"), "Glass Cup", "Cat"),
        new CocktailOrder(Named("Strawberry Kiss", "Beso de fresa", "Клубничный поцелуй", "草莓之吻"),
            [Beetroot, Strawberry, Coconut, Rose, ChocolateWhite], Hurricane, StrawberrySlice, Hearts),
        new CoffeeOrder(Named("Flat White Heart", "Corazón de espuma", "Сердце из пенки", "奶泡之心"), "Tulip Cup", "Heart"),
        new CocktailOrder(Named("Millionaire", "Millonario", "Миллионер", "百万富翁"),
            [DollarStack, Pear, Lemon, Pineapple, Orange, Strawberry], Chalice, PalmUmbrella, CocktailEffects.Sparkler),
        new CocktailOrder(Named("Leftovers", "Las sobras", "Вчерашний ужин", "隔夜大餐"),
            [RawSteak, Onion, Tomato, Bone, Brain], Hurricane, Fishbone, CocktailEffects.Rotten).For(Customers.Frank),
        new CocktailOrder(Named("Liquid Lunch", "Almuerzo líquido", "Жидкий обед", "一杯午餐"),
            [Tomato, Baguette, BaconSlice, Avocado, PizzaSlice, Coconut], Mason, LemonSlice),
        new CoffeeOrder(Named("Swan Song", "Canto del cisne", "Лебединая песня", "天鹅之歌"), "Royal Cup", "Swan"),
        new CocktailOrder(Named("Volcano", "Volcán", "Вулкан", "火山"),
            [ColaCan, HotPepper, Carrot, Paprika, Lemon, Coconut], Bamboo, Decorations.Sparkler, Flame),
        new CocktailOrder(Named("Grand Finale", "Gran final", "Большой финал", "盛大终章"),
            [Grapes, Blueberry, Cucumber, Lemon, Orange, Strawberry], Hurricane, RainbowUmbrella, Bubbles),
    ];
}
