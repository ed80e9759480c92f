using static Pulvero.Content.Palette;

namespace Pulvero.Content;

/// <summary>The measures and the parts that grinders and machines have in common.</summary>
internal static class CoffeeParts
{
    public const float TrayHeight = 0.3f;

    /// <summary>Where the rim of the scoop is, in a grinder and in a machine.</summary>
    public static readonly Vector3 GrinderSeat = new(0, 1.35f, -1.2f), MachineSeat = new(0, 3.15f, -0.75f);

    public static readonly Vector3 Outlet = GrinderSeat with { Y = 2.25f }, CupSpot = MachineSeat with { Y = TrayHeight };

    public static readonly Color Chrome = Silver.Lighter(0.2f);

    /// <summary>One unit long, with its crease toward the viewer.</summary>
    public static Model Bean(Color roast, int sides = 7) => Ellipsoid(0.36f, 0.5f, 0.26f, sides).Paint(roast).Gloss(0.55f).With(
        Tube([(0.02f, -0.42f, -0.12f), (-0.04f, -0.12f, -0.235f), (0.04f, 0.12f, -0.235f), (-0.02f, 0.42f, -0.12f)], 0.05f,
            sides / 2, sides / 5, roundEnds: false).Paint(roast.Darker(0.5f)));

    /// <summary>The fork that holds the scoop under a grinder's outlet.</summary>
    public static Model Fork(Color color) => Tube(
        [(0.25f, 0, 1.2f), (0.5f, 0, 0.6f), (0.62f, 0, 0.1f), (0.55f, 0.02f, -0.3f)], 0.07f, 8, 3)
        .Mirrored().Paint(color).Gloss().At(GrinderSeat - new Vector3(0, 0.2f, 0));

    public static Model Chute(Color color) => Tube(
        [(0, 0.55f, 0.7f, 0.3f), (0, 0.48f, 0.16f, 0.27f), (0, 0.04f, 0, 0.21f)], 14, 4, roundEnds: false)
        .With(Torus(0.2f, 0.06f, 16, 6).At(y: 0.04f)).Paint(color).Gloss().At(Outlet);

    /// <summary>The foot of a machine, with the grate that the cup stands on.</summary>
    public static Model Tray(Color color, Color grate) => Group(
        Extrude(Outline.Rectangle(3.7f, 3.7f, 0.6f), TrayHeight - 0.04f, 0.09f, 5).Turned(x: 90)
            .At(0, TrayHeight / 2 - 0.02f, -0.2f)
            .Paint(color).Gloss(0.7f),
        Extrude(Outline.Rectangle(3, 2.3f, 0.4f), 0.05f, 0.02f).Turned(x: 90).Paint(grate).Gloss().At(CupSpot).At(y: -0.035f),
        RoundedBox(0.1f, 0.02f, 1.7f, 0.01f, 1).Row(9, 0.29f).Paint(grate.Darker(0.3f)).At(CupSpot).At(y: -0.012f));

    /// <summary>What the scoop locks into.</summary>
    public static Model GroupHead(Color color, Color ring) => Group(
        Cylinder(0.68f, 0.6f, 0.1f, 28).Paint(color), Torus(0.66f, 0.07f, 28, 6).At(y: 0.16f).Paint(ring)).Gloss()
            .At(MachineSeat);

    /// <summary>The face of a pressure gauge, without its needle.</summary>
    public static Model Gauge(float radius, Color ring) => Fittings.Bezel(radius, ring, Cream).With(Repeat(7, i =>
        Fittings.Stud(radius * 0.08f, i > 4 ? Red : i > 2 ? Palette.Leaf : Ink).At(y: radius * 0.66f, z: -0.05f)
            .Turned(z: 105 - 35 * i)));

    public static Model Demitasse(Color color) => Group(
        Lathe(Profile.Smooth((0.14f, 0), (0.27f, 0.16f), (0.3f, 0.42f)), 14, 3).Paint(color),
        Disc(0.28f, 0.02f, 14, 1).At(y: 0.39f).Paint(Bark),
        Torus(0.29f, 0.03f, 14, 5).At(y: 0.42f).Paint(Cream),
        Torus(0.11f, 0.04f, 10, 5).Turned(x: 90).At(0.35f, 0.25f).Paint(color)).Gloss(0.8f);
}
