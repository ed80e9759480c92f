namespace Pulvero.Game;

/// <summary>Anything that can be owned, won or offered. Its name and type are its identity, never the object.</summary>
public interface IUnlockable
{
    string GetNameOfUnlockable();

    UnlockableType GetTypeOfUnlockable();

    bool GetIsUnlockedFromStart();

    /// <summary>The price in coins or, for money, the amount.</summary>
    int GetUnlockablePrice();

    float GetLuckyWheelWeight();

    /// <summary>The picture on a slot of the wheel.</summary>
    Sprite? GetLuckyWheelBgSprite();

    Sprite? GetIconSprite();

    Sprite? GetShadowSprite();

    Vector3 GetLuckyWheelScale();

    /// <summary>In Euler degrees.</summary>
    Vector3 GetLuckyWheelRotation();

    Vector3 GetLuckyWheelPosition();

    Vector3 GetLuckyWheelPrizeScale();

    Vector3 GetProgressionRewardScale();

    bool ShowInInventory();

    bool IsSpecial();
}
