/*
 * Gives the wheel's script its JSON form, one wrapped item list per sequence, which
 * LuckyWheelUnlockPath parses back, dropping null or empty sequences.
 */
namespace Pulvero.Game;

public sealed class JsonLuckyWheelUnlockPath
{
    public JsonLuckyWheelSpinSequence?[]? mainUnlockables = [];

    internal static string Write(IEnumerable<IEnumerable<JsonUnlockPathItem>> spins) => GameJson.Write(
        new JsonLuckyWheelUnlockPath
        {
            mainUnlockables = [.. spins.Select(spin => new JsonLuckyWheelSpinSequence { items = [.. spin] })],
        });
}
