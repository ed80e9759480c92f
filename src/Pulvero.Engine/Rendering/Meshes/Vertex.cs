using System.Runtime.InteropServices;

namespace Pulvero.Engine;

/// <summary>
/// The one vertex layout. <see cref="Extra"/> is the shader's to interpret; lit ones read gloss and glow. Colour and extras
/// keep half floats, finer than any colour shows, since every mesh is kept for the whole game, and by the driver too. The
/// position, the normal, which bent limbs turn in every frame, and <see cref="Uv"/>, which can carry bones, keep full ones.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex
{
    /// <summary>Where a device finds each part, in bytes.</summary>
    public const int Size = 44, NormalAt = 12, ColorAt = 24, UvAt = 32, ExtraAt = 40;

    private Vector3 position;
    private Vector3 normal;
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
        readonly get => normal;
        set => normal = value;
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
