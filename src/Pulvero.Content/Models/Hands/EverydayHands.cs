/*
 * Dresses a HandSculpt for each character: a pose goes in, nails and extras are added, Wearing
 * takes pieces mostly built by Arm, and ToModel gives the result. Heights in Wearing run up the
 * arm from the wrist. Where bare is given, it lies within 0.15 of the sleeve's lower end, so
 * change the two together.
 */
using static Pulvero.Content.Arm;
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

/// <summary>The hands of people you might meet on the beach.</summary>
internal static class EverydayHands
{
    public static readonly Color Fair = Color.Hex(0xFFCBAA), Peach = Color.Hex(0xFBB48A), Tan = Color.Hex(0xE39A66);
    public static readonly Color Brown = Color.Hex(0xB06E45), Deep = Color.Hex(0x85502F);

    /// <summary>
    /// The cuff runs from 0.72 to 1.02 and stands 0.17 off the skin against the sleeve's 0.13, so
    /// it covers the sleeve's end at 0.95.
    /// </summary>
    public static Model Barkeeper(FingerPose pose) => new HandSculpt(pose, Peach)
        .Nails(0.11f, Peach.Lighter(0.45f))
        .Wearing(Sleeve(Color.Hex(0x5F7CF7), 0.95f), Cuff(Blue.Darker(0.08f), 0.72f)).ToModel();

    /// <summary>
    /// Round turns a piece's +y outward, so hearts and capsules are first turned by 90 degrees to
    /// cancel that and lie along the arm. At 1.55 the puffed cloth is about 0.25 off the skin, and
    /// a stand of 0.26 keeps the hearts just clear of it.
    /// </summary>
    public static Model Cosy(FingerPose pose) => new HandSculpt(pose, Brown, build: 0.92f, bare: 0.6f)
        .Nails(0.13f, Blossom).Ring(FingerPose.RingFinger, Silver)
        .Wearing(
            Sleeve(Sun, 0.7f, puff: 0.14f).Band(Cream, 1.25f, 1.85f).Band(Tangerine, 2.1f, 2.3f).Band(Cream, 3.2f, 3.8f),
            Round(1.55f, 7, _ => Extrude(Outline.Heart(0.3f), 0.06f, 0, 2).Paint(Coral).Turned(x: 90), stand: 0.26f),
            Round(0.55f, 16, _ => Capsule(0.09f, 0.55f, 6).Turned(x: 90).Paint(Tangerine).Gloss(0.1f))).ToModel();

    /// <summary>
    /// This cuff stands 0.11, less than the sleeve's 0.13, so it slips inside the sleeve at 0.9 and
    /// shows white below that.
    /// </summary>
    public static Model Manager(FingerPose pose) => new HandSculpt(pose, Deep, build: 1.04f)
        .Nails(0.11f, Deep.Lighter(0.4f)).Ring(FingerPose.RingFinger, Gold)
        .Wearing(
            Watch(Gold, Gold, 0.25f), Cuff(White, 0.62f, 0.4f, 0.11f), Sleeve(Navy, 0.9f, puff: 0).Gores(Blue, 12, 0.12f),
            OnSleeve(Fittings.Stud(0.075f, Gold).Row(3, y: 0.22f), 1.4f)).ToModel();

    /// <summary>
    /// Thirteen pearls, each 0.2 wide, share a ring about 2.77 round, which gives each 0.213, so
    /// they nearly touch. The dots start above 1.6 to clear the frill, which ends at 1.5.
    /// </summary>
    public static Model Pearls(FingerPose pose) => new HandSculpt(pose, Fair, build: 0.88f, bare: 1.5f)
        .Nails(0.17f, Red).Ring(FingerPose.Index, Gold, Cream, 0.09f)
        .Wearing(
            Round(0.15f, 13, _ => Sphere(0.1f, 8).Paint(Cream).Gloss()), Frill(White, 1.3f, 0.26f),
            Sleeve(Coral, 1.35f, puff: 0.18f).Scatter(Disc(0.1f, 0.04f, 8, 1), 30, p => p.Y is > 1.6f and < 5)).ToModel();

