/*
 * Behaves just as CoffeeStationScreen does, under a type of its own.
 */
namespace Pulvero.Game;

public sealed class CoffeeFillScreen : CoffeeStationScreen;
