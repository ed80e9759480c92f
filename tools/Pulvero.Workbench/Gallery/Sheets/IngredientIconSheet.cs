/*
 * Shows each ingredient's icon as a flat picture under its name, on lightened sand in place of the
 * inherited background.
 */
namespace Pulvero.Workbench;

internal sealed class IngredientIconSheet : Sheet
{
    protected override int Columns => 9;

    protected override (int Width, int Height) Cell => (220, 220);

    protected override Color Background => Palette.Sand.Lighter(0.5f);

    protected override IEnumerable<Exhibit> Exhibits() =>
        Ingredients.All.Select(ingredient => new PictureExhibit(ingredient.Name, ingredient.Icon.Sprite));
}
