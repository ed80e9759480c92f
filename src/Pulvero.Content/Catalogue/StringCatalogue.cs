/*
 * Supplies the names of ingredient, glass and decoration categories as keys, which
 * CollectionTexts.Keys derives from a table of texts for each category type.
 */
namespace Pulvero.Content;

internal static class StringCatalogue
{
    public static ResourceManager.Strings Create() => new()
    {
        vegetableCategoryNames = CollectionTexts.Keys<Vegetable.Category>(CollectionTexts.IngredientCategories),
        juiceGlassCategoryNames = CollectionTexts.Keys<JuiceGlass.Category>(CollectionTexts.GlassCategories),
        decorationCategoryNames = CollectionTexts.Keys<UnlockableTag.Category>(CollectionTexts.DecorationCategories),
    };
}
