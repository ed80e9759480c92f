namespace Pulvero.Engine;

/// <summary>
/// A texture whose pixels, <see cref="Texture.TexelWidth"/> by <see cref="Texture.TexelHeight"/>, are computed when they
/// are first needed.
/// </summary>
public sealed class PixelTexture(int width, int height, Func<Bitmap> recipe, bool isScaled = false)
    : Texture(width, height, isScaled)
{
    private readonly Lock gate = new();
    private Bitmap? pixels;
    private (int First, int Last) changedRows;

    /// <summary>
    /// Whether the pixels are kept once the device's texels are made from them. A picture that only the device reads lets
    /// them go, since the device keeps its own copy; asked for again, they are computed again.
    /// </summary>
    public bool KeepsPixels { get; init; } = true;

    /// <summary>
    /// Whether its recipe makes a mask (<see cref="Bitmap.IsMask"/>), which the device keeps as a byte a texel, and reads as
    /// white with that alpha.
    /// </summary>
    public bool IsMask { get; init; }

    public Bitmap Pixels
    {
        get
        {
            lock (gate)
                return pixels ??= recipe();
        }
    }

    /// <summary>Counts the changes, so that a device knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>A texture coloured by a function of the texture coordinate, which is called from several threads at once.</summary>
    public static PixelTexture Painted(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false) =>
        new(width, height, () =>
        {
            var bitmap = new Bitmap(width, height);
            Rows.Each(height, y =>
            {
                for (var x = 0; x < width; x++)
                    bitmap[x, y] = colorAt(new((x + 0.5f) / width, (y + 0.5f) / height));
            });
            return bitmap;
        })
        { Repeats = repeats };

    public void MarkChanged()
    {
        Version++;
        changedRows = (0, Height);
    }

    /// <summary>Notes a change confined to some rows, so that a device can send those alone.</summary>
    public void MarkChanged(int firstRow, int rows)
    {
        Version++;
        changedRows = changedRows.Last > changedRows.First
            ? (Math.Min(changedRows.First, firstRow), Math.Max(changedRows.Last, firstRow + rows))
            : (firstRow, firstRow + rows);
    }

    /// <summary>The rows changed since this was last asked, from the first up to the last, which is not included.</summary>
    public (int First, int Last) TakeChangedRows()
    {
        var rows = changedRows;
        changedRows = default;
        return rows;
    }

    /// <summary>The device's texels of the unchanged pixels, which it may then let go.</summary>
    public Texels FirstTexels()
    {
        var texels = Texels.Of(Pixels, HasLevels);
        lock (gate)
        {
            if (!KeepsPixels && Version == 0)
                pixels = null;
        }

        return texels;
    }

    public override void Prepare()
    {
        if (Version == 0 && !IsMask)
            MakeTexels(FirstTexels);
        else
            _ = Pixels;
    }
}
