/*
 * Models the grinders, with a new GrinderDesign from each call. The parts share one space, with y
 * upward and the front toward negative z, and must leave GrinderSeat free for the scoop that the
 * fork holds. GrinderRig joins them, and GrinderDesign.Beans fills the hopper from its contour
 * alone, so a new hopper shape changes the beans as well. Models in Works are built round their
 * own origin, because their position is given apart and they turn about that point. Motions use
 * whole cycles or full turns, so that the running loop closes without a jump.
 */
using static Pulvero.Content.BlenderParts;
using static Pulvero.Content.CoffeeParts;
using static Pulvero.Content.Fittings;
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

internal static class GrinderDesigns
{
    /// <summary>
    /// The hopper starts at 3.5, inside the ribbed collar that ends at 3.68, which hides the lower
    /// edge of the glass. Its span up to 5.1 puts the top ring of beans at 4.65, and the 1.0
    /// between the lowest ring and that one makes four rings. The dial lies just in front of the
    /// right plate, at the same x and y, so move the two together.
    /// </summary>
    public static GrinderDesign Barista() => new()
    {
        Body = Group(
            Extrude(Outline.Rectangle(2.4f, 3, 0.7f), 0.32f, 0.12f, 5).Turned(x: 90).At(0, 0.16f, -0.4f).Paint(Cream).Gloss(0.7f),
            Disc(0.62f, 0.05f, 24).At(GrinderSeat with { Y = 0.32f }).Paint(Teal.Darker(0.2f)),
            Lathe(Profile.Rounded(0.2f, (1.05f, 0.25f), (0.86f, 2.3f), (0, 2.3f)), 32, squareness: 0.5f).Scaled(1, 1, 0.8f)
                .At(z: 0.25f).Paint(Teal).Band(Cream, 0.55f, 0.68f).Gloss(0.8f),
            Lathe(Profile.Rounded(0.34f, (0, 2.1f), (1.15f, 2.1f), (1.1f, 3.45f), (0, 3.45f)), 36, squareness: 0.4f)
                .Scaled(1, 1, 0.85f).Paint(Teal).Gloss(0.8f),
            Lathe(Profile.Rounded(0.06f, (0.8f, 3.4f), (0.8f, 3.68f), (0.4f, 3.68f)), 56, 2, ribs: 14, ribDepth: 0.05f)
                .Paint(Chrome).Gloss(),
            Plate(0.3f, Cream).With(Bean(Bark, 10).Scaled(0.42f).Turned(z: -30).At(z: -0.04f)).Turned(y: 18)
                .At(-0.62f, 2.95f, -0.9f),
            Plate(0.3f, Cream).Turned(y: -18).At(0.62f, 2.95f, -0.9f),
            Chute(Chrome), Fork(Chrome)),
        Hopper = new((0.5f, 3.5f), (0.85f, 3.95f), (1.14f, 4.5f), (1.2f, 5.1f)),
        Lid = Lathe(Profile.Rounded(0.08f, (1.1f, 5.02f), (1.28f, 5.02f), (1.28f, 5.24f), (0, 5.4f)), 32, 2).Paint(Coral)
            .With(Sphere(0.22f).At(y: 5.52f).Paint(Cream)).Gloss(0.8f),
        Works = [(Knob(0.21f, Coral, Cream), new(0.62f, 2.95f, -0.93f), (clip, dial) =>
            clip.Pose(dial, z: -100).Swing(dial, z: 9, cycles: 4))],
    };

