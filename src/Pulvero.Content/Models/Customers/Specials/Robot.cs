/*
 * Builds the special customer Robot out of hard, glossy boxes, rings and discs. Casing is the
 * shape of the head, and it serves as the surface for the face, as the start of Head and as the
 * ground for the glowing cheeks. The other methods each make one part, and some parts must line up
 * across methods, such as the aerial and the ball on its tip.
 */
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

/// <summary>A tin toy with a screen for a face.</summary>
internal static class Robot
{
    private const float Enamel = 0.8f;

    /// <summary>
    /// With isScreen the face is set up as a display, on the same casing whose front Head stains
    /// dark.
    /// </summary>
    public static readonly Character Character = new("Robot", CustomerVoiceType.Robot, new(Casing(), Aqua, isScreen: true))
    {
        Type = CustomerType.Robot,
        Heads = [(Head(), Dyes.Of(0xE3EBFF))],
        Hair = [(Aerial(), Dyes.Of(0x5CF1FF))],
        Accessories = [Ears()],
        Tops = [Chassis()],
        Bottoms = [Legs()],
    };

    /// <summary>
    /// Builds new clay each time, since Head goes on to add a neck and stains to it.
    /// </summary>
    private static Clay Casing() => new Clay(Color.White, Enamel, blend: 0.02f).Box(new(0, 0, 0), new(1.9f, 1.6f, 1.48f), 0.34f);

    /// <summary>
    /// The order of the stains matters: the dark screen goes over the steel bezel and is 0.12
    /// smaller each way, which leaves a steel rim 0.06 wide all round.
    /// </summary>
    private static Mesh Head() => Casing()
        .Paint(Steel).Capsule(new(0, -0.7f, 0.04f), new(0, -0.95f, 0.04f), 0.24f)
        .Stain(Steel, bezel => bezel.Box(new(0, -0.04f, -1), new(1.68f, 1.36f, 1.4f), 0.36f))
        .Stain(Navy.Mixed(Ink), screen => screen.Box(new(0, -0.04f, -1), new(1.56f, 1.24f, 1.4f), 0.3f), gloss: 0.3f)
        .ToModel(1200, cell: 0.05f)
        .With(Ellipsoid(0.09f, 0.05f, 0.01f, 10).Paint(Pink).Glow().On(Casing(), 0.55f, -0.26f).Mirrored()).NearAndFar();

    /// <summary>
    /// The coil makes four turns, as SinPi(8 * t) covers eight half turns while t goes from 0 to 1.
    /// The 32 steps give eight to a turn, and the height climbs from 0.88 to 1.28.
    /// </summary>
    private static Mesh Aerial() => Group(
        Ellipsoid(0.26f, 0.12f, 0.26f, 12).At(y: 0.8f),
        Tube(t => new(0.07f * float.SinPi(8 * t), 0.88f + 0.4f * t, 0.07f * float.CosPi(8 * t)), _ => 0.026f, 32, 5))
            .Gloss().NearAndFar();

    /// <summary>
    /// Also holds the ball of the aerial. With a radius of 0.15 at height 1.38 it reaches down to
    /// 1.23 and hides the coil's end at 1.28, so move the two together.
    /// </summary>
    private static Mesh Ears() => Group(
        Group(Disc(0.32f, 0.2f, 16).Paint(Coral), Disc(0.17f, 0.2f, 12).Paint(Sun).At(y: 0.09f))
            .Turned(z: -90).At(1, -0.05f).Mirrored(),
        Sphere(0.15f, 12).Paint(Coral).Glow(0.5f).At(y: 1.38f)).Gloss().NearAndFar();

    private static Garment Chassis()
    {
        // An arm is modelled lying along x from its shoulder at 0. Paint colours the shapes that
        // follow it: a coral joint, a slate tube, then steel ribs at x 0.46, 0.64, 0.82 and 1,
        // turned by 90 degrees to go round the tube.
        var chassis = new Clay(Sky, Enamel, blend: 0.02f).Box(new(0, 2.48f, 0), new(1.24f, 1.36f, 0.98f), 0.26f)
            .Stain(Silver, panel => panel.Box(new(0, 2.55f, -0.5f), new(0.86f, 0.8f, 0.6f), 0.14f))
            .OnArms(arm => arm.Paint(Coral).Ball(new(0.13f, 0, 0), 0.28f).Paint(Slate)
                .Capsule(default, new(1.1f, 0, 0), 0.18f, 0.16f)
                .Paint(Steel).Repeat(4, (ribs, i) => ribs.Ring(new(0.46f + i * 0.18f, 0, 0), 0.14f, 0.075f, new(0, 0, 90))));
        // Needs one colour for each of the three lamps below, which use their number as the index.
        Color[] lamps = [Lime, Sun, Aqua];
        return chassis.Worn(
            Tops.Cuffs(Coral), Tops.Neckband(Slate),
            Extrude(Outline.Heart(0.42f), 0.1f, 0.03f, 2).Paint(Coral).Glow(0.5f).On(chassis, 0, 2.67f),
            Repeat(3, i => Tops.Stud(lamps[i], 0.07f).Glow(0.5f).On(chassis, (i - 1) * 0.22f, 2.3f)));
    }

    /// <summary>
    /// Four rings to a leg, at heights 0.5 to 1.28, widen from 0.17 to 0.215 towards the hip.
    /// </summary>
    private static Garment Legs() => Bottoms.Legs(Slate, 0.42f).Paint(Steel, Enamel).Blend(0.02f)
        .Repeat(4, (legs, i) => legs.Mirrored(leg => leg.Ring(new(0.3f, 0.5f + i * 0.26f, 0), 0.17f + i * 0.015f, 0.09f)))
        .Shod(Coral, soles: Slate);
}
