namespace Pulvero.Engine;

/// <summary>
/// A picture as the device takes it: premultiplied, with each smaller level made ahead. Making the levels on the way to the
/// device would have it finish the picture it is drawing first, which costs a frame its time.
/// </summary>
public sealed class Texels
{
    private Texels(int version, List<(int Width, int Height, byte[] Bytes)> levels) => (Version, Levels) = (version, levels);

    /// <summary>That of the texture when its texels were made.</summary>
    public int Version { get; }

    /// <summary>The full size first, then each half as large as the last, down to one texel.</summary>
    public IReadOnlyList<(int Width, int Height, byte[] Bytes)> Levels { get; }

    public static Texels Of(Bitmap bitmap, bool hasLevels, int version = 0)
    {
        if (bitmap.IsMask)
            throw new ArgumentException("A mask goes to the device as it is.", nameof(bitmap));
        var premultiplied = new byte[bitmap.Bytes.Length];
        Premultiply(bitmap.Bytes, premultiplied);
        List<(int Width, int Height, byte[] Bytes)> levels = [(bitmap.Width, bitmap.Height, premultiplied)];
        while (hasLevels && levels[^1] is var (width, height, _) && (width > 1 || height > 1))
            levels.Add(Halved(levels[^1]));
        return new(version, levels);
    }

    /// <summary>Premultiplied texels filter without dark or pale fringes.</summary>
    public static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> texels)
    {
        for (var i = 0; i < straight.Length; i += 4)
        {
            var alpha = texels[i + 3] = straight[i + 3];
            for (var channel = i; channel < i + 3; channel++)
                texels[channel] = (byte)((straight[channel] * alpha + 127) / 255);
        }
    }

    /// <summary>Samples the larger level between texels at the centre of each smaller one, as a filtered blit does.</summary>
    private static (int, int, byte[]) Halved((int Width, int Height, byte[] Bytes) larger)
    {
        var (width, height) = (Math.Max(1, larger.Width / 2), Math.Max(1, larger.Height / 2));
        var bytes = new byte[width * height * 4];
        Span<(int Low, int High, float Share)> columns = stackalloc (int, int, float)[width];
        for (var x = 0; x < width; x++)
            columns[x] = Between(x, width, larger.Width);
        for (var y = 0; y < height; y++)
        {
            var (below, above, up) = Between(y, height, larger.Height);
            for (var x = 0; x < width; x++)
            {
                var (left, right, across) = columns[x];
                for (var channel = 0; channel < 4; channel++)
                {
                    float At(int column, int row) => larger.Bytes[(row * larger.Width + column) * 4 + channel];
                    var low = At(left, below) + (At(right, below) - At(left, below)) * across;
                    var high = At(left, above) + (At(right, above) - At(left, above)) * across;
                    bytes[(y * width + x) * 4 + channel] = (byte)(low + (high - low) * up + 0.5f);
                }
            }
        }

        return (width, height, bytes);
    }

    private static (int Low, int High, float Share) Between(int smaller, int smallerSize, int largerSize)
    {
        var at = (smaller + 0.5f) * largerSize / smallerSize - 0.5f;
        var low = Math.Clamp((int)MathF.Floor(at), 0, largerSize - 1);
        return (low, Math.Min(low + 1, largerSize - 1), Math.Clamp(at - low, 0, 1));
    }
}
