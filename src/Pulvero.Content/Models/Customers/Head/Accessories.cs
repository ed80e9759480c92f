/*
 * Builds the meshes for headwear, eyewear and jewellery in the head's own space, where -z is the
 * front. Paired things are modelled on the +x side and mirrored, and each mesh ends in NearAndFar
 * to gain its coarse twin.
 */
using static Pulvero.Content.Palette;

namespace Pulvero.Content;

/// <summary>Things worn on the head. The hats fit over flat hair only.</summary>
internal static class Accessories
{
    /// <summary>
    /// The rim is centred on the same x and y as the eyes in Face, so the two must move together.
    /// The bridge starts at x = 0, where its mirrored half meets it. The rim is a closed loop and
    /// needs no rounded ends.
    /// </summary>
    public static Mesh Glasses(Color frame, float squareness = 0) => Group(
        Tube(t => new Vector3(0.335f, 0.04f, -0.84f) + Rim(t, squareness), _ => 0.028f, sides: 6, roundEnds: false),
        Tube([(0.58f, 0.1f, -0.76f), (0.83f, 0.1f, -0.42f), (0.88f, 0.06f, 0)], 0.024f, 5, 3),
        Tube([(0, 0.1f, -0.9f), (0.09f, 0.08f, -0.91f)], 0.026f, 6)).Mirrored().Paint(frame).Gloss(0.8f).NearAndFar();

    public static Mesh Hibiscus(Color petals) =>
        Group(Detail.Flower(petals, 0.3f), Shapes.Leaf(0.45f, 0.22f, detail: 3).Turned(z: 115).At(z: 0.03f))
            .Turned(Rotations.Euler(22, 32, 0)).At(-0.72f, 0.56f, -0.68f).NearAndFar();

    public static Mesh Hoops(Color metal) =>
        Torus(0.12f, 0.026f, 14, 6).Turned(90, -25).At(0.92f, -0.41f, -0.06f).Mirrored().Paint(metal).Gloss().NearAndFar();

    public static Mesh Ribbon(Color color) => Detail.Bow(color, 0.36f).Turned(25, 20, 28).At(-0.45f, 0.88f, -0.5f).NearAndFar();

    /// <summary>
    /// Half a turn carries the band over the top from one side to the other; the cups are laid on
    /// their sides and mirrored to meet its ends.
    /// </summary>
    public static Mesh Headphones(Color color) => Group(
        Tube(t => new Vector3(Paths.OnCircle(t / 2) * new Vector2(1.04f, 1.16f), 0.08f), _ => 0.07f, 16, 6).Paint(color),
        Group(Disc(0.28f, 0.16f, 14).Paint(Cream), Disc(0.23f, 0.2f, 14).Paint(color).At(y: 0.1f))
            .Turned(z: -90).At(0.94f, -0.08f, 0.02f).Mirrored()).Gloss(0.7f).NearAndFar();

    public static Mesh BallCap(Color color, Color peak) => Group(
        Lathe(Profile.Rounded(0.1f, (0, -0.04f), (0.96f, -0.04f), (0.92f, 0.3f), (0.72f, 0.57f), (0.4f, 0.72f), (0, 0.74f)),
            20, 2).Paint(color).Gloss(Tops.Cloth),
        Ellipsoid(0.72f, 0.06f, 0.68f).Turned(x: -22).At(0, 0.04f, -0.8f).Paint(peak),
        Sphere(0.08f, 8).At(y: 0.74f).Paint(peak),
        Extrude(Outline.Star(0.17f, 0.085f, corner: 0.02f), 0.06f, 0.015f, 1).Turned(x: 28).At(0, 0.35f, -0.89f).Paint(peak))
        .Turned(12, 14).At(0, 0.41f, -0.01f).NearAndFar();

    /// <summary>
    /// The band is painted after the straw, which would otherwise cover it, and starts at 0.14,
    /// just above the brim's top at 0.1.
    /// </summary>
    public static Mesh StrawHat(Color band) => Lathe(Profile.Rounded(
            0.16f, (0, 0), (1.36f, -0.08f), (1.36f, 0.03f), (0.9f, 0.1f), (0.8f, 0.66f), (0, 0.72f)), 28, 2)
        .Paint(Sand.Mixed(Wood, 0.35f)).Band(band, 0.14f, 0.32f).Gloss(Tops.Cloth).Turned(10, 0, 5).At(0, 0.6f, 0).NearAndFar();

    private static Vector3 Rim(float turn, float squareness)
    {
        var round = Paths.OnCircle(turn);
        // The squared product is 0 on the axes and 1 on the diagonals, so squareness pushes out
        // only the corners: at 1 the radius grows there from 0.255 to about 0.283.
        var place = round * 0.255f * (1 + squareness * 0.11f * MathF.Pow(2 * round.X * round.Y, 2));
        // Depth grows with x, so the outer edge bends back around the face.
        return new(place, place.X * 0.3f);
    }
}
