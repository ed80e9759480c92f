using static Pulvero.Content.CocktailEffects;
using static Pulvero.Content.Decorations;
using static Pulvero.Content.Glasses;
using static Pulvero.Content.Ingredients;

namespace Pulvero.Content;

public static partial class LevelSet
{
    /// <summary>The first twenty bring something new nearly every time.</summary>
    private static Order[] Opening() =>
    [
        new CocktailOrder(Named("Sunny Start", "Buenos días", "Доброе утро", "阳光早安"),
            [Carrot, Banana], Highball, LemonSlice),
        new CocktailOrder(Named("Peach Lagoon", "Laguna de durazno", "Персиковая лагуна", "蜜桃泻湖"),
            [Blueberry, Peach], Mason, Parasol),
        new CocktailOrder(Named("Fizzy Sunrise", "Amanecer burbujeante", "Шипучий рассвет", "气泡日出"),
            [Apple, Carrot, Banana], Hurricane, OrangeSlice, Bubbles),
        new CoffeeOrder(Named("First Love", "Primer amor", "Первая любовь", "初恋"), "Classic Cup", "Heart"),
        new CocktailOrder(Named("Orange Twilight", "Ocaso naranja", "Рыжий закат", "橙色黄昏"),
            [Grapes, Beetroot, Orange], Martini, OrangeSlice),
        new CocktailOrder(Named("Witch's Brew", "Brebaje de bruja", "Ведьмино зелье", "女巫魔药"),
            [Potion, Toadstool, Eyeball], Hurricane, EyeballPick, CocktailEffects.Witch).For(Customers.Witch),
        new CoffeeOrder(Named("Morning Leaf", "Hoja mañanera", "Утренний листок", "晨间绿叶"), "Mug", "Leaf"),
        new CocktailOrder(Named("Traffic Light", "Semáforo", "Светофор", "红绿灯"),
            [Broccoli, Banana, Apple], Mason, LemonSlice, Ice),
        new CoffeeOrder(Named("Spring Latte", "Latte de primavera", "Весенний латте", "春日拿铁"), "Tulip Cup", "Tulip"),
        new CocktailOrder(Named("Cool Cucumber", "Pepino fresco", "Огуречный бриз", "清爽黄瓜"),
            [Broccoli, Cucumber, Banana], Hurricane, Parasol, Ice),
        new CocktailOrder(Named("Monster Mash", "Puré monstruoso", "Месиво монстра", "怪物果泥"),
            [Broccoli, Brain, Banana], Mason, Fishbone, CocktailEffects.Rotten).For(Customers.Frank),
        new CocktailOrder(Named("Summer Crush", "Amor de verano", "Курортный роман", "夏日心动"),
            [Beetroot, Apple, Peach], Martini, Parasol, Hearts),
        new CoffeeOrder(Named("Rising Star", "Estrella naciente", "Восходящая звезда", "明日之星"), "Classic Cup", "Star"),
        new CocktailOrder(Named("Golden Hour", "Hora dorada", "Золотой час", "黄金时刻"),
            [Beetroot, Apple, Orange, Banana], Hurricane, OrangeSlice),
        new CocktailOrder(Named("Power Surge", "Subidón eléctrico", "Полный заряд", "电力满格"),
            [Bolt, Battery, LightBulb], Mason, Cog, CocktailEffects.Robot).For(Customers.Robot),
        new CoffeeOrder(Named("Warm Hug", "Abrazo cálido", "Тёплые объятия", "温暖拥抱"), "Mug", "Heart"),
        new CocktailOrder(Named("Pineapple Cloud", "Nube de piña", "Ананасовое облако", "菠萝云朵"),
            [Carrot, Pineapple, ChocolateWhite], Sundae, PineappleSlice, Bubbles),
        new CoffeeOrder(Named("Catpuccino", "Gatuchino", "Котопучино", "猫布奇诺"), "Tulip Cup", "Cat"),
        new CocktailOrder(Named("Rose Garden", "Jardín de rosas", "Розовый сад", "玫瑰花园"),
            [Grapes, Beetroot, Rose, ChocolateWhite], Martini, Hibiscus, Hearts),
        new CocktailOrder(Named("Avalanche", "Avalancha", "Лавина", "雪崩"),
            [Blueberry, FrozenFish, Snowman], Hurricane, Snowflake, CocktailEffects.Yeti).For(Customers.Yeti),
    ];
}
