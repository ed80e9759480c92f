namespace Pulvero.Content;

// A button's first image is its face and its first label its caption: GetBelow<Image>() and GetBelow<Label>() reach them.
public static partial class Ui
{
    private const float ButtonWidth = 560;
    private const float ButtonHeight = 164;

    // One line that shrinks: two would fill the face from the gloss to the lip.
    private static readonly TextStyle CaptionStyle = TextStyles.Button with { Wraps = false };

    /// <summary>Makes anything a button that sinks when pressed and brightens under the mouse.</summary>
    public static Button Pressable(float width, float height, params IEnumerable<SceneItem> content) =>
        new Button().Sized(width, height).With(Layer("Body", content).With(new ButtonFeel()));

    /// <summary>An unseen button over the whole of its parent.</summary>
    public static Button TapArea() => new Button(nameof(TapArea)).Stretched();

    /// <summary>A glossy button with anything on its face.</summary>
    public static Button Button(Hue hue, float width, float height, params IEnumerable<SceneItem> content) => Pressable(
        width, height, new Image(hue.Button).Stretched(), Layer("Face", content).Stretched(0, Hue.LipHeight, 0, 0));

    public static Button Button(Wording wording, Hue hue, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(hue, width, height, Caption(wording, height).Stretched(32, 10, 32, 6)).Named(wording.Key ?? wording.Text);

    /// <summary>A button with a picture before its caption.</summary>
    public static Button Button(Sprite icon, Wording wording, Hue hue, float width = ButtonWidth, float height = ButtonHeight)
    {
        var (side, caption) = (height * 0.64f, Caption(wording, height));
        caption.Hugging(width - side - 80).Height = height - 36;
        return Button(hue, width, height, Layout.Row(16, Icon(icon, side), caption).At(y: 2)).Named(wording.Key ?? wording.Text);
    }

    /// <summary>Another caption in the place of a button's first, hidden, for the rules to show instead.</summary>
    public static Label SecondCaption(this Button button, Wording wording)
    {
        var first = button.GetBelow<Label>();
        var second = Text(wording, first.Style).Hugging(first.HugsUpTo).Hidden();
        second.Height = first.Height;
        first.Parent!.With(second);
        return second;
    }

    /// <summary>Pays with coins.</summary>
    public static Button PriceButton(out Label price, Hue? hue = null, float width = 420, float height = ButtonHeight)
    {
        var button = Button(UiIcons.Coin, "0", hue ?? Hue.Green, width, height).Named(nameof(PriceButton));
        price = button.GetBelow<Label>();
        return button;
    }

    /// <summary>Pays with an advert.</summary>
    public static Button AdvertButton(Wording wording, float width = 620, float height = 176) =>
        Button(UiIcons.Video, wording, Hue.Yellow, width, height);

    /// <summary>A square button with a symbol or an icon; blue unless told otherwise.</summary>
    public static Button IconButton(Sprite symbol, Hue? hue = null, float size = 128) =>
        Button(hue ?? Hue.Blue, size, size + 8, Icon(symbol, size * 0.7f).At(y: -1)).Named(symbol.Name);

    public static Button RoundButton(Sprite symbol, Hue hue, float size = 132) =>
        Pressable(size, size, new Image(hue.Round).Stretched(), Icon(symbol, size * 0.5f).At(y: size * 0.04f)).Named(symbol.Name);

    /// <summary>A big menu button whose picture peeps over its top, with a caption along its foot.</summary>
    public static Button MenuButton(Sprite? picture, Wording wording, Hue hue, float size = 212) => Button(hue, size, size,
            Icon(picture, size * 0.8f).At(y: size * 0.14f),
            Text(wording, TextStyles.Button, size * 0.23f).Sized(size + 16, size * 0.3f).Pinned(Anchor.Bottom, y: size * 0.11f))
        .Named(wording.Key ?? wording.Text);

    /// <summary>A cream card to choose something by.</summary>
    public static Button CardButton(float width, float height, params IEnumerable<SceneItem> content) =>
        Pressable(width, height, Card(width, height, content));

    /// <summary>Already in the top left corner of its parent.</summary>
    public static Button BackButton() => IconButton(UiSymbols.Back).Pinned(Anchor.TopLeft, 104, -108);

    /// <summary>Already over the top right corner of its parent.</summary>
    public static Button CloseButton() => RoundButton(UiSymbols.Cross, Hue.Coral).Pinned(Anchor.TopRight, -30, -36);

    /// <summary>Plain text that turns an offer down. On cream, give it <see cref="TextStyles.Note"/>.</summary>
    public static Button Decline(Wording wording, TextStyle? style = null) =>
        Pressable(ButtonWidth, 120, Text(wording, style, 52).Stretched(10)).Named(wording.Key ?? wording.Text);

    /// <summary>A switch. The rules show one of its two looks; it starts on.</summary>
    public static Button Toggle(out Element on, out Element off) => Pressable(220, 120,
        Picture(UiSprites.Track, 210, 104),
        on = Cluster(Picture(Hue.Green.Fill, 190, 84), Knob().At(52)),
        off = Cluster(Knob(Hue.Grey).At(-52)).Hidden()).Named(nameof(Toggle));

    /// <summary>One of a row of tabs. The rules show one of its two looks; it starts unselected.</summary>
    public static Button Tab(Sprite? picture, out Element selected, out Element unselected, float width = 230)
    {
        unselected = Layer("Unselected", new Image(Hue.Violet.Button).Stretched(6, 0, 6, 18), Icon(picture, 112));
        selected = Layer("Selected", new Image(Hue.Yellow.Button).Stretched(), Icon(picture, 156).At(y: 18)).Hidden();
        return Pressable(width, 170, unselected, selected).Named(nameof(Tab));
    }

    private static Label Caption(Wording wording, float buttonHeight) => Text(wording, CaptionStyle, buttonHeight * 0.41f);

    private static Image Knob(Hue? hue = null) =>
        Icon(UiSprites.Disc, 116).Tinted(Palette.Ink).With(Icon((hue ?? Hue.Cream).Round, 108).At(y: -1));
}
