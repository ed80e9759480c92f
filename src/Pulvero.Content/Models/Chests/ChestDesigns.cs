/*
 * Composes five chests, each from a box half, a lid half, two colours for the wall and a path for
 * its pattern. The box starts as a crate or coffer and the lid as a flat lid or dome, to which
 * each design adds its own details. Small parts are modelled round their own origin facing -z,
 * then moved to the front face, onto the clasp or up the dome. Whatever should rise with the lid
 * has to be added to the lid, even where it hangs below the seam.
 */
using static Pulvero.Content.ChestParts;
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

/// <summary>A chest after each special guest's heart.</summary>
internal static class ChestDesigns
{
    public static ChestDesign Bewitched()
    {
        // One wing, with its root along x 0, so that Mirrored can supply the other.
        var wing = Extrude(Outline.Rounded(0.02f, (0, -0.16f), (0.13f, -0.06f), (0.24f, -0.13f), (0.29f, 0.03f), (0.44f, 0.02f),
            (0.3f, 0.42f), (0, 0.16f)), 0.07f, 0.025f, 1).Paint(Ink).Gloss();
        // Each layer reaches further towards -z than the one before, 0.13, 0.16 and then 0.18, or
        // the white would swallow the iris and pupil.
        var eye = Ellipsoid(0.25f, 0.25f, 0.13f).Paint(White).With(
            Ellipsoid(0.15f, 0.15f, 0.06f, 12).Paint(Lime).Glow(0.3f).At(z: -0.1f),
            Ellipsoid(0.045f, 0.115f, 0.04f, 8).Paint(Ink).At(z: -0.14f));
        // The path covers 1.3 half turns, or 234 degrees, and leaves the right side open. The
        // thickness swells from 0.015 at the tips to 0.085 in the middle, which makes it a
        // crescent rather than a ring.
        var moon = Tube(t => new(-float.SinPi(1.3f * t - 0.15f) * 0.17f, float.CosPi(1.3f * t - 0.15f) * 0.17f, 0),
            t => 0.015f + 0.07f * float.SinPi(t), 12, 6).Paint(Lemon).Glow(0.3f);
        // Swept back, the wings still show their face when the lid stands open instead of a dark edge.
        return new(
            Coffer(Purple, Gold),
            Dome(Violet, Gold).With(
                Clasp(Gold, eye), wing.Turned(x: 40, z: 14).At(0.88f, 1.42f, -0.2f).Mirrored(), moon.Turned(z: 25).OnDome(-0.1f, 42),
                Spangle(0.12f).OnDome(0.3f, 52), Spangle(0.08f).OnDome(0.38f, 24), Spangle(0.08f).OnDome(-0.4f, 68)),
            Color.Hex(0x6FF5C0), Purple, Figures.Star(0, 0, 30, 14));

        static Model Spangle(float size) => Extrude(Outline.Star(size, size / 2, corner: 0.01f), 0.06f, 0.02f, 1).Paint(Lemon);
    }

    /// <summary>
    /// The aerial stands at Seam + 0.72, exactly the flat lid's top (0.38 + 0.34), so it has to
    /// move if that lid's height changes.
    /// </summary>
    public static ChestDesign Robotic()
    {
        var face = RoundedBox(1.3f, 0.42f, 0.14f, 0.07f, 2).Paint(Navy).Gloss().With(
            Torus(0.13f, 0.045f, 10, 6).Turned(x: 90).Paint(Aqua).Glow().At(0.32f, 0, -0.07f).Mirrored());
        var aerial = Cylinder(0.04f, 0.26f, sides: 8).Paint(Steel).With(
            Ellipsoid(0.18f, 0.08f, 0.18f, 10).Paint(Steel), Sphere(0.13f, 12).Paint(Coral).Glow(0.4f).At(y: 0.32f)).Gloss();
        // Turned to point outwards from the lid's right side; the mirrored copy does the same on
        // the left.
        var ear = Cylinder(0.2f, 0.14f, 0.05f, 14).Paint(Coral).Gloss().Turned(z: -90).At(Width / 2, Seam + 0.42f);
        // Indexed by the Repeat below, so its length must be at least that count. The middle lamp
        // sits at x 0.
        Color[] lamps = [Coral, Sun, Lime];
        return new(
            Crate(Sky, Silver).With(
                Repeat(3, i => Stud(lamps[i], 0.085f).Glow(0.4f).At(0.22f * (i - 1), 0.42f, Front)),
                RoundedBox(0.3f, 0.06f, 0.06f, 0.025f, 1).Paint(Navy).At(0.62f, 0.52f, Front).Row(3, y: 0.13f).Mirrored()),
            FlatLid(Sky, Silver).With(
                face.At(0, Seam + 0.44f, Front), aerial.At(y: Seam + 0.72f), ear.Mirrored(),
                Extrude(Outline.Star(0.3f, 0.22f, 8, 0.03f), 0.12f, 0.03f, 1).Paint(Sun).Gloss()
                    .With(Stud(Coral, 0.13f).At(z: -0.03f)).At(0, Seam - 0.08f, Front - 0.13f)),
            Color.Hex(0xFFD45C), Blue.Darker(0.3f), Figures.Cog(0, 0, 30, 22, 8));
    }

