/*
 * Moves just as ObjectMover does, under a type of its own.
 */
namespace Pulvero.Game;

public sealed class CoffeeContainerMover : ObjectMover;
