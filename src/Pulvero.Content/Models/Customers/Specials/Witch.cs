/*
 * Builds the special customer Witch from the standard skull, long hair and skirt, with a head, hat
 * and robe of her own. Head and face both start from Heads.Skull, so the features fit the surface.
 * Star is the shared ornament of Hat and Robe.
 */
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

/// <summary>A cheerful witch on her day off.</summary>
internal static class Witch
{
    public static readonly Character Character = new("Witch", CustomerVoiceType.Female, new(Heads.Skull(), Violet, lashes: true))
    {
        Type = CustomerType.Witch,
        Heads = [(Head(), Dyes.Of(0xB5EB8F))],
        Hair = [(Hair.Long, Dyes.Ginger)],
        Accessories = [Hat()],
        Tops = [Robe()],
        Bottoms = [Bottoms.Skirt(Purple, Orange, Plum, hem: 0.7f)],
    };

    /// <summary>
    /// Skips Nosed and draws the nose as a chain of balls, each with its radius last: it shrinks
    /// from 0.105 to 0.05 while it moves forward and droops. The wart is set on a bare skull, clear
    /// of the nose.
    /// </summary>
    private static Mesh Head() => Heads.Finished(
        Heads.Skull().Blend(0.06f).Chain((0, -0.13f, -0.76f, 0.105f), (0, -0.16f, -0.98f, 0.075f), (0, -0.2f, -1.08f, 0.05f)),
        Sphere(0.028f, 8).Paint(Bark).On(Heads.Skull(), 0.36f, -0.48f));

    /// <summary>
    /// The brim is bent before the crown joins it, so the crown keeps its shape. At radius 1.45 the
    /// bend lifts front and back by about 0.105 and lowers the sides by as much. The buckle at y
    /// 0.27 sits at the middle of the orange band, which runs from 0.14 to 0.38; change them
    /// together.
    /// </summary>
    private static Mesh Hat() => Group(
        Lathe(Profile.Rounded(0.05f, (0, 0), (1.45f, -0.04f), (1.45f, 0.05f), (0, 0.12f)), 28, 2)
            .Deform(p => p + Vector3.UnitY * 0.05f * (p.Z * p.Z - p.X * p.X)).Paint(Purple),
        Tube([(0, 0.05f, 0, 0.8f), (0, 0.5f, 0, 0.56f), (0.05f, 0.95f, 0, 0.33f), (0.3f, 1.27f, 0, 0.18f),
            (0.72f, 1.2f, 0, 0.05f)], 16, 3, false)
            .Paint(Purple).Band(Orange, 0.14f, 0.38f))
        .Gloss(0.2f).With(
            Torus(0.17f, 0.04f, 12, 6).Turned(x: -65).At(0, 0.27f, -0.71f).Paint(Sun).Gloss(),
            Star(0.17f).At(0.78f, 1.08f, -0.03f))
        .Turned(3, 0, 7).At(-0.03f, 0.72f, -0.02f).NearAndFar();

    private static Garment Robe()
    {
        // Stains a belt between heights 1.95 and 2.16, with the limit on X keeping it off the
        // sleeves.
        var robe = Tops.Torso(Purple).LongSleeves()
            .StainWhere(Plum, p => p.Y is > 1.95f and < 2.16f && MathF.Abs(p.X) < 0.8f);
        // The stars are set on the bare robe by x and y, so they follow its surface if the torso
        // changes.
        return robe.Worn(
            Tops.Cuffs(Orange, 1.18f, 0.17f), Tops.Collar(Lilac),
            Tops.Stud(Lime, 0.1f).Glow(0.4f).At(z: -0.05f).On(robe, 0, 2.98f),
            Star(0.13f).On(robe, -0.3f, 2.58f), Star(0.1f).On(robe, 0.33f, 2.66f),
            Star(0.09f).On(robe, 0.14f, 2.38f));
    }

    /// <summary>
    /// The inner radius is half the outer one, so a star keeps its proportions at any size.
    /// </summary>
    private static Model Star(float radius) =>
        Extrude(Outline.Star(radius, radius / 2, corner: 0.015f), 0.06f, 0.015f, 1).Paint(Sun).Glow(0.3f);
}
