using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Pulvero.Engine;

/// <summary>
/// JSON for plain records: public fields in declaration order, enumerations as numbers, a null string as an empty one.
/// Missing members keep their defaults and unknown ones are ignored.
/// </summary>
public sealed class JsonFormat
{
    private readonly JsonSerializerOptions compact;
    private readonly JsonSerializerOptions indented;

    /// <param name="records">A generated context, made with <c>IncludeFields</c>, that lists the records.</param>
    public JsonFormat(JsonSerializerContext records)
    {
        compact = new()
        {
            TypeInfoResolver = records,
            IncludeFields = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            NewLine = "\n",
            Converters = { new NeverNullStringConverter() },
        };
        indented = new(compact) { WriteIndented = true };
    }

    /// <summary>Null for the text <c>null</c>.</summary>
    /// <exception cref="JsonException">The text is not JSON of the record's shape.</exception>
    public T? Read<T>(string json) where T : class => JsonSerializer.Deserialize(json, InfoOf<T>(compact));

    public string Write<T>(T record, bool pretty = false) =>
        JsonSerializer.Serialize(record, InfoOf<T>(pretty ? indented : compact));

    internal static JsonTypeInfo<T> InfoOf<T>(JsonSerializerOptions options) => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
}
