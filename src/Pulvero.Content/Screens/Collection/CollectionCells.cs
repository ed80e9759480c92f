/*
 * Builds once, in static initialisers, the templates of a titled block and a cell for the
 * customize screen, and the same pair for the inventory. Block makes the heading and an empty
 * cluster for the cells, and a delegate supplies the component of the right type. SkinCell and
 * ItemCell share Cell, Picture, Card and Hop. These hand their inner parts back through out
 * parameters, so that the component made at the end can be given references to them.
 */
namespace Pulvero.Content;

/// <summary>The templates of the blocks and cells that the customize screen and the inventory are filled with.</summary>
internal static class CollectionCells
{
    private const float Width = 216, Height = 262, Gap = 14, TitleHeight = 84;
    private const float PictureSize = 164, PictureLift = 30;
    /// <summary>
    /// Four cells and the gaps between them: 4 * 216 + 3 * 14 = 906.
    /// </summary>
    private const float BlockWidth = 4 * Width + 3 * Gap;

    // Pressed into the empty cell, so that it does not outshine what the player has.
    private static readonly Color Faded = Color.Hex(0xD3A877) with { A = 0.55f };

    public static CustomizeCategory SkinBlock { get; } = Block<CustomizeCategory>(Hue.Violet, (title, cells, animator) =>
        new() { categoryName = title, itemGroup = cells, animator = animator, itemXOffset = Gap, itemYOffset = Gap });

    public static InventoryCategory ItemBlock { get; } = Block<InventoryCategory>(Hue.Teal, (title, cells, animator) =>
        new() { categoryName = title, itemGroup = cells, animator = animator, itemXOffset = Gap, itemYOffset = Gap });

    /// <summary>
    /// Static initialisers run from top to bottom, so this and Item must stay below Faded, which
    /// both cells read while they are built.
    /// </summary>
    public static CustomizeItem Skin { get; } = SkinCell();

    public static InventoryItem Item { get; } = ItemCell();

    private static T Block<T>(Hue hue, Func<Label, Element, Animator, T> rules) where T : CollectionCategory
    {
        // With a title 560 wide, the row takes 130 + 22 + 560 + 22 + 130 = 864 of the block's 906.
        var title = Ui.Text("", TextStyles.Body with { Color = hue.Dark, LetterSpacing = 0.05f }, 46).Hugging(560);
        title.Height = TitleHeight;
        // The cluster's origin is the centre of the first cell: 108 from the left and 84 + 131 =
        // 215 below the top.
        var body = Ui.Layer("Body",
            Layout.Row(22, Rule(), title, Rule()).Pinned(Anchor.Top, y: -TitleHeight / 2),
            Ui.Cluster().Pinned(Anchor.TopLeft, Width / 2, -TitleHeight - Height / 2).As(out var cells));
        var block = new Element("Block").Sized(BlockWidth, Height).With(body);
        // Moves the body and not the block, so that the block's own place in the sheet is left
        // alone.
        var intro = new Clip().SlideIn(body, y: -70).FadeIn(body);
        return block.Add(rules(title, cells, block.Add(new Animator().On("Idle", intro))));

        Image Rule() => Ui.Pill(130, 10, hue.Main with { A = 0.35f });
    }

    private static CustomizeItem SkinCell()
    {
        var play = Ui.RoundButton(UiSymbols.Play, Hue.Green, 88).Pinned(Anchor.TopRight, -26, -26);
        var claim = Ui.IconButton(UiIcons.Video, Hue.Yellow, 80).Pinned(Anchor.TopLeft, 28, -30);
        var empty = Ui.Layer("Empty", Hollow(), Missing());
        var available = Ui.Layer("Available",
            Card(Hue.Violet, out var name), Picture(out var icon, out var shadow, out var outline).As(out var picture));
        var inUse = Ui.Layer("In use",
            new Image(Hue.Yellow.Button).Stretched(-5),
            Ui.Rays(Width + 10, Color.White).At(y: PictureLift - 8),
            Picture(out var wornIcon, out var wornShadow, out var wornOutline).As(out var worn),
            Ui.Tag(CollectionTexts.InUse, Hue.Green, Width - 10).Pinned(Anchor.Bottom, y: 42).As(out var tag),
            play, claim);
        var cell = Cell(out var body, out var burst, empty, available, inUse);

        // Index 0 of icons, shadows and outlines is the picture on the card and index 1 the one in
        // use, so the three arrays must keep the same order. Select moves the worn picture and
        // Deselect the card's, each lying in the look that the cell changes to.
        var item = cell.Add(new CustomizeItem
        {
            animator = cell.Add(new Animator()
                .On("Idle", new Clip().PopIn(body))
                .On("Select", Hop(worn, burst).Punch(body, 0.12f).PopIn(tag, 0.08f).PopIn(play, 0.4f).PopIn(claim, 0.5f))
                .On("Deselect", new Clip().Punch(picture, -0.15f))),
            nameText = name,
            icons = [icon, wornIcon],
            shadows = [shadow, wornShadow],
            outlines = [outline, wornOutline],
            states = new()
            {
                [CustomizeItem.States.Select] = inUse,
                [CustomizeItem.States.Available] = available,
                [CustomizeItem.States.Empty] = empty,
            },
            watchAdButton = claim.Watching(NevkoApp.AD_REWARDED_CUSTOMISE_UNLOCK),
            inUseText = tag.GetBelow<Label>(),
        });
        cell.Clicked += item.Select;
        play.Clicked += item.PlayButton;
        claim.Clicked += item.GetSkin;
        return item;
    }

