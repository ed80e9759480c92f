/*
 * Holds one sequence of wheel prizes as JSON; null entries are skipped on reading.
 */
namespace Pulvero.Game;

public sealed class JsonLuckyWheelSpinSequence
{
    public JsonUnlockPathItem?[]? items = [];
}
