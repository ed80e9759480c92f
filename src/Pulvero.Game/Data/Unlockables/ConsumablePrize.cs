/*
 * Supplies the answers shared by prizes that are consumed, such as never being unlocked from the
 * start or listed in the inventory. Subclasses give the type and the slot picture, and may
 * override the price, weight and shadow.
 */
namespace Pulvero.Game;

/// <summary>A prize that is used up rather than owned. Without pictures of its own it shows the catalogue's coins.</summary>
public abstract class ConsumablePrize : Asset, IUnlockable
{
    public Vector3 luckyWheelPosition = new(0, -0.1f, 0);
    public Vector3 luckyWheelRotation;
    public Vector3 luckyWheelScale = Vector3.One;
    public Vector3 luckyWheelPrizeScale = Vector3.One;
    public Sprite? luckyWheelPrizeSprite;

    protected abstract Sprite? SlotSprite { get; }

    /// <summary>
    /// The class name serves as the item name, so instances of one subclass share it, and renaming
    /// the class changes what JsonUnlockPathItem writes.
    /// </summary>
    public string GetNameOfUnlockable() => GetType().Name;

    public abstract UnlockableType GetTypeOfUnlockable();

    public bool GetIsUnlockedFromStart() => false;

    /// <summary>
    /// For a money prize, ClaimUnlockable pays this amount out to the player instead of charging
    /// it.
    /// </summary>
    public virtual int GetUnlockablePrice() => 0;

    public virtual float GetLuckyWheelWeight() => 0;

    /// <summary>
    /// The slot background and the prize icon fall back separately, so a prize may set just one of
    /// them.
    /// </summary>
    public Sprite? GetLuckyWheelBgSprite() => SlotSprite ?? The.resources.sprites.luckyWheelMoneyIcon;

    public Sprite? GetIconSprite() => luckyWheelPrizeSprite ?? The.resources.sprites.luckyWheelPrizeMoneyIcon;

    public virtual Sprite? GetShadowSprite() => null;

    public Vector3 GetLuckyWheelScale() => luckyWheelScale;

    public Vector3 GetLuckyWheelRotation() => luckyWheelRotation;

    public Vector3 GetLuckyWheelPosition() => luckyWheelPosition;

    public Vector3 GetLuckyWheelPrizeScale() => luckyWheelPrizeScale;

    public Vector3 GetProgressionRewardScale() => Vector3.One;

    public bool ShowInInventory() => false;

    public bool IsSpecial() => false;
}
