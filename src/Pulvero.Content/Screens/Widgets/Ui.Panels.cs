namespace Pulvero.Content;

public static partial class Ui
{
    /// <summary>A small cream card.</summary>
    public static Image Card(float width, float height, params IEnumerable<SceneItem> content) =>
        Picture(UiSprites.Card, width, height).With(Layer("Face", content).Stretched(0, Hue.LipHeight, 0, 0));

    /// <summary>A large cream sheet that stops the pointer.</summary>
    public static Image Panel(float width, float height, params IEnumerable<SceneItem> content) =>
        Picture(UiSprites.Panel, width, height).Blocking().With(content);

    /// <summary>A panel with a ribbon across its top edge, which takes up the first 100 units.</summary>
    public static Image Dialog(Wording title, Hue hue, float width, float height, params IEnumerable<SceneItem> content) =>
        Panel(width, height, Ribbon(title, hue, MathF.Min(width - 190, 780)).Pinned(Anchor.Top, y: -4)).With(content);

    /// <summary>A heading on a banner.</summary>
    public static Image Ribbon(Wording title, Hue hue, float width = 860) =>
        Picture(hue.Ribbon, width, 170).With(Text(title, TextStyles.Heading, 76).Stretched(92, 48, 92, 6));

    /// <summary>A hollow in a panel.</summary>
    public static Image Well(float width, float height, params IEnumerable<SceneItem> content) =>
        Picture(UiSprites.Well, width, height).With(content);

    /// <summary>A round-ended plate; translucent ink unless told otherwise.</summary>
    public static Image Pill(float width, float height, Color? color = null) =>
        Picture(UiSprites.Pill, width, height).Tinted(color ?? Palette.Ink with { A = 0.72f });

    /// <summary>A speech bubble with its tail at the bottom left.</summary>
    public static Image Bubble(float width, float height, params IEnumerable<SceneItem> content) =>
        Picture(UiSprites.Bubble, width, height).With(new Image(UiSprites.BubbleTail).Pinned(Anchor.BottomLeft, 66, -32))
            .With(content);

    /// <summary>A small coloured plate with a word on it, such as "New".</summary>
    public static Image Tag(Wording wording, Hue hue, float width = 170) => Picture(UiSprites.Track, width, 72)
        .With(new Image(hue.Fill).Stretched(6), Text(wording, TextStyles.Button, 38).Stretched(18, 8, 18, 6));

    /// <summary>A number on a dark plate, with an icon over its left end.</summary>
    public static Image Counter(Sprite icon, out Label amount, float width = 290) => Pill(width, 92).With(
        amount = Text("0", size: 62).Stretched(74, 4, 24, 2),
        Icon(icon, 124).Pinned(Anchor.Left, 12));

    /// <summary>Set the fill's <see cref="Image.FillAmount"/>.</summary>
    public static Image ProgressBar(out Image fill, Hue hue, float width = 700, float height = 72) =>
        Picture(UiSprites.Track, width, height).With(fill = new Image(hue.Fill).Stretched(height / 10));

    public static Slider Slider(float min, float max, Hue hue, float width = 620, bool wholeNumbers = false)
    {
        var slider = new Slider(min, max) { WholeNumbers = wholeNumbers }.Sized(width, 120).With(
            Picture(UiSprites.Track, width - 40, 60),
            new Element("Groove").Sized(width - 100, 48).With(
                new Image(hue.Fill).Stretched(-24, 0, -10, 0).As(out var fill), Knob().As(out var knob)));
        (slider.Fill, slider.Handle) = (fill, knob);
        return slider;
    }
}
