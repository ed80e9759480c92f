namespace Pulvero.Game;

/// <summary>Flies a drop along its path, and disables itself at the end.</summary>
public sealed class MilkDropMover : Component
{
    public float milkDropSpeed = 10;

    private List<Vector3> path = [];
    private Vector3 currentMoveTarget;
    private int currentMoveTargetIndex;

    public void SetPath(List<Vector3> newPath)
    {
        path = newPath;
        GetNextMoveTarget();
    }

    // A step carries on past the points it reaches, or the frame rate would set the speed.
    protected override void OnUpdate()
    {
        var step = milkDropSpeed * Time.Delta;
        while (Enabled && Vector3.Distance(Object.Position, currentMoveTarget) is var distance && distance <= step)
        {
            (Object.Position, step) = (currentMoveTarget, step - distance);
            Enabled = GetNextMoveTarget();
        }

        Object.Position = Object.Position.MovedTowards(currentMoveTarget, step);
    }

    private bool GetNextMoveTarget()
    {
        if (++currentMoveTargetIndex >= path.Count)
            return false;
        currentMoveTarget = path[currentMoveTargetIndex];
        return true;
    }
}
