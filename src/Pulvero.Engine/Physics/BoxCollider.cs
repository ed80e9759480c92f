/*
 * Answers nearest-point and ray queries in the object's local space, where the box lies along the
 * axes.
 */
namespace Pulvero.Engine;

public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size { get; set; } = size;

    public Vector3 Centre { get; set; }

    private protected override Bounds LocalBounds => Bounds.Around(Centre, Size);

    public override Vector3 ClosestPoint(Vector3 point) => Object.ToWorld(LocalBounds.Clamp(Object.ToLocal(point)));

    internal override RayHit? Cast(Ray ray)
    {
        var (enter, leave) = Crossing(ToLocal(ray));
        // Below zero, the ray starts inside or beyond the box. Local distances equal the world's,
        // so enter also serves the world ray.
        return enter >= 0 && enter <= leave ? new(this, enter, ray.At(enter), default) : null;
    }
}
