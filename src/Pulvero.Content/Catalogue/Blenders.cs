/*
 * Builds each blender skin once, before the first field of the class is read, and offers it both
 * as a named field and through All. Every field initializer runs Add, which builds the skin, sets
 * its offer and category and appends it to the shared list. The order of the fields is therefore
 * the order of All.
 */
using static Pulvero.Game.BlenderSkin;

namespace Pulvero.Content;

/// <summary>The blenders, in the order that screens show them. The first is the default.</summary>
public static class Blenders
{
    /// <summary>
    /// Has to stay above the skins: static initializers run from top to bottom, and Add needs the
    /// list to exist.
    /// </summary>
    private static readonly List<BlenderSkin> all = [];

    /// <summary>
    /// A blender with a price above 0 is either in Chests.Skins or among the catalogue's random
    /// offers, and not in both.
    /// </summary>
    public static readonly BlenderSkin
        Beach = Add("BlenderBeach", ClassicBlenders.Beach(), "Beach Classic", Category.Classic, 0),
        Diner = Add("BlenderDiner", ClassicBlenders.Diner(), "Retro Diner", Category.Classic, 300),
        Tiki = Add("BlenderTiki", ClassicBlenders.Tiki(), "Tiki Totem", Category.Classic, 400),
        Racer = Add("BlenderRacer", VehicleBlenders.Racer(), "Road Racer", Category.Swift, 500),
        Submarine = Add("BlenderSubmarine", VehicleBlenders.Submarine(), "Deep Diver", Category.Swift, 600),
        Rocket = Add("BlenderRocket", VehicleBlenders.Rocket(), "Moon Rocket", Category.Rapid, 700),
        Robot = Add("BlenderRobot", GadgetBlenders.Robot(), "Blend-o-Bot", Category.Rapid, 800),
        Boombox = Add("BlenderBoombox", GadgetBlenders.Boombox(), "Boombox", Category.Rapid, 900),
        Royal = Add("BlenderRoyal", FancyBlenders.Royal(), "Crown Jewel", Category.Luxurious, 1200),
        Crystal = Add("BlenderCrystal", FancyBlenders.Crystal(), "Crystal Cut", Category.Luxurious, 1500),
        Kitty = Add("BlenderKitty", FancyBlenders.Kitty(), "Lucky Kitty", Category.Marvelous, 1000),
        Cupcake = Add("BlenderCupcake", FancyBlenders.Cupcake(), "Sugar Rush", Category.Marvelous, 1100);

    public static IReadOnlyList<BlenderSkin> All => all;

    private static BlenderSkin Add(string name, BlenderDesign design, string title, Category category, int price)
    {
        var blender = BlenderRig.Build(name, design).Offered(title, price, height: 5.8f);
        blender.category = category;
        all.Add(blender);
        return blender;
    }
}
