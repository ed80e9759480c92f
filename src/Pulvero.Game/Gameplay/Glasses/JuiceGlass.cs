namespace Pulvero.Game;

/// <summary>A glass, or the cup of a coffee order.</summary>
public sealed partial class JuiceGlass : Skin
{
    public Category category;
    public bool showInInventory = true;

    public enum Category { Sunrise, Fresh, Twilight }

    public override UnlockableType GetTypeOfUnlockable() => UnlockableType.Glass;

    public override bool ShowInInventory() => showInInventory;
}
