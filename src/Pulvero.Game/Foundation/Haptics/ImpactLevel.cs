/*
 * Lists impact strengths in the order of HapticKind's impact members.
 */
namespace Pulvero.Game;

public enum ImpactLevel
{
    Light,
    Medium,
    Heavy,
}
