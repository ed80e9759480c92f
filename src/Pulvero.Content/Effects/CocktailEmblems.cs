/*
 * Models the subjects of the effect icons, one for each effect. Ice, Witch and Mexican reuse props
 * from CocktailParts, so reshaping such a prop changes its icon as well; the others are put
 * together here from simple shapes and the private helpers. The viewer looks from negative z, so a
 * part that must show in front needs the lower z.
 */
using static Pulvero.Content.Fittings;
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

/// <summary>What each cocktail effect's icon is rendered from, facing the viewer.</summary>
internal static class CocktailEmblems
{
    public static readonly Model Bubbles = Group(
        Bubble(0.8f).At(-0.28f, -0.28f), Bubble(0.46f).At(0.68f, 0.64f), Bubble(0.28f).At(0.86f, -0.68f));

    public static readonly Model Ice = CocktailParts.IceCubes;

    public static readonly Model Hearts = Group(
        Heart(1.5f, Coral).Turned(z: 12), Heart(0.7f, Pink).Turned(z: -18).At(0.78f, 0.74f, 0.1f));

    /// <summary>
    /// The stick is centred at half its length below the origin, so its upper end lies on the
    /// origin. Turning it afterwards leaves that end under the stars.
    /// </summary>
    public static readonly Model Sparkler = Group(
        Capsule(0.06f, 1.7f, 6).Paint(Silver).Gloss().At(y: -0.85f).Turned(z: 24),
        Star(0.62f, Tangerine, 0.14f).Turned(z: 36).At(z: 0.05f), Star(0.5f, Lemon, 0.2f),
        Stud(0.14f, White).Glow().At(z: -0.12f)).Glow(0.25f);

    /// <summary>
    /// The small inner tongues are moved forward, or the large one would swallow them. It reaches
    /// about z -0.44, while the Sun one, with a radius of 0.66 * 0.44 = 0.29, gets to about -0.59.
    /// </summary>
    public static readonly Model Flame = Group(
        Tongue(1, Tangerine), Tongue(0.6f, Tangerine).Turned(z: 32).At(-0.3f, -0.05f, 0.1f),
        Tongue(0.5f, Tangerine).Turned(z: -34).At(0.3f, -0.05f, 0.1f),
        Tongue(0.66f, Sun).At(y: -0.02f, z: -0.3f), Tongue(0.34f, Cream).At(y: -0.04f, z: -0.52f));

    /// <summary>
    /// Eyes and mouth are joined on after Gradient and Lumpy, so they keep their ink colour and
    /// smooth shape.
    /// </summary>
    public static readonly Model Rotten = Group(
        Sphere(0.62f, 16).At(-0.2f), Sphere(0.5f, 14).At(0.42f, 0.1f), Sphere(0.44f, 14).At(0.1f, 0.42f))
        .Gradient(Olive, Lime, PearGreen).Lumpy(0.04f, 0.3f).Gloss(0.5f)
        .With(Cross().At(-0.22f, 0.12f, -0.58f), Cross().At(0.24f, 0.14f, -0.56f),
            Tube([(-0.16f, -0.2f, -0.6f), (-0.05f, -0.12f, -0.62f), (0.06f, -0.2f, -0.62f), (0.17f, -0.12f, -0.6f)], 0.035f, 6)
                .Paint(Ink));

    /// <summary>
    /// Turning one barbed arm by 0, 60 and so on to 300 degrees closes the star; the sphere covers
    /// the joint in the middle.
    /// </summary>
    public static readonly Model Yeti = Group(Repeat(6, i => Group(
            Capsule(0.09f, 1.1f, 8).At(y: 0.5f),
            Capsule(0.06f, 0.36f, 6).Turned(z: 45).At(-0.1f, 0.72f), Capsule(0.06f, 0.36f, 6).Turned(z: -45).At(0.1f, 0.72f))
        .Turned(z: i * 60)), Sphere(0.16f, 10))
        .Gradient(Palette.Ice, White, White).Gloss().Glow(0.25f);

    public static readonly Model Robot = Group(
        Plate(0.72f, Aqua, 0.18f).Gloss(), Bolt(1.1f, Lemon).At(z: -0.14f).Gloss().Glow(0.3f));

    public static readonly Model Witch = CocktailParts.Eyeball;

    public static readonly Model Mexican = CocktailParts.Chilli;

    // Glass, so that the icon shows it as clear.
    private static Model Bubble(float radius) => Sphere(radius, 20).Paint(Aqua).Alpha(0.3f)
        .With(Stud(radius * 0.22f, White).Glow().At(-radius * 0.42f, radius * 0.42f, -radius * 0.8f));

    private static Model Heart(float width, Color color) => Extrude(Outline.Heart(width), width * 0.3f, width * 0.12f)
        .Paint(color).Gloss();

    /// <summary>
    /// The profile is 1.5 tall, so the height given is a scale: 0.6 makes a tongue of 0.9. It
    /// begins and ends at radius 0, which closes the shape at both ends.
    /// </summary>
    private static Model Tongue(float height, Color color) =>
        Lathe(Profile.Smooth((0, 0), (0.44f, 0.26f), (0.34f, 0.66f), (0.12f, 1.15f), (0, 1.5f)), 16, 4).Scaled(height).Paint(color).Glow(0.55f);

    private static Model Cross() => Group(
        Capsule(0.035f, 0.2f, 5).Turned(z: 45), Capsule(0.035f, 0.2f, 5).Turned(z: -45)).Paint(Ink);
}
