/*
 * Builds the special customer Frank from parts made for him alone. His box-shaped Skull takes the
 * place of the usual one three times: as the surface for his face, as the clay of his head and as
 * the ground his scars are laid on. Scar is used again on the jacket, where it becomes a seam.
 */
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

/// <summary>A gentle, stitched-together giant who likes his fruit well past its best.</summary>
internal static class Frank
{
    /// <summary>
    /// Passes his own skull to the face, so that the features land on the boxy front and not on the
    /// rounder standard head.
    /// </summary>
    public static readonly Character Character = new("Frank", CustomerVoiceType.Monster, new(Skull(), Orange))
    {
        Type = CustomerType.Frank,
        Heads = [(Head(), Dyes.Of(0x7FD9A0))],
        Hair = [(FlatTop(), Dyes.Raven)],
        Accessories = [Bolts()],
        Tops = [Jacket()],
        Bottoms = [Trousers()],
    };

    /// <summary>
    /// Returns new clay on each call, because Nosed adds to what it receives. A stored skull would
    /// hand its nose on to the next user.
    /// </summary>
    private static Clay Skull() => new Clay(Color.White, 0.22f, blend: 0.1f)
        .Box(new(0, 0.22f, 0), new(1.58f, 1.7f, 1.48f), 0.42f)
        .Ellipsoid(new(0, -0.34f, -0.04f), new(0.86f, 0.48f, 0.72f));

    private static Mesh Head() => Heads.Finished(
        Skull().Nosed(0.15f, 0.1f),
        Scar(0.42f).Turned(z: 8).On(Skull(), 0.3f, 0.6f), Scar(0.26f).Turned(z: 55).On(Skull(), -0.52f, -0.4f));

    private static Garment Trousers() => Bottoms.Legs(Navy, 0.45f, 0.21f)
        .Stain(Orange, patch => patch.Box(new(0.3f, 1.05f, -0.3f), new(0.26f), 0.03f, new(0, 0, 15)))
        .Shod(Charcoal, soles: Slate);

    /// <summary>
    /// A lying line crossed by three stitches, spaced by 0.28 of the length: about 0.12 for a scar
    /// of 0.42. Painting the result again replaces the plum, as the jacket does with butter.
    /// </summary>
    private static Model Scar(float length) => Group(
        Capsule(0.014f, length, 5).Turned(z: 90), Capsule(0.014f, 0.13f, 5).Row(3, x: length * 0.28f)).Paint(Plum).Gloss(0.1f);

    /// <summary>
    /// The fringe has six locks, from x -0.65 to 0.65. Their tips follow a slight curve: z is -0.66
    /// at the outer ones and -0.71 at the middle two, where the front is towards negative z.
    /// </summary>
    private static Mesh FlatTop() => new Clay(Color.White, 0.4f, blend: 0.04f)
        .Box(new(0, 1.02f, 0), new(1.72f, 0.42f, 1.62f), 0.19f).Box(new(0, 0.45f, 0.42f), new(1.72f, 1.3f, 0.84f), 0.3f)
        .Repeat(6, (hair, i) => hair.Capsule(new(i * 0.26f - 0.65f, 0.98f, -0.68f),
            new(i * 0.26f - 0.65f, 0.72f, -0.72f + MathF.Abs(i - 2.5f) * 0.025f), 0.15f, 0.035f))
        .Mirrored(side => side.Capsule(new(0.74f, 0.9f, -0.2f), new(0.8f, 0.2f, -0.16f), 0.16f, 0.06f))
        .ToModel(1300, cell: 0.045f).NearAndFar();

    /// <summary>
    /// Turning by -95 degrees lays the bolt outward with its end a little low. That has to happen
    /// before At moves it to the neck and Mirrored copies it to the other side.
    /// </summary>
    private static Mesh Bolts() => Group(
        Cylinder(0.075f, 0.36f, sides: 8), Extrude(Outline.Regular(6, 0.17f, 0.02f), 0.13f, 0.025f, 1).Turned(x: 90).At(y: 0.36f))
        .Turned(z: -95).At(0.6f, -0.56f, -0.05f).Mirrored().Paint(Silver).Gloss().NearAndFar();

    /// <summary>
    /// The patch reaches up to about y 2.39, so the scar at 2.38 reads as the seam along its top
    /// edge.
    /// </summary>
    private static Garment Jacket()
    {
        var jacket = Tops.Jacket(Bark, Violet, Caramel, girth: 0.06f)
            .Paint(Bark).Blend(0.08f).Box(new(0, 2.98f, 0), new(1.6f, 0.36f, 0.56f), 0.16f)
            .Stain(Teal, patch => patch.Box(new(-0.42f, 2.25f, -0.45f), new(0.28f, 0.28f, 0.5f), 0.03f, new(0, 0, 14)));
        return jacket.Worn(
            Tops.Cuffs(Caramel), Tops.Neckband(Violet),
            Detail.Flower(Cream, 0.15f).At(z: -0.03f).On(jacket, 0.44f, 2.74f),
            Scar(0.24f).Paint(Butter).On(jacket, -0.43f, 2.38f));
    }
}
