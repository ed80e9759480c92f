using static Pulvero.Content.ClayShape;

namespace Pulvero.Content;

/// <summary>
/// Organic modelling: lumps that melt into each other, in the order written. Like a brush, the clay keeps its colour and its
/// blend until told otherwise; what is set inside a group such as <see cref="Carve"/> ends with the group.
/// </summary>
public sealed partial class Clay
{
    private readonly List<ClayShape> shapes = [];
    private readonly List<(Color Color, float Gloss)> coats = [];
    private Brush brush;

    public Clay(Color color, float gloss = 0.25f, float blend = 0.1f)
    {
        brush = new(Effect.Add, 0, blend, Matrix4x4.Identity);
        Paint(color, gloss);
    }

    /// <summary>The colour of the lumps that follow. The gloss stays as it was unless given.</summary>
    public Clay Paint(Color color, float? gloss = null)
    {
        var coat = (color, gloss ?? coats[brush.Coat].Gloss);
        if (!coats.Contains(coat))
            coats.Add(coat);
        brush.Coat = coats.IndexOf(coat);
        return this;
    }

    /// <summary>Over what distance the lumps that follow melt into the earlier ones; 0 leaves a crease.</summary>
    public Clay Blend(float distance)
    {
        brush.Blend = distance;
        return this;
    }

    public Clay Ball(Vector3 centre, float radius) => Ellipsoid(centre, new(radius));

    public Clay Ellipsoid(Vector3 centre, Vector3 radii, Vector3 turn = default) =>
        Put(new(Form.Ellipsoid, radii, MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z))), centre, Rotations.Euler(turn));

    public Clay Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null)
    {
        var length = MathF.Max(Vector3.Distance(from, to), 1e-4f);
        var sine = Math.Clamp(((endRadius ?? radius) - radius) / length, -0.99f, 0.99f);
        var size = new Vector3(radius, sine / MathF.Sqrt(1 - sine * sine), length);
        return Put(new(Form.Capsule, size, endRadius ?? radius), from, Rotations.Looking(to - from));
    }

    /// <summary>Capsules from joint to joint, each joint being x, y, z and radius: a finger, a lock of hair.</summary>
    public Clay Chain(params ReadOnlySpan<(float X, float Y, float Z, float Radius)> joints)
    {
        for (var i = 1; i < joints.Length; i++)
        {
            var (from, to) = (joints[i - 1], joints[i]);
            Capsule(new(from.X, from.Y, from.Z), new(to.X, to.Y, to.Z), from.Radius, to.Radius);
        }

        return this;
    }

    /// <summary><paramref name="size"/> is the whole width, height and depth.</summary>
    public Clay Box(Vector3 centre, Vector3 size, float rounding, Vector3 turn = default) =>
        Put(new(Form.Box, size / 2, rounding), centre, Rotations.Euler(turn));

    /// <summary>A ring that lies flat unless turned; <paramref name="thickness"/> is the radius of its wire.</summary>
    public Clay Ring(Vector3 centre, float radius, float thickness, Vector3 turn = default) =>
        Put(new(Form.Ring, new(radius), thickness), centre, Rotations.Euler(turn));

    /// <summary>Scoops the lumps out of all that came before. The hollow has their colour.</summary>
    public Clay Carve(Action<Clay> lumps) => Group(brush with { Does = Effect.Carve }, lumps);

    /// <summary>Keeps only what lies inside each of the lumps.</summary>
    public Clay Trim(Action<Clay> lumps) => Group(brush with { Does = Effect.Trim }, lumps);

    /// <summary>Colours the surface inside the lumps, with a crisp edge.</summary>
    public Clay Stain(Color color, Action<Clay> lumps, float? gloss = null) =>
        Group(brush with { Does = Effect.Stain, Blend = 0 }, clay => lumps(clay.Paint(color, gloss)));

    /// <summary>Colours the surface wherever <paramref name="region"/> says, with a crisp edge: stripes, checks.</summary>
    public Clay StainWhere(Color color, Func<Vector3, bool> region, float? gloss = null) =>
        Stain(color, clay => clay.Put(new(Form.Region, default, 0) { Contains = region }, default, Quaternion.Identity), gloss);

    /// <summary>Tints the surface inside the lumps, as strongly as the colour's alpha, with a soft edge.</summary>
    public Clay Blush(Color color, float softness, Action<Clay> lumps) =>
        Group(brush with { Does = Effect.Blush, Blend = softness }, clay => lumps(clay.Paint(color)));

    /// <summary>The lumps and their mirror image across x = 0.</summary>
    public Clay Mirrored(Action<Clay> lumps) =>
        Group(brush, lumps).Group(brush with { Place = Matrix4x4.CreateScale(-1, 1, 1) * brush.Place }, lumps);

    /// <summary>The lumps, turned about their origin and then moved.</summary>
    public Clay Placed(Vector3 position, Vector3 turn, Action<Clay> lumps) =>
        Group(brush with { Place = Pose(position, Rotations.Euler(turn)) }, lumps);

    public Clay Repeat(int count, Action<Clay, int> lumps)
    {
        for (var i = 0; i < count; i++)
            lumps(this, i);
        return this;
    }

    private Clay Group(Brush inner, Action<Clay> lumps)
    {
        var outer = brush;
        brush = inner;
        lumps(this);
        brush = outer;
        return this;
    }

    private Clay Put(ClayShape shape, Vector3 position, Quaternion rotation)
    {
        Matrix4x4.Invert(Pose(position, rotation), out var toLocal);
        shapes.Add(shape with { Does = brush.Does, Blend = brush.Blend, Coat = brush.Coat, ToLocal = toLocal });
        return this;
    }

    private Matrix4x4 Pose(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position) * brush.Place;

    private record struct Brush(Effect Does, int Coat, float Blend, Matrix4x4 Place);
}
