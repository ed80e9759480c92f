/*
 * Turns null strings into empty ones, both when JSON is read and when it is written.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pulvero.Engine;

internal sealed class NeverNullStringConverter : JsonConverter<string>
{
    /// <summary>
    /// Otherwise the serializer would deal with null itself and not call Read or Write for it.
    /// </summary>
    public override bool HandleNull => true;

    public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetString() ?? "";

    public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value ?? "");
}
