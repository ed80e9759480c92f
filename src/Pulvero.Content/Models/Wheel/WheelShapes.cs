using static Pulvero.Content.Palette;

namespace Pulvero.Content;

/// <summary>The parts that every wheel is made of. They face -z, round the axle, with the face of the wheel at z = 0.</summary>
internal static class WheelShapes
{
    public const int Pegs = 18;
    public const float FirstPeg = 30;
    public const float FloorY = -2.86f;
    public const float PointerY = 2.44f;

    private const float FaceRadius = 2.02f, BulbRadius = 2.19f, PegRadius = 1.93f;

    public static readonly Model Bulbs = Sphere(0.088f, 10).Paint(Butter).Gloss().At(y: BulbRadius, z: -0.27f).Around(24);

    public static readonly Model Halos = Haze(Butter, (0.27f, 0), (0, 1)).At(y: BulbRadius, z: -0.4f).Around(24);

    /// <summary>What the rim and the hub cast on the face.</summary>
    public static readonly Model Shade = Group(
        Haze(Ink, (2.02f, 0.5f), (1.88f, 0.16f), (1.68f, 0)), Haze(Ink, (0.6f, 0), (0.36f, 0.45f)).At(0.02f, -0.03f));

    /// <summary>Covers the face behind a prize.</summary>
    public static readonly Model Veil = Haze(Purple, (FaceRadius, 0.96f), (0, 1))
        .Tint(Magenta, point => 1 - point.Length() / FaceRadius).At(z: -0.05f);

    /// <summary>The sky's reflection in the rim's lacquer and across the face.</summary>
    public static readonly Model Sheen = Group(
        Gleam(2.31f, 0.028f, 105, 165, 0.8f).At(z: -0.3f), Gleam(2.07f, 0.018f, 290, 340, 0.5f).At(z: -0.3f),
        Gleam(1.66f, 0.17f, 95, 185, 0.2f).At(z: -0.02f));

    /// <summary>Copies turned about the axle: all the way round, or fanned over the top.</summary>
    public static Model Around(this Model part, int count, float sweep = 360) =>
        Repeat(count, i => part.Turned(z: sweep < 360 ? sweep * (i / (count - 1f) - 0.5f) : i * sweep / count));

    /// <summary>Lays a lathe's top toward the viewer.</summary>
    public static Model Facing(this Model model) => model.Turned(x: -90);

    /// <summary>Six cushions, in the colours one after another.</summary>
    public static Model Face(Color[] colors)
    {
        var wedge = Extrude(Outline.Polygon([(0, 0.04f), .. Enumerable.Range(0, 9).Select(OnArc)]), 0.3f, 0.06f).At(z: 0.18f);
        return Repeat(LuckyWheel.TOTAL_WHEEL_PIECES, i => Painted(colors[i % colors.Length]).Turned(z: i * 60));

        Model Painted(Color color) => wedge.Gradient(color.Darker(0.14f), color.Lighter(0.16f)).Gloss(0.25f).Glow(0.45f);

        static (float, float) OnArc(int step) => Polar(FaceRadius + 0.1f, 60 + step * 7.5f);
    }

    /// <summary>The bars between the slots, and the pegs that flick the pointer.</summary>
    public static Model Spokes(Color metal) => Group(
        Tube([(0, 0.2f, 0.03f), (0, FaceRadius, 0.03f)], 0.045f, 8, 1).Paint(Cream).Turned(z: 30).Around(6),
        Lathe(Profile.Smooth((0.04f, 0), (0.036f, 0.2f), (0.062f, 0.29f), (0, 0.36f)), 8, 2).Paint(metal).Facing()
            .At(y: PegRadius).Turned(z: FirstPeg).Around(Pegs)).Gloss().Glow(0.25f);

