namespace Pulvero.Engine;

/// <summary>Breaks a text into lines and places its characters, at the largest size that fits.</summary>
internal sealed class Typesetter
{
    /// <summary>Lines are centred by their capitals, which is what the eye does.</summary>
    public const float CapHeight = 0.714f;

    // Room for accents and descenders, above and below together.
    private const float Leading = 0.3f;
    private const float ShrinkStep = 0.96f;
    private const string NeverStartsLine = "，。！？、：；）」』…";

    private readonly List<Letter> letters = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private TextStyle style = null!;

    public List<LetterQuad> Quads { get; } = [];

    /// <summary>What the text needs at its full size without wrapping.</summary>
    public Vector2 PreferredSize { get; private set; }

    /// <summary>Around the lines as they were last placed.</summary>
    public Rect Bounds { get; private set; }

    private float Margin => style.Thickening + style.Outline;

    public void Read(string text, TextStyle newStyle)
    {
        style = newStyle;
        RichText.Read(text, style, letters);
        PreferredSize = Break(float.MaxValue) * style.Size;
    }

    public void Place(Rect frame)
    {
        var size = style.Size;
        var block = BreakAt(size, frame);
        while (style.ShrinksToFit && size > 4 && (block.X > frame.Size.X + 0.1f || block.Y > frame.Size.Y + 0.1f))
            block = BreakAt(size *= ShrinkStep, frame);
        if (style.Wraps && lines.Count > 1)
            block = Balance(size, block);

        var corner = frame.Min + (frame.Size - block) * style.Alignment;
        Bounds = new(corner, corner + block);
        Quads.Clear();
        var baseline = Bounds.Max.Y - (Leading / 2 + CapHeight) * size;
        foreach (var (start, end, width) in lines)
        {
            var slack = block.X - (width + 2 * Margin) * size;
            var pen = new Vector2(corner.X + Margin * size + slack * style.Alignment.X, baseline);
            for (var i = start; i < end; pen.X += AdvanceOf(i++) * size)
                AddQuad(letters[i], pen, size * letters[i].Scale);
            baseline -= style.LineHeight * size;
        }
    }

    private static bool IsIdeograph(int character) => character >= 0x2E80;

    private Vector2 BreakAt(float size, Rect frame) =>
        Break(style.Wraps ? (frame.Size.X + 0.1f) / size - 2 * Margin : float.MaxValue) * size;

    // A last line of one short word looks left over: the narrowest room that needs no more lines evens them out.
    private Vector2 Balance(float size, Vector2 block)
    {
        var count = lines.Count;
        float tooNarrow = 0, enough = block.X / size - 2 * Margin + 0.001f;
        for (var step = 0; step < 12; step++)
        {
            var room = (tooNarrow + enough) / 2;
            Break(room);
            if (lines.Count > count)
                tooNarrow = room;
            else
                enough = room;
        }

        return Break(enough) * size;
    }

    /// <summary>Returns the size of the block; all in ems. A word that is too long for a line is left whole.</summary>
    private Vector2 Break(float room)
    {
        lines.Clear();
        var widest = 0f;
        for (var start = 0; start < letters.Count;)
        {
            var (end, width) = LongestLine(start, room);
            lines.Add((start, end, width));
            widest = MathF.Max(widest, width);
            start = end < letters.Count && letters[end].Character is ' ' or '\n' ? end + 1 : end;
        }

        return new(widest + 2 * Margin, CapHeight + Leading + Math.Max(lines.Count - 1, 0) * style.LineHeight);
    }

    private (int End, float Width) LongestLine(int start, float room)
    {
        (int, float)? best = null;
        var pen = -style.LetterSpacing;
        for (var i = start; ; pen += AdvanceOf(i++))
        {
            var ends = i == letters.Count || letters[i].Character == '\n';
            if (!ends && (i == start || !MayBreakBefore(i)))
                continue;
            if (pen > room && best is { } fitting)
                return fitting;
            if (ends)
                return (i, pen);
            best = (i, pen);
        }
    }

    private bool MayBreakBefore(int index)
    {
        int before = letters[index - 1].Character, character = letters[index].Character;
        return (character == ' ' && !EndsOneLetterWord(index))
            || ((IsIdeograph(character) || IsIdeograph(before)) && !NeverStartsLine.Contains((char)character));
    }

    // A word of one letter, such as "a" or "в", goes down with the word that it leads.
    private bool EndsOneLetterWord(int index) =>
        char.IsLetter((char)letters[index - 1].Character) && (index == 1 || letters[index - 2].Character is ' ' or '\n');

    private float AdvanceOf(int index) => (letters[index].Glyph.Advance + style.LetterSpacing) * letters[index].Scale;

    private void AddQuad(Letter letter, Vector2 pen, float size)
    {
        if (letter.Glyph.Quad == default)
            return;
        Vector2 min = pen + letter.Glyph.Quad.Min * size, max = pen + letter.Glyph.Quad.Max * size;
        Quads.Add(new()
        {
            BottomLeft = new(min, 0),
            TopLeft = new(min.X, max.Y, 0),
            TopRight = new(max, 0),
            BottomRight = new(max.X, min.Y, 0),
            Baseline = pen.Y,
            Letter = letter,
            Size = size,
        });
    }
}
