/*
 * Declares the coffee art screens, the drawer and the milk pitcher, with plain flags and empty
 * methods; the pitcher's static Instance is null until assigned, so its users have to check it.
 */
namespace Pulvero.Game;

public sealed class CoffeeArtSelectionScreen : MenuScreen;
public sealed class CoffeeArtDrawScreen : MenuScreen
{
    public void HideDrawControlsAndDoneButton() { }
    public void ShowDrawControlsAndDoneButton() { }
}
public sealed class CoffeeArtDrawer : Component { public void Disable() { } }
public sealed class MilkPitcherFacade : Component
{
    public static MilkPitcherFacade? Instance { get; set; }
    public bool IsGeneratingMilkDrops { get; set; }
    public bool FirstMilkDropHasReachedCoffeeSurface { get; set; }
}
public sealed partial class CoffeeArtShape { public CoffeeArtShape? selfTemplate; public int rewardPrice; }
