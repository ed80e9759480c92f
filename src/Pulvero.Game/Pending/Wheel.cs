namespace Pulvero.Game;

public sealed partial class LuckyWheel
{
    public enum LuckyWheelStyle { Normal }
    public Color normalBackgroundColor;
}
public sealed class RewardLuckyWheelScreen : MenuScreen
{
    public LuckyWheel luckyWheel = null!;
    public void Setup(CustomerType customerType, LuckyWheel.LuckyWheelStyle style) { }
}
