/*
 * Designs monster hands, each a function from finger pose to model that HandRig.Build can take.
 * Those of flesh chain steps on a HandSculpt and end in ToModel, while Skeleton dresses the same
 * Bones that HandRig puts inside other hands, only thicker. Steps that change the clay's shape
 * belong before OnBack and OnKnuckles, which look for the surface at the moment they are called.
 */
using static Pulvero.Content.Arm;
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

internal static class MonsterHands
{
    /// <summary>
    /// The sleeve is modelled in the arm's own space, so Wrist is added to its points to let the
    /// stripes go on from those of the hand.
    /// </summary>
    public static Model Tiger(FingerPose pose) => new HandSculpt(pose, Orange, build: 1.42f, gloss: 0.05f)
        .Shaped(clay => clay.Blend(0.25f).Ellipsoid(new(0.04f, 1.5f, 0), new(0.66f, 0.66f, 0.44f))
            .StainWhere(Chocolate, p => p.Y > 1.1f && Stripe(p)))
        .Glove(Cream, -1, 0.6f).Claws(Ink)
        .Wearing(
            Lathe(Profile.Straight([.. Enumerable.Range(0, 58).Select(i => i * 0.15f).Select(y => (RadiusAt(y) + 0.06f, y))]), 14)
                .Paint(Orange).Gloss(0.05f).PaintWhere(Chocolate, p => Stripe(p + FingerPose.Wrist)),
            Cuff(Red, 0.1f, 0.24f, 0.16f), Sphere(0.17f, 10).Paint(Gold).Gloss().Band(Bark, -0.06f, -0.02f).At(0, 0.1f, -0.65f))
        .ToModel();

    /// <summary>
    /// The division i / 3 is whole: wrist bones 0 to 2 form a row at y 1.82, and 3 and 4 a row at
    /// 2.02, shifted by 0.11 to sit over the gaps.
    /// </summary>
    public static Model Skeleton(FingerPose pose) => Bones(pose, 1.25f).With(
        Repeat(5, i => Sphere(0.15f, 8).Paint(Bone)
            .At(0.07f + (i % 3 - 1) * 0.22f + i / 3 * 0.11f, 1.82f + i / 3 * 0.2f, -0.03f)),
        Place(Sleeve(Plum, 1.5f, 0.1f).With(Tatters(Plum, 1.55f))));

    /// <summary>
    /// The stitches follow the lower edge of the stain: its slope of 0.3 is about 17 degrees and
    /// both pass through (0, 1.48), so change them together.
    /// </summary>
    public static Model Zombie(FingerPose pose) => new HandSculpt(pose, Color.Hex(0x8FD16A), bare: 1.6f)
        .Shaped(clay => clay.StainWhere(Color.Hex(0x5FB6A0), p => p.Y > 1.48f + 0.3f * p.X && p.Y < 2.5f))
        .Nails(0.13f, Plum).OnBack(Stitches(0.75f).Turned(z: 17), 0, 1.48f)
        .Wearing(
            Bangle(Bone, 0.5f, 0.07f, 12).Gloss(0), Bangle(Sand, 0.62f, 0.07f, -10).Gloss(0),
            Bangle(Bone, 0.76f, 0.07f, 7).Gloss(0),
            Sleeve(Bark, 1.45f), Tatters(Bark, 1.5f),
            OnSleeve(RoundedBox(0.42f, 0.42f, 0.1f, 0.04f, 1).Paint(Gold).With(Stitches(0.5f).At(y: 0.2f, z: -0.05f)), 2.2f))
        .ToModel();

    /// <summary>
    /// Cuffs are 0.6 long but 0.5 apart, so neighbours overlap by 0.1; the ninth is 4.5 long and
    /// runs on to 8.6.
    /// </summary>
    public static Model Dragon(FingerPose pose) => new HandSculpt(pose, Red, build: 1.12f, gloss: 0.7f)
        .Glove(Crimson.Darker(0.15f), -1, 0.5f).Claws(Butter)
        .OnKnuckles(Cone(0.09f, 0.22f, 8, 1).Paint(Gold).Turned(x: -70))
        .OnBack(Scale().Row(3, 0.24f), y: 1.5f).OnBack(Scale().Row(2, 0.24f), 0.06f, 1.75f)
        .Wearing(
            Repeat(9, i => Cuff(i % 2 == 0 ? Red : Tangerine, 0.1f + i * 0.5f, i < 8 ? 0.6f : 4.5f, 0.16f, flare: -0.1f)
                .Gloss(0.7f)),
            Repeat(6, i => Cone(0.17f, 0.5f, 8, 1).Paint(Gold).Turned(z: 55).At(-RadiusAt(0.7f * i) - 0.05f, 0.4f + 0.7f * i)))
        .ToModel();

    /// <summary>What is inside every hand of flesh.</summary>
    public static Model Bones(FingerPose pose, float girth) => Group(
        Group(pose.Digits.Select(digit => Repeat(3, bone => Shaft(digit[bone], digit[bone + 1], 0.06f * girth)).With(
            Shaft(new(0.06f + digit[0].X * 0.4f, 1.75f, 0), digit[0], 0.06f * girth)))),
        Place(Shaft(new(0.12f, -0.35f, 0), new(0.16f, 1.7f, 0), 0.085f * girth).Mirrored())).Paint(Bone);

    private static Model Shaft(Vector3 from, Vector3 to, float radius)
    {
        var length = Vector3.Distance(from, to);
        var profile = Profile.Smooth(
            (0, -radius * 0.5f), (radius * 1.5f, radius * 0.6f), (radius, length / 2), (radius * 1.4f, length - radius * 0.6f),
            (0, length + radius * 0.6f));
        // Finger bones at girth 1.25 have a radius of 0.075 and get the finer lathe; at 0.95 it is
        // 0.057 and they get the coarser one.
        return (radius > 0.07f ? Lathe(profile, 8, 2) : Lathe(profile, 5, 1)).Toward(to - from).At(from);
    }

    /// <summary>
    /// A third of each 0.6 of height is striped, and the term in x bends the stripes down on both
    /// sides of x = 0.05.
    /// </summary>
    private static bool Stripe(Vector3 p) => Num.Repeat(p.Y + 0.3f * MathF.Abs(p.X - 0.05f), 0.6f) < 0.2f;

    private static Model Scale() => Ellipsoid(0.13f, 0.16f, 0.06f, 8).Paint(Orange).Gloss();

    private static Model Stitches(float length) =>
        Capsule(0.02f, length, 5).Turned(z: 90).With(Capsule(0.022f, 0.2f, 5).Row(4, length / 4.5f)).Paint(Ink).At(z: -0.015f);

    private static Model Tatters(Color color, float y) => Round(y, 9, i =>
        Cone(0.2f, 0.4f + 0.15f * Noise.Hash(i), 6, 1).Scaled(1, 1, 0.3f).Turned(x: -90).Paint(color).Gloss(0.15f), stand: 0.09f);
}
