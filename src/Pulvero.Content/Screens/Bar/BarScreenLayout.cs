/*
 * Lays out the bar's interface and connects it to a BarUpgradeScreen. Create first builds the
 * elements and catches those the screen needs, then hands them over, and last joins each button's
 * click to a method of the screen. That order is forced, because the screen needs the buttons and
 * the handlers need the screen. The slots' own widgets are not built here; the screen gets
 * SlotWidget.Template for them.
 */
namespace Pulvero.Content;

/// <summary>The screen over the bar.</summary>
internal static class BarScreenLayout
{
    // The open slot's buttons stand on the sand between the front tables, above the fivefold collect, where they hide
    // no slot, timer or guest at any size of the bar.
    private const float ButtonsY = -494;

    public static Element Create()
    {
        // The guide is a child of the buttons' place, so it goes wherever that place is moved. It
        // is hidden by itself, which leaves the place active for the buttons. The banner starts
        // with an empty text, and its label is passed on as dayText.
        var root = Ui.Layer(nameof(BarUpgradeScreen),
            DrinkBubble(out var drinkPoint).As(out var bubble).Hidden(),
            Ui.Layer("Slots").As(out var slots).With(
                Ui.Cluster(Ui.Cluster(Ui.Icon(UiIcons.PointingHand, 210).At(130, -125).Turned(z: 28).Bobbing(16, 0.8f))
                    .As(out var guide).Hidden()).At(y: ButtonsY).As(out var buttonsPlace)),
            Ui.Ribbon("", Hue.Coral, 560).Pinned(Anchor.Top, y: -255).Scaled(0.8f).As(out var banner),
            Ui.IconButton(UiSymbols.Gear).Pinned(Anchor.TopLeft, 104, -108).As(out var settings).Arriving(),
            Ui.IconButton(UiIcons.Chest, Hue.Green, 150).Pinned(Anchor.BottomLeft, 125, 170).As(out var inventory).Arriving(),
            Ui.AdvertButton(BarTexts.CollectFivefold, 440, 128).Pinned(Anchor.Bottom, y: 330).As(out var collectAll).Arriving(),
            Ui.Button(UiIcons.MoneyBag, CommonTexts.Claim, Hue.Yellow).As(out var gift).Hidden(),
            Ui.Button(BarTexts.Serve, Hue.Green, 560, 184).Pinned(Anchor.Bottom, y: 170).As(out var serve).Hidden());

        // The opening and closing animation moves the banner and fades the slots. The serve button
        // also has an animator of its own, which pulses while "CanPulsate" is set, so that name
        // must match the one the screen sets.
        var screen = root.Add(new BarUpgradeScreen
        {
            animator = new Entrance().FromTop(banner).Fade(slots).OpenClose(root),
            elementsRectTransform = slots,
            upgradeUiElementTemplate = SlotWidget.Template,
            dayText = banner.GetBelow<Label>(),
            settingsButton = settings,
            inventoryButton = inventory,
            continueButton = serve,
            continueButtonAnimator = serve.Add(SlotWidget.PopsAndPulses(serve, "CanPulsate")),
            adClaimButton = collectAll.Watching(NevkoApp.AD_REWARDED_BAR_CLAIM_X5),
            firstEntranceCoinButton = gift,
            glassHolder = bubble,
            uiGlassRect = drinkPoint,
            upgradeButtonsPlace = buttonsPlace,
            guide = guide,
        });

        settings.Clicked += screen.SettingsButton;
        inventory.Clicked += screen.InventoryButton;
        collectAll.Clicked += screen.CollectForAdButton;
        gift.Clicked += screen.FirstEntranceCoinSButton;
        // The serve button is the screen's continueButton, yet its click goes to BackButton.
        serve.Clicked += screen.BackButton;
        return root;
    }

    /// <summary>
    /// Gives back the whole bubble, and through the out parameter the empty point inside it, which
    /// the screen receives as uiGlassRect. The point is a child of the bubble and so bobs along
    /// with it.
    /// </summary>
    private static Element DrinkBubble(out Element drinkPoint) => Ui.Cluster(
        Ui.Bubble(190, 220, drinkPoint = Ui.Cluster().At(y: -18)).At(40, 140).Bobbing(6)).Arriving();
}
