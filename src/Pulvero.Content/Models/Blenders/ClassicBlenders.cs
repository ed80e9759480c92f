/*
 * Describes three blenders as data for BlenderRig. Each method picks a jar first and takes the
 * collar, hoop and handle from it, so that they fit its shape, then fills in the other parts round
 * the shared measures of BlenderDesign. The front is toward -z, which is why dials, lamps and
 * faces have negative z or are wrapped onto the body.
 */
using static Pulvero.Content.BlenderParts;
using static Pulvero.Content.Fittings;
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

internal static class ClassicBlenders
{
    public static BlenderDesign Beach()
    {
        var jar = JarShape.Tapered;
        // The body starts 0.12 above the counter and sinks into the plum foot, which reaches up to
        // 0.2, so no gap shows. Both use the same squareness to keep their outlines alike.
        var body = Profile.Rounded(0.3f, (0, 0.12f), (1.3f, 0.12f), (1.02f, 2.28f), (0, 2.28f));
        // Lit lamps are a little larger than the cream studs (0.115 against 0.1) and 0.005 further
        // forward, so they cover them when shown. The dial's marks run from -120 to 120 degrees in
        // steps of 40, which leaves the bottom open.
        return new()
        {
            Base = Group(
                Lathe(body, 36, squareness: 0.45f).Paint(Coral).Gloss(0.8f),
                Lathe(Profile.Rounded(0.06f, (1.15f, 0), (1.2f, 0.05f), (1.2f, 0.2f)), 28, 1, squareness: 0.45f).Paint(Plum),
                jar.Collar(Silver.Lighter(0.5f)),
                Plate(0.56f, Cream, 0.12f)
                    .With(Repeat(7, i => Stud(0.03f, Coral).At(y: 0.46f, z: -0.06f).Turned(z: 40 * i - 120)))
                    .Turned(x: 7).At(0, 1.35f, -1.15f),
                Stud(0.1f, Cream).Row(3, 0.34f).At(0, 0.52f, -1.25f)),
            Jar = jar,
            JarTrim = Group(jar.Hoop(Coral), jar.Handle(Coral, 0.16f), jar.Marks()),
            Spout = Pipe().Paint(Silver.Lighter(0.5f)).With(Nozzle(Coral)),
            Dial = (Knob(0.35f, Silver, Coral), new(0, 1.35f, -1.2f)),
            Lamps = Stud(0.115f, White).Lit(Lime).Row(3, 0.34f).At(0, 0.52f, -1.255f),
            Colors = (Cream, Coral),
            Emblem = Extrude(Outline.Heart(0.4f), 0.1f).Paint(Coral),
        };
    }

    public static BlenderDesign Diner()
    {
        // The with expression makes a changed copy, so the shared Tulip shape keeps its own ribs
        // and tint.
        var jar = JarShape.Tulip with { Ribs = 12, Tint = Mint.Lighter(0.6f) };
        // The tiers shrink with the square of i, from radius 1.28 at the bottom to 1.024 at the
        // top, which rounds the silhouette. Each is 0.46 high but only 0.4 above the last, so they
        // overlap by 0.06.
        return new()
        {
            Base = Group(
                Repeat(5, i => Cylinder(1.28f - 0.016f * i * i, 0.46f, 0.22f, 28, 3).At(y: 0.18f + 0.4f * i)
                    .Paint(i == 0 ? Silver : Mint.Mixed(Teal, 0.35f))).Gloss(),
                Feet(Charcoal, 0.72f), jar.Collar(Silver),
                Extrude(Outline.Rounded(0.25f, (-0.62f, 0.55f), (0, -0.75f), (0.62f, 0.55f)), 0.5f, 0.08f).Paint(Cream)
                    .With(Capsule(0.045f, 0.6f, 6).Turned(z: 90).Row(3, y: 0.14f).At(0.72f, 0.15f, 0.02f).Mirrored().Paint(White))
                    .Gloss().Turned(x: 6).At(0, 1.3f, -1.06f),
                Stud(0.1f, Berry).At(0, 0.92f, -1.36f)),
            Jar = jar,
            JarTrim = Group(jar.Hoop(Silver, height: 0.14f), jar.BarHandle(Silver, Pink)),
            Spout = Pipe().Paint(Silver).With(Nozzle(Pink)),
            Dial = (Knob(0.27f, Pink, White), new(0, 1.48f, -1.28f)),
            Lamps = Stud(0.12f, White).Lit(Red).At(0, 0.92f, -1.365f),
            Colors = (Mint, Pink),
            Emblem = Star(0.22f, Pink),
        };
    }

    public static BlenderDesign Tiki()
    {
        var jar = JarShape.Straight with { Tint = Butter };
        // This outline shapes the trunk and also bends the face and the lamps onto it, so a change
        // here carries them along.
        var trunk = new Contour((1.1f, 0), (1.24f, 0.5f), (1.24f, 1.6f), (1.12f, 2.3f));
        // The face is laid out flat, with x across and y up, and wrapped afterwards. The lamps
        // repeat the position of the pupils, 0.52 and 1.58, but are larger and 0.01 further out to
        // cover them. If the eyes move, the lamps must move too.
        return new()
        {
            Base = Group(
                Lathe(trunk.Solid(), 28).Paint(Caramel).Gores(Caramel.Darker(0.07f), 9, 0.3f)
                    .Band(Teal, 0.08f, 0.22f).Gloss(0.15f),
                Group(
                    Group(
                        Torus(0.29f, 0.08f, 14, 6).Turned(x: 90).Paint(Teal), Ellipsoid(0.27f, 0.27f, 0.08f, 10).Paint(Cream),
                        Stud(0.13f, Ink).At(z: -0.06f),
                        Tube([(-0.34f, 0.27f, 0), (0, 0.42f, 0), (0.38f, 0.42f, 0)], 0.09f, 6, 3).Paint(Chocolate))
                        .At(0.52f, 1.58f).Mirrored(),
                    Tube(t => new(0.72f * float.CosPi(2 * t), 0.66f + 0.27f * float.SinPi(2 * t), -0.02f), _ => 0.1f, 20, 6)
                        .Paint(Coral),
                    RoundedBox(0.2f, 0.2f, 0.12f, 0.04f, 1).Row(6, 0.22f).Row(2, y: 0.22f).At(y: 0.66f).Paint(Cream))
                    .Wrapped(trunk.RadiusAt),
                jar.Collar(Sand), Shapes.Leaf(0.8f, 0.5f, 50, 4).Turned(x: -60).Around(11, 1.05f, 2.2f)),
            Jar = jar,
            JarTrim = Group(
                jar.Hoop(Wood, height: 0.22f).Gores(Bark, 14, 0.15f), jar.BarHandle(Sand, PearGreen).Stripes(Olive, 3),
                Flower(0.45f, Magenta, Sun).Turned(y: 40).At(-0.9f, 5.25f, -0.95f)),
            Spout = Pipe(0.14f).Paint(PearGreen).Stripes(Lime.Darker(0.15f), 5).With(Nozzle(Wood, 0.18f)),
            Dial = (Extrude(Outline.Regular(3, 0.33f, 0.14f), 0.3f, 0.08f).Paint(Bark), new(0, 1.2f, -1.28f)),
            Lamps = Stud(0.15f, White).Lit(Orange).At(0.52f, 1.58f, -0.07f).Mirrored().Wrapped(trunk.RadiusAt),
            Colors = (Wood, Teal),
            Emblem = Flower(0.26f, Magenta, Sun),
        };
    }
}
