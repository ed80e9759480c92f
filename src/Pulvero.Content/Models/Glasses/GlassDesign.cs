namespace Pulvero.Content;

/// <summary>A drinking glass. Its model, its drink and its flat picture all come from the same contour.</summary>
internal sealed record GlassDesign(Contour Bowl)
{
    private const float Wall = 0.045f;

    /// <summary>The stem and foot under the bowl, if it has any.</summary>
    public Contour? Stem { get; init; }

    /// <summary>The path of a handle, in the picture's plane.</summary>
    public (float X, float Y)[] Handle { get; init; } = [];

    /// <summary>Coloured bands round the bowl.</summary>
    public (Color Color, float Y)[] Hoops { get; init; } = [];

    /// <summary>Of the stem and the handle.</summary>
    public Color Accent { get; init; } = Palette.Ice;

    public int Sides { get; init; } = 28;

    public int Ribs { get; init; }

    public float Squareness { get; init; }

    public float Empty => Bowl.Bottom + (Stem is null ? 0.14f : 0.05f);

    /// <summary>Close under the rim, so that the rim sits on the drink rather than over an empty band of glass.</summary>
    public float Full => Bowl.Top - 0.13f;

    /// <summary>The flat picture's drink stands lower, leaving room for its rim line.</summary>
    public float PictureFull => Bowl.Top - 0.17f;

    public float RimRadius => Bowl.RadiusAt(Bowl.Top);

    private bool HasColoredRim => Array.Exists(Hoops, hoop => hoop.Y > Bowl.Top - 0.07f);

    public Model Glass()
    {
        var bowl = Turn([(0, Bowl.Bottom), .. Bowl.Between(Bowl.Bottom, Bowl.Top)]).Paint(Palette.Ice);
        return Sides < 12 ? bowl.Faceted() : bowl;
    }

    /// <summary>The parts that are too thick to see through.</summary>
    public Model Trim() => Group(
    [
        HasColoredRim ? Model.Empty : Hoop(Palette.Ice.Lighter(0.6f), Bowl.Top, 0.026f).Glow(0.4f),
        .. Hoops.Select(hoop => Hoop(hoop.Color, hoop.Y, 0.045f)),
        (Stem is null ? Turn([(0, 0), .. Bowl.Between(0, Empty, 0.03f), (0, Empty)]) : Lathe(Stem.Solid(), 18))
            .Paint(Accent).Glow(0.2f),
        Handle.Length > 0 ? Tube([.. Handle.Select(p => (p.X, p.Y, 0f))], 0.075f, 8).Paint(Accent) : Model.Empty,
    ]).Gloss();

    /// <summary>Open at the top; the shader finds the surface.</summary>
    public Model Drink() => Turn([(0, Empty), .. Bowl.Between(Empty, Bowl.Top - 0.04f, Wall)]);

    /// <summary>Foam and ice, which ride a little above their origin and stay under the rim of a full glass.</summary>
    public Model Froth()
    {
        var radius = MathF.Min(Bowl.RadiusAt(Full), Bowl.RadiusAt(Full - 0.1f)) - Wall - 0.02f;
        return Turn([(radius, 0), (radius - 0.02f, 0.05f), (radius - 0.12f, 0.075f), (0, 0.08f)]).With(
            Repeat(9, i => Sphere(0.06f + 0.025f * Noise.Hash(i), 6).At(radius * 0.75f, 0.05f)
                .Turned(y: 40 * i + 15 * Noise.Hash(i, 1))),
            Repeat(2, i => RoundedBox(0.32f, 0.2f, 0.32f, 0.07f, 2).Turned(8, 30, 10).At(radius * 0.38f, 0.04f)
                .Turned(y: 170 * i).Glow(0.4f)))
            .Gloss(0.8f);
    }

    public Model Dew() => Repeat(14, i =>
    {
        var y = Num.Lerp(Empty + 0.2f, Full - 0.1f, Num.Repeat(i * 0.37f, 1));
        return Ellipsoid(0.024f, 0.036f, 0.02f, 6).Scaled(1 + 0.35f * Noise.Hash(i)).At(0, y, -Bowl.RadiusAt(y))
            .Turned(y: 11 * i - 72);
    }).Paint(Palette.Ice).Gloss().Glow(0.5f);

    private Model Hoop(Color color, float y, float thickness)
    {
        var radius = Bowl.RadiusAt(y);
        return Turn([.. Enumerable.Range(0, 8).Select(i => Paths.OnCircle(i / 7f - 0.5f) * thickness)
            .Select(p => (radius + p.X, y + p.Y))])
            .Paint(color);
    }

    private Model Turn((float Radius, float Y)[] points) => Lathe(Profile.Straight(points), Sides, 1, Ribs, 0.07f, Squareness);
}
