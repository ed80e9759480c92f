using System.Runtime.InteropServices;

namespace Pulvero.Engine;

/// <summary>Text in a rectangle. It wraps and then shrinks, so it never clips; it is laid out only when something asks.</summary>
public sealed class Label : Graphic
{
    private const float BoldThickening = 0.015f;

    [NotCopied] private Typesetter? typesetter;
    [NotCopied] private bool isRead;
    [NotCopied] private Rect? placedIn;

    /// <summary>Starts one line high and nearly as wide as the canvas.</summary>
    public Label(string text, TextStyle style) : base(nameof(Label))
    {
        (Text, Style, Color, OutlineColor) = (text, style, style.Color, style.OutlineColor);
        Size = new(1000, style.Size * 1.3f);
    }

    public string Text
    {
        get;
        set
        {
            isRead &= field == value;
            field = value;
        }
    }

    /// <summary>Its colours count only when the label is made; after that they are the label's own.</summary>
    public TextStyle Style
    {
        get;
        set => (field, isRead) = (value, false);
    }

    public Color OutlineColor { get; set; }

    /// <summary>When above 0, a label in a <see cref="Layout"/> is as wide as its text, up to this width.</summary>
    public float HugsUpTo { get; set; }

    /// <summary>What the text needs at its full size without wrapping.</summary>
    public Vector2 PreferredSize => Read().PreferredSize;

    /// <summary>Around the text as it is laid out, before any effect.</summary>
    public Rect TextBounds => Placed().Bounds;

    /// <summary>The visible characters as they are drawn.</summary>
    public ReadOnlySpan<LetterQuad> Quads => CollectionsMarshal.AsSpan(Placed().Quads);

    /// <summary>Has the text laid out again; for an effect whose settings have changed.</summary>
    public void MarkChanged() => placedIn = null;

    protected internal override void Measure()
    {
        if (HugsUpTo > 0)
            Width = MathF.Min(PreferredSize.X, HugsUpTo);
    }

    protected override void Paint(Painter painter)
    {
        if (!Shows)
            return;

        // All outlines go first, or each would bite into the letter before it.
        var quads = Quads;
        if (Style.Outline > 0)
        {
            var ink = OutlineColor with { A = OutlineColor.A * Color.A };
            foreach (ref readonly var quad in quads)
                PaintLetter(painter, quad, ink, ink, Style.Outline, Style.OutlineDrop);
        }

        foreach (ref readonly var quad in quads)
        {
            var fill = quad.Letter.Color is { } own ? own with { A = own.A * Color.A } : Color;
            var (low, high) = (quad.Letter.Glyph.Quad.Min.Y, quad.Letter.Glyph.Quad.Max.Y);
            PaintLetter(painter, quad, fill * GradientAt(low), fill * GradientAt(high), 0, 0);
        }
    }

    private Color GradientAt(float height) =>
        Color.From(Vector4.Lerp(Style.Gradient.Bottom.ToVector(), Style.Gradient.Top.ToVector(), height / Typesetter.CapHeight));

    private void PaintLetter(Painter painter, in LetterQuad quad, Color bottom, Color top, float growth, float drop)
    {
        var level = new Vector2(DistanceField.LevelAt(growth + Style.Thickening + (quad.Letter.IsBold ? BoldThickening : 0)), 0);
        var shift = new Vector3(0, -drop * quad.Size, 0);
        var (min, max) = quad.Letter.Glyph.Uv;
        painter.Use(UiMaterials.Text, quad.Letter.Glyph.Page);
        painter.Quad(
            new(quad.BottomLeft + shift, default, bottom, min, level),
            new(quad.TopLeft + shift, default, top, new(min.X, max.Y), level),
            new(quad.TopRight + shift, default, top, max, level),
            new(quad.BottomRight + shift, default, bottom, new(max.X, min.Y), level));
    }

    private Typesetter Read()
    {
        typesetter ??= new();
        if (!isRead)
        {
            typesetter.Read(Text, Style);
            (isRead, placedIn) = (true, null);
        }

        return typesetter;
    }

    private Typesetter Placed()
    {
        var text = Read();
        if (placedIn == Rect)
            return text;

        placedIn = Rect;
        text.Place(Rect);
        for (var i = 0; i < Components.Count; i++)
        {
            if (Components[i] is ITextEffect effect and Component { Enabled: true })
                effect.Reshape(this, CollectionsMarshal.AsSpan(text.Quads));
        }

        return text;
    }
}
