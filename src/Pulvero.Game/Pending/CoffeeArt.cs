namespace Pulvero.Game;

public sealed class CoffeeArtSelectionScreen : MenuScreen;
public sealed class CoffeeArtDrawScreen : MenuScreen
{
    public void HideDrawControlsAndDoneButton() { }
    public void ShowDrawControlsAndDoneButton() { }
}
public sealed class CoffeeArtDrawer : Component { public void Disable() { } }
