using System.Reflection;

namespace Pulvero.Content;

/// <summary>Everything that can be blended. A public <see cref="Ingredient"/> field of this class is in the game.</summary>
public static partial class Ingredients
{
    public static IReadOnlyList<Ingredient> All => field ??=
    [
        .. typeof(Ingredients).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(member => member.GetValue(null)).OfType<Ingredient>()
            .OrderBy(ingredient => (ingredient.Source, ingredient.Category, ingredient.Name)),
    ];

    /// <summary>For the catalogue: the starters, then the wheel's prizes, then what special customers bring.</summary>
    public static List<Vegetable> Definitions() => [.. All.Select(ingredient => ingredient.Definition)];
}
