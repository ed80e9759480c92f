/*
 * Turns a category into display text by looking up its key in the catalogue's strings and passing
 * that key to the publisher's localisation.
 */
namespace Pulvero.Game;

/// <summary>The inventory's names for the categories of ingredients, glasses and decorations.</summary>
public static class CategoryNames
{
    public static string ToLocalizedString(this Vegetable.Category category) =>
        NameOf(category, The.resources?.strings.vegetableCategoryNames);

    public static string ToLocalizedString(this JuiceGlass.Category category) =>
        NameOf(category, The.resources?.strings.juiceGlassCategoryNames);

    public static string ToLocalizedString(this UnlockableTag.Category category) =>
        NameOf(category, The.resources?.strings.decorationCategoryNames);

    /// <summary>
    /// Falls back to the enum member's name if the catalogue, the key or the text is missing. A key
    /// without a translation comes back from Publisher.Text as itself, and so is shown.
    /// </summary>
    private static string NameOf<T>(T category, Dictionary<T, string>? keys) where T : struct, Enum =>
        keys?.GetValueOrDefault(category) is { } key && Publisher.Text(key) is { Length: > 0 } text ? text : category.ToString();
}
