/*
 * Builds tubes by sweeping a circle along a spine of points. Each Tube overload reduces its input
 * to a list of Vector4, with the position in X, Y and Z and the radius in W, and Sweep does the
 * rest: it orients a ring at each point, adds caps at both ends and joins the rings into a grid.
 */
namespace Pulvero.Content;

public static partial class Shapes
{
    /// <summary>A tube along a smooth curve through the points, with <paramref name="detail"/> steps between each two.</summary>
    public static Model Tube(
        (float X, float Y, float Z)[] points, float radius, int sides = 10, int detail = 4, bool roundEnds = true) =>
        Tube(Array.ConvertAll(points, p => (p.X, p.Y, p.Z, radius)), sides, detail, roundEnds);

    /// <summary>A tube with its own radius at each point.</summary>
    public static Model Tube(
        (float X, float Y, float Z, float Radius)[] points, int sides = 10, int detail = 4, bool roundEnds = true) => new(() =>
    {
        // With the radius in W, the spline smooths it together with the path.
        var p = Array.ConvertAll(points, point => new Vector4(point.X, point.Y, point.Z, point.Radius));
        // Spline leaves out its outer points, so each end is extended by reflecting its neighbour.
        // This needs at least two points; with exactly two, one step is enough for a straight
        // tube.
        return Sweep(Paths.Spline([2 * p[0] - p[1], .. p, 2 * p[^1] - p[^2]], p.Length > 2 ? detail : 1), sides, roundEnds);
    });

    /// <summary>A tube whose path and radius are functions of 0 to 1, for coils and arcs.</summary>
    public static Model Tube(
        Func<float, Vector3> path, Func<float, float> radius, int steps = 24, int sides = 10, bool roundEnds = true) => new(() =>
        Sweep(
            [.. Enumerable.Range(0, steps + 1).Select(i => i / (float)steps).Select(t => new Vector4(path(t), radius(t)))],
            sides, roundEnds));

    private static MeshData Sweep(List<Vector4> spine, int sides, bool roundEnds)
    {
        var rings = new List<(Vector3 Centre, float Radius, Vector3 Ahead, Vector3 Side, float Lean)>();
        for (var i = 0; i < spine.Count; i++)
        {
            // Taken between both neighbours, or from the end point to its only neighbour.
            var span = spine[Math.Min(i + 1, spine.Count - 1)] - spine[Math.Max(i - 1, 0)];
            var ahead = span.AsVector3().UnitOr(Vector3.UnitY);

            // Carrying the side along, rather than choosing it afresh, keeps the tube from twisting.
            var side = i == 0 ? default : rings[^1].Side - ahead * Vector3.Dot(rings[^1].Side, ahead);
            // The angle by which normals tip forward as the tube narrows: losing 1 of radius over
            // a length of 1 gives an eighth of a turn.
            var lean = MathF.Atan2(-span.W, span.AsVector3().Length());
            rings.Add((spine[i].AsVector3(), spine[i].W, ahead, side.UnitOr(ahead.Perpendicular()), lean));
        }

        // Cap lists rings outward from the end, so the first cap is reversed. Both caps read the
        // old list, which is replaced only once the new one is complete.
        rings = [.. Enumerable.Reverse(Cap(0, -1)), .. rings, .. Cap(rings.Count - 1, 1)];
        var along = Progress(rings.ConvertAll(ring => ring.Centre));
        return Geometry.Grid(sides + 1, rings.Count, (column, row) =>
        {
            var (ring, round) = (rings[row], Paths.OnCircle(column / (float)sides));
            // Side and the cross product span the ring's plane. The last column repeats the first
            // position, closing the seam with its own coordinate.
            var spoke = ring.Side * round.X + Vector3.Cross(ring.Ahead, ring.Side) * round.Y;
            var normal = spoke * MathF.Cos(ring.Lean) + ring.Ahead * MathF.Sin(ring.Lean);
            return Geometry.Blank(ring.Centre + spoke * ring.Radius, normal, new(column / (float)sides, along[row]));
        });

        (Vector3, float, Vector3, Vector3, float)[] Cap(int index, int direction)
        {
            // A round cap shrinks along a quarter circle to radius 0; 10 sides give 2 rings, at
            // 0.71 of the radius and at 0. A flat cap repeats the end ring with its normals turned
            // along the axis, which keeps the rim sharp.
            var (end, steps) = (rings[index], Math.Max(2, sides / 4));
            if (!roundEnds)
                return [end with { Lean = direction * MathF.PI / 2 }, end with { Radius = 0, Lean = direction * MathF.PI / 2 }];
            return [.. Enumerable.Range(1, steps).Select(i => direction * 0.5f * i / steps).Select(halfTurns => end with
            {
                Centre = end.Centre + end.Ahead * end.Radius * float.SinPi(halfTurns),
                Radius = end.Radius * float.CosPi(halfTurns),
                Lean = halfTurns * MathF.PI,
            })];
        }
    }
}
