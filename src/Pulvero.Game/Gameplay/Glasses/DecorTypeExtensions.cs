/*
 * Maps a decoration type to its unlockable type, and throws for None or any undefined value, so
 * callers must rule those out first.
 */
using static Pulvero.Game.DecorationCollection;

namespace Pulvero.Game;

public static class DecorTypeExtensions
{
    public static UnlockableType ToUnlockableType(this DecorType decorType) => decorType switch
    {
        DecorType.Straw => UnlockableType.DecorStraw,
        DecorType.Umbrella => UnlockableType.DecorUmbrella,
        DecorType.Slice => UnlockableType.DecorSlice,
        _ => throw new ArgumentOutOfRangeException(nameof(decorType)),
    };
}
