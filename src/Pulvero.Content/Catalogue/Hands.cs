/*
 * Builds the hand skins once, as named fields and as a list in the order of those fields. Add
 * passes the design to HandRig with a blood colour and a flag for bones, then sets offer and
 * category and registers the hand. StripRewards picks some of the same objects in an order of its
 * own, which GameCatalogue uses as the path of level progression.
 */
using static Pulvero.Game.HandSkin;

namespace Pulvero.Content;

/// <summary>The hands, in the order that screens show them, the default first. Saves and unlock paths hold the names.</summary>
public static class Hands
{
    /// <summary>
    /// Has to stay above the hands: static initializers run from top to bottom, and Add appends to
    /// this list.
    /// </summary>
    private static readonly List<HandSkin> all = [];

    /// <summary>
    /// The first argument is the name that saves hold, so it stays as it is even when a field or
    /// title changes. Each hand with a price above 0 is either in StripRewards or in Chests.Skins,
    /// and not in both; a new one needs a place in one of them to be won that way.
    /// </summary>
    public static readonly HandSkin
        Barkeeper = Add("HandMan01", EverydayHands.Barkeeper, "Barkeeper", Category.Normies, 0),
        Cosy = Add("HandWoman01", EverydayHands.Cosy, "Cosy Knit", Category.Normies, 0),
        Manager = Add("HandMan09", EverydayHands.Manager, "The Boss", Category.Normies, 200),
        Pearls = Add("HandWoman02", EverydayHands.Pearls, "Polka Pearls", Category.Normies, 200),
        Lumberjack = Add("HandMan04", EverydayHands.Lumberjack, "Lumberjack", Category.Hipsters, 300),
        Festival = Add("HandWoman03", EverydayHands.Festival, "Festival", Category.Hipsters, 300),
        Punk = Add("HandWoman04", EverydayHands.Punk, "Punk Rocker", Category.Hipsters, 350),
        Hula = Add("HandWoman05", EverydayHands.Hula, "Aloha", Category.Hipsters, 350),
        Builder = Add("Hand1", WorkingHands.Builder, "Builder", Category.Jacks, 400),
        Sailor = Add("HandMan10", WorkingHands.Sailor, "Sailor", Category.Jacks, 400),
        Gardener = Add("HandWoman06", WorkingHands.Gardener, "Green Thumb", Category.Jacks, 450),
        Pirate = Add("HandPirate", WorkingHands.Pirate, "Captain", Category.Jacks, 500),
        Duchess = Add("HandWoman07", WorkingHands.Duchess, "Duchess", Category.Masterminds, 600),
        Astronaut = Add("HandWoman08", WorkingHands.Astronaut, "Astronaut", Category.Masterminds, 600),
        Magician = Add("HandMagician", WorkingHands.Magician, "Magician", Category.Masterminds, 700),
        Robot = Add("HandRobot", WorkingHands.Robot, "Android", Category.Masterminds, 800, Palette.Aqua, hasBones: false),
        Tiger = Add("HandTiger", MonsterHands.Tiger, "Tiger Paw", Category.Monsters, 900),
        Skeleton = Add(
            "HandSkeleton", MonsterHands.Skeleton, "Rattlebones", Category.Monsters, 900, Palette.Bone, hasBones: false),
        Zombie = Add("HandZombie", MonsterHands.Zombie, "Zombie", Category.Monsters, 1000, Palette.Purple),
        Dragon = Add("HandDragon", MonsterHands.Dragon, "Dragon Claw", Category.Monsters, 1200, Palette.Orange);

    /// <summary>
    /// The order of the fields, which differs from the order in StripRewards: there Lumberjack
    /// comes before Pearls.
    /// </summary>
    public static IReadOnlyList<HandSkin> All => all;

    /// <summary>What the progression strips end in, in order.</summary>
    public static IReadOnlyList<HandSkin> StripRewards =>
        [Manager, Lumberjack, Pearls, Festival, Builder, Punk, Hula, Gardener, Sailor, Duchess, Astronaut];

    /// <summary>
    /// The design is a function of the finger pose and not a finished model, so the rig can ask it
    /// for the shape in a given pose. Only Robot and Skeleton turn the bones off.
    /// </summary>
    private static HandSkin Add(
        string name, Func<FingerPose, Model> design, string title, Category category, int price, Color? blood = null,
        bool hasBones = true)
    {
        // No blood colour means red. Robot, for example, gives aqua instead, and Tiger leaves it
        // out and gets red.
        var hand = HandRig.Build(name, design, blood ?? Palette.Red, hasBones).Offered(title, price, height: 4);
        hand.category = category;
        all.Add(hand);
        return hand;
    }
}
