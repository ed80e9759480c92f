/*
 * Supplies the default JSON strings for the chest, hand and wheel settings of NevkoGameConfig. The
 * chest tables are written out as constants. The two unlock paths are built from plain names when
 * the class is initialized: Hands and Spins turn each name into a typed item and serialize the
 * result, so their format follows the JSON helpers.
 */
namespace Pulvero.Game;

/// <summary>The defaults of the configuration's longer JSON values.</summary>
internal static class BuiltInTables
{
    /// <summary>
    /// The first weight is far above the largest int, so whatever reads it needs a wider number
    /// type.
    /// </summary>
    public const string ChestPicks =
        """{"picks": [{"type": 0, "weight": 99999999999}, {"type": 0, "weight": 1}, {"type": 1, "weight": 1}]}""";

    public const string SmallChestPrizes = """
        {"prizes": [
          {"types": 6, "weight": 8, "currencyAmount": 150},
          {"types": 6, "weight": 8, "currencyAmount": 250},
          {"types": 6, "weight": 8, "currencyAmount": 100}]}
        """;

    public const string BigChestPrizes = """
        {"prizes": [
          {"type": 5, "weight": 50, "currencyAmount": 1000},
          {"type": 8, "weight": 50, "currencyAmount": 1000},
          {"type": 9, "weight": 50, "currencyAmount": 1000}]}
        """;

    public static readonly string LevelProgression = Hands(
        "HandMan09", "HandMan04", "HandWoman02", "HandWoman03", "Hand1", "HandWoman04",
        "HandWoman05", "HandWoman06", "HandMan10", "HandWoman07", "HandWoman08");

    /// <summary>
    /// Each inner array is one spin, in order. The third, for example, becomes one free spin item
    /// followed by three blendables.
    /// </summary>
    public static readonly string LuckyWheel = Spins(
        ["Orange"],
        ["Cucumber"],
        [FreeSpin, "Pineapple", "ChocolateWhite", "Rose"],
        ["Pear"],
        [FreeSpin, "Lemon", "ToiletPaper", "Icicle"],
        ["Tomato"],
        ["Eggplant"],
        [FreeSpin, "Pencil", "Glue", "Onion"],
        ["Strawberry"],
        ["Hot Pepper"],
        ["Coconut"],
        ["Mushroom"],
        [FreeSpin, Money, "Cactus", "Avocado"],
        ["Paprika"],
        ["Watermelon"],
        ["Ginger"],
        ["Garlic"],
        ["BubbleGum"],
        [FreeSpin, Money, "Baguette", "Keyboard"],
        ["DollarStack"],
        ["RawSteak"],
        ["CanOfBeans"],
        ["BaconSlice"],
        ["ColaCan"],
        ["PizzaSlice"]);

    /// <summary>
    /// These markers must be constants, because Prize uses them as switch patterns.
    /// </summary>
    private const string FreeSpin = nameof(FreeSpinUnlockable);
    private const string Money = nameof(MoneyUnlockable);

    private static string Hands(params string[] names) =>
        JsonCollectionHelper.ToJson([.. names.Select(name => JsonUnlockPathItem.Of(UnlockableType.Hand, name))]);

    private static string Spins(params string[][] spins) =>
        JsonLuckyWheelUnlockPath.Write(spins.Select(spin => spin.Select(Prize)));

    /// <summary>
    /// A name that is neither marker becomes a blendable, so a misspelt marker raises no error
    /// here.
    /// </summary>
    private static JsonUnlockPathItem Prize(string name) => JsonUnlockPathItem.Of(name switch
    {
        FreeSpin => UnlockableType.FreeSpin,
        Money => UnlockableType.Money,
        _ => UnlockableType.Blendable,
    }, name);
}
