using System.Runtime.CompilerServices;

namespace Pulvero.Engine;

/// <summary>
/// The exact distance from each texel to a character's outline, as alpha: a half on the outline, more inside. Cutting it at a
/// lower level grows the character with round joins, which is how text is thickened and outlined.
/// </summary>
internal sealed class DistanceField
{
    public const int TexelsPerEm = 64;

    /// <summary>How far from the outline the field runs out, in texels.</summary>
    public const int Reach = 14;

    private readonly List<(Vector2 From, Vector2 To)> edges = [];
    private readonly Vector2 origin;

    public DistanceField(GlyphOutline outline)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var contour in outline.Contours)
        {
            for (var i = 0; i < contour.Length; i++)
            {
                Vector2 from = contour[i] * TexelsPerEm, to = contour[(i + 1) % contour.Length] * TexelsPerEm;
                (min, max) = (Vector2.Min(min, from), Vector2.Max(max, from));
                if (from != to)
                    edges.Add((from, to));
            }
        }

        origin = min - new Vector2(Reach);
        (Width, Height) = ((int)(max.X - min.X) + 2 * Reach + 1, (int)(max.Y - min.Y) + 2 * Reach + 1);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>What the field covers, in ems from the pen.</summary>
    public Rect Area => new(origin / TexelsPerEm, (origin + new Vector2(Width, Height)) / TexelsPerEm);

    /// <summary>The level at which to cut the field to grow the character by that many ems.</summary>
    public static float LevelAt(float growth) => MathF.Max(0.5f - growth * TexelsPerEm / (2 * Reach), 0.06f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void WriteTo(Bitmap bitmap, int left, int bottom)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x += Vector<float>.Count)
            {
                var depths = DepthsAt(Vector.CreateSequence(origin.X + x + 0.5f, 1), origin.Y + y + 0.5f);
                for (var i = 0; i < Math.Min(Vector<float>.Count, Width - x); i++)
                    bitmap[left + x + i, bottom + y] = new(1, 1, 1, 0.5f + depths[i] / (2 * Reach));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector<float> DepthsAt(Vector<float> xs, float y)
    {
        var nearest = new Vector<float>(Reach * Reach);
        var inside = Vector<int>.Zero;
        foreach (var (from, to) in edges)
        {
            if (y < MathF.Min(from.Y, to.Y) - Reach || y > MathF.Max(from.Y, to.Y) + Reach)
                continue;

            var along = to - from;
            Vector<float> dx = xs - new Vector<float>(from.X), dy = new(y - from.Y);
            if (from.Y > y != to.Y > y)
                inside ^= Vector.LessThan(dx, dy * (along.X / along.Y));

            var share = (dx * along.X + dy * along.Y) * (1 / along.LengthSquared());
            share = Vector.ClampNative(share, Vector<float>.Zero, Vector<float>.One);
            (dx, dy) = (dx - share * along.X, dy - share * along.Y);
            nearest = Vector.MinNative(nearest, dx * dx + dy * dy);
        }

        var distances = Vector.SquareRoot(nearest);
        return Vector.ConditionalSelect(inside, distances, -distances);
    }
}
