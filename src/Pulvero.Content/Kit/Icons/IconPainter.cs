/*
 * Paints a posed model into a bitmap with shading, glass and an ink outline. Paint scales the mesh
 * to sample units, rasterises solid and glass triangles apart, and measures how far each sample is
 * from either. Each pixel then averages its covered samples and fills the rest with ink. The
 * rasters and gaps are finished before the rows begin, and a row writes only its own pixels, so
 * rows do not depend on each other.
 */
namespace Pulvero.Content;

/// <summary>Paints an icon on the processor, so that it needs no window and can be done on any thread.</summary>
internal sealed class IconPainter(int size, IconView view)
{
    private const int Supersampling = 2, FineEnough = 8000;

    private static readonly Vector3 Ink = Palette.Ink.ToVector().AsVector3();
    private static readonly Vector3 BehindGlass = Palette.Ice.Lighter(0.3f).ToVector().AsVector3();
    /// <summary>
    /// Offsets as shares of the picture, in a spiral whose radius factor grows from 0.004 to 0.022,
    /// nudged toward +y.
    /// </summary>
    private static readonly Vector2[] CreviceTaps =
        [.. Enumerable.Range(0, 10).Select(i => Paths.OnCircle(i * 0.382f) * (0.004f + 0.002f * i) + new Vector2(0, 0.003f))];

    private readonly int samples = size * Supersampling;

    private float InkWidth => view.Ink * samples;

    public Bitmap Paint(MeshData model)
    {
        var mesh = Framed(model);
        var solid = new Raster(mesh, samples, vertex => vertex.Color.A > 0.99f);
        var glass = new Raster(mesh, samples, vertex => vertex.Color.A <= 0.99f);
        var (bitmap, gaps) = (new Bitmap(size, size), VerticalGaps(solid, glass));
        Rows.Each(size, row =>
        {
            var y = row * Supersampling;
            for (var x = 0; x < samples; x += Supersampling)
            {
                var alpha = view.Ink > 0 ? InkCover(gaps, x, y) : 0;
                var (sum, covered) = (Vector3.Zero, 0);
                // Worked out once per pixel, at its first sample, and shared by the others.
                var light = solid.Covers(x, y) ? Vector3.Lerp(Vector3.One, IconLight.Crevice, Crevice(solid, x, y)) : Vector3.One;
                for (var i = 0; i < Supersampling * Supersampling; i++)
                {
                    var (sx, sy) = (x + i % Supersampling, y + i / Supersampling);
                    if (gaps[sy * samples + sx] == 0)
                        (sum, covered) = (sum + Sample(solid, glass, sx, sy, light), covered + 1);
                }

                var share = covered / (float)(Supersampling * Supersampling);
                // With two of four samples covered and full ink, the colour is half ink and the
                // pixel opaque. Without ink it is the mean of the covered samples at an opacity of
                // 0.5, so the background does not darken the edge.
                var color = covered == 0 ? Ink : Vector3.Lerp(sum / covered, Ink, alpha * (1 - share));
                bitmap[x / Supersampling, row] = Color.From(new(color, MathF.Max(alpha, share)));
            }
        });

        return bitmap;
    }

    private static Vector3 Sample(Raster solid, Raster glass, int x, int y, Vector3 light)
    {
        // Stays as the backdrop where glass has nothing solid behind it.
        var color = BehindGlass;
        if (solid.Covers(x, y))
        {
            var (albedo, normal, extra) = solid.Surface(x, y);
            // Glowing parts take less of the crevice shade, and none at a glow of 1.
            color = IconLight.Solid(albedo.AsVector3() * Vector3.Lerp(light, Vector3.One, extra.Y), normal, extra.X, extra.Y);
        }

        // An empty sample has the greatest depth, so this holds only where there is glass in
        // front. Only the nearest layer of glass counts.
        if (glass.Depth(x, y) < solid.Depth(x, y))
        {
            var (tint, normal, _) = glass.Surface(x, y);
            var (sheen, alpha) = IconLight.Glass(tint, normal);
            color = Vector3.Lerp(color, sheen, alpha);
        }

        return Vector3.Min(color, Vector3.One);
    }

