/*
 * Presents an ingredient as an item: name, type, start state and wheel weight come from its normal
 * skin, the rest from its own properties or constants.
 */
namespace Pulvero.Game;

public sealed partial class Vegetable : IUnlockable
{
    /// <summary>
    /// Asks skin and not GetSkin, so a rotten copy keeps the identity of the fresh one.
    /// </summary>
    public string GetNameOfUnlockable() => skin.GetNameOfUnlockable();

    public UnlockableType GetTypeOfUnlockable() => skin.GetTypeOfUnlockable();

    public bool GetIsUnlockedFromStart() => skin.GetIsUnlockedFromStart();

    public int GetUnlockablePrice() => 0;

    public float GetLuckyWheelWeight() => skin.GetLuckyWheelWeight();

    public Sprite? GetLuckyWheelBgSprite() => luckyWheelUiIcon ?? uiIcon;

    public Sprite? GetIconSprite() => uiIcon;

    /// <summary>
    /// Follows the rotten state, which GetIconSprite does not.
    /// </summary>
    public Sprite? GetShadowSprite() => GetUiIcon();

    public Vector3 GetLuckyWheelScale() => luckyWheelIconScale;

    public Vector3 GetLuckyWheelRotation() => luckyWheelIconRotation;

    public Vector3 GetLuckyWheelPosition() => luckyWheelIconPosition;

    public Vector3 GetLuckyWheelPrizeScale() => luckyWheelPrizeIconScale;

    public Vector3 GetProgressionRewardScale() => Vector3.One;

    public bool ShowInInventory() => showInInventory;

    public bool IsSpecial() => isSpecial;
}
