namespace Pulvero.Game;

/// <summary>An item in the save. Its name and type are its identity; the flags play no part in equality.</summary>
public record struct SavedUnlockable(string name, UnlockableType skinType, bool isSkipped = false, bool isCollected = false)
{
    public SavedUnlockable(IUnlockable item, bool isSkipped = false, bool isCollected = false)
        : this(item.GetNameOfUnlockable(), item.GetTypeOfUnlockable(), isSkipped, isCollected)
    {
    }

    public readonly bool Equals(SavedUnlockable other) => name == other.name && skinType == other.skinType;

    public readonly bool Equals(IUnlockable item) => Equals(new SavedUnlockable(item));

    public override readonly int GetHashCode() => HashCode.Combine(name, skinType);
}
