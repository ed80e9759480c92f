namespace Pulvero.Game;

/// <summary>What one cell stands for. The default is a cell that only fills its row.</summary>
public readonly record struct CollectionEntry(IUnlockable? Item, bool IsOwned)
{
    public IUnlockable? Owned => IsOwned ? Item : null;

    public IUnlockable? Missing => IsOwned ? null : Item;
}
