/*
 * Builds the special customer of type Mexican: a standard head and hairstyle with a sombrero,
 * stage suit and guitar of his own. Sombrero, Jacket and Guitar each return a finished piece, and
 * Jacket hangs the guitar on the back along with the studs and the bow. Models face negative z
 * here, which explains the signs of the offsets.
 */
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

/// <summary>A guitarist in his embroidered stage suit, thirsty between two sets.</summary>
internal static class Musician
{
    /// <summary>
    /// Must stay above Character, whose initialiser runs Jacket and the trousers with this colour.
    /// </summary>
    private static readonly Color Suit = Color.Hex(0x30338F);

    public static readonly Character Character = new("Mexican", CustomerVoiceType.Male, Face.Brown)
    {
        Type = CustomerType.Mexican,
        Heads = [(Heads.Button, Dyes.Olive)],
        Hair = [(Hair.Distinguished, Dyes.Raven)],
        Accessories = [Sombrero()],
        Tops = [Jacket()],
        Bottoms = [Bottoms.Trousers(Suit, Charcoal, turnUps: Gold)],
    };

    /// <summary>
    /// The profile lists radius and height, from the underside out to the brim's edge at (1.6,
    /// 0.24) and back up the crown. The coral torus repeats those two numbers to sit on the edge.
    /// The brim stays below 0.42, where the first band starts, so both bands colour the crown
    /// alone. The sixteen diamonds lie against the brim's underside, 22.5 degrees apart.
    /// </summary>
    private static Mesh Sombrero() => Lathe(Profile.Smooth(
            (0, 0), (1.1f, 0), (1.46f, 0.07f), (1.6f, 0.24f), (1.44f, 0.15f), (0.92f, 0.13f),
            (0.7f, 0.45f), (0.48f, 1.05f), (0, 1.28f)), 24, 2)
        .Paint(Butter.Mixed(Sun, 0.4f)).Glow(0.2f).Band(Coral, 0.42f, 0.62f).Band(Teal, 0.68f, 0.75f).Gloss(0.15f)
        .With(
            Torus(1.6f, 0.07f, 28, 5).At(y: 0.24f).Paint(Coral),
            Extrude(Outline.Regular(4, 0.14f, 0), 0.03f, 0, 1).Paint(Teal).Glow(0.3f).Turned(x: -74)
                .At(0, 0.035f, -1.36f).Ring(16))
        .Turned(8, 0, -6).At(0.04f, 0.72f, 0.02f).NearAndFar();

    private static Garment Jacket()
    {
        // The limit on X keeps the coral sash to the middle of the suit, away from the arms.
        var jacket = Tops.Jacket(Suit, Cream, Gold).StainWhere(Coral, p => p.Y < 2.08f && MathF.Abs(p.X) < 0.8f);
        // Ornaments are placed on the plain jacket before Worn joins them to it. The studs step
        // inward as they go down, from (0.46, 2.72) to (0.4, 2.28), and mirroring makes six.
        return jacket.Worn(
            Tops.Cuffs(Gold), Tops.Neckband(Cream),
            Detail.Bow(Red, 0.3f).At(z: -0.07f).On(jacket, 0, 2.98f),
            Repeat(3, i => Tops.Stud(Gold, 0.055f).On(jacket, 0.46f - i * 0.03f, 2.72f - i * 0.22f)).Mirrored(),
            Guitar().Turned(0, 180, -42).At(0.2f, 2.1f, 0.66f));
    }

    /// <summary>
    /// The front is at negative z: the body is 0.26 deep, so the sound hole at -0.135 lies just
    /// proud of it. Jacket turns the guitar by 180 degrees to make this side face away from the
    /// wearer's back.
    /// </summary>
    private static Model Guitar() => Group(
        Extrude(Outline.Smooth((0, -0.6f), (0.5f, -0.32f), (0.3f, 0.14f), (0.36f, 0.45f),
            (0, 0.66f), (-0.36f, 0.45f), (-0.3f, 0.14f), (-0.5f, -0.32f)), 0.26f, 0.04f, 2)
            .Paint(Orange),
        Disc(0.15f, 0.02f, 12, 1).Turned(x: 90).At(0, 0.15f, -0.135f).Paint(Chocolate),
        RoundedBox(0.15f, 1.2f, 0.1f, 0.03f, 1).At(0, 0.95f, -0.12f).Paint(Bark),
        RoundedBox(0.24f, 0.32f, 0.1f, 0.04f, 1).At(0, 1.66f, -0.1f).Paint(Orange),
        Sphere(0.04f, 6).Row(3, y: 0.1f).At(0.16f, 1.66f, -0.1f).Mirrored().Paint(Cream)).Gloss(0.7f);
}
