/*
 * Names the blend choices; a new Material has Opaque, the zero value.
 */
namespace Pulvero.Engine;

public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}
