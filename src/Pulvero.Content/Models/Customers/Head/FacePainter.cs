namespace Pulvero.Content;

/// <summary>Lays flat shapes over the front of a head. Each layer lies a hair's breadth in front of the one before.</summary>
internal sealed class FacePainter(Clay skull, bool coarse)
{
    private const float LayerGap = 0.005f;

    /// <summary>An ellipse, on the eye's dome when there is one.</summary>
    public Model Oval(Vector2 centre, Vector2 radii, int layer, Func<Vector2, float>? dome = null, int rings = 2) => Laid(
        (u, v) => centre + radii * Paths.OnCircle(-u) * v, radii.X < 0.03f ? 8 : radii.X < 0.06f ? 14 : 24, rings, layer, dome);

    /// <summary>The area between two edges, each a height for every place from -1 to 1 across.</summary>
    public Model Patch(float halfWidth, Func<float, float> bottom, Func<float, float> top, int layer, int rows = 3) => Laid(
        (u, v) =>
        {
            var across = -float.CosPi(u);
            return new(across * halfWidth, Num.Lerp(bottom(across), top(across), v));
        }, 14, rows, layer);

    /// <summary>A raised stroke along a path from -1 to 1, thinner toward its ends.</summary>
    public Model Stroke(Func<float, Vector2> path, float radius, int steps = 10, float lift = 0.008f) => Tube(
        t => Point(path(2 * t - 1), lift), t => radius * (0.65f + 0.35f * float.SinPi(t)),
        coarse ? steps / 2 : steps, coarse ? 3 : 6);

    public Vector3 Point(Vector2 place, float lift = 0)
    {
        var (point, normal) = skull.Hit(new(place, -2), Vector3.UnitZ);
        return point + normal * lift;
    }

    private Model Laid(Func<float, float, Vector2> placeAt, int columns, int rows, int layer, Func<Vector2, float>? dome = null)
    {
        var across = coarse ? columns * 6 / 10 : columns;
        return new(() => Geometry.Grid(across + 1, rows + 1, (column, row) =>
        {
            var place = placeAt(1 - (float)column / across, (float)row / rows);
            var (point, normal) = skull.Hit(new(place, -2), Vector3.UnitZ);
            return Geometry.Blank(point + normal * (0.009f + layer * LayerGap + (dome?.Invoke(place) ?? 0)), normal);
        }));
    }
}
