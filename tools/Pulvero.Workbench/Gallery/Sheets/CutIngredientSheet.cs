/*
 * Shows each ingredient with 0.35 of it cut away, the same material setting that BlendingSheet
 * uses, above a disc in the colour of its juice.
 */
using Pulvero.Game;

namespace Pulvero.Workbench;

/// <summary>Each ingredient part-way through the blade, over a pool of its juice.</summary>
internal sealed class CutIngredientSheet : Sheet
{
    protected override int Columns => 10;

    protected override (int Width, int Height) Cell => (200, 230);

    protected override IEnumerable<Exhibit> Exhibits() => Ingredients.Definitions().Select(Cut);

    private static Exhibit Cut(Vegetable ingredient)
    {
        var skin = ingredient.skin.Object.Copy();
        skin.FindBelow<Renderer>()!.Material.Set("_CutAmount", 0.35f);
        // At -1.75 the disc lies just above the lower edge of the frame at -2.
        var juice = Shapes.Disc(0.8f, 0.2f).Paint(ingredient.color).At(y: -1.75f).ToObject(Materials.Lit);
        return new ModelExhibit(ingredient.Name, skin.With(juice)) { Frame = new(new(-0.8f, -2, 0), new(0.8f, 0.5f, 0)) };
    }
}