    public static ChestDesign Frosty()
    {
        // Placed in the chest's own coordinates, not through OnDome. The main mass is 0.98 to each
        // side, slightly wider than the lid's 0.93, so it spills over the ends, and the balls make
        // its front edge uneven.
        var snow = new Clay(White, 0.3f, 0.14f)
            .Ellipsoid(new(0, 1.66f, 0), new(0.98f, 0.22f, 0.5f)).Ball(new(-0.62f, 1.56f, -0.36f), 0.2f)
            .Ball(new(-0.1f, 1.62f, -0.36f), 0.18f).Ball(new(0.42f, 1.53f, -0.42f), 0.18f).Ball(new(0.82f, 1.58f, -0.2f), 0.2f);
        // The fourth number is the thickness, tapering from 0.17 to 0.03. The path starts inside
        // the lid at x 0.85, which hides the horn's root.
        var horn = Tube([(0.85f, 1.4f, -0.1f, 0.17f), (1.1f, 1.56f, -0.1f, 0.13f), (1.1f, 1.95f, -0.1f, 0.03f)], 8, 3);
        // A bar through the centre gives two arms, so three copies at 0, 60 and 120 degrees make a
        // flake of six.
        var flake = Capsule(0.035f, 0.5f, 6).Paint(White).With(Stud(White, 0.055f).Row(2, y: 0.32f));
        // Lengths from the middle outwards. The first hangs at x 0.46, which leaves room for the
        // clasp's radius of 0.33.
        float[] icicles = [0.3f, 0.42f, 0.26f];
        return new(
            Coffer(Sky, Ice),
            Dome(Aqua, Ice).With(
                snow.ToModel(700), horn.Paint(Sand).Gloss().Mirrored(), Clasp(Teal, Repeat(3, i => flake.Turned(z: 60 * i))),
                Repeat(3, i => Cone(0.085f, icicles[i], 8, 1).Turned(z: 180).At(0.46f + 0.21f * i, Seam + 0.06f, Front - 0.13f))
                    .Paint(White).Gloss().Mirrored()),
            Color.Hex(0xFFB3DC), Blue.Darker(0.3f), Figures.Star(0, 0, 32, 11, 6));
    }

