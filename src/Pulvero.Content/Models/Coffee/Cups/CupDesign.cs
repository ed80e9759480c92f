namespace Pulvero.Content;

/// <summary>
/// A coffee cup. From a height of 0.9 up to <see cref="Full"/> its bowl keeps a radius of 0.84 to 0.9, to fit the
/// <see cref="CoffeeSurface"/>.
/// </summary>
internal sealed record CupDesign(Contour Bowl, Color Glaze)
{
    public const float Empty = 0.17f, SaucerRadius = 1.2f, Wall = 0.08f;

    private const int Sides = 40;

    /// <summary>Its path, on the right.</summary>
    public required (float X, float Y)[] Handle { get; init; }

    /// <summary>Of the handle.</summary>
    public required Color Accent { get; init; }

    public Color Lip { get; init; } = Palette.Cream;

    public (Color Color, float From, float To)[] Bands { get; init; } = [];

    /// <summary>Repeated round the bowl, at that height.</summary>
    public (Outline Shape, Color Color, float Y, int Count)? Motif { get; init; }

    public (Color Main, Color Edge)? Saucer { get; init; }

    public float Full => Bowl.Top - 0.13f;

    public bool IsGlass => Glaze.A < 1;

    // From the inside out, which is the order that blending needs while the cup is see-through.
    public Model Body() => Group(
        Turn([.. Enumerable.Reverse(Bowl.Between(Empty, Bowl.Top, Wall)), (0, Empty)]).Paint(IsGlass ? Glaze : Palette.Cream),
        Tube([.. Handle.Select(p => (p.X, p.Y, 0f))], 0.095f).Paint(Accent),
        Bands.Aggregate(
            Turn([(0, Bowl.Bottom), .. Bowl.Between(Bowl.Bottom, Bowl.Top)]).Paint(Glaze),
            (bowl, band) => bowl.Band(band.Color, band.From, band.To)),
        Motif is { } motif ? Motifs(motif) : Model.Empty,
        Torus(Bowl.RadiusAt(Bowl.Top) - Wall / 2, Wall * 0.62f, Sides).At(y: Bowl.Top).Paint(Lip)).Gloss(0.85f);

    public Model Plate() => Saucer is var (main, edge)
        ? Turn([(0, 0), (0.75f, 0), (SaucerRadius, 0.16f), (0.8f, 0.07f), (0, 0.06f)]).Paint(main)
            .With(Torus(SaucerRadius - 0.03f, 0.045f, Sides, 6).At(y: 0.16f).Paint(edge)).Gloss(0.7f)
        : Model.Empty;

    /// <summary>Open at the top; the shader finds the surface.</summary>
    public Model Lining() => Turn([(0, Empty + 0.005f), .. Bowl.Between(Empty + 0.005f, Bowl.Top - 0.04f, Wall + 0.01f)]);

    /// <summary>A skin just outside the bowl, for the band to be drawn on.</summary>
    public Model Sleeve() => Turn(Bowl.Between(Empty, Full, -0.03f)).Paint(Hue.Green.Light.Mixed(Palette.Leaf, 0.3f));

    /// <summary>The side of the coffee once it has settled, up to where the surface lies.</summary>
    public Model Settled() => Turn([(0, Empty), .. Bowl.Between(Empty, Full - Empty, Wall)])
        .Gradient(CoffeeSurface.Espresso, CoffeeSurface.Espresso, Palette.Bark, CoffeeSurface.Crema).Glow(0.3f);

    // Under a lip that stands no wider than the bowl, a motif sinks into the glaze, so that it stays inside the lip seen from
    // above; it is divided finer then, to follow the curve without dipping under it.
    private Model Motifs((Outline Shape, Color Color, float Y, int Count) motif)
    {
        var flush = Bowl.RadiusAt(Bowl.Top) - Bowl.RadiusAt(motif.Y) < 0.05f;
        return Extrude(motif.Shape, 0.05f, 0, 2).Divided(flush ? 0.2f : 0.26f).Paint(motif.Color)
            .At(y: motif.Y, z: flush ? 0.018f : 0).Wrapped(Bowl.RadiusAt).Ring(motif.Count);
    }

    private static Model Turn((float Radius, float Y)[] points) => Lathe(Profile.Straight(points), Sides, 1);
}
