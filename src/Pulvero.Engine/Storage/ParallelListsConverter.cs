/*
 * Converts a dictionary to and from JSON by way of a ParallelLists record, whose type information
 * comes from the same options that the serializer is using.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pulvero.Engine;

/// <summary>Stores a dictionary as <see cref="ParallelLists{TKey, TValue}"/>, which the JSON context must list too.</summary>
public sealed class ParallelListsConverter<TDictionary, TKey, TValue> : JsonConverter<TDictionary>
    where TDictionary : Dictionary<TKey, TValue>, new()
    where TKey : notnull
{
    public override TDictionary Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var dictionary = new TDictionary();
        // Missing lists or lists of unequal length leave the dictionary empty, and of two equal
        // keys the later value wins.
        JsonSerializer.Deserialize(ref reader, JsonFormat.InfoOf<ParallelLists<TKey, TValue>>(options))?.CopyTo(dictionary);
        return dictionary;
    }

    public override void Write(Utf8JsonWriter writer, TDictionary value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(
            writer, ParallelLists<TKey, TValue>.Of(value), JsonFormat.InfoOf<ParallelLists<TKey, TValue>>(options));
}
