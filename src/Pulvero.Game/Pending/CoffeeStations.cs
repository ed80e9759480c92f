/*
 * Declares two screens that add nothing to MenuScreen, and a cup whose Glass is null until set.
 */
namespace Pulvero.Game;

public sealed class CoffeeGrindScreen : MenuScreen;
public sealed class CoffeeFillScreen : MenuScreen;
public sealed class CoffeeCupFacade : Component { public JuiceGlass Glass { get; set; } = null!; }
