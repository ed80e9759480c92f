/*
 * Describes five more elaborate blenders as data for BlenderRig, each built round a jar that also
 * supplies its collar and hoop. Where a lamp lights up an ornament, one unwrapped model serves
 * twice: painted in the base, and again in the lamps, moved slightly forward and lit. Shifts in z
 * come before the wrapping, so that they point outward from the curved body. Paint and surface
 * effects reach only what has been joined so far, so the order of the calls matters.
 */
using static Pulvero.Content.BlenderParts;
using static Pulvero.Content.Fittings;
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

internal static class FancyBlenders
{
    public static BlenderDesign Royal()
    {
        var jar = JarShape.Tulip with { Tint = Butter };
        // The urn begins at 0.45, inside the cushion, which hides its open foot. The same outline
        // gives the radius for wrapping the jewels.
        var urn = new Contour((0.9f, 0.45f), (0.58f, 0.72f), (1.08f, 1.25f), (1.2f, 1.8f), (0.95f, 2.3f));
        // Left unwrapped, because the lamps need the same jewels 0.02 further out before they are
        // bent round the urn.
        var jewels = Gem(0.16f, Teal).At(0.78f, 1.62f, -0.04f).Mirrored();
        // The crown's eight points and eight red gems are both spread by Around with the same
        // count, so each gem sits below a point. The gems are 0.03 further out to stand clear of
        // the hoop.
        return new()
        {
            Base = Group(
                RoundedBox(2.45f, 0.55f, 2.3f, 0.27f).Paint(Crimson).Gloss(0.1f).At(y: 0.27f),
                Sphere(0.14f, 8).Paint(Gold).At(1.16f, 0.2f, 1.1f).Ring(4),
                Lathe(urn.Solid(), 40, ribs: 10, ribDepth: 0.04f).Paint(Gold).Band(Purple, 1.3f, 1.95f).Gloss(),
                jewels.Wrapped(urn.RadiusAt), Bezel(0.38f, Gold, Cream).At(0, 1.6f, -1.2f),
                Stud(0.08f, Cream).Around(18, 1.08f, 2.18f), jar.Collar(Gold)),
            Jar = jar,
            JarTrim = Group(
                jar.Hoop(Gold, 5.25f, 0.26f),
                Extrude(Outline.Regular(3, 0.3f), 0.08f, 0, 1).With(Sphere(0.09f, 6).At(y: 0.3f))
                    .Paint(Gold).Gloss().Turned(x: -15)
                    .Around(8, 1.3f, 5.48f),
                Gem(0.1f, Red).Around(8, 1.33f, 5.25f),
                Tube([(-1.15f, 4.8f, 0), (-1.65f, 5, 0), (-1.95f, 4.5f, 0), (-1.5f, 3.75f, 0), (-1.18f, 3.3f, 0),
                    (-1.42f, 3.05f, 0), (-1.58f, 3.3f, 0)], 0.11f, 8).Paint(Gold).Gloss()),
            Spout = Pipe().Paint(Gold).With(Nozzle(Purple)),
            Dial = (Gem(0.28f, Red), new(0, 1.6f, -1.28f)),
            Lamps = jewels.At(z: -0.02f).Lit(Aqua).Wrapped(urn.RadiusAt),
            Colors = (Purple, Gold),
            Emblem = Gem(0.2f, Red),
        };
    }

