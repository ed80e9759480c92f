/*
 * Attach and Detach are steps that a caller has to run. Each lowers its own flag, turns the object
 * about the pivot frame by frame, and raises the flag at the end, so other code can poll for it.
 * Reset returns the object to the grinder's attach point and lowers both flags.
 */
namespace Pulvero.Game;

/// <summary>Swings a scoop into or out of its seat, about an upright axis.</summary>
public sealed class CoffeeContainerAttachController : Component, IResettable
{
    public float detachAngle = 30;
    public float attachAngle = 120;
    /// <summary>
    /// In degrees a second: attaching through 120 takes about 0.8 seconds, and detaching through 30
    /// about 0.2.
    /// </summary>
    public float rotationSpeed = 150;
    public required SceneObject rotationPivot;

    public bool HasFinishedAttaching { get; private set; }

    public bool HasFinishedDetaching { get; private set; }

    public Steps Attach()
    {
        HasFinishedAttaching = false;
        yield return Wait.For(Swing(attachAngle, 1));
        HasFinishedAttaching = true;
    }

    public Steps Detach()
    {
        HasFinishedDetaching = false;
        yield return Wait.For(Swing(detachAngle, -1));
        HasFinishedDetaching = true;
    }

    public void Reset()
    {
        Object.Position = The.coffeeGrinder.coffeeContainerAttachPoint.Position;
        HasFinishedAttaching = HasFinishedDetaching = false;
    }

    private Steps Swing(float angle, int direction)
    {
        for (var turned = 0f; turned < angle;)
        {
            var step = rotationSpeed * Time.Delta;
            // The offset from the pivot and the object's own rotation get the same turn, so it
            // circles the pivot with the same side towards it. The pivot is read each frame, in
            // case it moves.
            var (turn, pivot) = (Rotations.Euler(0, direction * step, 0), rotationPivot.Position);
            (Object.Position, Object.Rotation) = (pivot + turn.Rotate(Object.Position - pivot), turn * Object.Rotation);
            turned += step;
            yield return Wait.Frame;
        }
    }
}
