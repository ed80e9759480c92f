/*
 * Builds the developer's fruit grid: a sheet with a scrolling grid of four columns, and the cell
 * template that the grid component fills it from.
 */
namespace Pulvero.Content;

internal static class FruitGridLayout
{
    /// <summary>
    /// Made once and shared by every grid that Create builds.
    /// </summary>
    private static readonly VeggieGridItem Cell = CreateCell();

    public static VeggiesUI Create()
    {
        var content = Layout.Grid(4, 12);
        // Made before the sheet, whose close button calls its Close, and then placed on that
        // sheet.
        var grid = new VeggiesUI { vegiesGridItemTemplate = Cell, gridContent = content };
        var view = new ScrollView().Stretched(30, 60, 30, 120).Showing(content);
        return grid.On(DebugMenuLayout.Sheet("Fruits", 1500, grid.Close, view));
    }

    /// <summary>
    /// The icon, the task and the count are left empty here; the component holds references to
    /// them, and to the bar and the tick, so that each cell can be given its own.
    /// </summary>
    private static VeggieGridItem CreateCell()
    {
        var card = Ui.CardButton(214, 270,
            Ui.Icon(null, 150).At(y: 45).As(out var icon),
            Ui.Text("", TextStyles.Note, 26).Sized(190, 34).At(y: -48).As(out var task),
            Ui.Pill(150, 40).At(y: -88).With(Ui.Text("", TextStyles.Plain, 26).Stretched().As(out var count)).As(out var bar),
            Ui.Icon(UiIcons.Tick, 70).At(70, 100).As(out var tick));
        return card.Add(new VeggieGridItem
        {
            button = card,
            iconImg = icon,
            selectedImg = tick,
            taskText = task,
            progressBarObj = bar,
            progressBarText = count,
        });
    }
}