    public static BlenderDesign Crystal()
    {
        // A straight, six-sided jar. The six glowing edge tubes in the trim repeat its radii and
        // heights as plain numbers (1.08 at 2.6, 1.32 at 5.3), so they must be changed together.
        var jar = new JarShape(
            new Contour((1.08f, BlenderDesign.Floor), (1.32f, BlenderDesign.Rim)), Sides: 6)
        { Tint = Lilac.Lighter(0.4f) };
        var shard = Lathe(Profile.Straight((0.16f, 0), (0.26f, 0.8f), (0, 1.15f)), 5).Faceted()
            .Gradient(Violet, Pink, White).Gloss();
        // Made with ten sides and then turned by 18 degrees, half of one 36-degree side.
        var stone = Profile.Straight((0.4f, 0.2f), (0.95f, 0.95f), (1.36f, 1.65f), (1.02f, 2.25f), (0, 2.25f));
        // The stone is faceted before it is coloured, so each facet has a single normal and gets
        // one flat tint between Sky and Ice. The shards are moved out before they are turned about
        // y, which spreads them from 20 to 340 degrees in steps of 40 and keeps the front clear.
        return new()
        {
            Base = Group(
                Lathe(stone, 10).Turned(y: 18).Faceted().EachVertex(v => v with
                {
                    Color = Sky.Mixed(Ice, 0.5f + 0.5f * MathF.Sin(v.Normal.X * 9 + v.Normal.Y * 5)),
                }).Gloss().Glow(0.25f),
                Lathe(Profile.Straight((1.25f, 0), (1.25f, 0.14f), (1, 0.3f), (0, 0.3f)), 8).Faceted().Paint(Silver).Gloss(),
                Repeat(9, i => shard.Scaled(0.85f + 0.25f * Noise.Hash(i)).Turned(x: -24).At(0, 0.2f, -0.8f)
                    .Turned(y: 40 * i + 20)),
                jar.Collar(Silver).Faceted()),
            Jar = jar,
            JarTrim = Group(
                jar.Hoop(Silver).Faceted(), Tube([(1.08f, 2.6f, 0), (1.32f, 5.3f, 0)], 0.022f, 4).Paint(Ice).Glow().Ring(6),
                Gem(0.15f, Pink).Around(6, 1.22f, 5.3f),
                Tube([(-1.22f, 4.85f, 0), (-1.9f, 4.55f, 0), (-1.75f, 3.65f, 0), (-1.05f, 3.2f, 0)], 0.17f, 5, 1)
                    .Faceted().Paint(Lilac).Gloss()),
            Spout = Pipe(0.14f, 5).Faceted().Paint(Ice).With(Nozzle(Violet)),
            Dial = (Gem(0.34f, Magenta), new(0, 1.62f, -1.32f)),
            Lamps = Extrude(Outline.Star(0.3f, 0.07f, 4, 0.01f), 0.02f, 0, 1).At(0.75f, 1.85f, -1.2f).Mirrored().Lit(White),
            Colors = (Ice, Violet),
            Emblem = Gem(0.22f, Magenta),
        };
    }

    public static BlenderDesign Kitty()
    {
        var jar = JarShape.Bellied with { Tint = Blossom };
        // Shapes the head and also gives the radius at which the face and the lit cheeks are
        // wrapped, so they follow it when it changes.
        var head = new Contour((0.85f, 0.05f), (1.27f, 0.5f), (1.33f, 1.15f), (1.18f, 1.85f), (0.9f, 2.3f));
        var ear = Extrude(Outline.Regular(3, 0.55f, 0.2f), 0.24f, 0.08f).Paint(Orange)
            .With(Extrude(Outline.Regular(3, 0.32f, 0.12f), 0.1f, 0.03f).Paint(Pink).At(z: -0.1f));
        var cheeks = Ellipsoid(0.2f, 0.13f, 0.05f, 10).At(0.85f, 1.05f).Mirrored();
        // The orange patch is painted before the face is added, so it colours only the head. The
        // whiskers fan out: the first rises from 1.2 to 1.32, the second drops from 1 to 0.9. The
        // dial's band is turned by -60 degrees to cancel the 60 at which BlenderRig sets the dial,
        // so it is level while the motor is off.
        return new()
        {
            Base = Group(
                Lathe(head.Solid(), 32).Paint(Cream).PaintWhere(Orange, p => Vector3.Distance(p, new(-0.9f, 2, -0.7f)) < 0.95f),
                Group(
                    Eye(0.25f, Ink).At(0.5f, 1.48f).Mirrored(), cheeks.Paint(Blossom),
                    Extrude(Outline.Heart(0.22f), 0.14f).Paint(Coral).At(y: 1.2f),
                    Tube([(0, 1.1f, 0), (0.12f, 0.97f, 0), (0.3f, 1.04f, 0)], 0.03f, 5, 3).Mirrored().Paint(Ink),
                    Repeat(2, i => Tube([(1.05f, 1.2f - 0.2f * i, 0), (1.5f, 1.32f - 0.42f * i, -0.08f)], 0.022f, 4))
                        .Mirrored().Paint(Ink))
                    .Wrapped(head.RadiusAt),
                ear.Turned(z: -32).At(1, 2.15f, -0.62f).Mirrored(),
                Ellipsoid(0.36f, 0.24f, 0.4f, 12).Paint(Cream).At(0.66f, 0.22f, -1.05f).Mirrored(),
                Torus(1.29f, 0.08f, 28, 6).Paint(Red).At(y: 0.62f), jar.Collar(Pink)),
            Jar = jar,
            JarTrim = Group(jar.Hoop(Pink), jar.Handle(Orange, 0.2f).Stripes(Cream, 5).Gloss(0.2f)),
            Spout = Pipe().Paint(Pink).With(Nozzle(Cream)),
            Dial = (Sphere(0.22f, 12).Paint(Gold).Gloss().Band(Bark, -0.08f, -0.03f).Turned(z: -60), new(0, 0.5f, -1.42f)),
            Lamps = cheeks.At(z: -0.015f).Lit(Pink).Wrapped(head.RadiusAt),
            Colors = (Cream, Pink),
            Emblem = Stud(0.12f, Pink).With(Repeat(3, i => Stud(0.06f, Pink).At(y: 0.2f).Turned(z: 42 * (i - 1)))),
        };
    }

