using System.Text.Json;

namespace Pulvero.Game;

/// <summary>Top-level lists, which travel as <c>{"Items": [...]}</c>.</summary>
public static class JsonCollectionHelper
{
    /// <exception cref="JsonException">The text is not an object, or its items are not of that type.</exception>
    public static T[] FromJson<T>(string json) =>
        (GameJson.Read<Wrapper<T>>(json) ?? throw new JsonException("The text holds no object.")).Items ?? [];

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        GameJson.Write(new Wrapper<T> { Items = array }, prettyPrint);

    public sealed class Wrapper<T>
    {
        public T[]? Items;
    }
}
