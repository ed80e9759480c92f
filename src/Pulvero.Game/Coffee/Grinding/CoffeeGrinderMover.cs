/*
 * Adds nothing to ObjectMover except a type of its own.
 */
namespace Pulvero.Game;

public sealed class CoffeeGrinderMover : ObjectMover;
