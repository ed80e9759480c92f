/*
 * Supplies named samples of broken or extreme file content for theories about reading files. A
 * test receives a name, looks up the bytes in `Cases` and may use the flag to decide whether a
 * complaint must be logged. Samples flagged false are well-formed JSON with odd kinds, nulls or
 * sizes, so a reader may accept them in part. `Text` decodes as UTF-8, which never fails here:
 * invalid bytes such as 0xFF become replacement characters. The random bytes come from a formula
 * and are the same in each run.
 */
using System.Text;

namespace Pulvero.Tests;

/// <summary>What a file from outside might hold, by what is wrong with it.</summary>
public static class DamagedText
{
    /// <summary>
    /// The escape is plain ASCII, so the bytes are valid UTF-8 and the braces and quotes are sound
    /// JSON. The fault shows only when the key is unescaped, because a low surrogate without its
    /// partner is not a character.
    /// </summary>
    private const string LoneSurrogateKey = """{"\uDFAA": 0}""";

    /// <summary>Each with whether every one of the game's readers must turn it down.</summary>
    public static readonly Dictionary<string, (byte[] Bytes, bool Unreadable)> Cases = new()
    {
        ["random bytes"] = ([.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 7919 % 251 ^ i >> 3))], true),
        ["invalid UTF-8"] = ([(byte)'{', 0xC3, 0x28, 0xA0, 0xFF, (byte)':', (byte)'1', (byte)'}'], true),
        ["UTF-16 with a BOM"] = ([.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes(LoneSurrogateKey)], true),
        ["UTF-16 without a BOM"] = (Encoding.Unicode.GetBytes("""{"blendTime": 4, "goreMode": 1}"""), true),
        ["a lone surrogate in a key"] = (Encoding.UTF8.GetBytes(LoneSurrogateKey), true),
        ["lone surrogates in values"] = (Encoding.UTF8.GetBytes("""
            {"appKey": "\uD800", "blendTime": "\uDC00", "currentSkinName": "\uD800x", "audioEnabled": "\uDBFF",
             "m_keys": ["\uD800"], "m_values": ["\uDFFF"]}
            """), true),
        ["deep nesting"] = (Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("""{"a": [""", 5000)) + "0"), true),
        ["numbers past every range"] = (Encoding.UTF8.GetBytes("""
            {"blendTime": 1e400, "currencyGatherTime": 1e30, "goreMode": -99999999999, "m_keys": 1e400,
             "levelPack": {"overallLevel": 99999999999}, "currency": [{"currencyType": 0, "amount": -1e400}]}
            """), true),
        ["kinds and amounts past their ranges"] = (Encoding.UTF8.GetBytes("""
            {"saveVersion": "0.4", "currency": [{"currencyType": 7, "amount": 1e400}], "unlockingSkinType": -5,
             "unlockedSkinsAll": [{"name": "Hand1", "skinType": 99999}, {}], "skippedProgressionRewards": [{}],
             "blendableOffsets": [{"offsetPerc": 2147483647}, {}], "goreMode": 2147483647, "lastUpgradeAdWatched": -1,
             "savedUpgradableDictionary": {"m_keys": ["Roof"], "m_values": [{"level": -2147483648}]}}
            """), false),
        ["nulls for lists and their items"] = (Encoding.UTF8.GetBytes("""
            {"localizations": [null], "unlockedSkinsAll": null, "levelPack": null, "m_keys": [null], "m_values": null,
             "appKey": null, "blendTime": null, "currency": [{"currencyType": null, "amount": null}], "goreMode": null}
            """), false),
        ["a very long string"] = (Encoding.UTF8.GetBytes($$"""
            {"appKey": "{{new string('x', 1 << 20)}}", "currentSkinName": "{{new string('é', 1 << 20)}}"}
            """), false),
        ["very long lists"] = (Encoding.UTF8.GetBytes($$"""
            {"unlockedSkinsAll": [{{string.Join(", ", Enumerable.Repeat("""{"name": "Hand1", "skinType": 1}""", 100_000))}}],
             "m_keys": [{{string.Join(", ", Enumerable.Range(0, 100_000).Select(i => $"\"k{i}\""))}}],
             "m_values": [{{string.Join(", ", Enumerable.Repeat("\"v\"", 100_000))}}]}
            """), false),
    };

    /// <summary>
    /// Theories get the names alone, which keeps megabytes of sample out of the test titles. A case
    /// added to the dictionary runs in each theory that draws on this property.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    /// <summary>As a text that has been read, whatever its bytes.</summary>
    public static string Text(string name) => Encoding.UTF8.GetString(Cases[name].Bytes);
}
