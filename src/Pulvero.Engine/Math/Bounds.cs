/*
 * Describes a box by two opposite corners; growing or moving it returns a new value. Transformed
 * builds its result by starting from Empty and including each moved corner.
 */
namespace Pulvero.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Min lies above Max, so the first point included becomes both corners.
    /// </summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Size => Max - Min;

    public Vector3 Centre => (Min + Max) / 2;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Vector3 Clamp(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>The box round this one's corners once they are moved.</summary>
    public Bounds Transformed(in Matrix4x4 transform)
    {
        var moved = Empty;
        for (var corner = 0; corner < 8; corner++)
        {
            // Each bit of the number picks Min or Max on one axis: 5 is binary 101, which gives
            // Max.X, Min.Y, Max.Z.
            var pick = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1);
            moved = moved.Including(Vector3.Transform(Vector3.Lerp(Min, Max, pick), transform));
        }

        return moved;
    }
}
