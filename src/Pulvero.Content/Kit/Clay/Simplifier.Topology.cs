/*
 * Holds the connectivity that edge collapses read and rewrite. RebuildFans packs the corner list
 * and indexes it by point; Next, Previous and Fan then walk the triangles around a point.
 * KeepsSeams and KeepsShape judge a move, and Collapse carries it out by rewriting corners.
 * Collapse leaves the fans as they were, so both points of a move must be left alone until
 * RebuildFans has run again.
 */
using System.Runtime.CompilerServices;

namespace Pulvero.Content;

// A corner is a place in the index list; a point's fan is all the corners that stand on it.
public sealed partial class Simplifier
{
    private readonly int[] fanStart;
    private readonly int[] fans;
    private readonly bool[] onRim;

    /// <summary>
    /// Corners come in threes: after 5 comes 3, in the same triangle.
    /// </summary>
    private static int Next(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    private static int Previous(int corner) => corner % 3 == 0 ? corner + 2 : corner - 1;

    private int PointAt(int corner) => pointOf[corners[corner]];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ReadOnlySpan<int> Fan(int point) => new(fans, fanStart[point], fanStart[point + 1] - fanStart[point]);

    /// <summary>Drops the triangles that have collapsed and sorts the remaining corners by point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void RebuildFans()
    {
        // Packing in place works because kept never passes the corner being read.
        var kept = 0;
        Array.Clear(fanStart);
        for (var first = 0; first < cornerCount; first += 3)
        {
            if (PointAt(first) == PointAt(first + 1) || PointAt(first + 1) == PointAt(first + 2)
                || PointAt(first + 2) == PointAt(first))
                continue;
            for (var corner = first; corner < first + 3; corner++)
            {
                // Counting two places ahead makes the sums below put each point's start one place
                // ahead, and filling the fans moves that on to the point's end. Points with 2 and
                // 3 corners give 0, 0, 2, 5 and after filling 0, 2, 5, 5, where entry p is the
                // start of p's fan.
                fanStart[PointAt(corner) + 2]++;
                corners[kept++] = corners[corner];
            }
        }

        cornerCount = kept;
        for (var i = 1; i < fanStart.Length; i++)
            fanStart[i] += fanStart[i - 1];
        for (var corner = 0; corner < cornerCount; corner++)
            fans[fanStart[PointAt(corner) + 1]++] = corner;
    }

    /// <summary>The corner from which an edge runs between the two points, or -1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int CornerBetween(int from, int to)
    {
        // Direction matters: the triangle on the other side of an evenly wound edge runs it from
        // to to from.
        foreach (var corner in Fan(from))
        {
            if (PointAt(Next(corner)) == to)
                return corner;
        }

        return -1;
    }

    /// <summary>The vertex at <paramref name="to"/> that shares a triangle with <paramref name="vertex"/>, or -1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Successor(int vertex, int to)
    {
        foreach (var corner in Fan(pointOf[vertex]))
        {
            if (corners[corner] != vertex)
                continue;
            if (PointAt(Next(corner)) == to)
                return corners[Next(corner)];
            if (PointAt(Previous(corner)) == to)
                return corners[Previous(corner)];
        }

        return -1;
    }

    /// <summary>
    /// Whether the point can move without tearing a seam or leaving the rim.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool KeepsSeams(int from, int to)
    {
        // The caller found an edge running from this point to the other. If one also runs back,
        // the edge has triangles on both sides, and a rim point would leave the rim along it.
        if (onRim[from] && CornerBetween(to, from) >= 0)
            return false;

        // Each vertex at the point needs a partner at the target. On a colour border there are
        // two, and a move off the border leaves one without. Remembering the last vertex merely
        // saves repeated lookups.
        var passed = -1;
        foreach (var corner in Fan(from))
        {
            if (corners[corner] != passed && Successor(passed = corners[corner], to) < 0)
                return false;
        }

        return true;
    }

    /// <summary>Whether no triangle would fold over or turn away from its own normals.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool KeepsShape(int from, int to)
    {
        var (old, moved, joined) = (vertices[from].Position, vertices[to].Position, false);
        foreach (var corner in Fan(from))
        {
            var (next, previous) = (PointAt(Next(corner)), PointAt(Previous(corner)));
            joined |= next == to;
            // Triangles that hold both points vanish in the move, so their shape does not matter.
            if (next == to || previous == to || next == previous)
                continue;
            var (b, c) = (vertices[next].Position, vertices[previous].Position);
            var (before, after) = (Vector3.Cross(b - old, c - old), Vector3.Cross(b - moved, c - moved));
            var shading = vertices[corners[Next(corner)]].Normal + vertices[corners[Previous(corner)]].Normal
                + vertices[corners[corner]].Normal;
            // A triangle passes if it lies within about 73 degrees of its summed normals or turns
            // by less than about 26 degrees. One left without area makes both sides zero and is
            // refused.
            var least = 0.3f * after.Length() * shading.Length();
            if (Vector3.Dot(after, shading) <= least && Vector3.Dot(before, after) <= 0.9f * before.Length() * after.Length())
                return false;
        }

        return joined;
    }

    /// <summary>
    /// Moves the point's corners to the target. Triangles that held both points stay in the list,
    /// with two corners on one point, until RebuildFans drops them.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Collapse(int from, int to)
    {
        var fan = Fan(from);
        // All successors are looked up before any corner is rewritten, since Successor searches
        // those same corners. Without a partner the target's own index serves, as a point is named
        // by one of its vertices.
        Span<int> successors = stackalloc int[fan.Length];
        for (var i = 0; i < fan.Length; i++)
            successors[i] = Successor(corners[fan[i]], to) is >= 0 and var vertex ? vertex : to;
        for (var i = 0; i < fan.Length; i++)
            corners[fan[i]] = successors[i];
        // The target now answers for the surface the lost point stood for.
        quadrics[to].Add(quadrics[from]);
        areas[to] += areas[from];
    }
}