    private MeshData Framed(MeshData model)
    {
        var (posed, framed) = (new MeshData(), new MeshData());
        posed.Append(model, view.Pose);
        var bounds = posed.MeasureBounds();
        // The pattern fails on a null Window. The model is then fitted by its longer side, leaving
        // the ink and 4 samples free at each edge: 512 samples with an ink of 12.3 leave about
        // 479.
        var (centre, scale) = view.Window is var (middle, side)
            ? (new Vector3(middle, bounds.Centre.Z), samples / side)
            : (bounds.Centre, (samples - 2 * (InkWidth + 2 * Supersampling)) / MathF.Max(bounds.Size.X, bounds.Size.Y));
        framed.Append(posed, Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateTranslation(samples / 2f, samples / 2f, 0));
        // A bow of at most InkWidth + 1 stays within the margin left by the fit.
        return framed.TriangleCount < FineEnough ? Refiner.Refine(framed, MathF.Min(0.005f * samples, InkWidth + 1)) : framed;
    }

    /// <summary>How much nearer things crowd a sample. The shade that follows tells parts of one colour apart.</summary>
    private float Crevice(Raster solid, int x, int y)
    {
        var (depth, normal, sum) = (solid.Depth(x, y), solid.Surface(x, y).Normal, 0f);
        // How much the depth changes per sample along the surface's own plane. The floor of 0.25
        // limits it on surfaces seen almost edge-on.
        var slope = normal.AsVector2() / MathF.Max(0.25f, -normal.Z);
        foreach (var tap in CreviceTaps)
        {
            var (dx, dy) = ((int)(tap.X * samples), (int)(tap.Y * samples));
            // How far the tap is in front of that plane, so a flat slope does not shade itself.
            // Empty taps give a huge negative rise, which clamps to 0.
            var rise = depth + slope.X * dx + slope.Y * dy - solid.Depth(x + dx, y + dy);
            sum += Num.Clamp01(rise / (0.04f * samples) - 0.1f);
        }

        return Num.Clamp01(1.8f * sum / CreviceTaps.Length);
    }

    /// <summary>How far each sample is from the model, looking only up and down.</summary>
    private byte[] VerticalGaps(Raster solid, Raster glass)
    {
        var gaps = new byte[samples * samples];
        for (var y = 0; y < samples; y++)
        {
            for (var x = 0; x < samples; x++)
            {
                var below = y > 0 ? gaps[(y - 1) * samples + x] : byte.MaxValue;
                gaps[y * samples + x] = (byte)(solid.Covers(x, y) || glass.Covers(x, y) ? 0 : Math.Min(below + 1, byte.MaxValue));
            }
        }

        // The first pass knew only the covered samples at lower y; this one goes back and takes
        // the nearer of both sides. 255 stands for that far or farther.
        for (var i = gaps.Length - samples - 1; i >= 0; i--)
            gaps[i] = (byte)Math.Min(gaps[i], gaps[i + samples] + 1);
        return gaps;
    }

    private float InkCover(byte[] gaps, int x, int y)
    {
        var (nearest, reach) = (int.MaxValue, (int)InkWidth + Supersampling);
        // The true distance is at most the vertical gap, so the formula below would clamp to 1
        // here as well.
        if (gaps[y * samples + x] < InkWidth - Supersampling)
            return 1;
        // The nearest covered sample lies in some column, at that column's gap, so dx² + gap² over
        // the columns gives the exact distance without a search in two directions. Columns beyond
        // reach could only give 0.
        for (var other = Math.Max(0, x - reach); other <= Math.Min(samples - 1, x + reach); other++)
            nearest = Math.Min(nearest, (other - x) * (other - x) + gaps[y * samples + other] * gaps[y * samples + other]);
        // Falls from 1 to 0 over 2.5 samples and is a half at exactly InkWidth, which smooths the
        // outer edge.
        return Num.Clamp01((InkWidth - MathF.Sqrt(nearest)) / (1.25f * Supersampling) + 0.5f);
    }
}
