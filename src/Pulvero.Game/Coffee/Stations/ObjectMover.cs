/*
 * Moves an object from waypoint to waypoint. StartMoving stores the points, clears the progress
 * and enables the component; Move then runs each frame until the last point, where it sets
 * HasFinishedMoving and disables itself. At least one waypoint is needed.
 */
namespace Pulvero.Game;

/// <summary>Carries its object along waypoints, gathering speed and never braking. It is enabled only while under way.</summary>
public abstract class ObjectMover : Component, IResettable
{
    public float speed = 15;
    public float accelerationRate = 35;

    private Vector3[] path = [];
    private int currentWaypointIndex;
    private float currentSpeed;

    protected ObjectMover() => Enabled = false;

    public bool HasFinishedMoving { get; private set; }

    /// <param name="waypoints">The first is where the object stands.</param>
    public virtual void StartMoving(params Vector3[] waypoints)
    {
        path = waypoints;
        Reset();
        Enabled = true;
    }

    public void Reset() => (HasFinishedMoving, currentWaypointIndex, currentSpeed) = (false, 0, 0);

    public void Move()
    {
        // With the defaults, full speed comes after about 0.43 seconds (15 / 35). Passing a
        // waypoint does not reset it.
        currentSpeed = Num.MoveTowards(currentSpeed, speed, accelerationRate * Time.Delta);
        var (waypoint, step) = (path[currentWaypointIndex], currentSpeed * Time.Delta);
        var way = waypoint - Object.Position;
        // A waypoint at the object's own position has length 0 and counts as reached, so Normalize
        // never gets a zero vector.
        if (way.Length() > step)
        {
            Object.Position += Vector3.Normalize(way) * step;
            return;
        }

        Object.Position = waypoint;
        if (++currentWaypointIndex < path.Length)
            return;
        (HasFinishedMoving, Enabled) = (true, false);
        // Called after the flags are set, so an override can call StartMoving again without having
        // it undone.
        OnFinishedMoving();
    }

    protected virtual void OnFinishedMoving() { }

    protected override void OnUpdate() => Move();
}
