/*
 * Draws a soft ground shadow for a mesh on the processor, with a ground patch to show it on. Bake
 * flattens the triangles onto the ground twice, once leaning away from the light and once straight
 * down, blurs each result and joins them in the alpha of a white bitmap. Patch and Texture both
 * take their extent from MeasureArea, which keeps the picture lined up with the mesh.
 */
namespace Pulvero.Content;

/// <summary>A mesh's shadow as a picture: dark and crisp where the mesh meets the ground, paler and softer further off.</summary>
internal sealed class BakedShadow
{
    private const int Size = 96;
    /// <summary>
    /// A share of the box's size, added on each side. It leaves about 10 texels (0.14 / 1.28 * 95)
    /// round the shape, more than the 6 that the wider blur can spread.
    /// </summary>
    private const float Margin = 0.14f;

    // Shorter than the key light would throw it, so that it stays on a counter.
    private static readonly Vector2 LeanPerHeight = new(0.42f, 0.3f);

    private readonly Mesh shape;

    public BakedShadow(Mesh shape)
    {
        this.shape = shape;
        Patch = new(() => Shadows.Ground(MeasureArea()));
        Texture = new(Size, Size, Bake);
    }

    public Mesh Patch { get; }

    public PixelTexture Texture { get; }

    /// <summary>
    /// A point 2 high with a lean of (0.42, 0.3) lands (0.84, 0.6) away; points below the ground
    /// don't shift.
    /// </summary>
    private static Vector2 Fall(Vector3 point, Vector2 lean) => new Vector2(point.X, point.Z) + lean * MathF.Max(0, point.Y);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// The number of passes must stay even, or the picture comes back with rows and columns
    /// swapped. Near the border the sum is still divided by the full window, so what lies outside
    /// counts as unshaded.
    /// </summary>
    private static float[] Blurred(float[] cover, int radius)
    {
        // Each pass blurs along the rows and swaps rows with columns; four come close to a Gaussian.
        for (var pass = 0; pass < 4; pass++)
        {
            var next = new float[cover.Length];
            for (var i = 0; i < cover.Length; i++)
            {
                var (y, x) = Math.DivRem(i, Size);
                for (var near = Math.Max(0, x - radius); near <= Math.Min(Size - 1, x + radius); near++)
                    next[x * Size + y] += cover[y * Size + near] / (2 * radius + 1);
            }

            cover = next;
        }

        return cover;
    }

    /// <summary>
    /// Takes in both the leaning and the upright fall of each vertex, so that Cover's texels stay
    /// inside the picture for either.
    /// </summary>
    private Rect MeasureArea()
    {
        var box = Bounds.Empty;
        foreach (var vertex in shape.Data.Vertices)
            box = box.Including(new(Fall(vertex.Position, LeanPerHeight), 0)).Including(new(Fall(vertex.Position, default), 0));
        return new((box.Min - box.Size * Margin).AsVector2(), (box.Max + box.Size * Margin).AsVector2());
    }

    private Bitmap Bake()
    {
        // The lower limit keeps height / top from dividing by zero for a flat mesh.
        var (area, top) = (MeasureArea(), MathF.Max(0.01f, shape.Data.MeasureBounds().Max.Y));
        var thrown = Blurred(Cover(area, LeanPerHeight, height => Num.Lerp(0.66f, 0.3f, height / top)), radius: 2);
        var contact = Blurred(Cover(area, default, height => Num.SmoothStep(0.2f * top, 0, height)), radius: 3);
        // Multiplying what light is left darkens overlaps without passing 1: 0.5 and 0.4 give 1 -
        // 0.5 * 0.6 = 0.7.
        var bitmap = new Bitmap(Size, Size);
        for (var i = 0; i < thrown.Length; i++)
            bitmap[i % Size, i / Size] = Color.White with { A = 1 - (1 - thrown[i]) * (1 - contact[i]) };
        return bitmap;
    }

    private float[] Cover(Rect area, Vector2 lean, Func<float, float> darknessAtHeight)
    {
        var cover = new float[Size * Size];
        var (vertices, indices) = (shape.Data.Vertices, shape.Data.Indices);
        for (var i = 0; i < indices.Count; i += 3)
        {
            var (first, second, third) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            var (a, b, c) = (Texel(first), Texel(second), Texel(third));
            var heights = new Vector3(first.Position.Y, second.Position.Y, third.Position.Y);
            var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
            for (var y = (int)MathF.Ceiling(min.Y); y <= max.Y; y++)
            {
                for (var x = (int)MathF.Ceiling(min.X); x <= max.X; x++)
                {
                    var p = new Vector2(x, y);
                    var areas = new Vector3(Cross(b - p, c - p), Cross(c - p, a - p), Cross(a - p, b - p));
                    // Dividing by the signed area makes either winding give positive weights
                    // inside. A triangle seen edge-on has no area, and its infinite or NaN weights
                    // fail the test below.
                    var weights = areas / Cross(b - a, c - a);
                    if (weights is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: >= 0 and <= 1 })
                        cover[y * Size + x] = MathF.Max(cover[y * Size + x], darknessAtHeight(Vector3.Dot(weights, heights)));
                }
            }
        }

        return cover;

        // Maps the area's near edge to texel 0 and its far edge to texel 95.
        Vector2 Texel(Vertex vertex) => (Fall(vertex.Position, lean) - area.Min) / area.Size * (Size - 1);
    }
}