    private static InventoryItem ItemCell()
    {
        // The glass hangs from the picture's lower edge: -164 / 2 = -82.
        var picture = Picture(out var icon, out var shadow, out var outline)
            .With(Ui.Cluster().At(y: -PictureSize / 2).Scaled(0.54f).As(out var glassParent));
        // The picture lies over both the hollow and the card, and outside the card, so hiding the
        // card does not hide it.
        var cell = Cell(out var body, out var burst, Hollow(), Card(Hue.Teal, out var name).As(out var card), picture);

        var item = cell.Add(new InventoryItem
        {
            animator = cell.Add(new Animator().On("Idle", new Clip().PopIn(body)).On("Select", Hop(picture, burst))),
            nameText = name,
            icon = icon,
            shadow = shadow,
            outline = outline,
            inActiveColor = Faded,
            glassParent = glassParent,
            item = picture,
            card = card,
        });
        cell.Clicked += item.OnSelect;
        return item;
    }

    /// <summary>
    /// Clips act on the body inside the button, so the button itself keeps its size while the looks
    /// pop. The burst is added after the looks and is drawn over them.
    /// </summary>
    private static Button Cell(out Element body, out Element burst, params IEnumerable<SceneItem> looks)
    {
        burst = Ui.Cluster(Enumerable.Range(0, 8).Select(Glint)).At(y: PictureLift).Hidden();
        return Ui.Pressable(Width, Height, body = Ui.Layer("Looks", looks).With(burst)).Named(nameof(Cell));

        static Image Glint(int i)
        {
            // Sine gives x and cosine y, so the glints run clockwise from near the top on a circle
            // of radius 100. Glint 0, at 0.3 radians, lands at about (30, 96), large and white;
            // glint 1, an eighth of a turn on, at about (88, 47), small and coloured.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 8 + 0.3f);
            var (size, color) = i % 2 == 0 ? (54, Color.White) : (34, Palette.Sun);
            return Ui.Icon(UiSprites.Sparkle, size).Tinted(color).At(sin * 100, cos * 100);
        }
    }

    /// <summary>
    /// The picture rises 34 by 0.16 s and lands at 0.34 s. The burst's fade ends at 0.5 s, just as
    /// it is switched off, so it does not vanish abruptly.
    /// </summary>
    private static Clip Hop(Element picture, Element burst) => new Clip()
        .MoveY(picture, (0, 0), (0.16f, 34, Ease.Out), (0.34f, 0, Ease.In))
        .Punch(picture, 0.25f).Wiggle(picture, 9)
        .Active(burst, (0, true), (0.5f, false)).Grow(burst, (0, 0.4f), (0.5f, 1.3f, Ease.Out)).FadeOut(burst, 0.25f, 0.25f);

    /// <summary>
    /// The tile's centre is 100 below the top and its half height 90, which leaves the same margin
    /// of 10 above it as at its sides.
    /// </summary>
    private static Image Card(Hue hue, out Label name) => Ui.Card(Width, Height,
        Ui.Picture(UiSprites.Tile, Width - 20, 180).Tinted(hue.Light.Lighter(0.55f)).Pinned(Anchor.Top, y: -100),
        name = Ui.Text("", TextStyles.Body with { LineHeight = 1, InCapitals = true }, 26)
            .Sized(Width - 30, 52).Pinned(Anchor.Bottom, y: 31));

    /// <summary>
    /// Smaller than a card by 2 on each side, so a card laid over it covers it whole.
    /// </summary>
    private static Image Hollow() => Ui.Well(Width - 4, Height - 4);

    // As the inventory's empty cells show it.
    private static Image Missing() => Ui.Icon(MissingItem.Picture, PictureSize).Tinted(Faded).At(y: PictureLift);

    /// <summary>
    /// Later items are drawn over earlier ones: shadow, outline, icon. The outline is 164 * 1.07,
    /// about 175, and so shows as a rim nearly 6 wide.
    /// </summary>
    private static Element Picture(out Image icon, out Image shadow, out Image outline) => Ui.Cluster(
        shadow = Shape(Palette.Ink with { A = 0.16f }, PictureSize).At(5, -8),
        outline = Shape(Color.White, PictureSize * 1.07f),
        icon = Ui.Icon(null, PictureSize)).At(y: PictureLift);

    private static Image Shape(Color color, float size) =>
        new Image { KeepsAspect = true, Silhouette = 1 }.Sized(size).Tinted(color);
}
