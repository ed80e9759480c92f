namespace Pulvero.Content;

/// <summary>The game's lettering. Vary one with <c>with { Size = 40 }</c>.</summary>
public static class TextStyles
{
    /// <summary>White with an ink outline, in the case in which it is written: captions, hints and numbers.</summary>
    public static readonly TextStyle Plain = new()
    {
        Size = 52,
        Thickening = 0.02f,
        Outline = 0.115f,
        OutlineColor = Palette.Ink,
        OutlineDrop = 0.045f,
        LetterSpacing = 0.04f,
    };

    public static readonly TextStyle Button = Plain with { Size = 66, InCapitals = true, LineHeight = 1.05f };

    public static readonly TextStyle Heading = Button with { Size = 88 };

    /// <summary>Gold: praise, prizes and sums won.</summary>
    public static readonly TextStyle Gold = Heading with { Gradient = (Color.Hex(0xFFF07A), Color.Hex(0xFFAE1F)) };

    public static readonly TextStyle Title = Gold with { Size = 128 };

    /// <summary>Coral: failures and warnings.</summary>
    public static readonly TextStyle Alarm = Title with { Gradient = (Color.Hex(0xFFA3A8), Color.Hex(0xFF4563)) };

    /// <summary>Ink without an outline, for cream panels and cards.</summary>
    public static readonly TextStyle Body = new() { Size = 52, Color = Palette.Ink, LineHeight = 1.28f };

    /// <summary>Small print on cream.</summary>
    public static readonly TextStyle Note = Body with { Size = 38, Color = Color.Hex(0x94708F) };
}
