/*
 * Builds the coffee grinder skins once and keeps them in a list, which is the only way to reach
 * them from outside. Grinder makes each entry from its design, offer and category.
 */
using static Pulvero.Game.CoffeeGrinderSkin;

namespace Pulvero.Content;

/// <summary>The coffee grinders, in the order that screens show them. The first is the default.</summary>
public static class CoffeeGrinders
{
    /// <summary>
    /// The position of an entry matters: GameCatalogue takes All[2], "Polly Beans", as a random
    /// offer, so an entry put in above it changes that reward.
    /// </summary>
    public static IReadOnlyList<CoffeeGrinderSkin> All { get; } =
    [
        Grinder("GrinderBarista", GrinderDesigns.Barista(), "Barista Buddy", Category.Classic, 0),
        Grinder("GrinderMill", GrinderDesigns.Mill(), "Granny's Mill", Category.Classic, 500),
        Grinder("GrinderParrot", GrinderDesigns.Parrot(), "Polly Beans", Category.Luxurious, 900),
        Grinder("GrinderStar", GrinderDesigns.Stargazer(), "Stargazer", Category.Luxurious, 1300),
    ];

    private static CoffeeGrinderSkin Grinder(string name, GrinderDesign design, string title, Category category, int price)
    {
        var grinder = GrinderRig.Build(name, design).Offered(title, price, height: 5.6f);
        grinder.category = category;
        return grinder;
    }
}
