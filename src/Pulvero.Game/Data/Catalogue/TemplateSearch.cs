namespace Pulvero.Game;

public static class TemplateSearch
{
    /// <summary>The first template whose object has exactly that name.</summary>
    public static T? Named<T>(this IEnumerable<T> templates, string name) where T : Component =>
        templates.FirstOrDefault(template => template.Name == name);
}
