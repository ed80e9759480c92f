/*
 * Selects how a Channel combines, blends, reads and writes its value.
 */
namespace Pulvero.Engine;

internal enum ChannelKind
{
    Position,
    Rotation,
    Scale,
    Active,
    Setter,
}