    public static ChestDesign Monstrous()
    {
        // The fringe's triangles are wider than their spacing of 0.288, so they overlap into one
        // jagged edge. The slab is 0.04 larger than the lid on each side and so wraps over its
        // top.
        var hair = RoundedBox(Width + 0.08f, 0.24f, 1.32f, 0.11f, 2).At(y: Seam + 0.68f).With(
            Extrude(Outline.Regular(3, 0.2f, 0.03f), 0.1f, 0.03f, 1).Turned(z: 180).At(0, Seam + 0.6f, Front).Row(6, x: 0.288f));
        var bolt = Cylinder(0.09f, 0.2f, sides: 8).With(Cylinder(0.19f, 0.12f, 0.03f, 6).At(y: 0.14f)).Paint(Steel).Gloss();
        var stitch = Capsule(0.022f, 0.62f, 6).Turned(z: 90).With(Capsule(0.022f, 0.2f, 6).Row(3, x: 0.18f));
        // The teeth hang from the lid, in front of both rims and across the seam, so they open
        // with it like a jaw.
        var tooth = RoundedBox(0.2f, 0.28f, 0.1f, 0.05f, 2).Paint(White).Gloss();
        return new(
            Crate(Lime.Mixed(Mint, 0.3f), Violet).With(
                bolt.Turned(z: -90).At(Width / 2, 0.54f).Mirrored(), stitch.Paint(Ink).Turned(z: 10).At(0.36f, 0.46f, Front),
                RoundedBox(0.4f, 0.3f, 0.05f, 0.025f, 1).Paint(Orange).Turned(z: -10).At(-0.5f, 0.46f, Front)),
            FlatLid(Lime, Violet).With(
                hair.Paint(Charcoal).Gloss(),
                Eye(0.23f).At(-0.34f, Seam + 0.38f, Front), Eye(0.17f).At(0.36f, Seam + 0.36f, Front),
                tooth.At(0.13f, Seam - 0.08f, Front - 0.1f).Mirrored(),
                tooth.Scaled(0.8f).At(0.62f, Seam - 0.05f, Front - 0.1f).Mirrored()),
            Color.Hex(0xFFB85C), Purple, "M6 -32L-20 6H-3L-8 32L20 -8H3Z");

        // Modelled with a radius of 1 and scaled last, which keeps the pupil in proportion. The
        // two eyes differ in size, so they are placed one by one instead of mirrored.
        static Model Eye(float size) => Ellipsoid(1, 1, 0.7f, 14).Paint(White)
            .With(Ellipsoid(0.48f, 0.48f, 0.25f, 10).Paint(Ink).At(0, -0.05f, -0.55f)).Gloss().Scaled(size);
    }

    /// <summary>
    /// The studs along the dome's ends climb at 22, 60, 98 and 136 degrees; those past 90 lie on
    /// the back.
    /// </summary>
    public static ChestDesign Festive()
    {
        Color[] paper = [Lemon, Aqua, Lime, Orange];
        // Turned to hang point down, and left unpainted so that each copy can take its own colour
        // from the paper.
        var flag = Extrude(Outline.Regular(3, 0.19f, 0.02f), 0.04f, 0.015f, 1).Turned(z: 180);
        var note = Ellipsoid(0.11f, 0.085f, 0.04f, 10).At(-0.05f, -0.12f).With(
            Tube([(0.04f, -0.1f, 0), (0.04f, 0.18f, 0)], 0.03f, 6, 1), Tube([(0.04f, 0.18f, 0), (0.16f, 0.08f, 0)], 0.035f, 6, 1));
        return new(
            Coffer(Magenta, Sun).With(Repeat(4, i => flag.Paint(paper[i]).At(-0.39f + 0.26f * i, 0.46f, Front - 0.02f))),
            Dome(Coral, Sun).With(
                Clasp(Teal, note.Paint(Cream)), Flower(Orange, 0.24f).OnDome(0, 44),
                Flower(Cream, 0.14f).OnDome(0.37f, 30).Mirrored(),
                Shapes.Leaf(0.32f, 0.2f, 10, 3).Turned(z: -50).OnDome(0.12f, 50).At(y: 0.03f, z: -0.03f).Mirrored(),
                Repeat(4, i => Stud(paper[i], 0.12f).OnDome(0.93f, 22 + 38 * i)).Mirrored()),
            Color.Hex(0x5CF0E6), Berry, Figures.Circle(-9, 18, 13) + "M-2 18V-30L24 -16V-5L4 -14V18Z");

        // Ring sets the petals round the y axis, so the flower is built lying flat and then tipped
        // to face -z, as OnDome expects. Sizes are relative: a petal reaches 1.07 times the given
        // size.
        static Model Flower(Color color, float size) => Ellipsoid(0.3f, 0.22f, 0.52f, 8).Paint(color).At(z: 0.55f).Ring(7)
            .With(Sphere(0.36f, 8).Paint(Lemon)).Turned(x: -90).Scaled(size).At(z: -0.03f);
    }
}
