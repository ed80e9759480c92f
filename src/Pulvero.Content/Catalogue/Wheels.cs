using static Pulvero.Content.Ingredients;

namespace Pulvero.Content;

/// <summary>A wheel for each type of customer, and the script that they follow.</summary>
public static class Wheels
{
    public static IReadOnlyList<LuckyWheel> All { get; } =
    [
        WheelRig.Build(CustomerType.Normal, WheelLooks.Tropical, WheelLooks.Blossoming, Color.Hex(0x1C8FE8)),
        Guest(CustomerType.Witch, WheelLooks.Witch, 0x7654E6),
        Guest(CustomerType.Robot, WheelLooks.Robot, 0x0E9AA7),
        Guest(CustomerType.Yeti, WheelLooks.Yeti, 0x3F4FC9),
        Guest(CustomerType.Frank, WheelLooks.Frank, 0x6A3BB0),
        Guest(CustomerType.Mexican, WheelLooks.Fiesta, 0xF2803A),
    ];

    /// <summary>For when the configuration has no path. The orders count on the ingredients coming in this order.</summary>
    public static LuckyWheelUnlockPath UnlockPath() => new()
    {
        mainWheelUnlockables =
        [
            .. Singly(Orange, Cucumber), Chain(Pineapple, ChocolateWhite, Rose),
            .. Singly(Pear), Chain(Lemon, ToiletPaper, Icicle),
            .. Singly(Tomato, Eggplant), Chain(Pencil, Glue, Onion),
            .. Singly(Strawberry, HotPepper, Coconut, Mushroom), Chain(Cactus, Avocado),
            .. Singly(Paprika, Watermelon, Ginger, Garlic, BubbleGum), Chain(Baguette, Keyboard),
            .. Singly(DollarStack, RawSteak, CanOfBeans, BaconSlice, ColaCan, PizzaSlice),
        ],
    };

    private static IEnumerable<LuckyWheelUnlockPath.ObjectList> Singly(params Ingredient[] prizes) =>
        prizes.Select(prize => new LuckyWheelUnlockPath.ObjectList(prize.Definition));

    // Three free spins. Those that the ingredients leave over come first, and win money.
    private static LuckyWheelUnlockPath.ObjectList Chain(params Ingredient[] prizes) => new(
    [
        WheelPrizes.FreeSpins, .. Enumerable.Repeat(new MoneyUnlockable(), WheelPrizes.FreeSpins.spinCount - prizes.Length),
        .. prizes.Select(prize => prize.Definition),
    ]);

    // On a strip's later wheels, a guest's rim takes the colour of a slot.
    private static LuckyWheel Guest(CustomerType customer, WheelLook look, uint backdrop) =>
        WheelRig.Build(customer, look, look with { Rim = look.Slots[1] }, Color.Hex(backdrop));
}
