namespace Pulvero.Game;

public sealed partial class BlendableSkin : Skin
{
    public bool showInInventory = true;

    public override UnlockableType GetTypeOfUnlockable() => UnlockableType.Blendable;

    public override bool ShowInInventory() => showInInventory;
}
