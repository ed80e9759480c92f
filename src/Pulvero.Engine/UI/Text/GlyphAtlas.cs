namespace Pulvero.Engine;

/// <summary>The distance fields of the characters seen so far, on shelves in a few textures.</summary>
internal static class GlyphAtlas
{
    public const int PageSize = 1024;

    /// <summary>Stands for a file name, to ask for the device's last resort.</summary>
    public const string AnyFont = "*";

    private const string Commonest = "0123456789+%.,!?ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    private static readonly Dictionary<(string? File, int Character), Glyph?> glyphs = [];
    private static PixelTexture? page;
    private static int left, bottom, shelfHeight;

    static GlyphAtlas() => Statics.Track(() =>
    {
        glyphs.Clear();
        page = null;
    });

    public static Glyph? Find(IFontDevice device, string? file, int character)
    {
        // Each addition is sent to the device on its own, so those that are sure to come go together.
        if (glyphs.Count == 0)
        {
            foreach (var common in Commonest)
                Add(device, null, common);
        }

        return glyphs.TryGetValue((file, character), out var known) ? known : Add(device, file, character);
    }

    private static Glyph? Add(IFontDevice device, string? file, int character)
    {
        var outline = file == AnyFont ? device.TraceFromAnyFont(character) : device.Trace(file, character);
        return glyphs[(file, character)] = outline is null ? null : Pack(outline);
    }

    private static Glyph Pack(GlyphOutline outline)
    {
        if (outline.Contours.Count == 0)
            return new(outline.Advance);

        var shape = new DistanceField(outline);
        var target = MakeRoom(shape.Width, shape.Height);
        shape.WriteTo(target.Pixels, left, bottom);
        target.MarkChanged(bottom, shape.Height);
        var corner = new Vector2(left, bottom);
        var uv = new Rect(corner / PageSize, (corner + new Vector2(shape.Width, shape.Height)) / PageSize);
        (left, shelfHeight) = (left + shape.Width, Math.Max(shelfHeight, shape.Height));
        return new(outline.Advance, shape.Area, target, uv);
    }

    private static PixelTexture MakeRoom(int width, int height)
    {
        if (left + width > PageSize)
            (left, bottom, shelfHeight) = (0, bottom + shelfHeight, 0);
        if (page is not null && bottom + height <= PageSize)
            return page;

        (left, bottom, shelfHeight) = (0, 0, 0);
        return page = new(PageSize, PageSize, () => new(PageSize, PageSize, isMask: true)) { HasLevels = false, IsMask = true };
    }
}
