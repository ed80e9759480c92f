/*
 * Models the coffee machines, with a new MachineDesign from each call. The tray is kept apart from
 * the body because the body trembles during brewing, and each body holds a GroupHead at
 * MachineSeat, above the cup's place. Gauge is a point 0.07 in front of the modelled dial, so the
 * two must move together. Lamps repeat unlit parts of the body a little larger or further out, so
 * that the lit ones cover them instead of flickering in the same surface.
 */
using static Pulvero.Content.BlenderParts;
using static Pulvero.Content.CoffeeParts;
using static Pulvero.Content.Fittings;
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

internal static class MachineDesigns
{
    /// <summary>
    /// Vent is the last point of the steam pipe, so a change to the pipe's end has to be made there
    /// too. The lit studs have a radius of 0.175 over the 0.16 of the unlit ones, and lie 0.005
    /// nearer the viewer.
    /// </summary>
    public static MachineDesign Espresso() => new()
    {
        Tray = Tray(Cream, Steel.Lighter(0.3f)),
        Body = Group(
            RoundedBox(3.4f, 3.8f, 1.1f, 0.35f, 4).At(0, 2, 1.05f).Paint(Coral).Gloss(0.8f),
            Extrude(Outline.Rectangle(2.5f, 2.9f, 0.35f), 0.1f, detail: 5).At(0, 1.95f, 0.5f).Gradient(Steel, Slate.Mixed(Steel))
                .Gloss(0.5f),
            RoundedBox(3.7f, 1.45f, 3.1f, 0.45f, 5).At(0, 4.25f, 0.08f).Paint(Coral).Gloss(0.8f),
            Extrude(Outline.Rectangle(2.9f, 0.8f, 0.4f), 0.16f, 0.06f, 6).At(0, 4.25f, -1.46f).Paint(Cream),
            Gauge(0.46f, Chrome).At(0, 4.27f, -1.57f),
            Stud(0.16f, Teal).Row(2, 0.4f).At(0.98f, 4.25f, -1.55f).Mirrored(),
            RoundedBox(2.9f, 0.14f, 2.3f, 0.07f, 2).At(0, 5, 0.08f).Paint(Chrome).Gloss(),
            Demitasse(Teal).At(-0.95f, 5.05f, -0.4f), Demitasse(Sun).At(-0.05f, 5.05f, -0.5f),
            Demitasse(Cream).At(0.85f, 5.05f, -0.4f),
            Tube([(-1.4f, 3.6f, -0.5f), (-1.6f, 3, -0.6f), (-1.85f, 1.9f, -0.8f)], 0.07f, 8).Paint(Chrome)
                .With(Capsule(0.12f, 0.6f).Turned(z: -13).At(-1.7f, 2.6f, -0.68f).Paint(Plum)).Gloss(),
            Knob(0.36f, Cream, Coral).Turned(y: -90).At(1.84f, 4.25f, -0.3f).Mirrored(),
            GroupHead(Chrome, Sun)),
        Gauge = new(0, 4.27f, -1.64f),
        Lamps = Stud(0.175f, White).Lit(Lime).Row(2, 0.4f).At(0.98f, 4.25f, -1.555f).Mirrored(),
        Vent = new(-1.85f, 1.9f, -0.8f),
    };

