using SkiaSharp;
using Svg.Skia;

namespace Pulvero.Desktop;

/// <summary>Turns drawings into pixels, and pixels into files.</summary>
public static class Raster
{
    public static Bitmap FromSvg(string source, int width, int height) => FromSvg(source, width, height, width, height);

    /// <summary>A drawing of <paramref name="width"/> by <paramref name="height"/> units, stretched to the texels.</summary>
    public static Bitmap FromSvg(string source, int width, int height, int texelWidth, int texelHeight)
    {
        using var svg = new SKSvg();
        using var drawn = new SKBitmap(texelWidth, texelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(drawn);
        canvas.Clear();
        canvas.Scale((float)texelWidth / width, (float)texelHeight / height);
        canvas.DrawPicture(svg.FromSvg(source) ?? throw new WiringException("A vector texture is not valid SVG."));
        return FromSkia(drawn);
    }

    public static byte[] ToPng(Bitmap bitmap)
    {
        using var picture = ToSkia(bitmap);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public static SKBitmap ToSkia(Bitmap bitmap)
    {
        var picture = new SKBitmap(Straight(bitmap.Width, bitmap.Height));
        CopyUpsideDown(bitmap.Bytes, picture.GetPixelSpan(), bitmap.Width * 4);
        return picture;
    }

    public static Bitmap FromSkia(SKBitmap picture)
    {
        using var straight = new SKBitmap(Straight(picture.Width, picture.Height));
        using var pixels = picture.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        var bitmap = new Bitmap(picture.Width, picture.Height);
        CopyUpsideDown(straight.GetPixelSpan(), bitmap.Bytes, bitmap.Width * 4);
        return bitmap;
    }

    private static SKImageInfo Straight(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static void CopyUpsideDown(ReadOnlySpan<byte> from, Span<byte> to, int rowBytes)
    {
        for (var start = 0; start < from.Length; start += rowBytes)
            from.Slice(start, rowBytes).CopyTo(to[(from.Length - start - rowBytes)..]);
    }
}
