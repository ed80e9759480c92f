using System.Runtime.CompilerServices;

namespace Pulvero.Content;

/// <summary>One lump of a <see cref="Clay"/> and what it does to the lumps before it.</summary>
internal sealed record ClayShape(ClayShape.Form Kind, Vector3 Size, float Radius)
{
    public enum Form { Ellipsoid, Capsule, Box, Ring, Region }

    public enum Effect { Add, Carve, Trim, Stain, Blush }

    public Effect Does { get; init; }

    public float Blend { get; init; }

    /// <summary>Which of the clay's colours it has.</summary>
    public int Coat { get; init; }

    /// <summary>Takes a point into the shape's own space; it only turns, moves and mirrors.</summary>
    public Matrix4x4 ToLocal { get; init; }

    public Func<Vector3, bool>? Contains { get; init; }

    public IEnumerable<Vector3> Corners()
    {
        Matrix4x4.Invert(ToLocal, out var place);
        var girth = MathF.Max(Size.X, Radius);
        var (centre, half) = Kind switch
        {
            Form.Capsule => (new Vector3(0, 0, Size.Z / 2), new Vector3(girth, girth, Size.Z / 2 + girth)),
            Form.Ring => (Vector3.Zero, new Vector3(Size.X + Radius, Radius, Size.X + Radius)),
            _ => (Vector3.Zero, Size),
        };
        for (var i = 0; i < 8; i++)
            yield return Vector3.Transform(centre + half * (2 * SurfaceNets.Corner(i) - Vector3.One), place);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector3 point)
    {
        var p = Vector3.Transform(point, ToLocal);
        switch (Kind)
        {
            case Form.Ellipsoid:
                var unit = p / Size;
                var (reach, slope) = (unit.Length(), (unit / Size).Length());
                return reach < 1 ? (reach - 1) * (slope < 1e-6f ? Radius : reach / slope) : (reach - 1) * reach / slope;
            case Form.Capsule:
                // Size holds the first radius, the taper and the length. On a cone the nearest ball lies toward the thick end.
                var along = Num.Clamp01((p.Z + Size.Y * MathF.Sqrt(p.X * p.X + p.Y * p.Y)) / Size.Z);
                return (p - new Vector3(0, 0, along * Size.Z)).Length() - (Size.X + (Radius - Size.X) * along);
            case Form.Box:
                var q = Vector3.Abs(p) - Size + new Vector3(Radius);
                return Vector3.MaxNative(q, Vector3.Zero).Length() + MathF.Min(MathF.Max(q.X, MathF.Max(q.Y, q.Z)), 0) - Radius;
            case Form.Ring:
                return new Vector2(MathF.Sqrt(p.X * p.X + p.Z * p.Z) - Size.X, p.Y).Length() - Radius;
            default:
                return Contains!(p) ? -1e-4f : 1e-4f;
        }
    }
}
