/*
 * Draws a CupDesign as an SVG texture and wraps it in the UIGlass element that shows it. Build
 * paints Saucer, Handle, Side and Mouth in that order, so that later parts cover what lies behind
 * them. They work in the cup's own units with y upward, and the group's transform turns these into
 * pixels. OnCoffee places its discs with the same Foot, Zoom and Tall, so they stay on the mouth
 * when those change.
 */
namespace Pulvero.Content;

/// <summary>Draws a cup flat and from well above, so that the ordered art can lie on its coffee.</summary>
internal sealed class CupPicture(CupDesign design)
{
    /// <summary>
    /// The width only just holds a cup: with the origin at pixel 116, an inked saucer takes 113 to
    /// the left, and a handle point at x = 1.44 takes about 142 of the 144 to the right.
    /// </summary>
    private const int Width = 260, Height = 330, Slices = 36;

    /// <summary>Canvas units to a world unit.</summary>
    private const float Zoom = 94;

    /// <summary>What is left of a depth, and of a height, in this view.</summary>
    private const float Deep = 0.68f, Tall = 0.95f;

    private const float Line = 0.085f;

    /// <summary>Where the cup's origin is, from the middle of the picture's bottom edge.</summary>
    private static readonly Vector2 Foot = new(-14, 84);

    private Contour Bowl => design.Bowl;

    private float Rim => Bowl.RadiusAt(Bowl.Top);

    public UIGlass Build(string name)
    {
        var texture = new VectorTexture(Width, Height, () => $"""
            <g transform="translate({Width / 2 + Foot.X} {Height - Foot.Y}) scale({Zoom} {-Zoom})"
               stroke-linejoin="round" stroke-linecap="round">{Saucer()}{Handle()}{Side()}{Mouth()}</g>
            """);
        var root = new Element(name).Sized(Width, Height).With(
            new Image(new(texture)).Stretched().As(out var front),
            OnCoffee(0).Hidden().As(out var liquid),
            OnCoffee(1.42f).Hidden().As(out var art),
            OnCoffee(0).Hidden().As(out var edge));

        return root.Add(new UIGlass
        {
            animator = root.Add(new Animator().State("Standing").On("Drop", new Clip().SlideIn(root, y: 90).PopIn(root))),
            glassFrontImage = front,
            liquidImageTemplate = liquid,
            liquidArtImage = art,
            leftEdge = edge,
            rightEdge = edge,
            decorations = edge.Add(new Decorations2D()),
        });
    }

    /// <summary>
    /// Alpha is forced to 1 because the slices overlap, and a glaze of alpha 0.4 would show each
    /// one through the next.
    /// </summary>
    private static string Round(float radius, float y, Color color) =>
        $"""<ellipse cy="{y * Tall}" rx="{radius}" ry="{radius * Deep}" fill="{color with { A = 1 }}"/>""";

    /// <summary>
    /// Side lays down its ink before its colours, so that just a rim of width Line, about 8 pixels,
    /// stays visible.
    /// </summary>
    private static string Inked(float radius, float y) =>
        $"""<ellipse cy="{y * Tall}" rx="{radius + Line}" ry="{radius * Deep + Line}" fill="{Palette.Ink}"/>""";

    private static string Through(IEnumerable<Vector2> points) =>
        "M" + string.Join('L', points.Select(p => $"{p.X:F3} {p.Y:F3}"));

    private Image OnCoffee(float size) =>
        new Image(UiSprites.Disc).Sized(size * Zoom, size * Zoom * 0.72f)
            .Pinned(Anchor.Bottom, Foot.X, Foot.Y + Bowl.Top * Tall * Zoom);

    private string Saucer() => design.Saucer is var (main, edge)
        ? Inked(1.12f, 0.1f) + Round(1.12f, 0.1f, edge) + Round(1, 0.12f, main) + Round(0.72f, 0.04f, main.Darker(0.12f))
        : "";

    private string Handle()
    {
        var path = Through(Profile.Smooth(design.Handle).Trace(5).Select(p => new Vector2(p.X * 0.94f, p.Y * Tall - 0.05f)));
        return $"""
            <path d="{path}" fill="none" stroke="{Palette.Ink}" stroke-width="{0.15f + 2 * Line}"/>
            <path d="{path}" fill="none" stroke="{design.Accent}" stroke-width=".15"/>
            """;
    }

    // A pile of slices, each in the colour that the cup has at its height.
    private string Side()
    {
        var heights = Enumerable.Range(0, Slices + 1).Select(i => Num.Lerp(Bowl.Bottom, Bowl.Top, i / (float)Slices)).ToArray();
        return string.Concat(heights.Select(y => Inked(Bowl.RadiusAt(y), y)))
            + string.Concat(heights.Select(y => Round(Bowl.RadiusAt(y), y, ColorAt(y))))
            + Motifs();
    }

    /// <summary>
    /// The last band that holds y wins, ends included. Outside the bands, glass below height 1
    /// shows coffee, a quarter of the way to crema at y = 0.5.
    /// </summary>
    private Color ColorAt(float y) => design.Bands.Where(band => y >= band.From && y <= band.To).Select(band => band.Color)
        .LastOrDefault(design.IsGlass && y < 1 ? CoffeeSurface.Espresso.Mixed(CoffeeSurface.Crema, y * y) : design.Glaze);

    /// <summary>
    /// Draws the front copy and its two neighbours. With a count of 5 the next ones sit at 144
    /// degrees, out of sight; from a count of 8 they would come within 90 and be missing.
    /// </summary>
    private string Motifs() => design.Motif is var (shape, color, y, count)
        ? string.Concat(Enumerable.Range(-1, 3)
            .Select(i => Through(shape.Trace(4).Select(p => OnBowl(p.X, p.Y + y, i * MathF.Tau / count))))
            .Select(path => $"""<path d="{path}Z" fill="{color}"/>"""))
        : "";

    /// <summary>
    /// Treats along as a length of arc: 0.3 on a radius of 0.86 turns by 0.35 radians, which gives
    /// x = 0.29. The clamp folds whatever passes a quarter turn onto the cup's edge.
    /// </summary>
    private Vector2 OnBowl(float along, float y, float angle)
    {
        var radius = Bowl.RadiusAt(y);
        var (sin, cos) = MathF.SinCos(Math.Clamp(angle + along / radius, -MathF.PI / 2, MathF.PI / 2));
        return new(sin * radius, y * Tall - cos * radius * Deep);
    }

    private string Mouth() => Round(Rim + 0.01f, Bowl.Top - 0.04f, Palette.Ink) + Round(Rim, Bowl.Top, design.Lip)
        + Round(Rim - 0.1f, Bowl.Top, CoffeeSurface.Espresso)
        + Round(Rim - 0.16f, Bowl.Top - 0.02f, CoffeeSurface.Crema.Darker(0.16f));
}
