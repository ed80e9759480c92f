/*
 * Builds two complete blender designs from shared primitives, with the front facing -z and the
 * feet near y 0. Each method settles the jar's shape first, because the collar, hoops and handle
 * take their radii from its wall and move along when it changes. Geometry needed twice is held in
 * a local: painted once as part of the base, then moved slightly forward and lit as the lamps.
 */
using static Pulvero.Content.BlenderParts;
using static Pulvero.Content.Fittings;
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

internal static class GadgetBlenders
{
    /// <summary>
    /// The body spans y 0.4 to 2.3 (1.35 ± 0.95), which hides the lower end of the collar that
    /// starts at 2.2; a shorter body would leave a gap under the jar.
    /// </summary>
    public static BlenderDesign Robot()
    {
        var jar = JarShape.Square with { Tint = Aqua.Lighter(0.5f) };
        // Placed here once for both uses, so that the lit copy, 0.02 nearer the front, stays on
        // the teal one.
        var eyes = Capsule(0.12f, 0.42f, 8).At(0.38f, 1.72f, -1.06f).Mirrored();
        return new()
        {
            Base = Group(
                RoundedBox(2.2f, 1.9f, 2, 0.3f).Paint(Sky).Gloss().At(y: 1.35f),
                RoundedBox(1.7f, 0.9f, 0.3f, 0.15f).Paint(Navy).Gloss().At(0, 1.6f, -0.94f), eyes.Paint(Teal),
                Tube([(-0.2f, 1.38f, -1.09f), (0, 1.3f, -1.09f), (0.2f, 1.38f, -1.09f)], 0.035f, 5, 3).Paint(Aqua),
                RoundedBox(0.7f, 0.6f, 2.3f, 0.28f).Paint(Charcoal).Band(Slate, -0.16f, -0.06f).Band(Slate, 0.06f, 0.16f)
                    .At(0.85f, 0.3f).Mirrored(),
                Stud(0.09f, Sun).At(0.6f, 0.85f, -1).With(Stud(0.09f, Coral).At(-0.6f, 0.85f, -1)),
                Cylinder(0.36f, 0.22f, 0.08f, 14).Paint(Tangerine).Turned(z: -90).At(1.08f, 1.5f).Mirrored(),
                Tube([(-1.25f, 1.5f, 0), (-1.62f, 1.65f, 0), (-1.7f, 2.3f, 0)], 0.05f, 6).Paint(Silver),
                Sphere(0.17f, 10).Paint(Coral).Gloss().At(-1.7f, 2.4f), jar.Collar(Silver)),
            Jar = jar,
            JarTrim = Group(jar.Hoop(Sky, height: 0.26f), jar.BarHandle(Steel, Tangerine), jar.Marks()),
            Spout = Pipe(0.13f).Paint(Steel).Stripes(Slate, 8).With(Nozzle(Tangerine, 0.2f)),
            Dial = (Extrude(Outline.Star(0.28f, 0.2f, 8, 0.03f), 0.14f, 0, 1).Paint(Silver)
                .With(Stud(0.1f, Tangerine).At(z: -0.07f)),
                new(0, 0.8f, -1.04f)),
            Lamps = eyes.At(z: -0.02f).Lit(Aqua.Lighter(0.4f)),
            Colors = (Sky, Tangerine),
            Emblem = Bolt(0.5f, Lemon),
        };
    }

    /// <summary>
    /// The charcoal band is given before the box is raised, so its heights count from the box's
    /// centre: -0.9 to 0.3 ends up at y 0.3 to 1.5.
    /// </summary>
    public static BlenderDesign Boombox()
    {
        var jar = JarShape.Straight with { Tint = Pink.Lighter(0.5f) };
        var speaker = Bezel(0.45f, Aqua, Ink)
            .With(Torus(0.27f, 0.04f, 14, 5).Turned(x: 90).At(z: -0.04f).Paint(Slate), Stud(0.16f, Magenta));
        // Centred by i - 3, so x runs from -0.57 to 0.57. The sine only varies the heights,
        // between 0.18 and 0.42, which keeps the bars within the dark panel, 0.52 high, behind
        // them.
        var bars = Repeat(
            7, i => RoundedBox(0.13f, 0.3f + 0.12f * MathF.Sin(i * 2.1f), 0.08f, 0.03f, 1).At(0.19f * (i - 3), 1.8f, -1.03f));
        return new()
        {
            Base = Group(
                RoundedBox(2.6f, 2.15f, 2, 0.25f).Paint(Magenta).Band(Charcoal, -0.9f, 0.3f).Gloss(0.7f).At(y: 1.2f),
                Feet(Ink, 0.75f),
                speaker.At(0.68f, 0.88f, -1.01f).Mirrored(),
                RoundedBox(1.5f, 0.52f, 0.1f, 0.05f, 2).Paint(Ink).At(0, 1.8f, -0.99f), bars.Paint(Violet),
                Plate(0.13f, Sun, 0.2f).At(0.98f, 1.8f, -1).Mirrored(), jar.Collar(Charcoal)),
            Jar = jar,
            JarTrim = Group(
                jar.Hoop(Charcoal, height: 0.24f), jar.Hoop(Aqua, 5.12f, 0.08f, 0.06f).Glow(0.6f), jar.BarHandle(Silver, Magenta),
                Note().At(0.95f, 4.2f).Wrapped(jar.Wall.RadiusAt)),
            Spout = Pipe(0.1f).Paint(Aqua).With(Nozzle(Gold, 0.15f)),
            Dial = (Knob(0.15f, Sun, Ink), new(0, 1.28f, -0.98f)),
            Lamps = bars.At(z: -0.02f).Gradient(Lime, Lemon, Coral).Glow(),
            Colors = (Charcoal, Magenta),
            Emblem = Note(),
        };
    }

    /// <summary>
    /// Drawn round its own origin, so that it serves both as the emblem and, wrapped to the wall,
    /// on the jar. The stem starts inside the head and the flag at the stem's top, which leaves no
    /// gaps.
    /// </summary>
    private static Model Note() => Group(
        Ellipsoid(0.13f, 0.1f, 0.05f, 8).At(-0.08f, -0.18f),
        Tube([(0.02f, -0.18f, 0), (0.02f, 0.24f, 0)], 0.03f, 5), Tube([(0.02f, 0.24f, 0), (0.17f, 0.12f, 0)], 0.045f, 5))
            .Paint(Sun);
}