    /// <summary>
    /// The three roof tiers are 0.7 high but rise by 0.42, so each overlaps the one below by 0.28.
    /// The topmost ends at 6.14, which puts the vent at 6 just inside the peak.
    /// </summary>
    public static MachineDesign Hut()
    {
        // Two lanterns hang on each side, at x = -1.5, -0.95, 0.95 and 1.5, which leaves the
        // middle free for the gauge. The outer two hang higher, at 4.08 against 3.92.
        var lanterns = Repeat(4, i =>
            Sphere(0.14f, 10).At(i < 2 ? -1.5f + 0.55f * i : 0.55f * i - 0.15f, i % 3 == 0 ? 4.08f : 3.92f, -1.45f)
            .Paint(i % 2 == 0 ? Sun : Pink));
        // The body and Lamps share the lantern model. Displace pushes the lit copy out by 0.015,
        // so it wraps the painted one and follows when the lanterns are moved.
        return new()
        {
            Tray = Tray(Wood, Sand),
            Body = Group(
                Repeat(6, i => RoundedBox(0.54f, 4.4f, 0.9f, 0.08f, 2).At(0.55f * i - 1.375f, 2.4f, 1)
                    .Paint(i % 2 == 0 ? Aqua : Aqua.Lighter(0.5f))),
                Cylinder(0.18f, 4.4f, sides: 10).Paint(PearGreen)
                    .With(Torus(0.18f, 0.04f, 10, 5).Row(5, y: 0.8f).At(y: 2.1f).Paint(Olive))
                    .At(1.68f, 0.2f, 0.7f).Mirrored(),
                RoundedBox(3.3f, 1.1f, 2.7f, 0.12f, 2).At(0, 4.1f, 0).Paint(Wood)
                    .Layers(Wood.Darker(0.12f), 3.6f, 4.6f, 3, 0.12f),
                Repeat(3, i => Lathe(Profile.Rounded(0.08f, (0, 0), (2.1f - 0.55f * i, 0), (0.9f - 0.42f * i, 0.7f)), 72, 1, 24,
                    0.07f, 0.5f)
                    .Scaled(1, 1, 0.85f).At(y: 4.6f + 0.42f * i).Gradient(Sun.Darker(0.06f), Butter).Gloss(0.1f)),
                Torus(0.46f, 0.15f).Paint(Cream).Gores(Red, 4).Turned(x: 90).With(Gauge(0.36f, Cream)).At(0, 4.1f, -1.48f),
                lanterns,
                Ellipsoid(0.48f, 1.7f, 0.1f, 20).Paint(Coral).PaintWhere(Cream, p => MathF.Abs(p.X) < 0.1f).Gloss()
                    .Turned(8, 15, -5).At(-1.72f, 1.85f, 0.1f),
                Star(0.3f, Orange, 0.14f).Turned(z: 20).At(1.05f, 2.6f, 0.5f),
                GroupHead(Teal, Cream)),
            Gauge = new(0, 4.1f, -1.55f),
            Lamps = lanterns.Displace(_ => 0.015f).Lit(Lemon),
            Vent = new(0, 6, 0),
        };
    }

    /// <summary>
    /// Three arms are modelled at positive x and mirrored to make six. The cup is added after that,
    /// so just the raised arm on that side holds one, and the vent at y = 4 lets steam rise from
    /// its rim. The lamps are the cheeks, made slightly larger with the same turn; change both
    /// together.
    /// </summary>
    public static MachineDesign Octopus() => new()
    {
        Tray = Tray(Sky, Ice),
        Body = Group(
            Ellipsoid(1.75f, 1.25f, 1.55f, 32).At(0, 4.45f, 0).Gradient(Tangerine, Tangerine, Apricot).Gloss(0.8f),
            Group(
                Arm((0.4f, 3.8f, 0.9f), (0.5f, 2.5f, 1.1f), (0.35f, 1.3f, 1.05f), (0.6f, 0.5f, 0.95f), (1.1f, 0.5f, 0.8f)),
                Arm((1, 3.8f, 0.6f), (1.2f, 2.6f, 0.9f), (1.2f, 1.2f, 0.9f), (1.7f, 0.6f, 0.8f), (2.05f, 0.95f, 0.7f),
                    (1.85f, 1.3f, 0.7f)),
                Arm((1.1f, 3.9f, -0.4f), (1.4f, 3.1f, -0.5f), (1.85f, 2.75f, -0.55f), (2.15f, 3.1f, -0.55f),
                    (2.02f, 3.45f, -0.55f))).Mirrored(),
            Demitasse(Teal).Turned(z: -8).At(2, 3.52f, -0.6f),
            Eye(0.38f, Ink).Turned(y: -18).At(0.62f, 4.55f, -1.4f).Mirrored(),
            Ellipsoid(0.24f, 0.15f, 0.06f, 10).Paint(Pink).Turned(-12, -36).At(1.1f, 4.12f, -1.14f).Mirrored(),
            Tube([(-0.24f, 4.14f, -1.5f), (0, 4.02f, -1.48f), (0.24f, 4.14f, -1.5f)], 0.045f, 6).Paint(Ink),
            Lathe(Profile.Rounded(0.14f, (1.05f, 5.3f), (1.05f, 5.7f), (1.35f, 5.95f), (0, 6.2f)), 28, 3).Paint(White)
                .Band(Navy, 5.2f, 5.66f),
            Ellipsoid(0.95f, 0.08f, 0.65f).Turned(x: -14).At(0, 5.36f, -0.95f).Paint(Navy).Gloss(),
            Gauge(0.32f, Gold).At(0, 5.78f, -1.28f),
            GroupHead(Navy, Gold)),
        Gauge = new(0, 5.78f, -1.35f),
        Lamps = Ellipsoid(0.27f, 0.17f, 0.07f, 10).Lit(Red).Turned(-12, -36).At(1.1f, 4.12f, -1.145f).Mirrored(),
        Vent = new(2, 4, -0.6f),
    };

