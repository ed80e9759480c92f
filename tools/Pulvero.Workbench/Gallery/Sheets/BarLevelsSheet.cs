/*
 * Shows the upgrade models of the beach bar, one cell per level. Each cell holds copies of the
 * models that its slots have at that level, so the bar and its roof are seen together.
 */
namespace Pulvero.Workbench;

/// <summary>The bar under its roof, and a table, at each of their levels.</summary>
internal sealed class BarLevelsSheet : Sheet
{
    protected override int Columns => 5;

    protected override (int Width, int Height) Cell => (400, 460);

    protected override Color Background => Palette.Sand;

    protected override IEnumerable<Exhibit> Exhibits()
    {
        var bar = Bars.Beach;
        // The bar's level also indexes the roof's levels, so the roof needs at least as many.
        for (var level = 0; level < bar.barSlot.data.upgradeLevels.Length; level++)
            yield return Showing($"bar {level}", level, reach: 7, bar.barSlot, bar.barRoofSlot);
        for (var level = 0; level < bar.tableSlots[0].data.upgradeLevels.Length; level++)
            yield return Showing($"table {level}", level, reach: 3.5f, bar.tableSlots[0]);
    }

    /// <summary>
    /// The frame depends on the reach and not on the model, so levels can be compared in size: 3.5
    /// gives a box 7 wide, 7 high and 3.5 deep.
    /// </summary>
    private static ModelExhibit Showing(string label, int level, float reach, params Upgradable[] slots) =>
        new(label, new SceneObject(label).With(slots.Select(slot => slot.data.upgradeLevels[level].levelModel.Copy())))
        {
            Yaw = 0,
            Pitch = 24,
            Frame = new(new(-reach, 0, -reach / 2), new(reach, 2 * reach, reach / 2)),
        };
}
