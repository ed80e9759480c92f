/*
 * Lays a grid over the coffee shape and plans walks on it for PouringHabit. The constructor casts
 * rays to keep the grid spots that lie on a part with some margin, and remembers which part each
 * is on. WayToBareSpot then searches outward from the spot nearest the brush and weighs what each
 * spot would cover against the length of its way. Grid spots are whole steps; PointOf turns them
 * into flat world points.
 */
namespace Pulvero.Workbench;

/// <summary>The spots of a shape where milk can be poured safely, and the ways between them.</summary>
internal sealed class PouringMap
{
    private const float Spacing = 0.05f, Clearance = 0.035f, Reach = 0.11f, BrushRange = 0.66f;

    private static readonly Vector2[] Steps = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    private readonly Dictionary<Vector2, Collider> partAt = [];
    private readonly Vector3 origin;
    private readonly LayerMask layers;

    public PouringMap(CoffeeArtShape shape)
    {
        (origin, layers) = (shape.Object.Position, LayerMask.Of(shape.coffeeArtShapeParts[0].partCollider.Layer));
        // Runs from -13 to 13: 13 steps of 0.05 make 0.65, just inside BrushRange, while 14 would
        // make 0.70.
        var side = Enumerable.Range(-13, 27).ToArray();
        foreach (var spot in side.SelectMany(x => side.Select(y => new Vector2(x, y))))
        {
            // The centre and four points around it must all hit a part, which keeps the brush off
            // the edges.
            if (spot.Length() * Spacing < BrushRange && PartUnder(PointOf(spot)) is { } part
                && Steps.All(step => PartUnder(PointOf(spot) + step * Clearance) is not null))
                partAt[spot] = part;
        }
    }

    /// <summary>Leads to where the most is left to cover for the shortest walk.</summary>
    public List<Vector2> WayToBareSpot(Vector2 from, IReadOnlyCollection<CoffeeMeshTriangle> bare)
    {
        var start = partAt.Keys.MinBy(spot => Vector2.Distance(PointOf(spot), from));
        var ways = new Dictionary<Vector2, List<Vector2>> { [start] = [PointOf(start)] };
        // Breadth first, so the first way found to a spot has the fewest steps and is never
        // replaced.
        for (var frontier = new Queue<Vector2>([start]); frontier.TryDequeue(out var spot);)
        {
            foreach (var next in Steps.Select(step => spot + step)
                .Where(next => partAt.ContainsKey(next) && !ways.ContainsKey(next)))
            {
                ways[next] = [.. ways[spot], PointOf(next)];
                frontier.Enqueue(next);
            }
        }

        // Twelve triangles at the end of a 4-point way score 12 / 6 = 2 and beat fifteen at the
        // end of an 8-point way, 15 / 10 = 1.5. Leaving out the start forces a move, so the start
        // needs a neighbour.
        return ways.Where(way => way.Key != start).MaxBy(way => Gain(way.Key) / (way.Value.Count + 2f)).Value;

        int Gain(Vector2 spot)
        {
            var (part, point) = (partAt[spot], PointOf(spot));
            // A triangle of another part does not count, even within reach.
            return bare.Count(triangle => triangle.MeshCollider == part && triangle.IntersectsCircle(point, Reach));
        }
    }

    private Vector2 PointOf(Vector2 spot) => CoffeeMeshTriangle.Flatten(origin) + spot * Spacing;

    /// <summary>
    /// Casts straight down from one unit above the shape's origin; a flat point's Y is the world's
    /// Z.
    /// </summary>
    private Collider? PartUnder(Vector2 point) =>
        Physics.Raycast(new(new(point.X, origin.Y + 1, point.Y), -Vector3.UnitY), layers)?.Collider;
}
