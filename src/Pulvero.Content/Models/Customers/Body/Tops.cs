/*
 * Shapes tops from one clay torso, adds sleeves, colours and details, and finishes them in Worn.
 * Details that sit on the cloth are placed with On, which needs the shaped clay, so such methods
 * keep it in a variable first. Worn binds cloth and details to the same bones and picks the skin
 * to show.
 */
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

/// <summary>What customers wear above the waist.</summary>
internal static class Tops
{
    public const float Cloth = 0.12f;

    public static Garment Tee(Color color, Color trim, Model? print = null)
    {
        var shirt = Torso(color).ShortSleeves();
        return shirt.Worn(Neckband(trim), print?.On(shirt, 0, 2.6f) ?? Model.Empty);
    }

    /// <summary>
    /// Bands 0.14 high repeat every 0.3, for example from 2.4 to 2.54. The test in arm space keeps
    /// them off the sleeves: a point must lie near the shoulder or well below the arm.
    /// </summary>
    public static Garment Striped(Color color, Color stripes) => Torso(color).ShortSleeves()
        .StainWhere(
            stripes, p => p.Y < 2.85f && Num.Repeat(p.Y, 0.3f) < 0.14f && Anatomy.InArm(p) is { X: < 0.13f } or { Y: < -0.3f })
        .Worn(Neckband(stripes));

    public static Garment Flowered(Color color, Color flowers)
    {
        var shirt = Torso(color).ShortSleeves();
        (float X, float Y)[] spots = [(-0.36f, 2.68f), (0.38f, 2.6f), (-0.27f, 2.14f), (0.33f, 2.08f)];
        return shirt.Worn(
            Collar(color.Lighter(0.45f)), Buttons(shirt, Cream), Repeat(spots.Length, i =>
                Detail.Flower(flowers, 0.17f).Turned(z: i * 25).Scaled(1, 1, 0.6f).On(shirt, spots[i].X, spots[i].Y)));
    }

    public static Garment Polo(Color color, Color trim)
    {
        var shirt = Torso(color).ShortSleeves();
        return shirt.Worn(Cuffs(trim, 0.48f, 0.185f), Collar(trim), Buttons(shirt, trim, 2));
    }

    /// <summary>
    /// The body faces -z, so the lump at z = 0.5 is the hood on the back and the box at -0.4 is the
    /// pocket.
    /// </summary>
    public static Garment Hoodie(Color color)
    {
        var hoodie = Torso(color).LongSleeves()
            .Blend(0.03f).Paint(color.Lighter(0.15f)).Ring(new(0, 3.22f, 0.08f), 0.4f, 0.15f, new(-16, 0, 0))
            .Ellipsoid(new(0, 3.05f, 0.5f), new(0.48f, 0.34f, 0.24f))
            .Box(new(0, 2.15f, -0.4f), new(0.66f, 0.36f, 0.24f), 0.1f);
        return hoodie.Worn(
            Cuffs(color.Darker(0.15f)), Capsule(0.028f, 0.4f, 6).Paint(Cream).At(z: -0.03f).On(hoodie, 0.16f, 2.82f).Mirrored());
    }

    /// <summary>
    /// The denim is stained onto the shirt and adds no thickness. The boxes are 2 deep, so they
    /// colour front and back alike.
    /// </summary>
    public static Garment Dungarees(Color shirt, Color denim)
    {
        var clay = Torso(shirt).ShortSleeves()
            .Stain(denim, bib => bib.Box(new(0, 2.3f, 0), new(0.76f, 0.86f, 2), 0.06f).Box(new(0, 1.7f, 0), new(1.6f, 1, 2), 0)
                .Mirrored(strap => strap.Box(new(0.35f, 3, 0), new(0.15f, 0.8f, 2), 0, new(0, 0, -12))));
        return clay.Worn(
            Neckband(shirt.Lighter(0.5f)),
            Stud(Sun, 0.06f).On(clay, 0.28f, 2.66f).Mirrored(),
            RoundedBox(0.32f, 0.24f, 0.06f, 0.03f, 1).Paint(denim.Lighter()).Gloss(Cloth).On(clay, 0, 2.42f));
    }

    /// <summary>
    /// The nine beads hang in a parabola: the middle one at 2.84, the outer ones at x = ±0.32 and
    /// about 3.1.
    /// </summary>
    public static Garment Cardigan(Color color, Color blouse)
    {
        var cardigan = Jacket(color, blouse, color.Lighter(0.3f));
        return cardigan.Worn(
            Cuffs(color.Lighter(0.3f)), Neckband(blouse),
            Repeat(9, i => Sphere(0.052f, 8).Paint(Cream).Gloss().At(z: -0.02f)
                .On(cardigan, (i - 4) * 0.08f, 2.84f + (i - 4) * (i - 4) * 0.016f)));
    }

