using System.Runtime.InteropServices;

namespace Pulvero.Engine;

/// <summary>
/// The one vertex layout. <see cref="Extra"/> is the shader's to interpret; lit ones read gloss and glow. Position and
/// <see cref="Uv"/>, which can carry bones or a picture's place, keep full floats; the rest keep half floats, finer
/// than any light or colour shows, since every mesh is kept for the whole game, and by the driver too.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex
{
    /// <summary>Where a device finds each part, in bytes.</summary>
    public const int Size = 40, NormalAt = 12, ColorAt = 20, UvAt = 28, ExtraAt = 36;

    private Vector3 position;
    private Halves normal;
    private Halves color;
    private Vector2 uv;
    private Half extraX, extraY;

    public Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default, Vector2 extra = default) =>
        (Position, Normal, Color, Uv, Extra) = (position, normal, color, uv, extra);

    public Vector3 Position
    {
        readonly get => position;
        set => position = value;
    }

    public Vector3 Normal
    {
        readonly get => normal.Value.AsVector3();
        set => normal = new(new(value, 0));
    }

    public Color Color
    {
        readonly get => Color.From(color.Value);
        set => color = new(value.ToVector());
    }

    public Vector2 Uv
    {
        readonly get => uv;
        set => uv = value;
    }

    public Vector2 Extra
    {
        readonly get => new((float)extraX, (float)extraY);
        set => (extraX, extraY) = ((Half)value.X, (Half)value.Y);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Halves(Vector4 value)
    {
        private readonly Half x = (Half)value.X, y = (Half)value.Y, z = (Half)value.Z, w = (Half)value.W;

        public Vector4 Value => new((float)x, (float)y, (float)z, (float)w);
    }
}
