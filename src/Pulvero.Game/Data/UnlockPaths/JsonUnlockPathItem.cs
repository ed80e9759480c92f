namespace Pulvero.Game;

public sealed class JsonUnlockPathItem
{
    /// <summary>The exact name of an <see cref="UnlockableType"/>.</summary>
    public string typeName = "";
    public string itemName = "";

    internal static JsonUnlockPathItem Of(UnlockableType type, string name) =>
        new() { typeName = type.ToString(), itemName = name };

    internal static JsonUnlockPathItem Of(IUnlockable item) => Of(item.GetTypeOfUnlockable(), item.GetNameOfUnlockable());

    /// <summary>The item that this names, if it exists and is of a kind that a path may hold.</summary>
    internal IUnlockable? Resolve() => typeName switch
    {
        nameof(UnlockableType.Hand) => The.resources.GetHandByName(itemName),
        nameof(UnlockableType.Blender) => The.resources.GetBlenderByName(itemName),
        nameof(UnlockableType.Glass) => The.resources.GetJuiceGlassByName(itemName),
        nameof(UnlockableType.Blendable) => The.resources.vegetables.Find(item => item.GetNameOfUnlockable() == itemName),
        nameof(UnlockableType.Money) => new MoneyUnlockable(),
        nameof(UnlockableType.FreeSpin) => new FreeSpinUnlockable(),
        _ => null,
    };
}
