namespace Pulvero.Content;

/// <summary>A square picture of a model with an ink outline, and its white silhouette. Both are drawn when first shown.</summary>
public sealed class Icon : Asset
{
    /// <summary>The size for what is also shown alone, as a prize or as the skin in use.</summary>
    public const int Large = 384;

    private Icon(Model model, IconView view, int size)
    {
        // The device keeps both pictures, so only the outline is kept here, for a silhouette that is shown later.
        byte[]? outline = null;
        var picture = new PixelTexture(size, size, () =>
        {
            var painted = new IconPainter(Texture.TexelsFor(size), view).Paint(model.Build());
            outline ??= AlphaOf(painted);
            return painted;
        }, isScaled: true)
        { KeepsPixels = false };
        Sprite = new(picture);
        Silhouette = new(new PixelTexture(size, size, () =>
        {
            var white = Whitened(outline ?? AlphaOf(picture.Pixels), picture.TexelWidth);
            outline = null;
            return white;
        }, isScaled: true)
        { KeepsPixels = false });
    }

    public Sprite Sprite { get; }

    public Sprite Silhouette { get; }

    /// <summary>The model is framed to fill the picture. Parts with an alpha below 1 show as glass.</summary>
    public static Icon Of(Model model, IconView? view = null, int size = 256) => new(model, view ?? new(), size);

    public override void Prepare() => Sprite.Prepare();

    private static byte[] AlphaOf(Bitmap picture)
    {
        var alpha = new byte[picture.Width * picture.Height];
        for (var i = 0; i < alpha.Length; i++)
            alpha[i] = picture.Bytes[4 * i + 3];
        return alpha;
    }

    private static Bitmap Whitened(byte[] alpha, int size)
    {
        var white = new Bitmap(size, size);
        for (var i = 0; i < white.Bytes.Length; i++)
            white.Bytes[i] = i % 4 == 3 ? alpha[i / 4] : byte.MaxValue;
        return white;
    }
}
