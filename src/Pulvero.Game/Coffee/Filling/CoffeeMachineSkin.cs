/*
 * Adds a category to a station skin and reports it as a coffee machine unlockable.
 */
namespace Pulvero.Game;

public sealed class CoffeeMachineSkin : CoffeeStationSkin
{
    public Category category;

    public enum Category { Classic, Luxurious }

    public override UnlockableType GetTypeOfUnlockable() => UnlockableType.CoffeeMachine;
}
