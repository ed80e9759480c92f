namespace Pulvero.Content;

/// <summary>
/// A glass for order cards and buttons: rendered from its model as the icons are, with the drink's layers, the hoops and
/// the straw drawn over it in the same frame. It stands empty until the rules pour its layers, so that no drink shows that
/// the order does not hold.
/// </summary>
internal sealed class GlassPicture(GlassDesign design)
{
    /// <summary>Canvas units to a world unit.</summary>
    public const float Zoom = 110;

    private const int Width = 260, Height = 330;
    private const float Margin = 8, Line = 0.075f, Wall = 0.11f;

    private Contour Bowl => design.Bowl;

    private float DrinkBottom => MathF.Max(design.Empty, Bowl.Bottom + Wall);

    public UIGlass Build(string name)
    {
        var decorations = DecorationSets.ForPicture();
        var (left, right) = (Edge(-1), Edge(1));
        var liquid = Layer(Drink, DrinkBottom, design.PictureFull).Hidden();
        liquid.FillMode = FillMode.FromBottom;

        var root = new Element(name).Sized(Width, Height).With(
            left, right, decorations, Rendered(), liquid, Whole(Front).As(out var front));
        ((Element)decorations.Object).Pinned(Anchor.Bottom, left.AnchoredPosition.X, left.AnchoredPosition.Y);

        // The straw is mirrored along with the decorations, so that it always leans away from them.
        var straw = Whole(Straw).Pinned(Anchor.Centre, -left.AnchoredPosition.X, Height / 2 - left.AnchoredPosition.Y);
        decorations.Object.With(straw);
        straw.SiblingIndex = 0;
        return root.Add(new UIGlass
        {
            animator = root.Add(new Animator().State("Standing").On("Drop", new Clip().SlideIn(root, y: 90).PopIn(root))),
            glassFrontImage = front,
            liquidImageTemplate = liquid,
            leftEdge = left,
            rightEdge = right,
            decorations = decorations,
            objectsToTurnOff = [decorations.Object],
        });
    }

    private Element Edge(int side) =>
        new Element("Edge").Pinned(Anchor.Bottom, side * design.RimRadius * Zoom, Margin + Bowl.Top * Zoom);

    private static Image Whole(Func<string> shapes) => Layer(shapes, -Margin / Zoom, (Height - Margin) / Zoom);

    /// <summary>The part between two heights of a drawing in the glass's own units.</summary>
    private static Image Layer(Func<string> shapes, float bottom, float top)
    {
        var texture = new VectorTexture(Width, Num.Round((top - bottom) * Zoom), () =>
            $"""<g transform="translate({Width / 2} {top * Zoom}) scale({Zoom} {-Zoom})">{shapes()}</g>""");
        return new Image(new(texture)).Sized(Width, (top - bottom) * Zoom)
            .Pinned(Anchor.Bottom, y: Margin + (top + bottom) / 2 * Zoom);
    }

    private string Straw() => Outlined(
        $"M.08 {Bowl.Top - 0.1f} L.2 {Bowl.Top + 0.36f} L.54 {Bowl.Top + 0.52f}", Palette.Coral, 0.11f);

    // The glass itself, rendered as the icons are, in the frame of the drawings over it.
    private Image Rendered()
    {
        var view = new IconView(Pitch: 0)
        {
            Window = (new(0, (Height / 2f - Margin) / Zoom), Height / Zoom),
            Ink = Line * Zoom / Height,
        };
        var model = Group(design.Trim(), design.Glass().Alpha(0.14f));

        // Only the device reads it, and nothing shows it as a silhouette.
        var picture = new PixelTexture(Height, Height, () => new IconPainter(Texture.TexelsFor(Height), view).Paint(model.Build()),
            isScaled: true)
        { KeepsPixels = false };
        return new Image(new(picture)).Sized(Height).Pinned(Anchor.Bottom, y: Height / 2f);
    }

    // White with its shade, so that each layer's colour takes the same roundness.
    private string Drink() => $"""
        {Shade("drink", Palette.White)}<path d="{Both(Bowl.Between(DrinkBottom, design.PictureFull, Wall))}" fill="url(#drink)"/>
        """;

    private string Front()
    {
        var (low, high) = (Num.Lerp(DrinkBottom, design.PictureFull, 0.25f), design.PictureFull - 0.15f);
        var glint = Through(Bowl.Between(low, high).Select(p => new Vector2(-0.58f * p.Radius, p.Y)));
        var hoops = design.Hoops.Where(hoop => hoop.Y > design.PictureFull - 0.1f || design.Stem is null).Select(hoop =>
        {
            var (x, y) = (Bowl.RadiusAt(hoop.Y) - Line, MathF.Min(hoop.Y, Bowl.Top - 0.08f));
            return Stroke($"M{-x} {y}H{x}", hoop.Color, 0.07f);
        });
        return $"""{string.Concat(hoops)}<g opacity=".55">{Stroke(glint, Palette.White, 0.1f)}</g>""";
    }

    // Across a round body under the key light: a bright band left of the middle, and a coloured shade to the right.
    private static string Shade(string id, Color color) => $"""
        <linearGradient id="{id}"><stop stop-color="{color.Lighter(0.35f)}"/><stop offset=".3" stop-color="{color.Lighter(0.55f)}"/>
        <stop offset=".55" stop-color="{color}"/><stop offset="1" stop-color="{color.Darker(0.3f)}"/></linearGradient>
        """;

    private static string Outlined(string path, Color color, float width) =>
        Stroke(path, Palette.Ink, width + 1.6f * Line) + Stroke(path, color, width);

    private static string Stroke(string path, Color color, float width) => $"""
        <path d="{path}" fill="none" stroke="{color}" stroke-width="{width}" stroke-linejoin="round" stroke-linecap="round"/>
        """;

    private static string Both((float Radius, float Y)[] side) => Through(
        side.Select(p => new Vector2(MathF.Max(p.Radius, 0), p.Y)).Concat(
            Enumerable.Reverse(side).Select(p => new Vector2(-MathF.Max(p.Radius, 0), p.Y)))) + "Z";

    private static string Through(IEnumerable<Vector2> points) =>
        "M" + string.Join('L', points.Select(p => $"{p.X:F3} {p.Y:F3}"));
}
