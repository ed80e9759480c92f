namespace Pulvero.Content;

/// <summary>The look of the customize screen and the inventory: a title, a row of tabs, and a sheet that scrolls.</summary>
internal sealed class CollectionPage
{
    /// <summary>Long enough for the curtain to close, and for the page to call for it to open again.</summary>
    private const float CloseSeconds = 0.45f;

    private const float CurtainClosed = 0.3f;
    private const float TabRowWidth = 920;

    private readonly Element page;
    private readonly Entrance entrance = new(0.05f);
    private readonly List<Button> tabButtons = [];
    private readonly Button back = Ui.BackButton();

    /// <param name="sheetTop">How far below the top of the screen the sheet begins.</param>
    public CollectionPage(Phrase title, Hue hue, float sheetTop, params (Sprite? Picture, Phrase Caption)[] tabs)
    {
        var width = TabRowWidth / tabs.Length;
        foreach (var (i, (picture, caption)) in tabs.Index())
        {
            var x = (i + 0.5f) * width - TabRowWidth / 2;
            tabButtons.Add(Tab(picture, caption, width - 8).Pinned(Anchor.Top, x, 76 - sheetTop));
            Contents.Add(new Layout(1, new(0, 14)) { Padding = new(0, 22) }.Hidden());
        }

        page = Ui.Layer("Page",
            Ui.Backdrop(hue).As(out var backdrop),
            Header,
            Ui.Ribbon(title, Hue.Coral, 560).Pinned(Anchor.Top, y: -118).Scaled(0.86f).As(out var ribbon),
            back,
            Ui.Layer("Shelves", tabButtons).With(
                Ui.Panel(0, 0, Scroll.Stretched(24, 44, 24, 22).With(Contents).With(Edge(Anchor.Top), Edge(Anchor.Bottom)))
                    .Stretched(30, 36, 30, sheetTop)).As(out var shelves));
        backdrop.HidesWorld = true;
        entrance.Slide(0, -260, shelves).FromTop(ribbon).FromLeft(back).Pop(tabButtons);
    }

    /// <summary>Behind all but the backdrop.</summary>
    public Element Header { get; } = Ui.Layer(nameof(Header));

    public ScrollView Scroll { get; } = new();

    public List<InventoryTab> Tabs { get; } = [];

    /// <summary>One for each tab.</summary>
    public List<Element> Contents { get; } = [];

    /// <summary>Puts the page on the screen. It shows only between one closing of the curtain and the next.</summary>
    public Element Carrying(CollectionScreen screen, Action<int> changeTab)
    {
        var root = Ui.Layer(screen.GetType().Name, page, screen, new PictureForesight());
        screen.animator = root.Add(new Animator()
            .State("Waiting", new Clip().Active(page, false))
            .On("Reveal", entrance.Arriving.Active(page))
            .On("Close", new Clip().Active(page, (0, true), (CurtainClosed, false)).Event(CurtainClosed, screen.UnHide))
            .InRealTime());
        screen.openSequence = new() { turnOffObjectsAtStart = false, sequenceDatas = [new(0, screen.animator, "Reveal")] };
        (screen.resetAlphaOnOpen, screen.closeDuration) = (false, CloseSeconds);

        back.Clicked += screen.Back;
        foreach (var (i, tab) in tabButtons.Index())
            tab.Clicked += () => changeTab(i);
        return root;
    }

    // Lets the cells melt into the sheet where they scroll out of sight.
    private static Image Edge(Vector2 side) => side == Anchor.Top
        ? Ui.Picture(UiSprites.Fade, 940, 30).Tinted(Color.Hex(0xFFF6E9)).Pinned(side, y: -13).Scaled(1, -1, 1)
        : Ui.Picture(UiSprites.Fade, 940, 44).Tinted(Color.Hex(0xFFF0DB)).Pinned(side, y: 20);

    // Its foot is tucked behind the sheet.
    private Button Tab(Sprite? picture, Phrase caption, float width)
    {
        Element resting = Look(Hue.Blue, 6, 104), raised = Look(Hue.Yellow, 30, 140).Hidden();
        var button = Ui.Pressable(width, 170, resting, raised).Named(caption.Key);
        raised.Add(Animator.Playing(new Clip().Punch(raised, 0.1f)));
        Tabs.Add(button.Add(new InventoryTab { activeState = raised, inactiveState = resting }));
        return button;

        Element Look(Hue hue, float lift, float iconSize) => Ui.Layer("Look",
            new Image(hue.Button).Stretched(0, -60, 0, 26 - lift),
            Ui.Icon(picture, iconSize).At(y: iconSize / 2 - 22),
            Ui.Text(caption, TextStyles.Button, 32).Sized(width - 22, 48).At(y: -46));
    }

    // The cells exist by the time that this starts, and most of their pictures have never been drawn.
    private sealed class PictureForesight : Component
    {
        protected override void OnStart() => Foresight.Ready(Object);
    }
}
