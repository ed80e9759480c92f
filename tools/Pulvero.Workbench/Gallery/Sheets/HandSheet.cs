/*
 * Shows a copy of each hand as a model, all in one fixed frame so that sizes compare.
 */
namespace Pulvero.Workbench;

internal sealed class HandSheet : Sheet
{
    protected override int Columns => 10;

    protected override (int Width, int Height) Cell => (200, 480);

    protected override IEnumerable<Exhibit> Exhibits() => Hands.All.Select(hand =>
        new ModelExhibit(hand.Name, hand.Copy().Object) { Frame = new(new(-1, -0.2f, 0), new(1.3f, 5.4f, 0)), Pitch = 6 });
}
