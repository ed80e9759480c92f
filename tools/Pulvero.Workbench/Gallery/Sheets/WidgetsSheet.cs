/*
 * Puts the interface's building blocks on three sample screens, so that a change to one of them
 * shows beside its neighbours. Controls, Dialog and Reward each build one screen from fixed sample
 * values, and Show wraps it in a scene with a text manager and a canvas. Nothing here is wired to
 * game data.
 */
using Pulvero.Game;

namespace Pulvero.Workbench;

internal sealed class WidgetsSheet : Sheet
{
    protected override int Columns => 3;

    protected override (int Width, int Height) Cell => (540, 960);

    protected override IEnumerable<Exhibit> Exhibits() =>
        [Show("Controls", Controls), Show("Dialog", Dialog), Show("Reward", Reward)];

    /// <summary>
    /// The screen is passed as a function and called after the text manager is created, so its
    /// texts are made with the manager in place. The 1.5 seconds let entrances and other motion get
    /// under way.
    /// </summary>
    private static SceneExhibit Show(string label, Func<Element> screen) =>
        new(label, () => [TextTable.Manager(), new Canvas().With(screen())]) { Seconds = 1.5f };

    private static Element Controls()
    {
        // A solid model among flat widgets: it is measured in world units, so it is scaled up to
        // canvas units below, and moved by -120 in z to keep it clear of the bubble.
        var ring = Shapes.Torus(0.55f, 0.26f, tubeSides: 14).Paint(Palette.Pink).ToObject(Materials.Lit);
        // Widgets hand back their changeable parts through out variables, which are filled in once
        // the whole layer stands. Only the first tab is marked as chosen; the second one's parts
        // are discarded.
        var screen = Ui.Layer("Controls",
            Ui.Backdrop(Hue.Teal),
            Ui.IconButton(UiSymbols.Gear).Pinned(Anchor.TopLeft, 104, -108),
            Ui.Counter(UiIcons.Coin, out var coins).Pinned(Anchor.TopRight, -185, -104),
            Layout.Row(12, Ui.Tab(UiIcons.Gift, out var chosen, out _), Ui.Tab(UiIcons.Crown, out _, out _)).At(-250, 640),
            Ui.Bubble(300, 320, ring.At(z: -120).Turned(x: -55).Scaled(Canvas.UnitsPerWorldUnit)).At(310, 560),
            Ui.ProgressBar(out var fill, Hue.Yellow, 560).At(-200, 450),
            new ScrollView().Sized(1000, 440).At(y: 100).Showing(Layout.Grid(4, 24, Enumerable.Range(0, 8).Select(Cell))),
            Layout.Row(30, Ui.PriceButton(out var price), Ui.Button("Продолжить", Hue.Blue, 460)).At(y: -250),
            Ui.Text("Tap to start", TextStyles.Heading).At(y: -460).Pulsing(),
            Layout.Row(76,
                Ui.MenuButton(UiIcons.Stall, "Bar", Hue.Yellow),
                Ui.MenuButton(UiIcons.Chest, "Items", Hue.Green).With(Ui.Icon(UiIcons.Alert, 70).Pinned(Anchor.TopRight, -8, -8)),
                Ui.MenuButton(UiIcons.Wheel, "幸运转盘", Hue.Violet)).Pinned(Anchor.Bottom, y: 200));
        (coins.Text, price.Text, fill.FillAmount, chosen.Active) = ("1.2K", "250", 0.6f, true);
        return screen;

        // Indices 0, 3 and 6 get the money bag and the other five the lock. Eight cells in four
        // columns make two rows.
        static SceneItem Cell(int index) =>
            Ui.CardButton(220, 240, Ui.Icon(index % 3 == 0 ? UiIcons.MoneyBag : UiIcons.Lock, 150));
    }

    /// <summary>
    /// The texts mix Latin, Cyrillic and Chinese, so the fonts and line wrapping are tried with all
    /// three scripts, and colour markup inside a wrapped line as well.
    /// </summary>
    private static Element Dialog()
    {
        var screen = Ui.Layer("Dialog", Ui.Backdrop(Hue.Blue), Ui.Dimmer(),
            Ui.Dialog("Settings", Hue.Violet, 900, 1300, Ui.CloseButton(), Layout.Column(26,
                Setting(UiSymbols.Sound, "Sonido", true),
                Setting(UiSymbols.Music, "音乐", false),
                Ui.Slider(0, 3, Hue.Coral, 740).As(out var slider),
                Ui.Text("Длинный текст переносится и <color=#FF5470>никогда</color> не обрезается.", TextStyles.Body)
                    .Sized(740, 200),
                Ui.Text("饮料做好了，顾客非常满意！", TextStyles.Note).Sized(740, 60),
                Ui.Button(CommonTexts.Continue, Hue.Green)).At(y: -10)).As(out var dialog));
        // The slider runs from 0 to 3, so 2 is two thirds of its range, clear of both ends.
        slider.Value = 2;
        new Entrance().Pop(dialog).OpenClose(screen);
        return screen;

        static Element Setting(Sprite symbol, string name, bool isOn)
        {
            // The on and off parts share one toggle, and exactly one of them is made active.
            var toggle = Ui.Toggle(out var on, out var off).Pinned(Anchor.Right, -135, -3);
            (on.Active, off.Active) = (isOn, !isOn);
            var icon = Ui.Icon(symbol, 90).Tinted(Palette.Violet).Pinned(Anchor.Left, 80, -4);
            return Ui.Well(760, 160, icon, Ui.Text(name, TextStyles.Body).Sized(300, 80).At(-70, -4), toggle);
        }
    }

    /// <summary>
    /// The hand is pivoted on its fingertip, so (270, -560) is where the tip points, on the advert
    /// button centred at y -520, and the turn of 25 degrees leaves it there.
    /// </summary>
    private static Element Reward() => Ui.Layer("Reward",
        Ui.Backdrop(Hue.Violet),
        Ui.Rays(1300).At(y: 30),
        Ui.Ribbon("Level complete", Hue.Coral, 960).Pinned(Anchor.Top, y: -170),
        Ui.Text("Perfect!", TextStyles.Title).At(y: 540).With(new CurvedMeshText { curveScale = 1.6f }),
        Layout.Row(10, Ui.Icon(UiIcons.Star, 190), Ui.Icon(UiIcons.Star, 190), Ui.Icon(UiIcons.EmptyStar, 190)).At(y: 370),
        Ui.Icon(UiIcons.CoinPile, 440).At(y: 30).Bobbing(),
        Ui.Sparkles(330).At(y: 30),
        Ui.Text("+1.5<size=60%>K</size>", TextStyles.Title).At(y: -280),
        Ui.AdvertButton("Claim ×3").With(Ui.Tag(CommonTexts.Free, Hue.Coral).Pinned(Anchor.TopRight, -50).Turned(z: -8))
            .At(y: -520),
        Ui.Icon(UiIcons.PointingHand, 220).Pivoted(UiIcons.Fingertip).At(270, -560).Turned(z: 25),
        Ui.Decline(CommonTexts.NoThanks).At(y: -720));
}
