/*
 * Turns six latte designs into shape templates once, in the order listed here.
 */
namespace Pulvero.Content;

public static class CoffeeArts
{
    public static IReadOnlyList<CoffeeArtShape> All { get; } = Array.ConvertAll(
        [LatteDesigns.Heart, LatteDesigns.Leaf, LatteDesigns.Tulip, LatteDesigns.Star, LatteDesigns.Cat, LatteDesigns.Swan],
        LatteShapeRig.Template);
}
