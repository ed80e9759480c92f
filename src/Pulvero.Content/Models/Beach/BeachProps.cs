/*
 * Holds the beach's props and the helpers that put them into the scene. Fixed props are fields
 * built once, and those that take a colour are methods made from Pole, Sail and Canopy. Offshore
 * turns a model into an object with place and scale, and Standing builds on it by adding a shadow.
 * Afloat and Gulls also attach looping clips, so their results move by themselves.
 */
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

/// <summary>What lies about on the beach and floats off it, in the scale of a customer who is five high.</summary>
internal static class BeachProps
{
    /// <summary>
    /// The cap and gores are painted first, so they tilt with the ball. Its centre is 0.02 lower
    /// than its radius, which presses it into the sand.
    /// </summary>
    public static readonly Model Ball =
        Sphere(0.7f, 12).Paint(Cream).Gores(Coral, 3).Band(Sun, 0.6f, 1).Gloss(0.8f).Turned(-35, 0, 25).At(y: 0.68f);

    public static readonly Model LifeRing = Torus(0.7f, 0.27f, 16, 6).Paint(Cream).Gores(Coral, 4).Gloss(0.7f);

    /// <summary>
    /// The star is extruded upright, then laid flat and lifted by half its thickness of 0.2.
    /// </summary>
    public static readonly Model Starfish =
        Extrude(Outline.Star(0.6f, 0.27f, corner: 0.1f), 0.2f, 0.08f, 1).Paint(Tangerine).Turned(x: 90).At(y: 0.1f);

    /// <summary>
    /// The ellipsoids are centred at ground level, so only their upper halves show.
    /// </summary>
    public static readonly Model Rocks = Group(
        Ellipsoid(1.3f, 1, 1.1f, 8), Ellipsoid(0.8f, 0.55f, 0.7f, 8).At(1.4f, 0, -0.6f)).Gradient(Slate, Steel, Silver)
            .Gloss(0.2f);

    /// <summary>
    /// The middle turret is stretched to 2.15 * 1.5 = 3.2, so the pennant's foot at 3 is inside its
    /// tip.
    /// </summary>
    public static readonly Model Sandcastle = Group(
        RoundedBox(2.2f, 1, 1.2f, 0.1f, 1).At(y: 0.5f).Paint(Apricot.Lighter()), Turret.At(x: 1.1f).Mirrored(),
        Turret.Scaled(1.1f, 1.5f, 1.1f), Pennant(Coral).Scaled(0.6f).At(y: 3),
        Ellipsoid(0.25f, 0.5f, 0.08f, 8).Paint(Caramel).At(0, 0.1f, -0.6f)).Gloss(0);

    /// <summary>
    /// The hull reaches from -0.1 to 0.7, with y = 0 as the waterline. It is turned as a round
    /// bowl, then stretched along x and narrowed along z.
    /// </summary>
    public static readonly Model Sailboat = Group(
        Lathe(Profile.Rounded(0.15f, (0, -0.1f), (0.7f, -0.1f), (1, 0.7f), (0, 0.7f)), 12, 1).Paint(Coral)
            .Band(Cream, 0.45f, 1).Scaled(2.1f, 1, 0.8f),
        Pole(0.07f, 4.6f).Paint(Bark), Pennant(Coral).Scaled(0.5f).At(y: 4.3f),
        Sail((0.15f, 1), (2, 1), (0.15f, 4.4f)).Paint(Cream).Band(Sun, 1.7f, 2.3f),
        Sail((-1.7f, 1), (-0.15f, 1), (-0.15f, 3.8f)).Paint(Cream)).Glow(0.3f);

    public static readonly Model Island = Group(
        Ellipsoid(5, 0.45f, 1.5f, 12).Paint(Sand),
        Group(Ellipsoid(2.4f, 2.2f, 1.1f, 12).At(x: -0.9f), Ellipsoid(2, 1.3f, 1, 10).At(1.7f, 0, -0.2f))
            .Gradient(Teal, Teal, Palette.Leaf.Lighter())).Gloss(0);

    /// <summary>
    /// The tower ends at 4.4, the lamp stands from 4.5 to 5.2, and the roof begins there; moving
    /// one means moving those above.
    /// </summary>
    public static readonly Model Lighthouse = Group(
        Rocks.Scaled(1.5f, 0.9f, 1),
        Lathe(Profile.Straight((0.85f, 0), (0.5f, 4.4f)), 10).Paint(Cream).Layers(Coral, 1.2f, 4.4f, 2),
        Disc(0.8f, 0.2f, 10, 1).Paint(Navy).At(y: 4.4f), Pole(0.42f, 0.7f).Paint(Lemon).Glow().At(y: 4.5f),
        Cone(0.7f, 0.7f, 10, 1).Paint(Coral).At(y: 5.2f));

