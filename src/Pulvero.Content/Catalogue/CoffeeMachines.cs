/*
 * Builds the coffee machine skins once and keeps them in a list, which is the only way to reach
 * them from outside. Machine makes each entry from its design, offer and category.
 */
using static Pulvero.Game.CoffeeMachineSkin;

namespace Pulvero.Content;

/// <summary>The coffee machines, in the order that screens show them. The first is the default.</summary>
public static class CoffeeMachines
{
    /// <summary>
    /// The position of an entry matters: GameCatalogue takes All[2], "Captain Inky", as a random
    /// offer, so an entry put in above it changes that reward.
    /// </summary>
    public static IReadOnlyList<CoffeeMachineSkin> All { get; } =
    [
        Machine("MachineEspresso", MachineDesigns.Espresso(), "Espresso Pronto", Category.Classic, 0),
        Machine("MachineHut", MachineDesigns.Hut(), "Surf Shack", Category.Classic, 600),
        Machine("MachineOctopus", MachineDesigns.Octopus(), "Captain Inky", Category.Luxurious, 1000),
        Machine("MachineDome", MachineDesigns.Dome(), "Grand Café", Category.Luxurious, 1400),
    ];

    private static CoffeeMachineSkin Machine(string name, MachineDesign design, string title, Category category, int price)
    {
        var machine = MachineRig.Build(name, design).Offered(title, price, height: 6.2f);
        machine.category = category;
        return machine;
    }
}
