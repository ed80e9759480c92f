using System.Text.Json;
using Key = System.Func<Pulvero.Game.NevkoGameConfig, string>;

namespace Pulvero.Game;

/// <summary>The three ways of reading a rhythm list. Each falls back on a built-in list, so none is empty.</summary>
internal static class Rhythm
{
    /// <summary>Quietly drops the entries that make no sense. A blank value goes straight to the fixed list.</summary>
    public static int[] Filtered(NevkoGameConfig config, Key key, Func<int, bool> isValid, int[] fixedList) =>
        string.IsNullOrWhiteSpace(key(config))
            ? fixedList
            : ValidEntries(key(config), isValid) ?? ValidEntries(key(new()), isValid) ?? fixedList;

    /// <summary>May be left blank or empty, but a malformed list is an error.</summary>
    public static int[] Optional(NevkoGameConfig config, Key key, string title) => OrBuiltIn(Read(key(config), title), key);

    /// <summary>Anything but a list of valid entries is an error.</summary>
    public static int[] Required(NevkoGameConfig config, Key key, string title, Func<int, bool> isValid)
    {
        var list = Read(key(config), title);
        if (list is not null && (list.Length == 0 || !list.All(isValid)))
        {
            Log.Error($"ERROR PARSING {title} RHYTHM LIST FROM REMOTE OR LIST IS EMPTY");
            list = null;
        }

        return OrBuiltIn(list, key);
    }

    private static int[] OrBuiltIn(int[]? list, Key key) =>
        list is { Length: > 0 } ? list : JsonCollectionHelper.FromJson<int>(key(new()));

    private static int[]? Read(string json, string title)
    {
        var list = string.IsNullOrWhiteSpace(json) ? [] : Parse(json);
        if (list is null)
            Log.Error($"ERROR PARSING {title} RHYTHM LIST FROM REMOTE");
        return list;
    }

    private static int[]? ValidEntries(string json, Func<int, bool> isValid) =>
        Parse(json)?.Where(isValid).ToArray() is { Length: > 0 } list ? list : null;

    private static int[]? Parse(string json)
    {
        try
        {
            return JsonCollectionHelper.FromJson<int>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
