/*
 * Sorts the kinds of item. GetDecorType holds the one mapping to decorations and IsDecoration is
 * derived from it, so a new decoration kind needs only an arm there.
 */
using static Pulvero.Game.DecorationCollection;

namespace Pulvero.Game;

public static class UnlockableTypeExt
{
    public static bool IsDecoration(this UnlockableType type) => type.GetDecorType() != DecorType.None;

    /// <summary>False for the prizes that are used up rather than kept.</summary>
    public static bool CanBeOwned(this UnlockableType type) =>
        type is not (UnlockableType.None or UnlockableType.Money or UnlockableType.FreeSpin);

    /// <summary>
    /// AnyGlassDecoration takes the last arm, so it does not count as a decoration.
    /// </summary>
    public static DecorType GetDecorType(this UnlockableType type) => type switch
    {
        UnlockableType.DecorStraw => DecorType.Straw,
        UnlockableType.DecorUmbrella => DecorType.Umbrella,
        UnlockableType.DecorSlice => DecorType.Slice,
        _ => DecorType.None,
    };
}