    /// <summary>
    /// One wing, whose fourth number is the tube's radius, thins from 0.12 at the body to 0.02; the
    /// mirror adds the other.
    /// </summary>
    public static readonly Model Gull =
        Tube([(0, 0, 0, 0.12f), (0.45f, 0.3f, 0, 0.09f), (1.05f, 0.16f, 0, 0.02f)], 5, 3).Mirrored().Glow(0.7f);

    /// <summary>
    /// A property, not a field, so Sandcastle can use it above this line while the class is still
    /// being initialised.
    /// </summary>
    private static Model Turret => Pole(0.45f, 1.5f).Paint(Apricot.Lighter(0.35f))
        .With(Cone(0.58f, 0.7f, 8, 1).Paint(Apricot).At(y: 1.45f));

    /// <summary>The cheapest upright: an open tube that stands on the origin.</summary>
    public static Model Pole(float radius, float height) =>
        Lathe(Profile.Straight((radius, 0), (radius, height), (0, height)), 8);

    public static Model Pennant(Color color) => Pole(0.05f, 1.5f).Paint(Cream)
        .With(Sail((0, 0.8f), (1.2f, 1.15f), (0, 1.5f)).Paint(color));

    /// <summary>
    /// The profile is for radius 1 and is scaled, but the knob keeps its size. Only its height
    /// follows: for 2.7 it sits at 2.7 * 0.42 + 0.1 = 1.23.
    /// </summary>
    public static Model Canopy(Color color, float radius) => Group(
        Lathe(Profile.Smooth((0.97f, -0.09f), (0.98f, 0.02f), (0.62f, 0.28f), (0, 0.42f)), 24, 2, ribs: 12, ribDepth: 0.05f)
            .Paint(Cream).Gores(color, 6).Gloss(0.2f).Glow(0.2f).Scaled(radius),
        Sphere(0.17f, 6).Paint(Sun).At(y: radius * 0.42f + 0.1f));

    public static Model Parasol(Color color) => Pole(0.08f, 5.2f).Paint(Cream).With(Canopy(color, 2.7f).At(y: 4.6f));

    /// <summary>
    /// The stripes follow the height, so they are painted while the towel is upright, before it is
    /// laid flat.
    /// </summary>
    public static Model Towel(Color color) =>
        RoundedBox(2.2f, 4, 0.1f, 0.04f, 1).Paint(Cream).Layers(color, -1.8f, 2.2f, 5).Gloss(0).Turned(x: 90).At(y: 0.06f);

    /// <summary>
    /// Lifting the board by 2 leaves 0.7 of its half length of 2.7 in the sand.
    /// </summary>
    public static Model Surfboard(Color color) => Ellipsoid(0.8f, 2.7f, 0.16f, 12).Paint(color)
        .Band(Cream, 0.3f, 0.75f).Band(Sun, 0.9f, 1.1f).Gloss(0.8f).At(y: 2);

    /// <summary>
    /// The shadow is a child of the object, so it shares its place and scale.
    /// </summary>
    public static SceneObject Standing(Model thing, float x, float z, float scale = 1) =>
        Offshore(thing, x, z, scale).With(Shadows.Cast(thing, fades: true));

    public static SceneObject Offshore(Model thing, float x, float z, float scale = 1) =>
        thing.ToObject(SceneryMaterials.Day).At(x, 0, z).Scaled(scale);

    /// <summary>Rocks on the waves, and tacks slowly to and fro.</summary>
    public static SceneObject Afloat(Model boat) => boat.ToObject(SceneryMaterials.Day, "Boat").As(out var hull)
        .With(Animator.Playing(Clip.Loop(60).Swing(hull, z: 4, cycles: 18).Bob(hull, x: 5)));

    public static SceneObject Gulls()
    {
        var (flock, flight) = (new SceneObject("Gulls"), Clip.Loop(30));
        for (var i = 0; i < 2; i++)
        {
            flock.With(Gull.ToObject(SceneryMaterials.Day).At(i * 2.4f, i * 0.9f).Scaled(1 - i * 0.25f).As(out var gull));
            // Cycles are whole numbers, so the movements end where they began when the loop of 30
            // restarts. Different phases and counts, 32 and 37, keep the two birds out of step.
            flight.Bob(gull, x: 5, phase: i * 0.05f).Bob(gull, y: 0.3f, phase: i * 0.3f, cycles: 9)
                .Swing(gull, x: 55, cycles: 32 + i * 5);
        }

        return flock.With(Animator.Playing(flight));
    }

    private static Model Sail(params (float X, float Y)[] corners) => Extrude(Outline.Polygon(corners), 0.06f, 0.02f, 1);
}
