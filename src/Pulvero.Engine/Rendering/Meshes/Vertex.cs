using System.Runtime.InteropServices;

namespace Pulvero.Engine;

/// <summary>
/// The one vertex layout. <see cref="Extra"/> is the shader's to interpret; lit ones read gloss and glow. Position and
/// <see cref="Uv"/>, which can carry bones or a picture's place, keep full floats; the rest keep half floats, finer
/// than any light or colour shows, since every mesh is kept for the whole game, and by the driver too.
/// </summary>
[StructLayout(LayoutKind.Explicit, Size = Size)]
public record struct Vertex
{
    public const int Size = 40, NormalAt = 12, ColorAt = 20, UvAt = 28, ExtraAt = 36;

    [FieldOffset(0)]
    private Vector3 position;

    [FieldOffset(NormalAt)]
    private Half normalX;

    [FieldOffset(NormalAt + 2)]
    private Half normalY;

    [FieldOffset(NormalAt + 4)]
    private Half normalZ;

    [FieldOffset(ColorAt)]
    private Half red;

    [FieldOffset(ColorAt + 2)]
    private Half green;

    [FieldOffset(ColorAt + 4)]
    private Half blue;

    [FieldOffset(ColorAt + 6)]
    private Half alpha;

    [FieldOffset(UvAt)]
    private Vector2 uv;

    [FieldOffset(ExtraAt)]
    private Half extraX;

    [FieldOffset(ExtraAt + 2)]
    private Half extraY;

    public Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default, Vector2 extra = default) =>
        (Position, Normal, Color, Uv, Extra) = (position, normal, color, uv, extra);

    public Vector3 Position
    {
        readonly get => position;
        set => position = value;
    }

    public Vector3 Normal
    {
        readonly get => new((float)normalX, (float)normalY, (float)normalZ);
        set => (normalX, normalY, normalZ) = ((Half)value.X, (Half)value.Y, (Half)value.Z);
    }

    public Color Color
    {
        readonly get => new((float)red, (float)green, (float)blue, (float)alpha);
        set => (red, green, blue, alpha) = ((Half)value.R, (Half)value.G, (Half)value.B, (Half)value.A);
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
}
