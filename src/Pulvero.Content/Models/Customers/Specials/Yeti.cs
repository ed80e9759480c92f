/*
 * Builds the special customer Yeti, whose fur is made of many tapering clay tufts. Mane, Coat and
 * Legs each start from a smooth body and repeat a tuft over it, changing angle or height with the
 * index. The fur colour and its low gloss are shared, while the blue skin shows in the face and
 * the feet.
 */
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

/// <summary>A shaggy tourist from the mountains, who has kept his scarf on.</summary>
internal static class Yeti
{
    private const float Matt = 0.05f;
    /// <summary>
    /// Must be set before Character, whose initialiser sculpts the mane, coat and legs with it.
    /// </summary>
    private static readonly Color Fur = Color.Hex(0xF4F9FF);

    /// <summary>
    /// The mane carries its own colours, white fur with an icy chin, so it gets Dyes.None where
    /// other hair gets a dye.
    /// </summary>
    public static readonly Character Character = new("Yeti", CustomerVoiceType.Monster, Face.Blue)
    {
        Type = CustomerType.Yeti,
        Heads = [(Heads.Broad, Dyes.Of(0x8CD3FF))],
        Hair = [(Mane(), Dyes.None)],
        Accessories = [Horns()],
        Tops = [Coat()],
        Bottoms = [Legs()],
    };

    /// <summary>
    /// The hollow for the face is carved before the locks are added, so it cuts only the smooth
    /// body and leaves the locks whole.
    /// </summary>
    private static Mesh Mane() => new Clay(Fur, Matt, blend: 0.07f)
        .Ellipsoid(new(0, 0, 0.08f), new(1.04f, 0.96f, 0.9f))
        .Carve(face => face.Ellipsoid(new(0, -0.1f, -0.72f), new(0.86f, 0.72f, 0.62f)))
        .Repeat(18, (mane, i) =>
        {
            // Angles are in fractions of a turn. The half step puts one lock straight up (i = 4
            // gives 0.25) and one straight down (i = 13 gives 0.75).
            var round = new Vector3(Paths.OnCircle((i + 0.5f) / 18), 0);
            mane.Capsule(round * new Vector3(0.84f, 0.76f, 0) + new Vector3(0, -0.02f, -0.25f),
                round * new Vector3(1.2f, 1, 0) + new Vector3(0, -0.14f, -0.25f), 0.2f, 0.05f);
        })
        .Repeat(3, (mane, i) => mane.Tress((i * 0.2f - 0.2f, 0.88f, -0.25f, 0.18f),
            (i * 0.25f - 0.25f, 0.76f, -0.56f, 0.16f), (i * 0.28f - 0.24f, 0.53f, -0.69f, 0.04f)))
        .Tress((0, 0.85f, -0.1f, 0.2f), (0.03f, 1.12f, -0.1f, 0.13f), (0.2f, 1.26f, -0.1f, 0.04f))
        .AllOver(26, (mane, root) => mane.Capsule(root, root * 1.3f - Vector3.UnitY * 0.2f, 0.2f, 0.05f), hairline: 2)
        .Blush(Ice, 0.5f, chin => chin.Ball(new(0, -1.3f, 0), 0.8f)).Styled(2400);

    /// <summary>
    /// Stripes go on before mirroring, so both horns get the same pattern.
    /// </summary>
    private static Mesh Horns() =>
        Tube([(0.62f, 0.68f, -0.2f, 0.19f), (0.92f, 0.92f, -0.25f, 0.15f), (0.9f, 1.3f, -0.25f, 0.03f)])
            .Paint(Lilac).Stripes(Violet, 4).Mirrored().NearAndFar();

    /// <summary>
    /// Each of the 16 tufts on an arm is turned 137 degrees further than the last (0, 137, 274,
    /// then 411, which is 51), so neighbours do not line up in rows. The 12 round the body are 30
    /// degrees apart and close the circle.
    /// </summary>
    private static Garment Coat() => Tops.Torso(Fur, girth: 0.1f, Matt).LongSleeves(0.27f).Blend(0.05f)
        .OnArms(arm => arm.Repeat(16, (fur, i) => fur.Placed(new(0.1f + i * 0.06f, 0, 0), new(i * 137, 0, 0), tuft =>
            tuft.Capsule(new(0, 0.12f, 0), new(0.24f, 0.29f, 0), 0.14f, 0.045f))))
        .Repeat(12, (fur, i) =>
            fur.Placed(default, new(0, i * 30, 0), tuft => tuft.Capsule(new(0, 2, 0.42f), new(0, 1.66f, 0.6f), 0.19f, 0.05f)))
        .Stain(Ice.Mixed(Sky, 0.15f), belly => belly.Ellipsoid(new(0, 2.35f, -0.55f), new(0.44f, 0.46f, 0.4f)))
        .Worn(Scarf());

    /// <summary>
    /// The cream bands are measured from the middle of the hanging end, so they are added before it
    /// is turned and moved into place.
    /// </summary>
    private static Model Scarf() => Group(
        Torus(0.46f, 0.16f, 20).Paint(Coral).Turned(x: -12).At(0, 3.06f, -0.02f),
        RoundedBox(0.3f, 0.76f, 0.12f, 0.05f, 2).Paint(Coral).Band(Cream, -0.28f, -0.18f).Band(Cream, -0.08f, 0.02f)
            .Turned(4, -12, 6).At(0.24f, 2.62f, -0.6f)).Gloss(Matt);

    /// <summary>
    /// The tufts go down from height 1.5 to 0.59 and leave the feet bare. The feet repeat the blue
    /// of the head's dye, so change both together.
    /// </summary>
    private static Garment Legs() => Bottoms.Legs(Fur, 0.5f, 0.27f)
        .Repeat(14, (legs, i) => legs.Mirrored(leg => leg.Placed(new(0.3f, 1.5f - i * 0.07f, 0), new(0, i * 137, 0), tuft =>
            tuft.Capsule(new(0, 0, 0.13f), new(0, -0.25f, 0.3f), 0.16f, 0.05f))))
        .Shod(Color.Hex(0x8CD3FF), soles: Sky);
}
