/*
 * Turns a string into letters, each with the glyph, scale, colour and weight in force at its
 * place. Read walks the text and offers bracketed runs to Obey, which either changes the static
 * state, so that the run is skipped, or refuses it. All calls share that state, so they must not
 * overlap.
 */
using System.Globalization;
using System.Text;

namespace Pulvero.Engine;

/// <summary>
/// Reads the tags <c>size=40</c>, <c>size=60%</c>, <c>color=#RRGGBB</c> (with alpha, or by name) and <c>b</c>, each up to its closing
/// tag. Anything else in angle brackets is plain text.
/// </summary>
internal static class RichText
{
    private static readonly Stack<float> scales = [];
    private static readonly Stack<Color> colors = [];
    private static bool bold;

    public static void Read(ReadOnlySpan<char> text, TextStyle style, List<Letter> letters)
    {
        letters.Clear();
        scales.Clear();
        colors.Clear();
        bold = false;
        for (int length; !text.IsEmpty; text = text[length..])
        {
            // Without a later '>' this is -1 + 1 = 0, and the '<' is read as a character.
            length = style.IsRich && text[0] == '<' ? text.IndexOf('>') + 1 : 0;
            if (length > 0 && Obey(text[1..(length - 1)], style))
                continue;

            // Replaces the length, so a refused tag gives up only its '<' here and the rest
            // follows as text.
            Rune.DecodeFromUtf16(text, out var rune, out length);
            rune = style.InCapitals ? Rune.ToUpperInvariant(rune) : rune;
            // A line break borrows the space's glyph but keeps its own value, by which Typesetter
            // ends the line.
            var glyph = style.Font.GlyphOf(Rune.IsControl(rune) ? ' ' : rune.Value);
            var scale = scales.Count > 0 ? scales.Peek() : 1;
            letters.Add(new(rune.Value, glyph, scale, colors.Count > 0 ? colors.Peek() : null, bold));
        }
    }

    /// <summary>
    /// Sizes do not multiply when nested: the innermost counts. At style size 60, size=30 gives 0.5
    /// and size=60% gives 0.6. Bold is one flag, so the first closing tag ends it.
    /// </summary>
    private static bool Obey(ReadOnlySpan<char> tag, TextStyle style)
    {
        if (tag is "b" or "/b")
            bold = tag is "b";
        else if (tag is "/size")
            scales.TryPop(out _);
        else if (tag is "/color")
            colors.TryPop(out _);
        else if (tag.StartsWith("size=") && float.TryParse(tag[5..].TrimEnd('%'), CultureInfo.InvariantCulture, out var size))
            scales.Push(size / (tag[^1] == '%' ? 100 : style.Size));
        else if (tag.StartsWith("color=#") && uint.TryParse(tag[7..], NumberStyles.HexNumber, null, out var hex))
            colors.Push(tag[7..].Length == 8 ? Color.Hex(hex >> 8, (hex & 255) / 255f) : Color.Hex(hex));
        else if (tag.StartsWith("color=") && Named(tag[6..]) is { } named)
            colors.Push(named);
        else
            return false;
        return true;
    }

    private static Color? Named(ReadOnlySpan<char> name) => name switch
    {
        "red" => Color.Hex(0xFF5A5A),
        "green" => Color.Hex(0x5AD65A),
        "brown" => Color.Hex(0xD6955A),
        _ => null,
    };
}
