/*
 * Runs the simplification from a private copy of the mesh to a compact new one. The constructor
 * merges vertices into points, builds the fans and only then measures the planes, which need the
 * fans to find seams. Simplify alternates a round of collapses with RebuildFans until the budget
 * is met or no move is left, and Result gathers the vertices still in use. Only the corner list
 * and the sums per point change along the way; vertices and pointOf stay fixed.
 */
using System.Runtime.CompilerServices;

namespace Pulvero.Content;

/// <summary>
/// Thins a mesh by collapsing its least telling edges. Vertices that share a position form one point; a point on a seam (a colour
/// border, a hard edge, an open rim) only ever slides along it. The vertices that remain are unchanged.
/// </summary>
public sealed partial class Simplifier
{
    /// <summary>
    /// Scales the squared length of a seam edge into the weight of its guarding plane: an edge of
    /// 0.1 gets 0.02.
    /// </summary>
    private const float SeamWeight = 2;
    private const float ColorWeight = 0.3f;
    /// <summary>
    /// Unit normals at right angles differ by 2 when squared, which adds 0.02, as much as a colour
    /// distance of about 0.26.
    /// </summary>
    private const float NormalWeight = 0.01f;

    // A skinned mesh needs triangles where it will bend, however flat it is at rest.
    private const float JointWeight = 0.01f;

    private readonly Vertex[] vertices;
    private readonly int[] corners;
    /// <summary>
    /// Maps a vertex to the first vertex at its position. That index names the point, also in
    /// quadrics, areas and onRim.
    /// </summary>
    private readonly int[] pointOf;
    private readonly Quadric[] quadrics;
    private readonly float[] areas;
    private int cornerCount;

    private Simplifier(MeshData mesh)
    {
        (vertices, corners, cornerCount) = ([.. mesh.Vertices], [.. mesh.Indices], mesh.Indices.Count);
        (pointOf, quadrics, areas) = (new int[vertices.Length], new Quadric[vertices.Length], new float[vertices.Length]);
        (fanStart, fans, onRim) = (new int[vertices.Length + 2], new int[cornerCount], new bool[vertices.Length]);

        var points = new Dictionary<Vector3, int>(vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            // Positions that round to the same 0.00001 grid place become one point. Adding zero
            // turns -0 into +0.
            var key = Vector3.Round(vertices[i].Position * 1e5f) + Vector3.Zero;
            pointOf[i] = points.TryAdd(key, i) ? i : points[key];
        }

        RebuildFans();
        MeasurePlanes();
    }

    /// <summary>A copy with at most that many triangles, or as few as its seams allow.</summary>
    public static MeshData Simplify(MeshData mesh, int triangles)
    {
        var simplifier = new Simplifier(mesh);
        // A round that returns false has changed nothing, so the fans and corners are clean
        // whenever the loop ends.
        while (simplifier.cornerCount > triangles * 3 && simplifier.CollapseCheapest(simplifier.cornerCount / 3 - triangles))
            simplifier.RebuildFans();
        return simplifier.Result();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MeasurePlanes()
    {
        for (var corner = 0; corner < cornerCount; corner++)
        {
            var (point, next) = (PointAt(corner), PointAt(Next(corner)));
            var (position, edge) = (vertices[point].Position, vertices[next].Position - vertices[point].Position);
            var normal = Vector3.Cross(edge, vertices[PointAt(Previous(corner))].Position - position);
            // The length of the cross product, twice the triangle's area. Slivers are skipped
            // because they have no reliable normal to divide out.
            var area = normal.Length();
            if (area < 1e-12f)
                continue;
            quadrics[point].AddPlane(normal / area, position, area);
            areas[point] += area;

            // An edge is smooth only if the neighbour runs it back with the very same two
            // vertices. Other vertices at the same points mean a seam, and no neighbour at all
            // means an open rim.
            var twin = CornerBetween(next, point);
            if (twin >= 0 && corners[twin] == corners[Next(corner)] && corners[Next(twin)] == corners[corner])
                continue;
            // A plane through the edge, upright on the triangle, costs nothing to slide along but
            // makes leaving the seam's line expensive.
            var across = Vector3.Normalize(Vector3.Cross(edge, normal / area));
            foreach (var end in (ReadOnlySpan<int>)[point, next])
            {
                quadrics[end].AddPlane(across, position, edge.LengthSquared() * SeamWeight);
                onRim[end] |= twin < 0;
            }
        }
    }

    /// <summary>One round of collapses that do not touch each other. Returns whether there were any.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool CollapseCheapest(int excess)
    {
        var (costs, moves, count) = (new float[cornerCount / 3 + 2], new (int From, int To)[cornerCount / 3 + 2], 0);
        for (var point = 0; point < vertices.Length && count < costs.Length; point++)
        {
            // Vertices that do not name a point, and points whose triangles are gone, have empty
            // fans and yield -1.
            if (CheapestMove(point) is ( >= 0 and var target, var cost))
                (costs[count], moves[count++]) = (cost, (point, target));
        }

        Array.Sort(costs, moves, 0, count);
        var (touched, removed) = (new bool[vertices.Length], 0);
        // Each round stops within the cheaper half, since costs age as the mesh changes: with 100
        // candidates and a large excess it looks at 51. While nothing has been removed it goes on
        // to the end, so false means that every candidate failed.
        for (var i = 0; i < count && removed < excess && (i <= count / 2 && i <= excess || removed == 0); i++)
        {
            var (from, to) = moves[i];
            // Touched points have outdated fans and costs. The shape is checked again because
            // neighbours may have moved since the move was priced.
            if (touched[from] || touched[to] || !KeepsShape(from, to))
                continue;
            // Two triangles is the usual loss; a rim edge loses one, and the next round starts
            // from the true count.
            Collapse(from, to);
            (touched[from], touched[to], removed) = (true, true, removed + 2);
        }

        return removed > 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (int Target, float Cost) CheapestMove(int point)
    {
        var (target, least) = (-1, float.MaxValue);
        foreach (var corner in Fan(point))
        {
            ref readonly var from = ref vertices[corners[corner]];
            ref readonly var to = ref vertices[corners[Next(corner)]];
            // The small constant keeps the price above zero on flat, plain surfaces, where an edge
            // twice as long then costs four times as much.
            var change = ColorWeight * Vector4.DistanceSquared(from.Color.ToVector(), to.Color.ToVector())
                + NormalWeight * Vector3.DistanceSquared(from.Normal, to.Normal)
                + JointWeight * MathF.Abs(from.Uv.X - to.Uv.X) + 1e-5f;
            // Only the moving point's error counts, as the target stays where it is.
            var cost = quadrics[point].ErrorAt(to.Position)
                + change * areas[point] * Vector3.DistanceSquared(from.Position, to.Position);
            // Cost is compared first, so the slower checks run only for an edge that would win.
            if (cost < least && PointAt(Next(corner)) is var other && KeepsSeams(point, other) && KeepsShape(point, other))
                (target, least) = (other, cost);
        }

        return (target, least);
    }

    private MeshData Result()
    {
        var (mesh, kept) = (new MeshData(), new int[vertices.Length]);
        foreach (var vertex in corners.AsSpan(0, cornerCount))
        {
            // Holds the new index plus one, so that zero means not yet copied.
            if (kept[vertex] == 0)
                kept[vertex] = 1 + mesh.Add(vertices[vertex]);
            mesh.Indices.Add(kept[vertex] - 1);
        }

        return mesh;
    }
}
