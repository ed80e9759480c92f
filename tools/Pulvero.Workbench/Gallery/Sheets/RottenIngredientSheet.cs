/*
 * Shows each ingredient that rots as a pair, model then icon, so a row of ten holds five pairs.
 */
namespace Pulvero.Workbench;

internal sealed class RottenIngredientSheet : Sheet
{
    protected override int Columns => 10;

    protected override (int Width, int Height) Cell => (200, 230);

    protected override IEnumerable<Exhibit> Exhibits()
    {
        foreach (var ingredient in Ingredients.All.Where(ingredient => ingredient.Rots))
        {
            yield return new ModelExhibit(ingredient.Name, ingredient.Rotten.ToObject(Materials.Lit));
            yield return new PictureExhibit("icon", ingredient.RottenIcon.Sprite) { Background = Palette.Sand.Lighter(0.5f) };
        }
    }
}
