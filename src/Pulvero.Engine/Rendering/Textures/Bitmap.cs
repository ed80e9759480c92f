namespace Pulvero.Engine;

/// <summary>
/// Pixels in memory: RGBA bytes with straight alpha, the bottom row first. A mask is white, and keeps only an alpha byte
/// for each pixel.
/// </summary>
public sealed class Bitmap(int width, int height, bool isMask = false)
{
    public int Width => width;

    public int Height => height;

    public bool IsMask => isMask;

    public byte[] Bytes { get; } = new byte[width * height * (isMask ? 1 : 4)];

    private int BytesPerPixel => isMask ? 1 : 4;

    public Color this[int x, int y]
    {
        get
        {
            var i = (y * width + x) * BytesPerPixel;
            return isMask
                ? new(1, 1, 1, Bytes[i] / 255f)
                : new(Bytes[i] / 255f, Bytes[i + 1] / 255f, Bytes[i + 2] / 255f, Bytes[i + 3] / 255f);
        }
        set
        {
            var i = (y * width + x) * BytesPerPixel;
            if (isMask)
            {
                Bytes[i] = Color.ToByte(value.A);
                return;
            }

            (Bytes[i], Bytes[i + 1]) = (Color.ToByte(value.R), Color.ToByte(value.G));
            (Bytes[i + 2], Bytes[i + 3]) = (Color.ToByte(value.B), Color.ToByte(value.A));
        }
    }
}
