/*
 * Draws labelled pictures of one size into a single image. The first cell gives the size for all,
 * the count of cells gives the number of rows, and each picture is clipped to round corners with
 * its label centred beneath. Skia does the drawing, so pictures are converted on the way in and
 * the sheet on the way out.
 */
using SkiaSharp;

namespace Pulvero.Workbench;

internal static class ContactSheet
{
    private const int Gap = 8, LabelHeight = 24;

    /// <summary>Lays pictures of one size out in rows, each over its label.</summary>
    public static Bitmap Compose(IReadOnlyList<(string Label, Bitmap Picture)> cells, int columns)
    {
        // A short list narrows the sheet instead of leaving empty columns. At least one cell is
        // needed, as the first is read for its size.
        columns = Math.Min(columns, cells.Count);
        var (width, height) = (cells[0].Picture.Width, cells[0].Picture.Height);
        var (stepX, stepY) = (width + Gap, height + LabelHeight + Gap);
        // Rows are rounded up: 7 cells in 3 columns give (7 + 2) / 3 = 3 rows.
        using var sheet = new SKBitmap(Gap + columns * stepX, Gap + (cells.Count + columns - 1) / columns * stepY);
        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromStream(typeof(ContactSheet).Assembly.GetManifestResourceStream("Label.ttf"));
        using var font = new SKFont(typeface);
        using var ink = new SKPaint { Color = new(0xFF3A2150), IsAntialias = true };
        canvas.Clear(new SKColor(0xFFFFFAF2));

        foreach (var (i, (label, picture)) in cells.Index())
        {
            var frame = SKRect.Create(Gap + i % columns * stepX, Gap + i / columns * stepY, width, height);
            using var pixels = Raster.ToSkia(picture);
            using var image = SKImage.FromBitmap(pixels);
            using var rounded = new SKRoundRect(frame, 12);
            // The clip must be undone before the label is drawn, since the label lies outside it.
            canvas.Save();
            canvas.ClipRoundRect(rounded, antialias: true);
            canvas.DrawImage(image, frame, SKSamplingOptions.Default);
            canvas.Restore();

            font.Size = 14;
            // Shrinks a label wider than its picture: one measuring 520 over a width of 260 is
            // drawn at size 7. The size is set back to 14 for each cell.
            font.Size *= MathF.Min(1, width / font.MeasureText(label));
            canvas.DrawText(label, frame.MidX, frame.Bottom + 18, SKTextAlign.Center, font, ink);
        }

        return Raster.FromSkia(sheet);
    }
}
