/*
 * Describes an ingredient by values that are set once, when it is built, some of them clamped on
 * the way in. Freshness is the exception: RottenCopy makes a second object with isInstanceRotten
 * set, and GetUiIcon, GetSkin and GetColor choose by that flag. Callers should use those three
 * rather than the plain properties when the state matters.
 */
namespace Pulvero.Game;

/// <summary>An ingredient. As an item it goes by the name of its normal skin.</summary>
public sealed partial class Vegetable : Asset
{
    private static readonly Color yellow = new(1, 0.92156863f, 0.015686275f);

    public enum Category { Vegetables, Fruit, Sweets, Meat, Robot, Witch, Yeti, Adolfo, Monster, Clown, Professor }

    /// <summary>
    /// Falls back to the asset's name when unset or empty.
    /// </summary>
    public string displayName { get => string.IsNullOrEmpty(field) ? Name : field; init; } = "";
    public float price { get; init => field = MathF.Max(value, 0); }
    public bool isAdUnlockOnly { get; init; }

    /// <summary>Given to every player when the save is loaded.</summary>
    public bool alwaysUnlocked { get; init; }
    public bool isSpecial { get; init; }
    public bool isProgressionUnlockOnly { get; init; }
    public Vector3 luckyWheelIconPosition { get; init; } = new(0, 0.12f, 0);
    public Vector3 luckyWheelIconRotation { get; init; } = new(0, 0, 35);
    public Vector3 luckyWheelIconScale { get; init; } = Vector3.One;
    public Vector3 luckyWheelPrizeIconScale { get; init; } = Vector3.One;
    public required BlendableSkin skin { get; init; }
    public BlendableSkin? rottenSkin { get; init; }
    public GameEffect? blendingEffect { get; init; }
    public Color color { get; init; } = yellow;
    public Color rottenColor { get; init; } = yellow;
    public Color effectsColor { get; init; } = yellow;
    public Sprite? uiIcon { get; init; }
    public Sprite? rottenUiIcon { get; init; }
    public Sprite? luckyWheelUiIcon { get; init; }
    public Sprite? emptyUiIcon { get; init; }
    public bool useDefaultCurve { get; init; } = true;
    public Curve? blendingCurve { get; init; }
    /// <summary>
    /// Kept from 0.01 to 100: 0 is stored as 0.01 and 500 as 100.
    /// </summary>
    public float blendTimeMultiplier { get; init => field = Math.Clamp(value, 0.01f, 100); } = 1;
    public float rottenBlendTimeMultiplier { get; init; } = 1;
    public bool useRemoteHandCutSpeeds { get; init; } = true;
    public RangeF handCutSpeedRange { get; init; } = new(0.01f, 10);
    public RangeF handOffsetRange { get; init => field = value.Clamp(-10, 10).ValidateNormal(); } = new(0, 0.2f);
    public bool isInstanceRotten { get; private set; }
    public Category category { get; init; }
    public bool showInInventory { get; init; } = true;
    public int unlockLevel { get; init; }

    /// <summary>The same ingredient under the same name, gone off.</summary>
    public Vegetable RottenCopy()
    {
        // The copy is shallow, so both ingredients share the same skins and an alteration to a
        // skin shows in both. The flag is set on the copy alone.
        var copy = (Vegetable)MemberwiseClone();
        copy.isInstanceRotten = true;
        return copy;
    }

    /// <summary>
    /// A rotten ingredient without a rotten picture shows the fresh one, and GetSkin falls back
    /// likewise.
    /// </summary>
    public Sprite? GetUiIcon() => isInstanceRotten ? rottenUiIcon ?? uiIcon : uiIcon;

    public BlendableSkin GetSkin() => isInstanceRotten ? rottenSkin ?? skin : skin;

    /// <summary>
    /// Nothing falls back to the fresh colour here: a rotten ingredient with no rottenColor of its
    /// own is yellow. With forceRotten a caller gets the rotten colour without making a copy.
    /// </summary>
    public Color GetColor(bool forceRotten = false) => forceRotten || isInstanceRotten ? rottenColor : color;
}
