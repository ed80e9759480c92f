namespace Pulvero.Game;

/// <summary>Coins. On a scripted spin, an amount of 0 asks for any of the wheel's money slots.</summary>
public sealed class MoneyUnlockable(int amount = 0, float luckyWheelWeight = 1) : ConsumablePrize
{
    public int amount = amount;
    public float luckyWheelWeight = luckyWheelWeight;
    public Sprite? luckyWheelSprite;
    public Sprite? whiteIcon;
    public bool isSingleOnNormalLuckyWheel;
    public bool isSingleOnMegaLuckyWheel;

    protected override Sprite? SlotSprite => luckyWheelSprite;

    public override UnlockableType GetTypeOfUnlockable() => UnlockableType.Money;

    public override int GetUnlockablePrice() => amount;

    public override float GetLuckyWheelWeight() => luckyWheelWeight;

    public override Sprite? GetShadowSprite() => whiteIcon;
}
