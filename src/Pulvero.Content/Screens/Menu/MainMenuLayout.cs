/*
 * Builds the main menu as an element tree, then gives its pieces to a MainMenu component and
 * connects the clicks to that component's methods. The tree has to come first: the component's
 * initializer and the entrance animation both use elements that leave the tree through `As(out
 * ...)`. Two order bubbles, a plain one and the richer one from ChestBubble, share one bobbing
 * parent, so moving or hiding that parent affects both. Shortcut makes the bottom row of buttons.
 */
namespace Pulvero.Content;

/// <summary>The main menu: the whole picture starts the order, under the customer's bubble and a few buttons.</summary>
internal static class MainMenuLayout
{
    /// <summary>
    /// The spacing has to stay above the size or neighbouring shortcuts would overlap: 296 - 232
    /// leaves 64 units between them.
    /// </summary>
    private const float ButtonSize = 232, ButtonSpacing = 296, ButtonHeight = 160;

    public static Element Create()
    {
        // The tap area is the first child, so the bubbles and buttons added after it lie over it.
        var root = Ui.Layer(nameof(MainMenu),
            Ui.TapArea().As(out var start),
            Ui.Cluster(
                Ui.Cluster(Ui.Cluster().At(210, 260).Scaled(1.35f).As(out var simpleArea)).As(out var simpleBubble),
                ChestBubble(out var chestArea, out var chestGround, out var chest).As(out var chestBubble))
                .Bobbing(8, 2.6f).At(70, 220).Popping().As(out var bubbles),
            Ui.IconButton(UiSymbols.Gear).Pinned(Anchor.TopLeft, 104, -108).As(out var settings),
            Shortcut(-1, UiIcons.Stall, MenuTexts.Bar, Hue.Yellow).As(out var bar),
            Shortcut(0, Ingredients.Strawberry.Icon.Sprite, MenuTexts.Items, Hue.Green).As(out var items),
            Shortcut(1, null, MenuTexts.Style, Hue.Violet).As(out var style));
        // The sound component and the animator that triggers it sit together in a child of the
        // bubbles; the clip's event calls PlayUiElementAppear 0.02 seconds after it starts.
        var sounds = new AnimationSoundTriggers();
        bubbles.With(Ui.Cluster(sounds, Animator.Playing(new Clip().Event(0.02f, sounds.PlayUiElementAppear))));

        // customButtonImage is the second image found below the style button, so it depends on the
        // order in which Ui.MenuButton adds its images. That button was made with a null picture;
        // the component gets two icons for it instead.
        var menu = root.Add(new MainMenu
        {
            animator = new Entrance().FromLeft(settings).FromBottom(bar, items, style).OpenClose(root),
            settingsButton = settings,
            barButton = bar,
            inventoryButton = items,
            customButton = style,
            customButtonImage = style.AllBelow<Image>()[1],
            customNormalIcon = Blenders.Beach.luckyWheelPrizeSprite!,
            customSafeIcon = Blenders.Beach.safeIcon!,
            orderBubbleContent = bubbles,
            simpleOrderBubble = simpleBubble,
            chestOrderBubble = chestBubble,
            simpleCardArea = simpleArea,
            chestCardArea = chestArea,
            chestBoxBubbleBackgroundImage = chestGround,
            chestBoxImage = chest,
        });
        start.Clicked += menu.StartGameButton;
        settings.Clicked += menu.SettingsButton;
        bar.Clicked += menu.BarButton;
        items.Clicked += menu.InventoryButton;
        style.Clicked += menu.CustomButton;
        return root;
    }

    /// <summary>
    /// Places count from the middle of the row: -1, 0 and 1 give x = -296, 0 and 296.
    /// </summary>
    private static Button Shortcut(int place, Sprite? picture, Phrase caption, Hue hue) =>
        Ui.MenuButton(picture, caption, hue, ButtonSize).Pinned(Anchor.Bottom, place * ButtonSpacing, ButtonHeight);

    // The order, plus the box that the customer has brought. It stands high, with its tail right of the middle, so that the
    // special customers' hats and hair stay clear of it.
    private static Element ChestBubble(out Element cardArea, out Image ground, out Image chest) => Ui.Cluster(
        Ui.Picture(UiSprites.Haze, 600, 350).Tinted(UiSprites.ShadowColor with { A = 0.2f }).At(y: -16),
        new Image(UiSprites.BubbleTail).At(40, -208),
        Ui.Picture(UiSprites.Tile, 620, 370),
        cardArea = Ui.Cluster().At(-150).Scaled(1.05f),
        ground = Ui.Picture(UiSprites.Tile, 256, 296).Tinted(Hue.Violet.Main).At(150, 4).With(
            Ui.Rays(256),
            Ui.Icon(null, 214).At(y: 14).As(out chest).Wiggling(),
            Ui.Sparkles(120, 5),
            Ui.Tag(MenuTexts.Gift, Hue.Coral, 210).Pinned(Anchor.Bottom, y: 10)),
        Ui.Icon(Hue.Green.Round, 84).At(-4).With(Ui.Icon(UiSymbols.Plus, 54).At(y: 3))).At(104, 350);
}
