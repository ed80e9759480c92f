/*
 * Dresses hands with pieces given in the arm's own space, which Arm.Place then puts on the arm.
 * Each design is a function from finger pose to model: Robot is assembled from hard parts at the
 * pose's joints, and the others sculpt clay and end in ToModel. The clay arm stops at the height
 * given as bare, 0.9 by default, so what is worn has to carry on from there.
 */
using static Pulvero.Content.Arm;
using static Pulvero.Content.EverydayHands;
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

/// <summary>Hands dressed for a trade or a grand plan.</summary>
internal static class WorkingHands
{
    /// <summary>
    /// Silver has to come after Lemon: it covers 1.28 to 1.52 of the band from 1.1 to 1.7 and
    /// leaves 0.18 of Lemon on either side.
    /// </summary>
    public static Model Builder(FingerPose pose) => new HandSculpt(pose, Apricot, build: 1.16f, gloss: 0.1f)
        .Glove(Slate, -1, 0.45f).OnKnuckles(RoundedBox(0.2f, 0.2f, 0.12f, 0.05f, 1).Paint(Slate))
        .Wearing(
            Cuff(Caramel, 0, 0.6f, 0.07f, flare: 0.18f).Band(Red, 0.22f, 0.36f),
            Sleeve(Tangerine, 0.55f).Band(Lemon, 1.1f, 1.7f).Band(Silver, 1.28f, 1.52f).Band(Silver, 3, 3.3f)).ToModel();

    /// <summary>
    /// Here bare is 1.9, so the tattoo at 0.85 has skin under it, and cuff and sleeve both begin
    /// before the arm ends.
    /// </summary>
    public static Model Sailor(FingerPose pose) => new HandSculpt(pose, Tan, build: 1.14f, bare: 1.9f)
        .Nails(0.11f, Tan.Lighter(0.4f)).OnBack(Extrude(Outline.Heart(0.36f), 0.05f, 0.01f).Paint(Red))
        .Wearing(Tattoo(Anchor().Paint(Navy), 0.85f), Cuff(Navy, 1.65f, 0.25f), Sleeve(White, 1.8f).Stripes(Sky, 11)).ToModel();

    public static Model Gardener(FingerPose pose) => new HandSculpt(pose, Lime, build: 1.05f, gloss: 0.8f)
        .OnBack(Fittings.Flower(0.32f, White, Sun, 8))
        .Wearing(
            Cuff(Lime, 0, 0.7f, 0.04f, flare: 0.14f), Frill(Pink, 0.95f),
            Sleeve(White, 0.9f).Gores(Mint, 8).Stripes(Teal.Lighter(0.3f), 12)).ToModel();

    /// <summary>
    /// The cuff runs from 0.55 to 1.4 and so bridges the stretch between the arm's end at 0.9 and
    /// the sleeve's start at 1.3. Its upper gold band ends on its rim.
    /// </summary>
    public static Model Pirate(FingerPose pose) => new HandSculpt(pose, Peach, build: 1.06f)
        .Nails(0.11f, Bone).Ring(FingerPose.Index, Gold, Red, 0.14f).Ring(FingerPose.RingFinger, Gold, Palette.Leaf)
        .Ring(FingerPose.Little, Gold)
        .Wearing(
            Frill(Cream, 0.4f, 0.34f),
            Cuff(Charcoal, 0.55f, 0.85f, 0.2f, flare: 0.16f).Band(Gold, 0.6f, 0.72f).Band(Gold, 1.26f, 1.4f),
            Round(1, 6, _ => Disc(0.12f, 0.08f, 10, 1).Paint(Gold).Gloss(), stand: 0.3f), Sleeve(Crimson, 1.3f)).ToModel();

    /// <summary>
    /// The gems sit at 0.26, halfway between the bangles at 0.12 and 0.4, and the fur at 1.85
    /// covers the joint of arm and sleeve at 1.9.
    /// </summary>
    public static Model Duchess(FingerPose pose) => new HandSculpt(pose, Purple, build: 0.88f, bare: 1.9f, gloss: 0.9f)
        .Ring(FingerPose.Middle, Gold, Ice, 0.2f)
        .Wearing(
            Bangle(Gold, 0.12f, 0.04f), Bangle(Gold, 0.4f, 0.04f), Round(0.26f, 10, _ => Fittings.Gem(0.12f, Aqua).Turned(x: 90)),
            Sleeve(Lilac, 1.9f), Fur(White, 1.85f)).ToModel();

