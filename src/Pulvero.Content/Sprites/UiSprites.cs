using static Pulvero.Content.Figures;

namespace Pulvero.Content;

/// <summary>
/// The interface's surfaces and lights. The white ones are meant to be tinted; buttons and ribbons come with a <see
/// cref="Hue"/>.
/// </summary>
public static class UiSprites
{
    public static readonly Color ShadowColor = Palette.Ink with { A = 0.32f };

    private static readonly Color white = Color.White;

    /// <summary>A small cream card with a lip. Stretches.</summary>
    public static Sprite Card { get; } = Sketch.Frame(nameof(Card), 140, 160, new(56, 66, 56, 56), 28, sketch => sketch
        .Blur(Box(2, 16, 136, 152, 48), ShadowColor, 7)
        .Fill(Box(0, 14, 140, 146, 48), Hue.Cream.Dark)
        .Shade(Box(0, 0, 140, 146, 48), Hue.Cream.Light, Hue.Cream.Main));

    /// <summary>A dialog's sheet. Stretches.</summary>
    public static Sprite Panel { get; } = Sketch.Frame(nameof(Panel), 220, 260, new(96, 116, 96, 96), 56, sketch => sketch
        .Blur(Box(0, 36, 220, 240, 84), ShadowColor with { A = 0.45f }, 14)
        .Fill(Box(0, 22, 220, 238, 84), Hue.Cream.Dark)
        .Fill(Box(0, 0, 220, 238, 84), white)
        .Shade(Box(14, 14, 192, 210, 70), Color.Hex(0xFFF7EA), Color.Hex(0xFFEDD2)));

    /// <summary>A hollow in a panel, to hold a picture or a list. Stretches.</summary>
    public static Sprite Well { get; } = Sketch.Frame(nameof(Well), 120, 120, new(52), 2, sketch => sketch
        .Fill(Box(0, 0, 120, 120, 44), Color.Hex(0xE6C79C))
        .Fill(Box(0, 8, 120, 112, 44), Color.Hex(0xF6DFBD)));

    /// <summary>A mint picture ground in a white rim, as of an order or a speech bubble. Stretches.</summary>
    public static Sprite Bubble { get; } = Sketch.Frame(nameof(Bubble), 180, 180, new(76), 40, sketch => sketch
        .Blur(Box(4, 20, 172, 176, 68), ShadowColor with { A = 0.24f }, 9)
        .Fill(Box(0, 0, 180, 180, 68), white)
        .Shade(Box(18, 18, 144, 144, 50), Color.Hex(0xCDF6EC), Color.Hex(0x93E6D8)));

    /// <summary>Points down and to the left; its top goes under a bubble's rim.</summary>
    public static Sprite BubbleTail { get; } = Sketch.Picture(nameof(BubbleTail), 110, 90, sketch => sketch
        .Fill("M44 5H104Q80 56 8 83Q42 46 44 5Z", white, round: 5));

    /// <summary>The dark groove of a bar. Stretches.</summary>
    public static Sprite Track { get; } = Sketch.Frame(nameof(Track), 96, 80, new(40, 39, 40, 39), 2, sketch => sketch
        .Fill(Box(0, 0, 96, 80, 40), Palette.Ink)
        .Shade(Box(8, 8, 80, 64, 32), Color.Hex(0x4B2F6B), Color.Hex(0x654A8C)));

    /// <summary>White, with round ends at any size. Stretches.</summary>
    public static Sprite Pill { get; } = Rounded(nameof(Pill), 100);

    /// <summary>White, with corners like a button's. Stretches.</summary>
    public static Sprite Tile { get; } = Rounded(nameof(Tile), 46);

    /// <summary>A white rim to mark a chosen card. Stretches.</summary>
    public static Sprite Rim { get; } = Sketch.Frame(nameof(Rim), 130, 130, new(60), 2, sketch => sketch
        .Fill(Box(0, 0, 130, 130, 56) + Box(12, 12, 106, 106, 44), white));

    /// <summary>A white blur round a rectangle, for a shadow or a halo. Stretches.</summary>
    public static Sprite Haze { get; } = Sketch.Frame(nameof(Haze), 160, 160, new(72), 52, sketch => sketch
        .Blur(Box(-6, -6, 172, 172, 52), white, 15));

    public static Sprite Disc { get; } = Sketch.Square(nameof(Disc), 384, sketch => sketch.Fill(Circle(50, 50, 49.5f), white));

    public static Sprite Ring { get; } = Sketch.Square(nameof(Ring), 384, sketch => sketch
        .Stroke(Circle(50, 50, 43.5f), white, 12));

    public static Sprite Sparkle { get; } = Sketch.Square(nameof(Sparkle), 128, sketch => sketch
        .Radiate(Circle(50, 50, 34), (0, white with { A = 0.6f }), (1, white with { A = 0 }))
        .Fill(Twinkle(50, 50, 47), white, round: 1.5f));

    /// <summary>A white seal with a wavy edge, for a bonus or a discount.</summary>
    public static Sprite Burst { get; } = Sketch.Icon(nameof(Burst), sketch => sketch
        .Part(Star(50, 49, 40, 33, 12), white, Palette.Silver, round: 4));

    public static Sprite Glow { get; } =
        Light(nameof(Glow), 128, point => MathF.Pow(1 - Num.SmoothStep(0, 1, point.Length()), 1.4f));

    public static Sprite Rays { get; } = Light(nameof(Rays), 512, point =>
    {
        var (distance, wave) = (point.Length(), MathF.Cos(MathF.Atan2(point.Y, point.X) * 12));
        var beam = Num.SmoothStep(-1, 1, (wave - 0.1f) * distance * 12);
        return Num.Lerp(beam * 0.75f, 1, 1 - Num.SmoothStep(0, 0.5f, distance)) * (1 - Num.SmoothStep(0.15f, 1, distance));
    });

    /// <summary>Clear in the middle and white toward the corners.</summary>
    public static Sprite Vignette { get; } = Light(nameof(Vignette), 128, point => Num.SmoothStep(0.55f, 1.45f, point.Length()));

    /// <summary>White at the bottom and clear at the top.</summary>
    public static Sprite Fade { get; } = Light(nameof(Fade), 64, point => 1 - Num.SmoothStep(-1, 1, point.Y));

    private static Sprite Rounded(string name, int radius) => Sketch.Frame(name, 2 * radius + 8, 2 * radius + 8, new(radius), 2,
        sketch => sketch.Fill(Box(0, 0, 2 * radius + 8, 2 * radius + 8, radius), white));

    private static Sprite Light(string name, int pixels, Func<Vector2, float> alphaAt) =>
        new(PixelTexture.Painted(pixels, pixels, uv => white with { A = alphaAt(2 * uv - Vector2.One) })) { Name = name };
}
