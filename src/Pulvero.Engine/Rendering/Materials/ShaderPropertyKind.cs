/*
 * Sorts shader properties by kind; each ShaderProperty holds its default as a Vector4.
 */
namespace Pulvero.Engine;

public enum ShaderPropertyKind
{
    Float,
    Vector,
    Texture,
}