    public static Model Astronaut(FingerPose pose) => new HandSculpt(pose, White, build: 1.18f, gloss: 0.2f)
        .Glove(Steel, -1, 0.36f)
        .OnBack(RoundedBox(0.6f, 0.3f, 0.14f, 0.06f, 2).Paint(Navy)
            .With(Fittings.Stud(0.06f, Aqua).Glow().Row(3, 0.17f).At(z: -0.07f)))
        .Wearing(
            Cuff(Tangerine, 0.05f, 0.3f, 0.18f).Gloss(), Repeat(3, i => Bangle(Silver, 0.48f + 0.24f * i, 0.13f).Gloss(0.2f)),
            Sleeve(White, 1, puff: 0.08f).Band(Tangerine, 2.6f, 2.85f),
            OnSleeve(Fittings.Bezel(0.3f, Tangerine, Navy).With(Fittings.Star(0.2f, Sun).At(z: -0.05f)).At(z: -0.06f), 1.8f))
                .ToModel();

    /// <summary>
    /// The filter keeps stars above 0.9, clear of the cuff, which ends at 0.65.
    /// </summary>
    public static Model Magician(FingerPose pose) => new HandSculpt(pose, White, build: 1.05f, gloss: 0.15f)
        .OnBack(Capsule(0.03f, 0.42f, 6).Paint(Ink).Row(3, 0.19f))
        .Wearing(
            Bangle(White, 0.08f, 0.11f).Gloss(0.15f), Cuff(Red, 0.45f, 0.2f, 0.19f),
            Sleeve(Charcoal, 0.55f).Scatter(Fittings.Star(0.15f, Sun, 0.07f).Turned(x: 90), 16, p => p.Y is > 0.9f and < 5),
            RoundedBox(0.5f, 0.75f, 0.03f, 0.02f, 1).With(Extrude(Outline.Heart(0.26f), 0.06f, 0).Paint(Red).At(y: -0.1f))
                .Turned(z: -25).At(-0.36f, 0.3f, -0.42f)).ToModel();

    /// <summary>
    /// The first two cylinders of a digit are 0.16 shorter than their bone and start 0.08 up, which
    /// leaves 0.08 at each end for the joint spheres. The last is 0.03 longer than its bone, so it
    /// runs 0.11 past the tip.
    /// </summary>
    public static Model Robot(FingerPose pose) => Group(
        Group(pose.Digits.Select(digit => Repeat(3, bone => Group(
            Sphere(digit.RadiusAt(bone) * 0.95f, 8).Paint(Slate).At(digit[bone]),
            digit.Wearing(
                Cylinder(digit.RadiusAt(bone), Vector3.Distance(digit[bone], digit[bone + 1]) - (bone < 2 ? 0.16f : -0.03f),
                    0.06f, 10, 2)
                    .At(y: 0.08f).Paint(bone < 2 ? Silver : Sky), bone, 0))))),
        RoundedBox(1.2f, 0.85f, 0.56f, 0.2f).Paint(Silver)
            .With(Fittings.Bezel(0.26f, Sky, Aqua).With(Fittings.Stud(0.15f, Ice).Glow().At(z: -0.04f)).At(z: -0.29f))
            .Turned(x: 14).At(0, 1.5f, -0.06f),
        Place(Group(
            Repeat(3, i => Torus(0.27f, 0.1f, 14, 6).Paint(Slate).At(y: 0.17f * i)),
            Cuff(Sky, 0.45f, 0.35f, 0.2f), Sleeve(Silver, 0.7f, 0).Band(Slate, 2.1f, 2.25f).Band(Sky, 2.25f, 3),
            OnSleeve(Repeat(3, i => Fittings.Stud(0.09f, i == 0 ? Lime : i == 1 ? Sun : Coral).Glow().At(y: 0.27f * i)), 1.15f))))
        .Gloss(0.9f);

    /// <summary>
    /// The tube is 0.24 thick about a circle just 0.13 outside the arm, so it sinks 0.11 into the
    /// arm and leaves no gap.
    /// </summary>
    public static Model Fur(Color color, float y) =>
        Torus(RadiusAt(y) + 0.13f, 0.24f, 28, 8).Lumpy(0.07f, 0.17f).Paint(color).Gloss(0).At(y: y);

    /// <summary>
    /// The lower arm is drawn from x = 0 to one side, and Mirrored adds the other. It has no paint
    /// of its own, so the caller colours it.
    /// </summary>
    private static Model Anchor() => Group(
        Torus(0.09f, 0.04f, 10, 5).Turned(x: 90).At(y: 0.42f), Capsule(0.05f, 0.8f, 6).At(y: -0.04f),
        Tube([(-0.19f, 0.18f, 0), (0, 0.18f, 0), (0.19f, 0.18f, 0)], 0.045f, 6, 2),
        Tube([(0, -0.42f, 0, 0.055f), (0.2f, -0.34f, 0, 0.05f), (0.3f, -0.13f, 0, 0.065f)], 6, 3).Mirrored()).At(z: -0.02f);
}