    /// <summary>
    /// The lid's ring repeats the hopper's last point, radius 1.32 at 4.8, and has to follow it.
    /// The crank's tube starts at its origin, which sits at 5.22 in the ball on top of the lid, so
    /// a spin about y carries the grip round in a circle. The flowers are wrapped to 0.92, the
    /// radius of the crimson part at their height.
    /// </summary>
    public static GrinderDesign Mill() => new()
    {
        Body = Group(
            RoundedBox(2.6f, 0.3f, 3, 0.12f).At(0, 0.15f, -0.4f).Paint(Bark),
            RoundedBox(2.2f, 2, 1.5f, 0.12f).At(0, 1.25f, 0.25f).Paint(Wood).Layers(Wood.Darker(0.1f), 0.3f, 2.1f, 4, 0.1f)
                .Gloss(0.2f),
            RoundedBox(0.16f, 1.8f, 0.2f, 0.05f, 2).Paint(Gold).With(Stud(0.06f, Butter).Row(3, y: 0.6f).At(z: -0.1f))
                .At(1.04f, 1.2f, -0.46f).Mirrored().Gloss(),
            RoundedBox(2.55f, 0.22f, 1.8f, 0.1f).At(0, 2.3f, 0.25f).Paint(Bark),
            Lathe(Profile.Smooth((0.8f, 2.38f), (0.72f, 2.55f), (0.92f, 2.95f), (0.6f, 3.45f)), 28).Paint(Crimson).Gloss(0.8f),
            Flower(0.2f, Cream, Sun).At(0.55f, 3.02f, -0.02f).Mirrored().Wrapped(_ => 0.92f),
            Torus(0.6f, 0.11f).At(y: 3.48f).Paint(Gold).Gloss(),
            Chute(Gold), Fork(Gold)),
        Hopper = new((0.5f, 3.35f), (1.05f, 3.8f), (1.3f, 4.35f), (1.32f, 4.8f)),
        Lid = Group(
            Torus(1.32f, 0.1f, 32).At(y: 4.8f), Torus(1.3f, 0.07f, 20, 6, 180).Turned(x: 90).Scaled(1, 0.25f, 1).At(y: 4.8f),
            Capsule(0.08f, 1.2f).At(y: 4.75f), Sphere(0.19f).At(y: 5.2f)).Paint(Gold).Gloss(),
        Works =
        [
            (Tube([(0, 0, 0), (0.5f, 0.02f, 0), (0.9f, 0.2f, 0), (1.4f, 0.2f, 0)], 0.08f, 8).Paint(Gold)
                .With(Lathe(Profile.Smooth((0.1f, 0), (0.12f, 0.16f), (0.25f, 0.42f), (0, 0.62f)), 14).At(1.35f, 0.2f)
                .Paint(Crimson)).Gloss(),
                new(0, 5.22f, 0), (clip, crank) => clip.Spin(crank, y: 360)),
        ],
    };

    /// <summary>
    /// Has a beak at Outlet in place of the common Chute, narrowing to 0.12 where the coffee falls.
    /// </summary>
    public static GrinderDesign Parrot()
    {
        // The radius of 0.95 at y = 2.3 is the neck between belly and head.
        var body = new Contour((0.6f, 0.3f), (1.05f, 0.9f), (1.08f, 1.7f), (0.95f, 2.3f), (1.12f, 2.95f), (0.95f, 3.5f),
            (0.5f, 3.75f));
        // Each feather is shorter but sits higher, so their tops end at 0.15, 0.17 and 0.19, close
        // to the origin. That makes the origin the shoulder about which the wing beats.
        var wing = Repeat(3, i => Ellipsoid(0.24f, 0.9f - 0.2f * i, 0.42f, 12).At(0.1f * i, -0.75f + 0.22f * i, -0.1f * i)
            .Paint(i == 0 ? Sky : i == 1 ? Palette.Leaf : Sun)).Turned(z: 16);
        // The belly is painted before the body is flattened and moved, so its ellipse is measured
        // on the round shape: at y = 1.3 it reaches 0.75 to each side. The left wing is the
        // flipped model with its angles negated, which keeps the two beating as mirror images.
        return new()
        {
            Body = Group(
                Cylinder(1.45f, 0.3f, 0.12f, 32).Scaled(1, 1, 1.1f).At(z: -0.35f).Paint(Sand),
                Lathe(body.Solid(), 32).Paint(Red)
                    .PaintWhere(Sun, p => p.Z < 0 && new Vector2(p.X / 0.75f, (p.Y - 1.3f) / 0.85f).Length() < 1)
                    .Scaled(1, 1, 0.7f).At(z: 0.12f).Gloss(0.6f),
                Repeat(3, i => Capsule(0.12f, 0.6f, 8).Turned(x: 90).At(z: -0.22f).Turned(y: 32 * i - 50))
                    .At(0.62f, 0.38f, -0.35f)
                    .Mirrored().Paint(Orange),
                Ellipsoid(0.42f, 0.46f, 0.14f).Paint(Cream).With(Eye(0.27f, Ink).At(z: -0.1f)).Turned(y: -22)
                    .At(0.55f, 3.1f, -0.56f).Mirrored(),
                Tube([(0, 0.6f, 0.7f, 0.34f), (0, 0.62f, 0.2f, 0.37f), (0, 0.3f, 0, 0.28f), (0, 0.04f, 0, 0.12f)], 14).At(Outlet)
                    .Paint(Gold).Gloss(),
                Torus(0.6f, 0.12f).At(y: 3.72f).Paint(Sun).Gloss(), Fork(Orange)),
            Hopper = new((0.52f, 3.6f), (0.98f, 4), (1.1f, 4.5f), (0.78f, 5.05f)),
            Lid = Lathe(Profile.Smooth((0.86f, 4.98f), (0.6f, 5.24f), (0, 5.34f)), 24).Paint(Red).With(
                Repeat(3, i => Ellipsoid(0.17f, 0.42f, 0.12f, 10).At(y: 0.4f).Turned(z: 38 * i - 38).Paint(i == 1 ? Sun : Sky))
                    .At(y: 5.15f)),
            Works =
            [
                (wing, new(1, 2.25f, 0.1f), (clip, right) => clip.Pose(right, z: 35).Swing(right, z: 28, cycles: 3)),
                (wing.Flipped(), new(-1, 2.25f, 0.1f), (clip, left) => clip.Pose(left, z: -35).Swing(left, z: -28, cycles: 3)),
            ],
        };
    }

