/*
 * Shows the coffee art shapes in three passes: the poured model seen from steeply above, the
 * picture on the choice button, and the icon on the order card.
 */
using Pulvero.Game;

namespace Pulvero.Workbench;

/// <summary>Every shape poured to its edges, and its pictures.</summary>
internal sealed class LatteSheet : Sheet
{
    /// <summary>
    /// A single white pixel reads the same wherever it is sampled, so it stands for paint over the
    /// whole shape.
    /// </summary>
    private static readonly Texture Milk = PixelTexture.Painted(1, 1, _ => Color.White);

    protected override int Columns => 6;

    protected override (int Width, int Height) Cell => (400, 400);

    protected override IEnumerable<Exhibit> Exhibits() =>
    [
        .. CoffeeArts.All.Select(shape => new ModelExhibit(shape.Name, Poured(shape)) { Pitch = 80 }),
        .. CoffeeArts.All.Select(shape => new PictureExhibit("choice", shape.SelectionSprite)),
        .. CoffeeArts.All.Select(shape => new PictureExhibit("order", shape.orderCardIcon)),
    ];

    private static SceneObject Poured(CoffeeArtShape template)
    {
        var (shape, coffee) = (template.Copy(), CoffeeSurface.Create());
        (shape.CoffeeSurfaceTransform, coffee.Active) = (coffee, true);
        // The pixel goes into each paint property, so no part of the pattern is left unpoured.
        foreach (var property in CoffeeArtShape.PaintProperties)
            shape.ArtRenderer.Material.Set(property, Milk);
        return new SceneObject().With(coffee, shape.Object);
    }
}
