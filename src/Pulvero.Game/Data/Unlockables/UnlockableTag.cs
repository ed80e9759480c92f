/*
 * Lets a scene object answer the questions of IUnlockable from its own public fields. The kind is
 * whatever unlockableType says, and GetDecorType translates it for code that deals in decorations.
 * Rotation and position on the wheel and the progression scale are constants, so only the two
 * wheel scales can be tuned for an object.
 */
namespace Pulvero.Game;

/// <summary>Makes its object, a glass decoration, an item.</summary>
public class UnlockableTag : Component, IUnlockable
{
    /// <summary>Blank for the name of the object.</summary>
    public string unlockableName = "";
    public UnlockableType unlockableType;
    public bool isUnlockedFromStart;
    public bool isProgressionUnlockOnly;
    public float luckyWheelWeight = 1;
    public Sprite? luckyWheelSprite;
    public Sprite? luckyWheelPrizeSprite;
    public Sprite? whiteIcon;
    public Vector3 luckyWheelScale = Vector3.One;
    public Vector3 luckyWheelPrizeScale = Vector3.One;
    public Category category;
    public bool showInInventory = true;
    public bool isSpecial;

    public enum Category { Fruits, Tropical, Blazing, Berries, Mystery, Umbrellas }

    /// <summary>
    /// A negative price is stored as 0.
    /// </summary>
    public int decorationPrice { get; init => field = Math.Max(value, 0); }

    /// <summary>
    /// Throws for anything but a straw, umbrella or slice, AnyGlassDecoration included, so test
    /// IsDecoration first when the type is not known.
    /// </summary>
    public DecorationCollection.DecorType GetDecorType() => unlockableType.IsDecoration()
        ? unlockableType.GetDecorType()
        : throw new InvalidOperationException("Unlockable tag is not decoration");

    /// <summary>
    /// A name of nothing but spaces counts as blank too. While it is blank, renaming the object
    /// changes the item's identity.
    /// </summary>
    public string GetNameOfUnlockable() => string.IsNullOrWhiteSpace(unlockableName) ? Name : unlockableName;

    public UnlockableType GetTypeOfUnlockable() => unlockableType;

    public bool GetIsUnlockedFromStart() => isUnlockedFromStart;

    public int GetUnlockablePrice() => decorationPrice;

    public float GetLuckyWheelWeight() => luckyWheelWeight;

    public Sprite? GetLuckyWheelBgSprite() => luckyWheelSprite;

    public Sprite? GetIconSprite() => luckyWheelPrizeSprite;

    public Sprite? GetShadowSprite() => whiteIcon;

    public Vector3 GetLuckyWheelScale() => luckyWheelScale;

    public Vector3 GetLuckyWheelRotation() => Vector3.Zero;

    public Vector3 GetLuckyWheelPosition() => Vector3.Zero;

    public Vector3 GetLuckyWheelPrizeScale() => luckyWheelPrizeScale;

    public Vector3 GetProgressionRewardScale() => Vector3.One;

    public bool ShowInInventory() => showInInventory;

    public bool IsSpecial() => isSpecial;
}
