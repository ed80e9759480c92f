/*
 * Counts a coffee scoop as a grinder unlockable, with a per-skin flag for the inventory.
 */
namespace Pulvero.Game;

public sealed class CoffeeScoopSkin : Skin
{
    public bool showInInventory;

    public override UnlockableType GetTypeOfUnlockable() => UnlockableType.CoffeeGrinder;

    public override bool ShowInInventory() => showInInventory;
}
