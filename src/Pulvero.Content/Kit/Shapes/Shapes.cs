namespace Pulvero.Content;

/// <summary>The shapes that models start from, white and satin. The whole project sees them without a prefix.</summary>
public static partial class Shapes
{
    public static Model Group(params IEnumerable<Model> parts) => Model.Empty.With(parts);

    /// <summary>A group of parts made from their numbers.</summary>
    public static Model Repeat(int count, Func<int, Model> part) => Group(Enumerable.Range(0, count).Select(part));

    /// <summary>A sheet through the points for u and v from 0 to 1. With u to the right and v up, it faces the viewer.</summary>
    public static Model Sheet(Func<float, float, Vector3> pointAt, int columns = 12, int rows = 12) => new(() =>
        Geometry.Grid(columns + 1, rows + 1, (column, row) =>
        {
            const float nudge = 0.002f;
            var (u, v) = (1 - column / (float)columns, row / (float)rows);
            var (nearU, nearV) = (Math.Clamp(u, 2 * nudge, 1 - 2 * nudge), Math.Clamp(v, 2 * nudge, 1 - 2 * nudge));
            var normal = Vector3.Cross(
                (pointAt(nearU - nudge, nearV) - pointAt(nearU + nudge, nearV)) / nudge,
                (pointAt(nearU, nearV + nudge) - pointAt(nearU, nearV - nudge)) / nudge);
            return Geometry.Blank(pointAt(u, v), normal.UnitOr(-Vector3.UnitZ), new(u, v));
        }));

    /// <summary>A plump green leaf that grows up from the origin, facing the viewer, and curls away by so many degrees.</summary>
    public static Model Leaf(float length = 0.5f, float width = 0.26f, float curl = 35, int detail = 6) =>
        Lathe(new(steps => [.. Enumerable.Range(0, steps + 1).Select(i => i / (float)steps)
            .Select(t => new Vector2(float.SinPi(MathF.Pow(t, 0.85f)) * width / 2, t * length))]), sides: 6, detail)
            .Turned(y: 30)
            .Paint(p => Palette.Leaf.Darker(0.12f).Mixed(Palette.Lime, 0.45f * p.Y / length + (p.X * p.X < 1e-6f ? 0.25f : 0)))
            .Deform(p => p with { Z = p.Z * 0.22f - p.X * p.X / width * 0.7f })
            .Turned(y: 90).Bend(curl / length).Turned(y: -90);
}
