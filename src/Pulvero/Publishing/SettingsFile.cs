using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using Pulvero.Game;

namespace Pulvero;

/// <summary>Reads a hand-written JSON object into a record's fields key by key, so that a slip costs only its key.</summary>
internal static class SettingsFile
{
    private static readonly JsonDocumentOptions forgiving = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>From an optional file of the data folder.</summary>
    public static T Load<T>(string name) where T : new()
    {
        var files = App.Host.Files;
        try
        {
            return files.Exists(name) ? Parse<T>(files.Read(name), name) : new();
        }
        catch (Exception failure) when (failure is JsonException || FileStore.IsFailure(failure))
        {
            Log.Error($"Cannot read {files.PathOf(name)}, so the defaults apply: {failure.Message}");
            return new();
        }
    }

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static T Parse<T>(string json, string source) where T : new()
    {
        using var document = JsonDocument.Parse(json, forgiving);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It must hold one object of keys and values.");

        var record = new T();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (Apply(record, entry) is { } complaint)
                Log.Warning($"{source}: \"{SpellingOf(entry)}\" {complaint} and is ignored.");
        }

        return record;
    }

    private static string? Apply(object record, JsonProperty entry)
    {
        if (TextOf(() => entry.Name) is not { } name
            || record.GetType().GetField(name, BindingFlags.Public | BindingFlags.Instance) is not { } field)
            return "is not a known key";
        if (entry.Value.ValueKind == JsonValueKind.String && TextOf(entry.Value.GetString) is null)
            return "holds an escape that stands for no character";
        if (ValueOf(entry.Value, field.FieldType) is not { } value)
            return "has a value of the wrong type";
        if (field.GetCustomAttribute<PlayableAttribute>() is { } range && !NumbersIn(value).All(range.Allows))
            return "is outside the range that can be played";

        field.SetValue(record, value);
        return null;
    }

    private static object? ValueOf(JsonElement element, Type type) => element.ValueKind switch
    {
        JsonValueKind.Number when type == typeof(int) && element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when type == typeof(float) && element.TryGetSingle(out var real) && float.IsFinite(real) => real,
        JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => element.GetBoolean(),
        JsonValueKind.String when type == typeof(string) => element.GetString(),
        _ => null,
    };

    // JSON may escape half of a surrogate pair, and such text cannot become a string.
    private static string? TextOf(Func<string?> read)
    {
        try
        {
            return read();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The key as the file spells it, escapes and all.</summary>
    private static string SpellingOf(JsonProperty entry) => Encoding.UTF8.GetString(JsonMarshal.GetRawUtf8PropertyName(entry));

    private static double[] NumbersIn(object value)
    {
        try
        {
            return value is string list ? [.. JsonCollectionHelper.FromJson<int>(list)] : [Convert.ToDouble(value)];
        }
        catch (JsonException)
        {
            // A malformed list is reported when the tables are gathered.
            return [];
        }
    }
}
