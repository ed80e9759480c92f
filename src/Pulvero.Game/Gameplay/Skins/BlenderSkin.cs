namespace Pulvero.Game;

public sealed partial class BlenderSkin : Skin
{
    public bool showInInventory = true;

    public override UnlockableType GetTypeOfUnlockable() => UnlockableType.Blender;

    public override bool ShowInInventory() => showInInventory;
}
