namespace Pulvero.Engine;

/// <summary>A typeface: the game's own, or one from a file of the operating system.</summary>
public sealed class Font(string? file = null) : Asset
{
    // Without a font device, every character is a box of average size.
    private static readonly Glyph box = new(0.65f, new(Vector2.Zero, new(0.65f, 0.7f)));
    private static readonly Glyph gap = new(0.3f);

    static Font() => Statics.Track(() => Default.Fallbacks.Clear());

    public static Font Default { get; } = new();

    /// <summary>The paths of the fonts that the operating system has.</summary>
    public static IReadOnlyList<string> SystemFiles => App.Host.Fonts?.SystemFontFiles ?? [];

    public string? File => file;

    /// <summary>Tried in order for the characters that this font lacks.</summary>
    public List<Font> Fallbacks { get; } = [];

    internal Glyph GlyphOf(int character)
    {
        if (App.Host.Fonts is not { } device)
            return character == ' ' ? gap : box;

        var glyph = GlyphAtlas.Find(device, file, character);
        for (var i = 0; glyph is null && i < Fallbacks.Count; i++)
            glyph = GlyphAtlas.Find(device, Fallbacks[i].File, character);
        return glyph ?? GlyphAtlas.Find(device, GlyphAtlas.AnyFont, character) ?? gap;
    }
}
