/*
 * Rebuilds the milk line after each frame's updates, from the pitcher's list of drops and a curve
 * of MilkDropPathCalculator.
 */
namespace Pulvero.Game;

/// <summary>Draws the drops in flight as one stream.</summary>
public sealed class MilkDropTrailDrawer : Component
{
    public required LineRenderer lineRenderer;
    public required MilkDropPathCalculator milkDropPathCalculator;

    public void Enable()
    {
        Reset();
        Enabled = true;
    }

    public void Disable() => Enabled = false;

    public void Reset() => lineRenderer.Points.Clear();

    protected override void OnAfterUpdate()
    {
        Reset();
        var pitcher = MilkPitcherFacade.Instance;
        // A line needs two different ends, so with fewer than two drops it stays empty.
        if (pitcher.MilkDropTransforms is not [var oldest, .., var newest])
            return;

        // While milk flows, the line hangs from the spout; afterwards its upper end falls with the
        // newest drop.
        var from = pitcher.IsGeneratingMilkDrops ? milkDropPathCalculator.MilkStreamStartPosition : newest.Position;
        var to = pitcher.FirstMilkDropHasReachedCoffeeSurface ? MilkBrushController.Instance.Object.Position : oldest.Position;
        lineRenderer.Points.AddRange(milkDropPathCalculator.CalculateMilkStreamPath(from, to, pitcher.IsGeneratingMilkDrops));
    }
}
