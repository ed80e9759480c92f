/*
 * Opens as a station screen and sets the grinder shaking.
 */
namespace Pulvero.Game;

public sealed class CoffeeGrindScreen : CoffeeStationScreen
{
    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        base.Open(useAnimation, setPreviousMenu);
        The.coffeeGrinder.PlayShakingIdleAnimation();
    }
}
