/*
 * Draws a finished latte design as a flat sprite, either in a whole cup or as bare coffee. Both
 * entry points only choose a canvas, centre and radius, then hand over to Pour, so the crema and
 * milk look alike in each.
 */
using static Pulvero.Content.Figures;

namespace Pulvero.Content;

/// <summary>A finished design as the interface shows it, from straight above.</summary>
internal static class LattePictures
{
    private static readonly Color Milk = Color.Hex(0xFFF9EC), Crema = Color.Hex(0xB9692C), Edge = Color.Hex(0x733816);

    /// <summary>A whole cup, for the choice.</summary>
    public static Sprite Cup(LatteDesign design) => Sketch.Icon($"{design.Name} cup", pixels: 384, draw: sketch =>
    {
        sketch.Line("M76 76L87 87", Palette.Teal, 12)
            .Part(Circle(49, 49, 43), Palette.Teal).Fill(Circle(49, 49, 39.5f), Palette.Cream);
        Pour(sketch, design, centre: 49, radius: 36.5f);
    });

    /// <summary>Only the coffee, for the cup on an order card.</summary>
    public static Sprite Coffee(LatteDesign design) =>
        Sketch.Square($"{design.Name} art", 256, sketch => Pour(sketch, design, centre: 50, radius: 49.5f));

    /// <summary>
    /// A radius of 0.76 in design units fills the coffee, so 36.5 gives a scale of about 48. The
    /// numbers are formatted invariantly because a decimal comma would garble the transform.
    /// </summary>
    private static void Pour(Sketch sketch, LatteDesign design, float centre, float radius) => sketch
        .Radiate(Circle(centre, centre, radius), (0, Crema), (0.78f, Crema), (1, Edge))
        .Placed(FormattableString.Invariant($"translate({centre} {centre}) scale({radius / 0.76f})"), art =>
        {
            // Earlier parts win where pools overlap, as they do in the colliders, so the list is
            // painted backwards and the first part lands on top. Each fill hides the inner half of
            // its own stroke.
            foreach (var pool in design.Parts.SelectMany(pools => pools).Reverse())
                art.Stroke(pool.Path, Crema.Darker(0.12f), 2.4f * LatteDesign.Seam).Fill(pool.Path, Milk);
            foreach (var line in design.Etching)
                art.Fill(line.Path, Crema.Darker(0.2f));
        });
}
