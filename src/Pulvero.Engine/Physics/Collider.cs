namespace Pulvero.Engine;

/// <summary>A shape that rays, overlaps and bodies can meet while its component is running.</summary>
public abstract class Collider : Component
{
    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>Found by rays and overlaps, but bodies pass through.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The box around it in the world.</summary>
    public virtual Bounds Bounds
    {
        get
        {
            var (local, m) = (LocalBounds, Object.LocalToWorld);
            var size = Vector3.Abs(m.X.AsVector3()) * local.Size.X + Vector3.Abs(m.Y.AsVector3()) * local.Size.Y
                + Vector3.Abs(m.Z.AsVector3()) * local.Size.Z;
            return Bounds.Around(Object.ToWorld(local.Centre), size);
        }
    }

    private protected abstract Bounds LocalBounds { get; }

    /// <summary>The nearest point of the shape; a point inside a solid one is its own nearest.</summary>
    public abstract Vector3 ClosestPoint(Vector3 point);

    /// <summary>The ray's direction must have length 1. A ray that starts inside a solid shape misses it.</summary>
    internal abstract RayHit? Cast(Ray ray);

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);

    // The direction is left unnormalised, so that distances along it stay those of the world.
    private protected Ray ToLocal(Ray ray)
    {
        Matrix4x4.Invert(Object.LocalToWorld, out var toLocal);
        return new(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
    }

    /// <summary>Where a local ray enters and leaves the local bounds. It misses if it leaves first.</summary>
    private protected (float Enter, float Leave) Crossing(Ray local)
    {
        Vector3 a = (LocalBounds.Min - local.Origin) / local.Direction, b = (LocalBounds.Max - local.Origin) / local.Direction;
        Vector3 near = Vector3.MinNumber(a, b), far = Vector3.MaxNumber(a, b);
        return (MathF.Max(near.X, MathF.Max(near.Y, near.Z)), MathF.Min(far.X, MathF.Min(far.Y, far.Z)));
    }
}
