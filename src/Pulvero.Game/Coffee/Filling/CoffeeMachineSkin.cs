namespace Pulvero.Game;

public sealed partial class CoffeeMachineSkin : Skin
{
    public bool showInInventory = true;

    public override UnlockableType GetTypeOfUnlockable() => UnlockableType.CoffeeMachine;

    public override bool ShowInInventory() => showInInventory;
}
