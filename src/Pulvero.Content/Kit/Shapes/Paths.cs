namespace Pulvero.Content;

/// <summary>Curves through control points, shared by profiles, outlines and tubes.</summary>
internal static class Paths
{
    private const float CreaseCosine = 0.55f;

    /// <summary>A spline through all the points but the first and last, which only steer its ends.</summary>
    public static List<Vector4> Spline(IReadOnlyList<Vector4> points, int steps)
    {
        var path = new List<Vector4>();
        for (var i = 1; i < points.Count - 2; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            var (start, end) = (Heading(points[i - 1], from, to), Heading(from, to, points[i + 2]));
            var turn = Vector4.Distance(start, end);
            var handle = Vector4.Distance(from, to) / 3 * (1 + turn * turn * 0.085f);
            for (var step = 0; step < steps; step++)
            {
                var (t, s) = (step / (float)steps, 1 - step / (float)steps);
                path.Add(s * s * s * from + 3 * s * s * t * (from + start * handle) + 3 * s * t * t * (to - end * handle)
                    + t * t * t * to);
            }
        }

        path.Add(points[^2]);
        return path;

        static Vector4 Heading(Vector4 before, Vector4 at, Vector4 after) => Unit(Unit(at - before) + Unit(after - at));
        static Vector4 Unit(Vector4 v) => v == Vector4.Zero ? v : Vector4.Normalize(v);
    }

    public static List<Vector2> Spline(IEnumerable<Vector2> points, int steps) =>
        Spline([.. points.Select(point => new Vector4(point, 0, 0))], steps).ConvertAll(point => point.AsVector2());

    /// <summary>Replaces the corner at each point but the first and last, which are left out, with an arc.</summary>
    public static IEnumerable<Vector2> RoundCorners(IReadOnlyList<Vector2> points, float radius, int steps)
    {
        for (var i = 1; i < points.Count - 1; i++)
        {
            var (back, ahead) = (points[i - 1] - points[i], points[i + 1] - points[i]);
            var (from, to) = (Toward(back), Toward(ahead));
            for (var step = 0; step <= steps; step++)
            {
                var t = step / (float)steps;
                yield return points[i] + from * (1 - t) * (1 - t) + to * t * t;
            }
        }

        Vector2 Toward(Vector2 edge) => edge * MathF.Min(0.49f, radius / edge.Length());
    }

    /// <summary>Each point with the normal on its right; a sharp corner comes twice, with the normal of either edge.</summary>
    public static List<(Vector2 Point, Vector2 Normal)> WithNormals(IReadOnlyList<Vector2> path, bool closed)
    {
        var result = new List<(Vector2, Vector2)>();
        var edges = Enumerable.Range(0, closed ? path.Count : path.Count - 1)
            .Select(i => (From: path[i], To: path[(i + 1) % path.Count])).Where(edge => edge.From != edge.To).ToList();
        for (var i = 0; i <= edges.Count; i++)
        {
            var before = Right(edges[i > 0 ? i - 1 : closed ? ^1 : 0]);
            var after = Right(edges[i < edges.Count ? i : closed ? 0 : ^1]);
            var point = i < edges.Count ? edges[i].From : edges[^1].To;
            var (first, second) = (Vector2.Normalize(before), Vector2.Normalize(after));

            // Weighting by length keeps a long flat side flat beside a small rounded corner.
            if (Vector2.Dot(first, second) < CreaseCosine)
                result.AddRange((point, first), (point, second));
            else
                result.Add((point, Vector2.Normalize(before + after)));
        }

        return result;

        static Vector2 Right((Vector2 From, Vector2 To) edge) => new(edge.To.Y - edge.From.Y, edge.From.X - edge.To.X);
    }

    /// <summary>Positive when the points run counter-clockwise.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> loop) =>
        loop.Select((point, i) => Cross(point, loop[(i + 1) % loop.Count])).Sum() / 2;

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2[] Vectors((float X, float Y)[] points) => Array.ConvertAll(points, p => new Vector2(p.X, p.Y));

    /// <summary>The point of the unit circle that lies a share of a full turn from +x.</summary>
    public static Vector2 OnCircle(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));
}
