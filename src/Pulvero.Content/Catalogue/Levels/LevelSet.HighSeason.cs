using static Pulvero.Content.CocktailEffects;
using static Pulvero.Content.Decorations;
using static Pulvero.Content.Glasses;
using static Pulvero.Content.Ingredients;

namespace Pulvero.Content;

public static partial class LevelSet
{
    /// <summary>Four layers become the rule, and the effects that cost coins appear.</summary>
    private static Order[] HighSeason() =>
    [
        new CocktailOrder(Named("Island Hopper", "De isla en isla", "По островам", "跳岛之旅"),
            [Blueberry, Cucumber, Pineapple, Peach], Fishbowl, PalmUmbrella, Ice),
        new CoffeeOrder(Named("Autumn Walk", "Paseo de otoño", "Осенняя прогулка", "秋日漫步"), "Glass Cup", "Leaf"),
        new CocktailOrder(Named("Pear Meadow", "Prado de peras", "Грушевый луг", "香梨草地"),
            [Broccoli, Cucumber, Pear, ChocolateWhite], Mason, KiwiSlice, Bubbles),
        new CocktailOrder(Named("Fiesta Forever", "Fiesta eterna", "Вечная фиеста", "狂欢不停"),
            [Lime, Corn, Taco, Apple], Margarita, ChiliSlice, CocktailEffects.Mexican).For(Customers.Mexican),
        new CoffeeOrder(Named("Swan Lake", "Lago de los cisnes", "Лебединое озеро", "天鹅湖"), "Classic Cup", "Swan"),
        new CocktailOrder(Named("Beach Party", "Fiesta en la playa", "Пляжная вечеринка", "海滩派对"),
            [Grapes, Rose, Orange, Pineapple], Hurricane, RainbowUmbrella, CocktailEffects.Sparkler),
        new CoffeeOrder(Named("Tulip Field", "Campo de tulipanes", "Поле тюльпанов", "郁金香花田"), "Mug", "Tulip"),
        new CocktailOrder(Named("Pink Lemonade", "Limonada rosa", "Розовый лимонад", "粉红柠檬水"),
            [Beetroot, Rose, Peach, Lemon], Mason, LemonSlice, Ice),
        new CocktailOrder(Named("Midnight Spell", "Hechizo nocturno", "Полночные чары", "午夜魔咒"),
            [Potion, Eyeball, Toadstool, Garlic], Chalice, EyeballPick, CocktailEffects.Witch).For(Customers.Witch),
        new CocktailOrder(Named("Blue Lagoon", "Laguna azul", "Голубая лагуна", "蓝色泻湖"),
            [Blueberry, Icicle, Cucumber, Lemon], Fishbowl, Parasol, Bubbles),
        new CoffeeOrder(Named("Starry Mocha", "Moca estrellado", "Звёздный мокко", "星空摩卡"), "Glass Cup", "Star"),
        new CocktailOrder(Named("Extra Soft", "Extra suave", "Трёхслойная нежность", "加倍柔软"),
            [Grapes, Rose, ToiletPaper, Icicle], Sundae, Cherries),
        new CocktailOrder(Named("Swamp Soup", "Sopa de pantano", "Болотный суп", "沼泽浓汤"),
            [Mushroom, Brain, Pumpkin, Bone], Fishbowl, Fishbone, CocktailEffects.Rotten).For(Customers.Frank),
        new CoffeeOrder(Named("Sleepy Kitten", "Gatito dormilón", "Сонный котёнок", "瞌睡小猫"), "Mug", "Cat"),
        new CocktailOrder(Named("Lava Flow", "Río de lava", "Поток лавы", "熔岩奔流"),
            [Beetroot, Tomato, Orange, Lemon], Bamboo, OrangeSlice, Bubbles),
        new CoffeeOrder(Named("Queen of Hearts", "Reina de corazones", "Дама червей", "红心女王"), "Royal Cup", "Heart"),
        new CocktailOrder(Named("Over the Rainbow", "Sobre el arcoíris", "Над радугой", "彩虹之上"),
            [Blueberry, Cucumber, Lemon, Orange, Apple], Hurricane, RainbowUmbrella, Ice),
        new CocktailOrder(Named("Software Update", "Actualización", "Обновление системы", "系统更新"),
            [Keyboard, Battery, Bolt, LightBulb], Bamboo, Cog, CocktailEffects.Robot).For(Customers.Robot),
        new CocktailOrder(Named("Dragon's Breath", "Aliento de dragón", "Дыхание дракона", "巨龙之息"),
            [Grapes, Tomato, Carrot, Pineapple, ChocolateWhite], Chalice, Decorations.Sparkler, Flame),
        new CoffeeOrder(Named("Velvet Leaf", "Hoja de terciopelo", "Бархатный лист", "丝绒之叶"), "Tulip Cup", "Leaf"),
    ];
}
