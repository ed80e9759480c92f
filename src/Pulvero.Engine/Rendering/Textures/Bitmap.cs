namespace Pulvero.Engine;

/// <summary>Pixels in memory: RGBA bytes with straight alpha, the bottom row first.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public byte[] Bytes { get; } = new byte[width * height * 4];

    public Color this[int x, int y]
    {
        get
        {
            var i = (y * width + x) * 4;
            return new(Bytes[i] / 255f, Bytes[i + 1] / 255f, Bytes[i + 2] / 255f, Bytes[i + 3] / 255f);
        }
        set
        {
            var i = (y * width + x) * 4;
            (Bytes[i], Bytes[i + 1]) = (Color.ToByte(value.R), Color.ToByte(value.G));
            (Bytes[i + 2], Bytes[i + 3]) = (Color.ToByte(value.B), Color.ToByte(value.A));
        }
    }
}
