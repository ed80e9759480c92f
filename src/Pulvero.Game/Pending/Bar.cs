/*
 * Declares the bar upgrade screen and its element, whose methods have empty bodies and change
 * nothing.
 */
namespace Pulvero.Game;

public sealed class BarUpgradeScreen : MenuScreen
{
    public void ShowOrderGlass() { }
    public void SetContinueButtonAnimationStatus(bool canPulsate) { }
}
public sealed class UpgradeUIElement : Component
{
    public void Select() { }
    public void Deselect() { }
    public void RefreshPositions() { }
}
