namespace Pulvero.Game;

public static class IUnlockableExt
{
    public static bool IsMoney(this IUnlockable item) => item.GetTypeOfUnlockable() == UnlockableType.Money;

    /// <summary>What the player reads: the text table's "item:" entry for its English name, or else that name.</summary>
    public static string GetShownName(this IUnlockable item)
    {
        var english = (item as Vegetable)?.displayName ?? (item as Skin)?.rewardDisplayName ?? item.GetNameOfUnlockable();
        return Localization.LocalizationManager.Instance?.Find($"item:{english}") ?? english;
    }

    public static bool IsSameItem(this IUnlockable item, IUnlockable other) => new SavedUnlockable(item).Equals(other);

    /// <summary>Whether one of the save's lists has a record of the item, whatever its flags.</summary>
    public static bool Holds(this List<SavedUnlockable> records, IUnlockable item) => records.Contains(new(item));
}
