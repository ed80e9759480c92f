/*
 * Works directly in world space, from a centre and radius worked out anew from the object at each
 * query.
 */
namespace Pulvero.Engine;

public sealed class SphereCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    public Vector3 Centre { get; set; }

    public Vector3 WorldCentre => Object.ToWorld(Centre);

    public float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Object.WorldScale);
            // The largest axis counts, so the shape stays a sphere under uneven scale: radius 1 at
            // scale (1, 3, 2) gives 3.
            return Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    public override Bounds Bounds => Bounds.Around(WorldCentre, new(2 * WorldRadius));

    private protected override Bounds LocalBounds => Bounds.Around(Centre, new(2 * Radius));

    public override Vector3 ClosestPoint(Vector3 point)
    {
        var offset = point - WorldCentre;
        return offset.Length() <= WorldRadius ? point : WorldCentre + Vector3.Normalize(offset) * WorldRadius;
    }

    internal override RayHit? Cast(Ray ray)
    {
        var toCentre = WorldCentre - ray.Origin;
        var along = Vector3.Dot(toCentre, ray.Direction);
        // A ray whose line misses takes the root of a negative number, and the NaN fails the test
        // below. A start inside gives a negative distance and fails too.
        var distance = along - MathF.Sqrt(WorldRadius * WorldRadius - toCentre.LengthSquared() + along * along);
        return distance >= 0 ? new(this, distance, ray.At(distance), default) : null;
    }
}
