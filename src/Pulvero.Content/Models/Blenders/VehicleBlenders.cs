/*
 * Builds three blender designs shaped like vehicles, standing near y 0 with the front facing -z.
 * The jar is chosen first, since its trim follows its wall. The two round bases also begin with a
 * hull contour, which is turned into the body and, for the submarine, asked for its radius again
 * to bend flat details onto it. Dials are handed over as a model round its own origin together
 * with its place, while the lamps are already in place and must match the fittings in the base.
 */
using static Pulvero.Content.BlenderParts;
using static Pulvero.Content.Fittings;
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

internal static class VehicleBlenders
{
    /// <summary>
    /// Band colours by height, so the body is laid on its side for the two white stripes and then
    /// turned back. They end up running lengthwise at x 0.06 to 0.26 on both sides; without the
    /// turns they would be level rings.
    /// </summary>
    public static BlenderDesign Racer()
    {
        var jar = JarShape.Square;
        // The turn lays the axle along x, pointing outwards. Raised by its own radius of 0.46, the
        // wheel just touches the ground.
        var wheel = Cylinder(0.46f, 0.42f, 0.14f, 16).Paint(Charcoal).Gloss(0.2f).Turned(z: -90);
        // The two hoops swap their colours and overlap by 0.01 in height, which gives chequers
        // without a gap. The headlamps and the needle share x and y with their bezels and lie a
        // little nearer the front.
        return new()
        {
            Base = Group(
                RoundedBox(2.3f, 1.1f, 2.5f, 0.42f, 4).At(y: 0.88f).With(RoundedBox(2.05f, 1.4f, 1.95f, 0.4f, 4).At(y: 1.65f))
                    .Paint(Red).Turned(z: 90).Band(White, -0.26f, -0.06f).Band(White, 0.06f, 0.26f).Turned(z: -90).Gloss(),
                RoundedBox(1.5f, 0.56f, 0.2f, 0.1f).Paint(Aqua).Gloss().At(0, 1.78f, -0.93f),
                wheel.At(0.92f, 0.46f).Row(2, z: 1.5f).Mirrored(),
                Bezel(0.22f, Silver, Ice).At(0.72f, 0.98f, -1.25f).Mirrored(),
                Capsule(0.13f, 2.2f, 8).Turned(z: 90).Paint(Silver).Gloss().At(0, 0.45f, -1.27f),
                Bezel(0.3f, Silver, Charcoal).At(0, 0.95f, -1.26f), jar.Collar(Charcoal)),
            Jar = jar,
            JarTrim = Group(
                jar.Hoop(White, 5.3f, 0.16f).Gores(Charcoal, 10), jar.Hoop(Charcoal, 5.15f, 0.16f).Gores(White, 10),
                jar.BarHandle(Silver, Red)),
            Spout = Pipe(0.13f).Paint(Silver).With(Nozzle(Charcoal, 0.19f)),
            Dial = (Needle(0.26f, Sun), new(0, 0.95f, -1.33f)),
            Lamps = Stud(0.2f, White).Lit(Lemon).At(0.72f, 0.98f, -1.28f).Mirrored(),
            Colors = (Red, White),
            Emblem = Bolt(0.5f, Sun),
        };
    }

