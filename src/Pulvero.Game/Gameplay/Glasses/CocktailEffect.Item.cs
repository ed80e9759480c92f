/*
 * Answers the questions that the shop side asks of an unlockable, from fields set on each effect
 * or with fixed values where an effect has nothing to vary. The class's Appear sequence uses the
 * sound, the late objects and their timer.
 */
namespace Pulvero.Game;

/// <summary>An effect that plays on a glass, and an item that can be bought.</summary>
public sealed partial class CocktailEffect : GameEffect, IUnlockable
{
    public Sprite? stageBackground;
    public Sprite? uiIcon;
    public Sprite? whiteIcon;
    public bool isUnlockedFromStart;
    public int unlockablePrice;
    public bool isProgressionUnlockOnly;
    public float luckyWheelWeight = 1;
    public Vector3 luckyWheelScale = Vector3.One;
    /// <summary>
    /// Switched off when the effect is created and on again after enableObjectsTimer seconds.
    /// </summary>
    public SceneObject[] enableObjectsAterTime = [];
    public AudioGroup? appearSoundEffect;
    public float enableObjectsTimer = 0.3f;

    public string GetNameOfUnlockable() => Name;

    public UnlockableType GetTypeOfUnlockable() => UnlockableType.CocktailEffect;

    public bool GetIsUnlockedFromStart() => isUnlockedFromStart;

    public int GetUnlockablePrice() => unlockablePrice;

    public float GetLuckyWheelWeight() => luckyWheelWeight;

    public Sprite? GetLuckyWheelBgSprite() => null;

    /// <summary>
    /// Effects give no icon here, only the white one as their shadow sprite, so callers must accept
    /// null.
    /// </summary>
    public Sprite? GetIconSprite() => null;

    public Sprite? GetShadowSprite() => whiteIcon;

    public Vector3 GetLuckyWheelScale() => luckyWheelScale;

    public Vector3 GetLuckyWheelRotation() => Vector3.Zero;

    public Vector3 GetLuckyWheelPosition() => Vector3.Zero;

    /// <summary>
    /// The prize shares the wheel's scale, so changing luckyWheelScale alters both.
    /// </summary>
    public Vector3 GetLuckyWheelPrizeScale() => luckyWheelScale;

    public Vector3 GetProgressionRewardScale() => Vector3.One;

    public bool ShowInInventory() => false;

    public bool IsSpecial() => false;

    public bool IsProgressionUnlockOnly() => isProgressionUnlockOnly;
}