    /// <summary>
    /// The orbit's radius of 1.5 clears the hopper, which is 1.15 at its widest. Its tilt is part
    /// of the model, so the spin about y makes the tilted ring sway round the glass.
    /// </summary>
    public static GrinderDesign Stargazer()
    {
        // Shapes the tower and also wraps the stars, which therefore follow a change of outline.
        // The gem at z = -0.88 is placed by hand and does not.
        var tower = new Contour((1.15f, 0.4f), (0.72f, 0.9f), (0.6f, 1.6f), (0.85f, 2.3f), (1.02f, 2.8f), (0.6f, 3.4f));
        return new()
        {
            Body = Group(
                Extrude(Outline.Star(1.85f, 1.35f, 8, 0.15f), 0.24f, 0.08f).Turned(x: 90).At(0, 0.12f, -0.25f).Paint(Gold)
                    .Gloss(),
                Cylinder(1.25f, 0.22f, 0.08f, 32).At(0, 0.22f, -0.05f).Paint(Cream),
                Lathe(tower.Solid(), 32).Gradient(Navy, Navy, Blue).Band(Gold, 0.5f, 0.6f).Band(Gold, 2.2f, 2.3f).Gloss(),
                Group(Star(0.2f, Sun).At(0.62f, 2.85f), Star(0.12f, Butter).At(1.1f, 2.62f), Star(0.13f, Butter).At(0.55f, 1.9f))
                    .Mirrored().Glow(0.5f).Wrapped(tower.RadiusAt),
                Gem(0.2f, Aqua).Turned(x: 25).At(0, 3.12f, -0.88f),
                Torus(0.62f, 0.12f).At(y: 3.42f).Paint(Gold).Gloss(), Chute(Gold), Fork(Gold)),
            Hopper = new((0.5f, 3.3f), (1.02f, 3.75f), (1.15f, 4.3f), (0.95f, 4.85f), (0.5f, 5.15f)),
            Lid = Lathe(Profile.Smooth((0.6f, 5.08f), (0.35f, 5.26f), (0, 5.32f)), 20).Paint(Gold)
                .With(Star(0.36f, Sun, 0.18f).At(y: 5.58f).Glow(0.4f)).Gloss(),
            Works =
            [
                (Group(
                    Torus(1.5f, 0.06f, 40, 6).Paint(Gold), Sphere(0.24f).Paint(Pink).At(1.5f),
                    Sphere(0.18f).Paint(Aqua).At(1.5f).Turned(y: 150))
                    .Gloss().Turned(-12, 0, 20), new(0, 4.25f, 0), (clip, orbit) => clip.Spin(orbit, y: 360)),
            ],
        };
    }
}
