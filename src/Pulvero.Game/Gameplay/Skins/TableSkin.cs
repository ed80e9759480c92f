namespace Pulvero.Game;

public sealed partial class TableSkin : Skin
{
    public override UnlockableType GetTypeOfUnlockable() => UnlockableType.Table;

    public override bool ShowInInventory() => false;
}
