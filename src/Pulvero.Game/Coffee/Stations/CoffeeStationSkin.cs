namespace Pulvero.Game;

/// <summary>The look of a grinder or a coffee machine.</summary>
public abstract class CoffeeStationSkin : Skin
{
    public Vector3 spawnPosition;
    public Vector3 spawnRotation;
    public bool showInInventory = true;

    public override bool ShowInInventory() => showInInventory;
}
