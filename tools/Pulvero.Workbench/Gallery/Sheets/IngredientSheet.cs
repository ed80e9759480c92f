/*
 * Shows each ingredient's fresh model under its name, made into an object with the lit material.
 */
namespace Pulvero.Workbench;

internal sealed class IngredientSheet : Sheet
{
    protected override int Columns => 10;

    protected override (int Width, int Height) Cell => (210, 280);

    protected override IEnumerable<Exhibit> Exhibits() =>
        Ingredients.All.Select(ingredient => new ModelExhibit(ingredient.Name, ingredient.Fresh.ToObject(Materials.Lit)));
}
