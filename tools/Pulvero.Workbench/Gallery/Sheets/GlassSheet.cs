using Pulvero.Game;

namespace Pulvero.Workbench;

/// <summary>Every glass being filled, and served with a decoration.</summary>
internal sealed class GlassSheet : Sheet
{
    protected override int Columns => 9;

    protected override (int Width, int Height) Cell => (220, 320);

    public static JuiceGlass Poured(JuiceGlass template, float fill)
    {
        var glass = template.Copy();
        glass.Setup([Palette.Coral, Palette.Orange, Palette.Lemon], null);
        glass.SetupColorFills([0.33f, 0.66f, 1, 1, 1]);
        glass.SetLiquidFill(fill, onlyIfLess: false);
        return glass;
    }

    protected override IEnumerable<Exhibit> Exhibits() =>
    [
        .. Glasses.All.Select(template => Showing(Poured(template, 0.55f)) with { Seconds = 0.05f }),
        .. Glasses.All.Select((template, i) => Served(Poured(template, 1), 3 + i)),
        .. Glasses.All.Select((template, i) => Served(Poured(template, 1), 11 + i)),
    ];

    private static ModelExhibit Showing(JuiceGlass glass) =>
        new(glass.Name, glass.Object) { Frame = new(new(-1.2f, -0.2f, 0), new(1.2f, 3.3f, 0)), Pitch = 15 };

    private static ModelExhibit Served(JuiceGlass glass, int decoration) => Showing(glass) with
    {
        Start = () =>
        {
            glass.SetupTopRenderer();
            glass.decoration.Object.Active = true;
            glass.drinkingStraw?.Active = true;
            glass.decoration.decorHolder.Turned(y: decoration % 2 * 180);
            glass.decoration.FindUnlockableByName(Decorations.All[decoration].Name)?.Object.Active = true;
        },
    };
}