    public static BlenderDesign Cupcake()
    {
        var jar = JarShape.Tapered with { Tint = Blossom };
        Color[] sugar = [Lemon, Aqua, White, Violet];
        // The ripple has seven waves to a turn. The number must be whole, or the icing would break
        // where Atan2 jumps from pi to -pi.
        var icing = Group(Torus(1.03f, 0.34f, 28).At(y: 1.5f), Torus(0.88f, 0.3f, 28).At(y: 1.98f))
            .Displace(p => 0.04f * MathF.Sin(MathF.Atan2(p.Z, p.X) * 7 + p.Y * 9)).Paint(Pink);
        // Wrapped at a fixed 1.15, which is the cup's radius at this height: 0.98 + 0.32 * 0.7 /
        // 1.3. Another height needs another radius.
        var sweets = Stud(0.13f, White).At(0.62f, 0.7f).Mirrored();
        // Each of the four sugar colours adds seven sprinkles, alternating between the lower and
        // upper ring of icing. Their angles run from -112 to 113 degrees, so the back stays bare.
        // The dial is laid flat for Gores, which divides a shape round the y axis, and then turned
        // back to face the front.
        return new()
        {
            Base = Group(
                Lathe(Profile.Straight((0, 0), (0.98f, 0), (1.3f, 1.3f), (0, 1.3f)), 64, ribs: 16).Paint(Teal).Gores(Mint, 8),
                Enumerable.Range(0, sugar.Length).Aggregate(icing, (iced, i) => iced.With(Repeat(7, n =>
                    Capsule(0.04f, 0.22f, 4).Paint(sugar[i]).Turned(z: 170 * Noise.Hash(i, n))
                        .At(0, n % 2 == 0 ? 1.62f : 2.08f, n % 2 == 0 ? -1.37f : -1.18f).Turned(y: 30 * n + 15 * i - 112)))),
                sweets.Paint(Butter).Wrapped(_ => 1.15f), jar.Collar(Cream)),
            Jar = jar,
            JarTrim = Group(
                jar.Hoop(Chocolate, height: 0.22f), jar.Handle(White).Stripes(Red, 6, twist: 1),
                Repeat(12, i => Capsule(0.1f, 0.4f + 0.14f * Noise.Hash(i), 6).At(0, 5.14f, -1.2f).Turned(y: 30 * i))
                    .Paint(Chocolate).Gloss(),
                Sphere(0.25f, 12).Paint(Red).Gloss()
                    .With(Tube([(0, 0.2f, 0), (-0.04f, 0.42f, 0), (-0.18f, 0.58f, 0)], 0.03f, 5).Paint(Forest))
                    .At(-1.35f, 5.5f, -0.3f)),
            Spout = Pipe(0.13f).Paint(Sand).Stripes(Chocolate, 6, twist: 1).With(Nozzle(Pink)),
            Dial = (Plate(0.33f, White, 0.16f).Turned(x: 90).Gores(Red, 5).Turned(x: -90).Gloss(), new(0, 0.68f, -1.2f)),
            Lamps = sweets.At(z: -0.02f).Lit(Lemon).Wrapped(_ => 1.15f),
            Colors = (Pink, Cream),
            Emblem = Extrude(Outline.Heart(0.4f), 0.1f).Paint(Red),
        };
    }
}
