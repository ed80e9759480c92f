/*
 * Shows the glasses in three passes: filled to 0.55, then full with one run of decorations, then
 * full with another. Poured makes a filled copy of a template, and Served wraps such a glass in an
 * exhibit whose Start switches the decoration on. OrdersSheet calls both in the same order for its
 * cocktails.
 */
using Pulvero.Game;

namespace Pulvero.Workbench;

/// <summary>Every glass being filled, and served with a decoration.</summary>
internal sealed class GlassSheet : Sheet
{
    protected override int Columns => 9;

    protected override (int Width, int Height) Cell => (220, 320);

    public static JuiceGlass Poured(JuiceGlass template, float fill, Color[]? layers = null)
    {
        layers ??= [Palette.Coral, Palette.Orange, Palette.Lemon];
        var glass = template.Copy();
        glass.Setup(layers, null);
        // Five levels are set whatever the number of layers: three layers give 1/3, 2/3, 1, 1, 1,
        // as the clamp holds the surplus at the top.
        glass.SetupColorFills([.. Enumerable.Range(1, 5).Select(layer => Num.Clamp01((float)layer / layers.Length))]);
        glass.SetLiquidFill(fill, onlyIfLess: false);
        return glass;
    }

    protected override IEnumerable<Exhibit> Exhibits() =>
    [
        .. Glasses.All.Select(template => Showing(Poured(template, 0.55f)) with { Seconds = 0.05f }),
        .. Glasses.All.Select((template, i) => Served(Poured(template, 1), Decorations.All[3 + i], i)),
        .. Glasses.All.Select((template, i) => Served(Poured(template, 1), Decorations.All[11 + i], i)),
    ];

    public static ModelExhibit Served(JuiceGlass glass, Decoration decoration, int side) => Showing(glass) with
    {
        Seconds = 1,
        Start = () =>
        {
            glass.SetupTopRenderer();
            glass.decoration.Object.Active = true;
            glass.drinkingStraw?.Active = true;
            // An even side leaves the holder at 0 degrees and an odd one turns it to 180, so
            // neighbours alternate.
            glass.decoration.decorHolder.Turned(y: side % 2 * 180);
            glass.decoration.FindUnlockableByName(decoration.Name)?.Object.Active = true;
        },
    };

    private static ModelExhibit Showing(JuiceGlass glass) =>
        new(glass.Name, glass.Object) { Frame = new(new(-1.6f, -0.2f, 0), new(1.6f, 3.6f, 0)), Pitch = 15 };
}
