/*
 * Tests whether a round blob of milk touches a triangle in the horizontal plane. The constructor
 * turns the vertices into three edges, each with a start, a unit direction and a length.
 * IntersectsCircle takes the smallest distance from the centre to any edge and compares it with
 * the radius, so the centre must have gone through Flatten like the vertices.
 */
namespace Pulvero.Game;

/// <summary>A scrap of a shape, seen from above: world x is x and world z is y.</summary>
public sealed class CoffeeMeshTriangle(Collider meshCollider, Vector2 firstVertex, Vector2 secondVertex, Vector2 thirdVertex)
{
    private readonly TriangleEdge firstEdge = new(firstVertex, secondVertex);
    private readonly TriangleEdge secondEdge = new(secondVertex, thirdVertex);
    private readonly TriangleEdge thirdEdge = new(thirdVertex, firstVertex);

    /// <summary>That of the part it belongs to.</summary>
    public Collider MeshCollider => meshCollider;

    /// <summary>
    /// Half the cross product of two sides: perpendicular sides of 3 and 4 give 6. The absolute
    /// value makes the winding order irrelevant.
    /// </summary>
    public float Area { get; } = MathF.Abs(Vector2.Cross(secondVertex - firstVertex, thirdVertex - firstVertex)) / 2;

    public static Vector2 Flatten(Vector3 point) => new(point.X, point.Z);

    /// <summary>Only the edges count, so triangles must be small beside the brush.</summary>
    public bool IntersectsCircle(Vector2 circleCenter, float circleRadius) =>
        circleRadius >= GetClosestDistanceFromPointToTriangle(circleCenter);

    private static float GetDistanceFromPointToEdge(Vector2 point, TriangleEdge edge) =>
        Vector2.Distance(point, GetClosestPointOnTriangleEdge(edge, point));

    /// <summary>
    /// Projects the point onto the edge and clamps the result to its ends. For an edge from (0, 0)
    /// to (4, 0) and the point (6, 3), the dot product 6 is cut to 4, which gives (4, 0).
    /// </summary>
    private static Vector2 GetClosestPointOnTriangleEdge(TriangleEdge edge, Vector2 point) =>
        edge.StartPoint + edge.Direction * float.Clamp(Vector2.Dot(edge.Direction, point - edge.StartPoint), 0, edge.Length);

    private float GetClosestDistanceFromPointToTriangle(Vector2 point) => MathF.Min(GetDistanceFromPointToEdge(point, firstEdge),
        MathF.Min(GetDistanceFromPointToEdge(point, secondEdge), GetDistanceFromPointToEdge(point, thirdEdge)));

    private readonly struct TriangleEdge
    {
        public TriangleEdge(Vector2 firstPoint, Vector2 secondPoint)
        {
            (StartPoint, Length) = (firstPoint, Vector2.Distance(firstPoint, secondPoint));
            // A nearly zero length would spoil the division, so such an edge gets no direction and
            // its closest point is its start.
            Direction = Length > 0.00001f ? (secondPoint - firstPoint) / Length : Vector2.Zero;
        }

        public Vector2 Direction { get; }

        public Vector2 StartPoint { get; }

        public float Length { get; }
    }
}
