using System.Text.Json;

namespace Pulvero.Game;

/// <summary>The skins that the progression strip ends in, in order.</summary>
public sealed class LevelProgressionUnlockPath : Asset
{
    public List<Skin> unlockPath = [];

    /// <summary>Null when the text is blank, malformed or has no items. Only hands, blenders and glasses are kept.</summary>
    public static LevelProgressionUnlockPath? FromJsonRemotesToLocals(string json)
    {
        try
        {
            var items = JsonCollectionHelper.FromJson<JsonUnlockPathItem?>(json);
            return items.Length == 0 ? null : new() { unlockPath = [.. items.Select(item => item?.Resolve()).OfType<Skin>()] };
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string GenerateJSON() => JsonCollectionHelper.ToJson([.. unlockPath.Select(JsonUnlockPathItem.Of)]);
}
