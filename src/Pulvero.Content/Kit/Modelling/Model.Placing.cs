namespace Pulvero.Content;

public sealed partial class Model
{
    /// <summary>Moves it by this much.</summary>
    public Model At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    public Model At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns it about the origin, in degrees; so turn a part first and place it after.</summary>
    public Model Turned(float x = 0, float y = 0, float z = 0) => Turned(Rotations.Euler(x, y, z));

    public Model Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns its +y toward <paramref name="direction"/>.</summary>
    public Model Toward(Vector3 direction) => Transformed(Upright(direction));

    public Model Scaled(float factor) => Scaled(factor, factor, factor);

    public Model Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>It together with its mirror image across x = 0.</summary>
    public Model Mirrored() => Copies(Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Only its mirror image across x = 0.</summary>
    public Model Flipped() => Scaled(-1, 1, 1);

    public Model Transformed(Matrix4x4 transform) => Copies(transform);

    /// <summary>Copies turned about the y axis, evenly round the circle or from end to end of a smaller sweep.</summary>
    public Model Ring(int count, float sweep = 360) => Copies(Enumerable.Range(0, count).Select(i =>
        Matrix4x4.CreateRotationY(i * sweep * Num.Radians / (sweep >= 360 ? count : Math.Max(1, count - 1)))));

    /// <summary>Copies a step apart, centred on where it is.</summary>
    public Model Row(int count, float x = 0, float y = 0, float z = 0) => Copies(Enumerable.Range(0, count).Select(i =>
        Matrix4x4.CreateTranslation(new Vector3(x, y, z) * (i - (count - 1) / 2f))));

    /// <summary>Adds copies of a detail, spread evenly over the surface, each with its +y along the normal.</summary>
    public Model Scatter(Model detail, int count, Func<Vector3, bool>? where = null, float vary = 0, int seed = 1) =>
        Then(data =>
        {
            var (piece, random) = (detail.build(), new RandomStream(seed));
            foreach (var (point, normal) in SurfaceSampler.Spread(data, count, where, seed))
            {
                var variation = Matrix4x4.CreateScale(1 + random.Range(-vary, vary) / 2)
                    * Matrix4x4.CreateRotationY(vary > 0 ? random.Range(0, MathF.Tau) : 0);
                data.Append(piece, variation * Upright(normal) * Matrix4x4.CreateTranslation(point));
            }

            return data;
        });

    private Model Copies(params IEnumerable<Matrix4x4> transforms) => Then(data =>
    {
        var result = new MeshData();
        foreach (var transform in transforms)
            result.Append(data, transform);
        return result;
    });

    /// <summary>Takes +y to the direction, with +z as nearly up as it can be.</summary>
    private static Matrix4x4 Upright(Vector3 direction) =>
        Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateRotationZ(MathF.PI)
        * Matrix4x4.CreateFromQuaternion(Rotations.Looking(direction));
}