    /// <summary>
    /// The rivets' radius of 1.28 is the bellied jar's rim, 1.18, plus the 0.1 that a hoop stands
    /// out. It is a fixed number, so it has to follow if either of those changes.
    /// </summary>
    public static BlenderDesign Submarine()
    {
        var jar = JarShape.Bellied with { Tint = Aqua.Lighter(0.4f) };
        var hull = new Contour((0.6f, 0.2f), (1.22f, 0.65f), (1.34f, 1.25f), (1.18f, 1.9f), (0.9f, 2.3f));
        // Still flat here. It shares x 0.92 and y 1.25 with the small bezels, and must be wrapped
        // by the same hull to land inside them.
        var window = Stud(0.19f, White).At(0.92f, 1.25f, -0.03f).Mirrored();
        // The ring that replaces a handle reaches in to x -1.07 (-1.72 + 0.48 + 0.17), which is
        // inside the jar's wall, so it doesn't float.
        return new()
        {
            Base = Group(
                Lathe(hull.Solid(), 28).Paint(Sun).Band(Tangerine, 0.1f, 0.68f).Gloss(0.8f),
                Group(
                    Bezel(0.46f, Copper, Navy).At(y: 1.28f, z: -0.08f), Bezel(0.23f, Copper, Sky).At(0.92f, 1.25f).Mirrored(),
                    Stud(0.045f, Orange).Row(9, 0.34f).At(y: 1.95f)).Wrapped(hull.RadiusAt),
                Capsule(0.16f, 2.1f, 8).Turned(x: 90).At(0.7f, 0.16f).Mirrored().Paint(Navy),
                Cone(0.4f, 0.5f, 12).Paint(Sun)
                    .With(Ellipsoid(0.3f, 0.05f, 0.17f, 8).Turned(x: 40).At(0.32f, 0.5f).Ring(4).Paint(Coral))
                    .Turned(z: 90).At(-1.2f, 1.2f),
                jar.Collar(Copper)),
            Jar = jar,
            JarTrim = Group(
                jar.Hoop(Copper, height: 0.24f), Stud(0.05f, Butter).Around(14, 1.28f, 5.3f),
                Torus(0.48f, 0.17f, 20).Gores(Coral, 4).Turned(x: 90).At(-1.72f, 4.05f)),
            Spout = Pipe(0.14f).Paint(Sun)
                .With(Nozzle(Copper, 0.2f), Torus(0.15f, 0.05f, 10, 5).Turned(z: 100).At(1.6f, 3.06f).Paint(Copper)),
            Dial = (
                Ellipsoid(0.22f, 0.14f, 0.06f, 10).With(Extrude(Outline.Regular(3, 0.14f), 0.06f, 0, 1).Turned(z: 90).At(0.24f))
                    .Paint(Orange)
                    .With(Stud(0.035f, Ink).At(-0.11f, 0.03f, -0.05f)).Turned(z: -60), new(0, 1.28f, -1.48f)),
            Lamps = window.Lit(Ice).Wrapped(hull.RadiusAt),
            Colors = (Sun, Copper),
            Emblem = Bezel(0.18f, Copper, Sky),
        };
    }

    public static BlenderDesign Rocket()
    {
        var jar = JarShape.Bellied;
        // The top radius of 1.02 equals the collar's, which is the jar's 0.92 at the floor plus
        // 0.1.
        var hull = new Contour((0.62f, 0.55f), (0.92f, 1), (1.04f, 1.7f), (1.02f, 2.3f));
        // The inner corners lie inside the hull, so that the fin joins it without a gap.
        var fin = Extrude(
            Outline.Rounded(0.16f, (0.8f, 1.9f), (1.5f, 1.05f), (1.55f, -0.04f), (1.15f, 0.55f), (0.6f, 0.8f)), 0.2f, 0.06f);
        // Turning the four fins by 38 degrees keeps them clear of the porthole and dial in front.
        // The flames lean outwards and down: at 205 degrees a length of 0.55 drops about 0.5, from
        // y 0.5 to the ground.
        return new()
        {
            Base = Group(
                Lathe(hull.Solid(), 28).Band(Red, 0.5f, 0.85f).Band(Sky, 2.05f, 2.3f).Gloss(),
                fin.Paint(Red).Gloss().Ring(4).Turned(y: 38),
                Lathe(Profile.Straight((0.62f, 0.3f), (0.4f, 0.6f)), 16).Paint(Slate),
                Bezel(0.42f, Red, Navy).At(0, 1.48f, -1.03f), jar.Collar(Red)),
            Jar = jar,
            JarTrim = Group(
                jar.Hoop(Red, height: 0.22f), jar.Handle(White).Stripes(Red, 4),
                Star(0.16f, Sun).At(0.8f, 4.6f).Wrapped(jar.Wall.RadiusAt),
                Star(0.11f, Sun).At(1.05f, 4.2f).Wrapped(jar.Wall.RadiusAt)),
            Spout = Pipe().Paint(Silver).Stripes(Steel, 9).With(Nozzle(Red)),
            Dial = (Star(0.28f, Sun), new(0, 1.48f, -1.1f)),
            Lamps = Cone(0.24f, 0.55f, 8, 1).Gradient(Lemon, Tangerine).Turned(z: 205).At(0.5f, 0.5f).Ring(8).Glow(),
            Colors = (White, Red),
            Emblem = Star(0.24f, Sun),
        };
    }
}