    public static Model Frame(Color rim, Color metal) => Group(
        Lathe(Profile.Rounded(0.18f, (2.4f, -0.4f), (2.4f, 0.26f), (2, 0.26f), (2, -0.1f)), 64).Paint(rim),
        Group(Torus(2, 0.045f, 64, 6).At(y: 0.08f), Torus(2.41f, 0.06f, 64, 6).At(y: 0.04f),
            Cone(0.125f, 0.1f, 10, 1).At(BulbRadius, 0.235f).Ring(24)).Paint(metal)).Facing().Gloss();

    public static Model Hub(Color metal, Color cap, Model badge) => Group(
        Cylinder(0.43f, 0.2f, 0.09f, 32, 3).Paint(metal).Facing(),
        Ellipsoid(0.33f, 0.12f, 0.33f, 24).Paint(cap).At(y: 0.19f).Facing(),
        badge.At(z: -0.33f)).Gloss().Glow(0.25f);

    /// <summary>Hangs from its origin.</summary>
    public static Model Pointer(Color color, Color metal)
    {
        var drop = Outline.Rounded(0.08f, [(0, -0.72f), .. Enumerable.Range(-1, 11).Select(step => Polar(0.26f, step * 22.5f))]);
        return Group(
            Extrude(drop, 0.1f, 0.04f).Paint(Cream).Scaled(1.24f, 1.12f, 1).At(z: 0.07f),
            Extrude(drop, 0.2f, 0.08f).Gradient(color.Darker(0.1f), color.Lighter(0.12f)),
            Sphere(0.11f, 14).Paint(metal).At(z: -0.08f)).Gloss().Glow(0.3f);
    }

    /// <summary>Two legs on a round stage with a scalloped skirt.</summary>
    public static Model Stand(Color color, Color metal) => Group(
        Tube([(0.35f, -1.4f, 0.7f), (0.95f, FloorY, 0.6f)], 0.2f, 12, 1).Paint(color.Darker(0.15f)).Mirrored(),
        Ellipsoid(0.34f, 0.16f, 0.34f).Paint(metal).At(0.95f, FloorY, 0.6f).Mirrored(),
        Group(
            Cylinder(2.5f, 4, 0.05f, 48, 1).Paint(color.Darker(0.1f)).Gores(color.Darker(0.24f), 12).At(y: -4.1f),
            Disc(0.33f, 0.1f, 18, 1).Paint(Cream).Facing().Scaled(1, 0.62f, 1).At(0, -0.21f, -2.5f)
                .Ring(13, sweep: 180).Turned(y: -90),
            Cylinder(2.62f, 0.2f, 0.1f, 48, 3).Paint(metal).At(y: -0.2f),
            Disc(2.42f, 0.04f, 48, 1).Paint(color.Darker(0.25f))).Scaled(1, 1, 0.45f).At(0, FloorY, 0.3f))
        .Gloss(0.7f).Glow(0.15f);

    private static (float, float) Polar(float radius, float degrees) =>
        (MathF.Cos(degrees * Num.Radians) * radius, MathF.Sin(degrees * Num.Radians) * radius);

    // A white arc that tapers to both ends.
    private static Model Gleam(float radius, float halfWidth, float from, float to, float alpha) => Sheet((along, across) =>
    {
        var reach = radius + (across * 2 - 1) * halfWidth * MathF.Sin(along * MathF.PI);
        return new(Paths.OnCircle(Num.Lerp(from, to, along) / 360) * reach, 0);
    }, 20, 1).Paint(White with { A = alpha });

    // A flat, round patch of a colour whose alpha runs through the stops, from the outside in.
    private static Model Haze(Color color, params (float Radius, float Alpha)[] stops) =>
        Lathe(Profile.Straight([.. stops.Select(stop => (stop.Radius, 0f))]), stops[0].Radius < 0.5f ? 12 : 48)
            .Paint(point => color with { A = stops.MinBy(stop => MathF.Abs(stop.Radius - point.Length())).Alpha }).Facing();
}
