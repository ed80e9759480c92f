namespace Pulvero.Content;

/// <summary>
/// The widgets that screens are made of. Each starts centred on its parent; place it with <c>Pinned</c> or <c>At</c>.
/// </summary>
public static partial class Ui
{
    /// <summary>An empty element that fills its parent: a screen, or a layer of one.</summary>
    public static Element Layer(string name, params IEnumerable<SceneItem> content) =>
        new Element(name).Stretched().With(content);

    /// <summary>An element without size, to move, show or hide things together.</summary>
    public static Element Cluster(params IEnumerable<SceneItem> content) => new Element(nameof(Cluster)).With(content);

    /// <summary>One line high and nearly the screen's width; size it to give it more lines or less room.</summary>
    public static Label Text(Wording wording, TextStyle? style = null, float? size = null)
    {
        style ??= TextStyles.Plain;
        var label = new Label(wording.Text, size is { } em ? style with { Size = em } : style).Named(wording.Key ?? nameof(Text));

        // A text with placeholders waits for the rules to give it its arguments.
        return wording.Key is { } key
            ? label.With(new NevkoLocalizedText { key = key, updateSelfOnStart = !wording.Text.Contains('{') })
            : label;
    }

    /// <summary>Makes a label in a row as wide as its text.</summary>
    public static Label Hugging(this Label label, float upTo = 1000)
    {
        label.HugsUpTo = upTo;
        return label;
    }

    /// <summary>A picture that fits a square undistorted. The sprite may be left for the rules to set.</summary>
    public static Image Icon(Sprite? sprite, float size) => new Image(sprite) { KeepsAspect = true }.Sized(size);

    public static Image Picture(Sprite? sprite, float width, float height) => new Image(sprite).Sized(width, height);

    /// <summary>Darkens all behind it and keeps the pointer from it.</summary>
    public static Image Dimmer(float strength = 0.78f) =>
        new Image().Named(nameof(Dimmer)).Tinted(Color.Hex(0x261240, strength)).Stretched(-4).Blocking();

    /// <summary>Covers all behind it with soft dots and keeps the pointer from it.</summary>
    public static Image Backdrop(Hue hue) => new Image(hue.Backdrop).Stretched(-4).Blocking();

    public static Image Glow(float size, Color? color = null) => Icon(UiSprites.Glow, size).Tinted(color ?? Palette.Butter);

    /// <summary>Slowly turning sunbeams, to put behind a reward.</summary>
    public static Element Rays(float size = 1100, Color? color = null) =>
        Icon(UiSprites.Rays, size).Tinted(color ?? Palette.Butter with { A = 0.8f }).Spinning(seconds: 18);

    /// <summary>Glints that come and go round a circle.</summary>
    public static Element Sparkles(float radius, int count = 7)
    {
        var (cluster, clip, random) = (Cluster(), Clip.Loop(1.8f), new RandomStream(count));
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            var reach = radius * random.Range(0.7f, 1.05f);
            cluster.With(Icon(UiSprites.Sparkle, random.Range(26f, 46f)).At(sin * reach, cos * reach).As(out var glint));
            clip.Pulse(glint, 0.98f, phase: (float)i / count);
        }

        return cluster.With(Animator.Playing(clip).InRealTime());
    }

    /// <summary>Shows that something is being waited for.</summary>
    public static Element Spinner(float size = 90) => Icon(UiSymbols.Spinner, size).Spinning(seconds: 1.1f);
}