    /// <summary>
    /// The tree spans 0.42 to 1.32, which keeps it between the bangles and the cuff at 1.6.
    /// </summary>
    public static Model Lumberjack(FingerPose pose) => new HandSculpt(pose, Fair, build: 1.08f, bare: 1.8f)
        .Nails(0.11f, Fair.Lighter(0.5f))
        .Wearing(
            Bangle(Bark, 0.08f, tilt: 6), Bangle(Caramel, 0.19f, 0.04f, -5),
            Tattoo(Pine().Paint(Forest), 0.72f),
            Cuff(Crimson, 1.6f, 0.42f, 0.25f).Gores(Charcoal, 6),
            Sleeve(Red, 1.9f).Gores(Crimson.Darker(), 6).Stripes(Charcoal.Mixed(Crimson, 0.3f), 8)).ToModel();

    /// <summary>
    /// Round's turn makes the cones' z of -0.15 a shift down the arm, from 1.62 to 1.47, so they
    /// hang below the sleeve's end at 1.8.
    /// </summary>
    public static Model Festival(FingerPose pose) => new HandSculpt(pose, Tan, build: 0.9f, bare: 1.9f)
        .Nails(0.16f, Coral, Sun, Lime, Aqua, Violet).Ring(FingerPose.Middle, Silver, Teal).Ring(FingerPose.Little, Gold)
        .OnBack(Fittings.Flower(0.27f, Bark, Sun, 8).Scaled(1, 1, 0.4f), y: 1.55f)
        .Wearing(
            Bangle(Magenta, 0.2f, tilt: 8), Bangle(Gold, 0.36f, 0.04f, -6), Bangle(Teal, 0.53f, 0.07f, 4), Bangle(Sun, 0.72f),
            Sleeve(Violet, 1.8f).Band(Magenta, 2, 2.4f).Band(Orange, 2.4f, 2.8f).Band(Sun, 2.8f, 3.2f).Band(Teal, 3.2f, 3.6f),
            Round(1.62f, 12, _ => Cone(0.07f, 0.4f, 6, 1).Turned(x: 90).At(z: -0.15f).Paint(Cream), stand: 0.12f)).ToModel();

    /// <summary>
    /// The cones get no turn of their own, so they point outward, from the middle of a cuff that
    /// runs from 0.15 to 0.49.
    /// </summary>
    public static Model Punk(FingerPose pose) => new HandSculpt(pose, Fair, build: 0.95f, bare: 1.2f)
        .Glove(Charcoal, 0.8f, 2.1f, gloss: 0.6f).Nails(0.14f, Magenta, Ink).OnKnuckles(Fittings.Stud(0.07f, Silver))
        .OnBack(Fittings.Bolt(0.5f, Lemon), y: 1.58f)
        .Wearing(
            Cuff(Plum, 0.15f, 0.34f, 0.1f), Round(0.32f, 8, _ => Cone(0.1f, 0.26f, 8, 1).Paint(Silver).Gloss()),
            Sleeve(Magenta, 1.05f, puff: 0).Stripes(Charcoal, 10)).ToModel();

    /// <summary>
    /// An even count keeps the two flower colours alternating all the way round; with 5, two
    /// magenta ones would meet.
    /// </summary>
    public static Model Hula(FingerPose pose) => new HandSculpt(pose, Brown, build: 0.92f, bare: 2.1f)
        .Nails(0.14f, Aqua)
        .Wearing(
            Round(0.25f, 6, i => Fittings.Flower(0.3f, i % 2 == 0 ? Magenta : Cream, Sun).Turned(x: 90), stand: 0.12f),
            Round(1.2f, 10, _ => Extrude(Outline.Regular(3, 0.17f), 0.04f, 0, 1).Paint(Ink).Turned(x: 90), stand: 0),
            Sleeve(Teal, 2).Scatter(Fittings.Star(0.2f, Butter, 0.06f).Turned(x: 90), 12, p => p.Y is > 2.2f and < 5)).ToModel();

    // In halves, so that it has a fold to follow the arm by.
    private static Model Pine() => Extrude(
        Outline.Polygon(
            (0, -0.3f), (0.05f, -0.3f), (0.05f, -0.15f), (0.26f, -0.15f), (0.1f, 0.1f), (0.2f, 0.1f), (0.06f, 0.34f),
            (0.14f, 0.34f), (0, 0.6f)), 0.2f, 0).Mirrored();
}
