namespace Pulvero.Game;

public sealed class TableSkin : Skin
{
    public override UnlockableType GetTypeOfUnlockable() => UnlockableType.Table;

    public override bool ShowInInventory() => false;
}
