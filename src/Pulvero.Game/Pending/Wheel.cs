/*
 * Names two wheel styles, and declares a screen whose Setup stores neither argument and leaves
 * luckyWheel null.
 */
namespace Pulvero.Game;

public sealed partial class LuckyWheel
{
    public enum LuckyWheelStyle { Normal1, Normal2 }
    public Color normalBackgroundColor;
}
public sealed class RewardLuckyWheelScreen : MenuScreen
{
    public LuckyWheel luckyWheel = null!;
    public void Setup(CustomerType customerType, LuckyWheel.LuckyWheelStyle style) { }
}
