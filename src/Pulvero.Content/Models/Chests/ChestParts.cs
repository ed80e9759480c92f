/*
 * Supplies the boxes, lids and fittings that chests share, along with the measurements that keep
 * them together. Everything is placed for a closed chest centred on x and z, with its face at
 * negative z. Box and lid each carry a rim of the same size, and these meet at the seam. The
 * dome's arch and OnDome follow the same half ellipse, so a change to its height or its base has
 * to reach both.
 */
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

/// <summary>What all chests are made of.</summary>
internal static class ChestParts
{
    /// <summary>The height at which the lid meets the box, and the z of the box's face.</summary>
    public const float Seam = 0.98f, Front = -0.62f;

    /// <summary>
    /// The dome's height counts from its base at Seam + 0.08, so its top is at 1.76.
    /// </summary>
    public const float Width = 1.86f, DomeHeight = 0.7f;

    /// <summary>
    /// Front is negative, so this comes to 1.24, half of it on either side of z 0.
    /// </summary>
    private const float Depth = -2 * Front;

    /// <summary>
    /// On the seam at the back, opposite the face.
    /// </summary>
    public static readonly Vector3 Hinge = new(0, Seam, -Front);

    /// <summary>Fills the open box. The closed lid hides it.</summary>
    public static readonly Model Treasure = Ellipsoid(0.8f, 0.26f, 0.5f, 12).Paint(Gold)
        .Scatter(Disc(0.15f, 0.07f, 8, 1).Paint(Lemon).Turned(x: 16), 22, where: point => point.Y > 0.05f, vary: 0.2f)
        .Gloss().Glow(0.35f).At(y: Seam);

    /// <summary>
    /// The dark slab near the top stands in for the hollow inside. Its upper face is at 0.99, just
    /// above the rim's 0.98, so it shows within the rim.
    /// </summary>
    public static Model Crate(Color color, Color trim) => Group(
        RoundedBox(Width, Seam - 0.1f, Depth, 0.12f).At(y: Seam / 2).Gradient(color.Darker(0.2f), color).Gloss(0.8f),
        Rim(trim).At(y: Seam - 0.09f),
        Rim(trim).At(y: 0.15f),
        RoundedBox(Width - 0.16f, 0.04f, Depth - 0.16f, 0.02f, 1).Paint(color.Darker(0.6f)).At(y: Seam - 0.01f),
        Ellipsoid(0.2f, 0.13f, 0.2f, 10).Paint(trim.Darker(0.15f)).Gloss().At(0.76f, 0.06f).Row(2, z: Depth - 0.2f).Mirrored());

    /// <summary>A crate of planks with studded straps.</summary>
    public static Model Coffer(Color color, Color trim) => Crate(color, trim).With(
        RoundedBox(Width + 0.012f, 0.03f, Depth + 0.012f, 0.014f, 1).Paint(color.Darker(0.45f)).At(y: 0.52f).Row(2, y: 0.21f),
        RoundedBox(0.24f, 0.7f, Depth + 0.1f, 0.04f, 2).Paint(trim).Gloss().With(
            Stud(trim.Lighter(0.5f)).At(z: Front - 0.05f).Row(2, y: 0.28f)).At(0.66f, 0.52f).Mirrored());

    /// <summary>
    /// The straps have the same x and width as a coffer's, so they run on from the box over the
    /// lid.
    /// </summary>
    public static Model Dome(Color color, Color trim) => LidRim(trim, color).With(
        Arch(0, Width).Gradient(color, color.Lighter(0.15f)).Gloss(),
        Arch(0.055f, 0.24f).Paint(trim).Gloss().At(0.66f).Mirrored());

    /// <summary>
    /// The body starts at Seam + 0.04, within the rim's height, which hides its lower edge.
    /// </summary>
    public static Model FlatLid(Color color, Color trim) => LidRim(trim, color).With(
        RoundedBox(Width, 0.68f, Depth, 0.2f, 4).At(y: Seam + 0.38f).Gradient(color, color.Lighter(0.15f)).Gloss());

    /// <summary>Hangs an emblem that faces -z over the seam.</summary>
    public static Model Clasp(Color plate, Model emblem) =>
        Extrude(Outline.Circle(0.33f, 20), 0.14f, 0.06f, 2).Paint(plate).With(emblem.At(z: -0.08f)).Gloss()
            .At(0, Seam - 0.03f, Front - 0.14f);

    /// <summary>Lays a part that faces -z on the dome, so many degrees up from its front edge.</summary>
    public static Model OnDome(this Model part, float x, float degrees)
    {
        // At 0 degrees the part stands on the front edge, at y 1.06 and z -0.62; at 30 it is at
        // about y 1.41 and z -0.54; at 90 it lies on top, facing up. Larger angles go down the
        // back.
        var (sin, cos) = MathF.SinCos(degrees * Num.Radians);
        return part.Turned(x: degrees).At(x, Seam + 0.08f + sin * DomeHeight, cos * Front);
    }

    /// <summary>
    /// Takes the colour before the radius, the other way round from the stud used on blenders.
    /// </summary>
    public static Model Stud(Color color, float radius = 0.06f) => Sphere(radius, 8).Paint(color).Gloss();

    private static Model Rim(Color color) => RoundedBox(Width + 0.14f, 0.18f, Depth + 0.14f, 0.08f, 2).Paint(color).Gloss();

    /// <summary>
    /// The lining dips just below the rim, so that an open lid shows a darker underside.
    /// </summary>
    private static Model LidRim(Color trim, Color lining) => Rim(trim).At(y: Seam + 0.1f)
        .With(RoundedBox(Width - 0.2f, 0.05f, Depth - 0.2f, 0.02f, 1).Paint(lining.Darker(0.3f)).At(y: Seam + 0.02f));

    /// <summary>
    /// Fifteen points trace half an ellipse from one edge over the top to the other. Proud is added
    /// to both radii, so 0.055 lifts a strap evenly off the dome. The extrusion runs along z, and
    /// the turn lays its width along x.
    /// </summary>
    private static Model Arch(float proud, float width) => Extrude(
            Outline.Polygon([.. Enumerable.Range(0, 15).Select(i =>
                (float.CosPi(i / 14f) * (proud - Front), float.SinPi(i / 14f) * (DomeHeight + proud)))]), width, 0.05f, 2)
        .Turned(y: 90).At(y: Seam + 0.08f);
}
