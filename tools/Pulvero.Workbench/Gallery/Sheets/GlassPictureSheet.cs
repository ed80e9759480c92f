using Pulvero.Game;

namespace Pulvero.Workbench;

/// <summary>The glasses' pictures of the order cards and the choices, empty as they stand until an order pours into them.</summary>
internal sealed class GlassPictureSheet : Sheet
{
    protected override int Columns => 1;

    protected override (int Width, int Height) Cell => (810, 1440);

    protected override IEnumerable<Exhibit> Exhibits() =>
    [
        new SceneExhibit("Pictures", () =>
            [new Canvas().With(Ui.Backdrop(Hue.Teal), Layout.Grid(4, 0, Decorations.All.Select(Picture)))]),
    ];

    private static SceneItem Picture(Decoration decoration, int i)
    {
        var picture = Glasses.All[i % Glasses.All.Count].UIElement.Copy();
        picture.decorations.EnableRandomDecorations(
            new() { [decoration.Type.GetDecorType()] = decoration.Name }, picture, (GameStage.DecorationPosition)(i % 2));
        return picture;
    }
}