    /// <summary>
    /// The column's bands are painted before it is moved up by 0.2, so the one from 0.3 to 0.5 ends
    /// up between 0.5 and 0.7. The pipes are mirrored, but steam leaves only at the bend on the
    /// positive side.
    /// </summary>
    public static MachineDesign Dome()
    {
        // The radius of 1.5 is repeated by the gold rings and by the wrapping of the gems and
        // lamps, none of which follow a change made here.
        var boiler = Profile.Rounded(0.2f, (0, 3.55f), (1.5f, 3.55f), (1.5f, 4.75f), (0, 4.75f));
        return new()
        {
            Tray = Tray(Forest, Gold),
            Body = Group(
                Cylinder(1.35f, 3.5f, 0.1f, 32).Paint(Forest).Gores(Forest.Darker(0.12f), 14, 0.15f).Band(Gold, 0.3f, 0.5f)
                    .Band(Gold, 2.9f, 3.05f)
                    .Scaled(1, 1, 0.42f).At(0, 0.2f, 1.05f).Gloss(),
                Lathe(boiler, 36, 3).Paint(Copper).Gloss(),
                Torus(1.5f, 0.09f, 36, 6).Row(2, y: 1.05f).At(y: 4.18f).Paint(Gold).Gloss(),
                Lathe(Profile.Smooth((1.4f, 4.72f), (1.15f, 5.3f), (0.5f, 5.7f), (0.14f, 5.85f), (0.1f, 6)), 60, 3, 12, 0.06f)
                    .Paint(Gold).Gloss(),
                Bean(Gold, 12).Scaled(0.62f).At(y: 6.2f).Gloss(),
                Gauge(0.44f, Gold).At(0, 4.2f, -1.58f),
                Gem(0.2f, Crimson).At(0.95f, 4.18f, -0.04f).Mirrored().Wrapped(_ => 1.5f),
                Group(
                    Tube([(1.3f, 4.2f, 0.5f), (1.85f, 4.15f, 0.7f), (1.95f, 3.5f, 0.85f), (1.62f, 2.7f, 0.9f),
                        (1.6f, 0.3f, 0.9f)], 0.12f).Paint(Gold),
                    Capsule(0.27f, 1.2f, 14).At(1.6f, 1.5f, 0.9f).Paint(Copper),
                    Torus(0.28f, 0.06f, 16, 6).With(Capsule(0.04f, 0.56f, 6).Turned(z: 90).Ring(3)).Turned(x: 90)
                        .At(1.92f, 3.5f, 0.62f)
                        .Paint(Crimson)).Mirrored().Gloss(),
                GroupHead(Gold, Cream)),
            Gauge = new(0, 4.2f, -1.65f),
            Lamps = Gem(0.22f, White).Lit(Orange).At(0.95f, 4.18f, -0.05f).Mirrored().Wrapped(_ => 1.5f),
            Vent = new(1.85f, 4.3f, 0.7f),
        };
    }

    /// <summary>A tapering arm with a row of suckers along its front.</summary>
    private static Model Arm(params (float X, float Y, float Z)[] path)
    {
        // The fourth value is the arm's radius, which falls evenly by point and not by distance:
        // five points get 0.48, 0.39, 0.31, 0.22 and 0.13. At least two points are needed, since a
        // single one would divide zero by zero.
        Vector4[] points = [.. path.Select((p, i) => new Vector4(p.X, p.Y, p.Z, Num.Lerp(0.48f, 0.13f, i / (path.Length - 1f))))];
        // The spline carries the radius along with the position, so the suckers shrink with the
        // arm. The first two are skipped at the thick end, and the others sit at 0.9 of the radius
        // toward the viewer, partly sunk into the arm.
        return Tube(Array.ConvertAll(points, p => (p.X, p.Y, p.Z, p.W)), 10, 4).Paint(Tangerine).Gloss(0.8f).With(
            Paths.Spline(points, 2).Skip(2).Select(p => Stud(p.W * 0.42f, Butter).At(p.X, p.Y, p.Z - p.W * 0.9f)));
    }
}
