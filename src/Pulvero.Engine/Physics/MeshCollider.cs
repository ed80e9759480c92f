/*
 * Tests rays and points against a mesh triangle by triangle in local space, and returns results in
 * the world's. Cast first rejects rays that miss the padded bounds, then keeps the nearest
 * triangle hit and blends its texture coordinate. ClosestPoint has no such shortcut and takes the
 * best of ClosestOnTriangle over the whole mesh.
 */
namespace Pulvero.Engine;

/// <summary>The triangles of a mesh, from both sides. Every one is tried, so keep the mesh small.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    // Lets a ray neither slip between two triangles nor miss the bounds of a flat mesh.
    private const float Slack = 1e-5f;

    /// <summary>
    /// Measured on first use and then kept, so later changes to the vertices do not reach it.
    /// </summary>
    private Bounds? measured;

    public Mesh Mesh => mesh;

    private protected override Bounds LocalBounds => measured ??= Padded(mesh.Data.MeasureBounds());

    public override Vector3 ClosestPoint(Vector3 point)
    {
        // A mesh without triangles yields the object's position.
        var (best, bestDistance, indices) = (Object.Position, float.MaxValue, mesh.Data.Indices);
        var vertices = mesh.Data.VertexSpan;
        var local = Object.ToLocal(point);
        for (var i = 0; i < indices.Count; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            var candidate = ClosestOnTriangle(local, a, b, c);
            if (Vector3.DistanceSquared(candidate, local) is var distance && distance < bestDistance)
                (best, bestDistance) = (Object.ToWorld(candidate), distance);
        }

        return best;
    }

    internal override RayHit? Cast(Ray ray)
    {
        var local = ToLocal(ray);
        // Enter may be negative, as a ray can start within the bounds and still meet a triangle.
        // The negated test also counts NaN as a miss.
        if (Crossing(local) is var (enter, leave) && !(enter <= leave))
            return null;

        RayHit? nearest = null;
        var indices = mesh.Data.Indices;
        var vertices = mesh.Data.VertexSpan;
        for (var i = 0; i < indices.Count; i += 3)
        {
            ref readonly Vertex a = ref vertices[indices[i]], b = ref vertices[indices[i + 1]], c = ref vertices[indices[i + 2]];
            Vector3 ab = b.Position - a.Position, ac = c.Position - a.Position, offset = local.Origin - a.Position;
            Vector3 p = Vector3.Cross(local.Direction, ac), q = Vector3.Cross(offset, ab);
            // For a ray parallel to the triangle this is infinite or NaN, and isInside then comes
            // out false. The sign is not tested, which is what lets both sides be hit.
            var inverse = 1 / Vector3.Dot(ab, p);
            // These are the weights of b and c, and a has the rest: u 0.25 and v 0.5 leave it
            // 0.25.
            float u = Vector3.Dot(offset, p) * inverse, v = Vector3.Dot(local.Direction, q) * inverse;
            var distance = Vector3.Dot(ac, q) * inverse;
            var isInside = u >= -Slack && v >= -Slack && u + v <= 1 + Slack;
            if (isInside && distance >= 0 && distance < (nearest?.Distance ?? float.MaxValue))
                nearest = new(this, distance, ray.At(distance), a.Uv * (1 - u - v) + b.Uv * u + c.Uv * v);
        }

        return nearest;
    }

    private static Bounds Padded(Bounds bounds) => Bounds.Around(bounds.Centre, bounds.Size + new Vector3(Slack));

    private static Vector3 ClosestOnTriangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        // Over the inside of the triangle the point is dropped straight onto its plane. A triangle
        // without area has a zero normal, counts as outside, and so never reaches the division by
        // its length.
        return IsOutside(a, b) || IsOutside(b, c) || IsOutside(c, a)
            ? Nearer(OnEdge(a, b), Nearer(OnEdge(b, c), OnEdge(c, a)))
            : point - normal * (Vector3.Dot(point - a, normal) / normal.LengthSquared());

        bool IsOutside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) <= 0;

        // The small term keeps an edge of no length from dividing by zero.
        Vector3 OnEdge(Vector3 from, Vector3 to) =>
            Num.Lerp(from, to, Vector3.Dot(point - from, to - from) / (Vector3.DistanceSquared(from, to) + 1e-12f));

        Vector3 Nearer(Vector3 p, Vector3 q) => Vector3.DistanceSquared(p, point) < Vector3.DistanceSquared(q, point) ? p : q;
    }
}
