namespace Pulvero.Engine;

/// <summary>Where particles are born and which way they set off, in the space of the system's object.</summary>
public record struct Emitter
{
    // Stepping round by it leaves neither clumps nor gaps, however few the particles.
    private const float GoldenAngle = 2.39996f;

    private Vector3 origin;
    private Vector3 box;
    private Spread radius;
    private Spread tilt;
    private bool isRadial;
    private bool isFlat;
    private Quaternion? aim;

    /// <summary>Up, tilted outward by that many degrees, from that far off the axis.</summary>
    public static Emitter Cone(Spread degrees, Spread radius = default) => new() { tilt = degrees, radius = radius };

    /// <summary>Outward in every direction.</summary>
    public static Emitter Sphere(Spread radius = default) => new() { radius = radius, isRadial = true };

    /// <summary>Outward in the plane of x and y, as a burst on the screen does.</summary>
    public static Emitter Circle(Spread radius = default) => Sphere(radius) with { isFlat = true };

    /// <summary>Up, from anywhere in a box of that size.</summary>
    public static Emitter Box(float x, float y, float z) => new() { box = new(x, y, z) };

    /// <summary>The same with "up" turned toward that direction.</summary>
    public readonly Emitter Aimed(float x, float y, float z) =>
        this with { aim = Rotations.Looking(new(x, y, z)) * Rotations.Euler(90, 0, 0) };

    public readonly Emitter From(float x, float y, float z) => this with { origin = new(x, y, z) };

    internal readonly (Vector3 Position, Vector3 Direction) Draw(ref RandomStream random, int serial)
    {
        var (sin, cos) = MathF.SinCos(serial % 4096 * GoldenAngle + random.Range(0, 0.6f));
        var outward = isFlat ? new Vector3(cos, sin, 0) : new Vector3(cos, 0, sin);
        var lean = isFlat ? MathF.PI / 2 : isRadial ? MathF.Acos(random.Range(-1f, 1f)) : tilt.Draw(ref random) * Num.Radians;
        var direction = outward * MathF.Sin(lean) + Vector3.UnitY * MathF.Cos(lean);
        var position = (isRadial ? direction : outward) * radius.Draw(ref random)
            + box * (new Vector3(random.Value(), random.Value(), random.Value()) - new Vector3(0.5f));
        return aim is { } turn ? (origin + turn.Rotate(position), turn.Rotate(direction)) : (origin + position, direction);
    }
}
