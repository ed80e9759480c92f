namespace Pulvero.Game;

public sealed partial class HandSkin : Skin
{
    public bool showInInventory = true;

    public override UnlockableType GetTypeOfUnlockable() => UnlockableType.Hand;

    public override bool ShowInInventory() => showInInventory;
}
