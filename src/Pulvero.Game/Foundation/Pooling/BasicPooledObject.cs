/*
 * Gives plain pooled objects a type of their own, by which Take finds them.
 */
namespace Pulvero.Game;

public sealed class BasicPooledObject : PooledObject;
