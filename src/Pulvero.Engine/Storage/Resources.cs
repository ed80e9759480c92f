namespace Pulvero.Engine;

/// <summary>Authored things that the rules load by path. Content registers a recipe for each after the launch.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> entries = [];

    static Resources() => Statics.Track(entries.Clear);

    /// <summary>The recipe is followed once, at the first loading.</summary>
    public static void Register(string path, Func<object> recipe) => entries[path] = new(recipe);

    /// <summary>Null when there is nothing of that type at the path. A text resource is a <see cref="string"/>.</summary>
    public static T? Load<T>(string path) where T : class => entries.GetValueOrDefault(path)?.Value as T;
}
