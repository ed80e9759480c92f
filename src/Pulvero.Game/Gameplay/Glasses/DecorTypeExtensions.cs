using static Pulvero.Game.DecorationCollection;

namespace Pulvero.Game;

public static class DecorTypeExtensions
{
    public static UnlockableType ToUnlockableType(this DecorType type) => type switch
    {
        DecorType.Straw => UnlockableType.DecorStraw,
        DecorType.Umbrella => UnlockableType.DecorUmbrella,
        DecorType.Slice => UnlockableType.DecorSlice,
        _ => UnlockableType.None,
    };
}
