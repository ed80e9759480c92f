/*
 * Scatters points with normals over a mesh so that they keep their distance from one another.
 * Spread asks Candidates for a surplus of random points weighted by area, drops those that the
 * filter refuses, and then picks greedily by distance. A strict filter or a mesh without area
 * gives fewer points than asked, or none.
 */
namespace Pulvero.Content;

internal static class SurfaceSampler
{
    private const int CandidatesPerPoint = 24;

    /// <summary>Evenly spaced points: of many random candidates, always the one farthest from those already taken.</summary>
    public static List<(Vector3 Point, Vector3 Normal)> Spread(MeshData data, int count, Func<Vector3, bool>? where, int seed)
    {
        var candidates = Candidates(data, count * CandidatesPerPoint, seed).Where(c => where?.Invoke(c.Point) ?? true).ToList();
        // Equal gaps make the first candidate the first pick. Afterwards each gap is the squared
        // distance to the nearest taken point, so a taken one falls to 0 and loses to any that
        // still lies apart.
        var gaps = candidates.ConvertAll(_ => float.MaxValue);
        var taken = new List<(Vector3 Point, Vector3 Normal)>();
        while (taken.Count < Math.Min(count, candidates.Count))
        {
            taken.Add(candidates[gaps.IndexOf(gaps.Max())]);
            for (var i = 0; i < gaps.Count; i++)
                gaps[i] = MathF.Min(gaps[i], Vector3.DistanceSquared(candidates[i].Point, taken[^1].Point));
        }

        return taken;
    }

    private static IEnumerable<(Vector3 Point, Vector3 Normal)> Candidates(MeshData data, int count, int seed)
    {
        // Running totals of twice each triangle's area; the doubling cancels, as the roll is
        // scaled by the same total.
        var (areaUpTo, area) = (new float[data.TriangleCount], 0f);
        for (var i = 0; i < areaUpTo.Length; i++)
        {
            var (a, b, c) = data.Triangle(i * 3);
            areaUpTo[i] = area += Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length();
        }

        var random = new RandomStream(seed);
        for (var i = 0; i < count && area > 0; i++)
        {
            // With totals 2 and 8, a roll of 0.5 seeks 4, and ~found is the first larger total:
            // the second triangle.
            var found = Array.BinarySearch(areaUpTo, random.Value() * area);
            var (a, b, c) = data.Triangle((found < 0 ? ~found : found) * 3);
            // The square root offsets the triangle's narrowing toward a; without it points would
            // crowd there.
            var (reach, across) = (MathF.Sqrt(random.Value()), random.Value());
            yield return (
                Vector3.Lerp(a.Position, Vector3.Lerp(b.Position, c.Position, across), reach),
                Vector3.Lerp(a.Normal, Vector3.Lerp(b.Normal, c.Normal, across), reach).UnitOr(a.Normal));
        }
    }
}
