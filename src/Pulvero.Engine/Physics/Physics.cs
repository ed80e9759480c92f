namespace Pulvero.Engine;

/// <summary>Questions about the running colliders, triggers included. None of them allocates.</summary>
public static class Physics
{
    static Physics() => Statics.Track(Colliders.Clear);

    internal static List<Collider> Colliders { get; } = [];

    /// <summary>The nearest hit, if there is one.</summary>
    public static RayHit? Raycast(Ray ray, LayerMask layers, float maxDistance = float.MaxValue)
    {
        RayHit hit = default;
        return Raycast(ray, new Span<RayHit>(ref hit), layers, maxDistance) > 0 ? hit : null;
    }

    /// <summary>Fills <paramref name="hits"/> nearest first, one hit a collider, and returns their number.</summary>
    public static int Raycast(Ray ray, Span<RayHit> hits, LayerMask layers, float maxDistance = float.MaxValue)
    {
        ray = ray with { Direction = Vector3.Normalize(ray.Direction) };
        var count = 0;
        foreach (var collider in Colliders)
        {
            if (!layers.Contains(collider.Layer) || collider.Cast(ray) is not { } hit || hit.Distance > maxDistance)
                continue;
            for (var i = 0; i < count; i++)
            {
                if (hit.Distance < hits[i].Distance)
                    (hit, hits[i]) = (hits[i], hit);
            }

            if (count < hits.Length)
                hits[count++] = hit;
        }

        return count;
    }

    /// <summary>Fills <paramref name="found"/> with colliders that the sphere touches and returns their number.</summary>
    public static int OverlapSphere(Vector3 centre, float radius, Span<Collider> found, LayerMask layers)
    {
        var count = 0;
        foreach (var collider in Colliders)
        {
            if (count < found.Length && layers.Contains(collider.Layer) && Touch(collider, centre, radius) is not null)
                found[count++] = collider;
        }

        return count;
    }

    /// <summary>The collider's nearest point, when that is within the sphere.</summary>
    internal static Vector3? Touch(Collider collider, Vector3 centre, float radius) =>
        Vector3.Distance(collider.Bounds.Clamp(centre), centre) <= radius
        && collider.ClosestPoint(centre) is var point && Vector3.Distance(point, centre) <= radius
            ? point
            : null;
}
