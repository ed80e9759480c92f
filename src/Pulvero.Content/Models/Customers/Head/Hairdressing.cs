namespace Pulvero.Content;

/// <summary>What hair styles are made of. Places on the scalp are degrees round from the nose and up from the eyes.</summary>
internal static class Hairdressing
{
    public static Vector3 Scalp(float round, float up, float lift = 0) =>
        Rotations.Euler(up, -round, 0).Rotate(-Vector3.UnitZ) * (new Vector3(0.86f, 0.86f, 0.8f) + new Vector3(lift));

    /// <summary>Close-cropped hair that leaves the face and the ears free.</summary>
    public static Clay Cap(Color? color = null, float gloss = 0.4f) => new Clay(color ?? Color.White, gloss, blend: 0.08f)
        .Ellipsoid(new(0, 0.07f, 0.05f), new(0.93f, 0.89f, 0.87f))
        .Carve(face => face.Ellipsoid(new(0, -0.15f, -0.62f), new(0.98f, 0.8f, 0.72f))
            .Ellipsoid(new(0, -0.7f, -0.2f), new(1.7f, 0.8f, 0.72f)))
        .Blend(0.04f);

    /// <summary>A lock that follows the scalp through the places, swelling and tapering as their radii say.</summary>
    public static Clay Lock(this Clay hair, params (float Round, float Up, float Radius)[] places) =>
        hair.Strand([.. places.Select(place => new Vector4(Scalp(place.Round, place.Up, place.Radius * 0.15f), place.Radius))]);

    /// <summary>A smooth curve of hair through points in the open.</summary>
    public static Clay Tress(this Clay hair, params (float X, float Y, float Z, float Radius)[] points) =>
        hair.Strand([.. points.Select(point => new Vector4(point.X, point.Y, point.Z, point.Radius))]);

    /// <summary>Calls back for places spread evenly over the part of the scalp where hair grows.</summary>
    public static Clay AllOver(this Clay hair, int count, Action<Clay, Vector3> tuft, float hairline = 0.6f) =>
        hair.Repeat(count, (clay, i) =>
        {
            var point = Scalp(i * 137.5f, MathF.Asin(1 - 2 * (i + 0.5f) / count) * Num.Degrees);
            if (point.Y > Num.Lerp(hairline, -0.45f, Num.SmoothStep(-0.65f, 0.55f, point.Z)))
                tuft(clay, point);
        });

    public static Clay Moustache(this Clay hair, float curl = 0) => hair.Blend(0.02f).Mirrored(side => side
        .Tress((0.05f, -0.28f, -0.8f, 0.05f), (0.17f, -0.295f, -0.79f, 0.07f), (0.3f, -0.29f, -0.73f, 0.05f),
            (0.39f, -0.3f + curl, -0.69f, 0.03f)));

    public static Model Combed(this Clay hair, int triangles = 1900) =>
        hair.ShadedBy(Heads.Skull()).ToModel(triangles, cell: 0.042f, occlusion: 0.16f);

    public static Mesh Styled(this Clay hair, int triangles = 1900) => hair.Combed(triangles).NearAndFar();

    // Melting a strand's own pieces together would make it knobbly, so they join without a blend.
    private static Clay Strand(this Clay hair, Vector4[] points)
    {
        var curve = Paths.Spline([2 * points[0] - points[1], .. points, 2 * points[^1] - points[^2]], 4);
        return hair.Placed(default, default, strand => strand.Blend(0.004f)
            .Chain([.. curve.Select(point => (point.X, point.Y, point.Z, point.W))]));
    }
}
