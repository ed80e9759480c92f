/*
 * Builds one chest for each special guest, a money prize, and the list of skins that GameCatalogue
 * passes on as chestBoxSkins. Customers attaches each chest to the template of its guest. Skins is
 * put together anew at each read, but from the same skin objects that Hands and Blenders hold.
 */
using static Pulvero.Game.UIChestBox.BoxType;

namespace Pulvero.Content;

/// <summary>The lucky boxes that the special guests bring.</summary>
public static class Chests
{
    public static readonly UIChestBox Witch = ChestRig.Build(nameof(Witch), ChestDesigns.Bewitched(), ShuffleGame);
    public static readonly UIChestBox Robot = ChestRig.Build(nameof(Robot), ChestDesigns.Robotic(), ShuffleGame);
    public static readonly UIChestBox Yeti = ChestRig.Build(nameof(Yeti), ChestDesigns.Frosty(), Normal);
    public static readonly UIChestBox Frank = ChestRig.Build(nameof(Frank), ChestDesigns.Monstrous(), Normal);
    public static readonly UIChestBox Mexican = ChestRig.Build(nameof(Mexican), ChestDesigns.Festive(), Normal);

    /// <summary>
    /// GameCatalogue hands this on as bigMoney, next to the wheel's usual prizes as normalMoney.
    /// </summary>
    public static readonly MoneyUnlockable BigMoney = new(1000) { luckyWheelPrizeSprite = UiIcons.MoneyBag };

    /// <summary>Neither a strip's reward nor a visitor's offer.</summary>
    public static IEnumerable<Skin> Skins =>
    [
        Hands.Pirate, Hands.Magician, Hands.Robot, Hands.Tiger, Hands.Skeleton, Hands.Zombie, Hands.Dragon,
        Blenders.Diner, Blenders.Racer, Blenders.Submarine, Blenders.Robot, Blenders.Boombox, Blenders.Crystal,
    ];
}
