namespace Pulvero.Engine;

/// <summary>How a label looks. Measures other than the size are in ems, so that a style keeps its look at any size.</summary>
public sealed record TextStyle
{
    public Font Font { get; init; } = Font.Default;

    /// <summary>The em in canvas units, as long as the text fits.</summary>
    public float Size { get; init; } = 60;

    public Color Color { get; init; } = Color.White;

    /// <summary>Multiplies the colour, from the top of the capitals down to the baseline.</summary>
    public (Color Top, Color Bottom) Gradient { get; init; } = (Color.White, Color.White);

    /// <summary>Added all round each stroke, with round joins.</summary>
    public float Thickening { get; init; }

    /// <summary>With the thickening, it may be up to 0.19.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline sits below the letters.</summary>
    public float OutlineDrop { get; init; }

    public float LetterSpacing { get; init; }

    public float LineHeight { get; init; } = 1.2f;

    public Vector2 Alignment { get; init; } = Anchor.Centre;

    /// <summary>Shows every letter as a capital, whatever the text holds.</summary>
    public bool InCapitals { get; init; }

    public bool Wraps { get; init; } = true;

    /// <summary>When off, text that is too large overflows its rectangle.</summary>
    public bool ShrinksToFit { get; init; } = true;

    /// <summary>Whether the tags <c>size</c>, <c>color</c> and <c>b</c> are obeyed rather than shown.</summary>
    public bool IsRich { get; init; } = true;
}