    /// <summary>
    /// Twelve steps of 30 degrees make the ring. The tilt comes after the turn about y, so it leans
    /// the whole ring and not each flower by itself.
    /// </summary>
    public static Garment Garlanded(Color color) => Torso(color).ShortSleeves().Worn(Neckband(color), Repeat(12, i =>
        Detail.Flower(i % 3 == 0 ? Pink : i % 3 == 1 ? Cream : Orange, 0.16f).Turned(x: 35).At(z: -0.46f).Turned(y: i * 30)
            .Turned(x: -24).At(y: 3.1f, z: -0.03f)).Then(data => Simplifier.Simplify(data, 900)));

    /// <summary>
    /// Girth widens the chest and belly but not the shoulders, so the sleeves still fit. The
    /// carving ends the cloth at y = 1.8, below the top of the legs' clay.
    /// </summary>
    public static Clay Torso(Color color, float girth = 0, float gloss = Cloth) => new Clay(color, gloss, blend: 0.22f)
        .Ellipsoid(new(0, 2.62f, 0), new(0.56f + girth, 0.56f, 0.41f + girth))
        .Ellipsoid(new(0, 2.06f, -0.01f), new(0.61f + girth, 0.52f, 0.46f + girth))
        .Capsule(new(-0.3f, 2.94f, 0), new(0.3f, 2.94f, 0), 0.2f)
        .Blend(0.06f).Carve(hem => hem.Box(new(0, 1.3f, 0), new(3, 1, 3), 0));

    /// <summary>
    /// The carving starts at 0.72 - 0.22 = 0.5 along the arm and cuts the capsule's round end flat.
    /// </summary>
    public static Clay ShortSleeves(this Clay clay) => clay.OnArms(arm => arm
        .Blend(0.07f).Capsule(new(-0.05f, -0.02f, 0), new(0.45f, 0, 0), 0.215f, 0.235f)
        .Blend(0.05f).Carve(end => end.Box(new(0.72f, 0, 0), new(0.44f, 0.6f, 0.6f), 0)));

    public static Clay LongSleeves(this Clay clay, float radius = 0.225f) =>
        clay.OnArms(arm => arm.Blend(0.07f).Capsule(new(-0.05f, -0.02f, 0), new(1.08f, 0, 0), radius, radius - 0.04f));

    /// <summary>
    /// The ring is first turned to circle the x axis and moved along it, and only then put into the
    /// arm's pose. The default reach of 1.2 stops short of the wrist at 1.32.
    /// </summary>
    public static Model Cuffs(Color color, float reach = 1.2f, float radius = 0.13f) => Torus(radius, 0.068f, 12, 6)
        .Paint(color).Gloss(Cloth).Turned(z: 90).At(reach).Turned(Anatomy.ArmTurn).At(Anatomy.Arm.Root).Mirrored();

    public static Model Neckband(Color color) =>
        Torus(0.275f, 0.07f, 16, 6).Paint(color).Gloss(Cloth).Turned(x: -12).At(0, 3.18f, 0.01f);

    public static Model Collar(Color color) => Neckband(color).With(
        Extrude(Outline.Rounded(0.04f, (0, 0.02f), (0.2f, -0.25f), (0.36f, 0.03f), (0.26f, 0.17f)), 0.06f, 0.022f, 2)
            .Paint(color).Gloss(Cloth).Turned(32, -14).At(0, 3.1f, -0.375f).Mirrored());

    /// <summary>Long sleeves and an open front with piping.</summary>
    public static Clay Jacket(Color color, Color shirt, Color piping, float girth = 0) => Torso(color, girth).LongSleeves()
        .StainWhere(piping, p => p.Z < 0 && MathF.Abs(p.X) < Opening(p.Y) + 0.09f)
        .StainWhere(shirt, p => p.Z < 0 && MathF.Abs(p.X) < Opening(p.Y));

    public static Model Stud(Color color, float radius = 0.045f) =>
        Ellipsoid(radius, radius, radius * 0.6f, 8).Paint(color).Gloss();

    /// <summary>
    /// Tests a point on the forearm, 0.2 past the elbow. Long sleeves cover it, so only hands are
    /// drawn; short ones end well before it and need whole arms.
    /// </summary>
    public static Garment Worn(this Clay clay, params Model[] details) => new(
        clay.Bendable(Binding.BoundToTorso, 1450).With(Group(details).BoundToTorso()).NearAndFar(Detail.BodyVeil),
        clay.Covers(Anatomy.Arm.Joint + Anatomy.Arm.Direction * 0.2f) ? Limbs.Hands : Limbs.Arms);

    /// <summary>
    /// Half the width of a jacket's opening: 0.1 up to y = 2.1, 0.2 at 2.65 and 0.3 from 3.2.
    /// Jacket stains the piping 0.09 wider and then the shirt over it, so that order leaves just
    /// the edge.
    /// </summary>
    private static float Opening(float y) => 0.1f + 0.2f * Num.SmoothStep(2.1f, 3.2f, y);

    private static Model Buttons(Clay shirt, Color color, int count = 4) =>
        Repeat(count, i => Stud(color).On(shirt, 0, 2.86f - i * 0.24f));
}
