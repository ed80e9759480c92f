namespace Pulvero.Game;

public sealed partial class CoffeeGrinderSkin : Skin
{
    public bool showInInventory = true;

    public override UnlockableType GetTypeOfUnlockable() => UnlockableType.CoffeeGrinder;

    public override bool ShowInInventory() => showInInventory;
}
