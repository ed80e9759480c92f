namespace Pulvero.Content;

public sealed partial class Model
{
    public Model Paint(Color color) => EachVertex(v => v with { Color = color });

    /// <summary>Colours each vertex by its position; the colours blend in between.</summary>
    public Model Paint(Func<Vector3, Color> colorAt) => EachVertex(v => v with { Color = colorAt(v.Position) });

    /// <summary>With a soft cheek of another colour on its right front.</summary>
    public Model Paint(Color color, Color blush) => Paint(color).EachVertex(v => v with
    {
        Color = color.Mixed(blush, Num.SmoothStep(0, 1.1f, Vector3.Dot(v.Normal, new(0.75f, 0.1f, -0.65f)))),
    });

    /// <summary>Blends through the colours from its bottom to its top.</summary>
    public Model Gradient(params Color[] colors) => Then(data =>
    {
        var bounds = data.MeasureBounds();
        return Change(data, v =>
        {
            var t = Num.InverseLerp(bounds.Min.Y, bounds.Max.Y, v.Position.Y) * (colors.Length - 1);
            return v with { Color = colors[(int)t].Mixed(colors[Math.Min((int)t + 1, colors.Length - 1)], t % 1) };
        });
    });

    /// <summary>Mixes a colour softly into the paint, by 0 to 1 at each position.</summary>
    public Model Tint(Color color, Func<Vector3, float> amount) =>
        EachVertex(v => v with { Color = v.Color.Mixed(color, amount(v.Position)) });

    /// <summary>Paints a region with a crisp edge. The region must be larger than the triangles.</summary>
    public Model PaintWhere(Color color, Func<Vector3, bool> inside) => Then(data =>
        MeshCutter.Recolor(MeshCutter.Split(data, v => inside(v.Position)), color));

    /// <summary>A crisp band between two heights, however coarse the triangles.</summary>
    public Model Band(Color color, float from, float to) => Banded(color, v => v.Position.Y, [(from, to)]);

    /// <summary>Crisp level bands between two heights, each taking a share of its own stretch.</summary>
    public Model Layers(Color color, float from, float to, int count, float share = 0.5f) =>
        Banded(color, v => (v.Position.Y - from) / (to - from) * count, Shares(count, share));

    /// <summary>Crisp stripes across the length of a tube or lathe. A twist of 1 or more winds them like a candy cane.</summary>
    public Model Stripes(Color color, int count, int twist = 0) => Banded(
        color, v => v.Uv.Y * count + v.Uv.X * twist,
        Enumerable.Range(-Math.Abs(twist), count + 2 * Math.Abs(twist)).Select(i => (i + 0.25f, i + 0.75f)));

    /// <summary>Crisp stripes down the length of a tube or lathe, like a parasol's.</summary>
    public Model Gores(Color color, int count, float share = 0.5f) =>
        Banded(color, v => v.Uv.X * count, Shares(count, share));

    /// <summary>From 0, matt, to 1, polished.</summary>
    public Model Gloss(float amount = 1) => EachVertex(v => v with { Extra = v.Extra with { X = amount } });

    /// <summary>From 0, lit as usual, to 1, shining by itself.</summary>
    public Model Glow(float amount = 1) => EachVertex(v => v with { Extra = v.Extra with { Y = amount } });

    /// <summary>Below 1, an icon shows it as glass.</summary>
    public Model Alpha(float alpha) => EachVertex(v => v with { Color = v.Color with { A = alpha } });

    private static IEnumerable<(float, float)> Shares(int count, float share) =>
        Enumerable.Range(0, count).Select(i => ((float)i, i + share));

    private Model Banded(Color color, Func<Vertex, float> measure, IEnumerable<(float From, float To)> bands) => Then(data =>
    {
        foreach (var (from, to) in bands)
        {
            var (above, below) = MeshCutter.Split(data, v => measure(v) > from + 1e-5f);
            var (band, beyond) = MeshCutter.Split(above, v => measure(v) < to - 1e-5f);
            data = MeshCutter.Recolor((band, below), color);
            data.Append(beyond, Matrix4x4.Identity);
        }

        return data;
    });
}
