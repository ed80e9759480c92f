/*
 * Names the haptics, in an order that Vibration's offsets rely on.
 */
namespace Pulvero.Game;

public enum HapticKind
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    None,
}
