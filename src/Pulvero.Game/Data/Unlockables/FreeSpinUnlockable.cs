/*
 * Awards free spins on the wheel, showing the coin background unless luckyWheelBgSprite is set.
 */
namespace Pulvero.Game;

public sealed class FreeSpinUnlockable(int spinCount = 1) : ConsumablePrize
{
    /// <summary>
    /// At least one spin is given: 0 or -3 becomes 1.
    /// </summary>
    public readonly int spinCount = Math.Max(spinCount, 1);
    public Sprite? luckyWheelBgSprite;

    protected override Sprite? SlotSprite => luckyWheelBgSprite;

    public override UnlockableType GetTypeOfUnlockable() => UnlockableType.FreeSpin;
}
