/*
 * Maps each inventory category to a text key. The dictionaries start empty, so indexing a category
 * that was not filled in throws.
 */
namespace Pulvero.Game;

public sealed partial class ResourceManager
{
    /// <summary>The text keys of the inventory's categories.</summary>
    public sealed class Strings
    {
        public Dictionary<Vegetable.Category, string> vegetableCategoryNames = [];
        public Dictionary<JuiceGlass.Category, string> juiceGlassCategoryNames = [];
        public Dictionary<UnlockableTag.Category, string> decorationCategoryNames = [];
    }
}
