namespace Pulvero.Content;

/// <summary>A square picture of a model with an ink outline, and its white silhouette. Both are drawn when first shown.</summary>
public sealed class Icon : Asset
{
    /// <summary>The size for what is also shown alone, as a prize or as the skin in use.</summary>
    public const int Large = 384;

    private Icon(Model model, IconView view, int size)
    {
        var picture = new PixelTexture(size, size, () => new IconPainter(size, view).Paint(model.Build()));
        Sprite = new(picture);
        Silhouette = new(new PixelTexture(size, size, () => Whitened(picture.Pixels)));
    }

    public Sprite Sprite { get; }

    public Sprite Silhouette { get; }

    /// <summary>The model is framed to fill the picture. Parts with an alpha below 1 show as glass.</summary>
    public static Icon Of(Model model, IconView? view = null, int size = 256) => new(model, view ?? new(), size);

    public override void Prepare() => Sprite.Prepare();

    private static Bitmap Whitened(Bitmap picture)
    {
        var white = new Bitmap(picture.Width, picture.Height);
        for (var i = 0; i < white.Bytes.Length; i++)
            white.Bytes[i] = i % 4 == 3 ? picture.Bytes[i] : byte.MaxValue;
        return white;
    }
}
