/*
 * Builds the one template of the widget that belongs to a bar slot: a marker with its press area,
 * the two upgrade buttons, and below them the income's progress or collect button. Create makes
 * the elements, gives the moving ones their animators, hands everything to an UpgradeUIElement and
 * joins the clicks to its methods. The code here sets up what can be shown, and the widget is
 * given the parts to switch. Animators are driven by state and flag names, so a renamed string
 * must change on both sides.
 */
namespace Pulvero.Content;

/// <summary>What floats over a slot of the bar. The marker and the upgrade button take turns; the income hangs below.</summary>
internal static class SlotWidget
{
    /// <summary>
    /// The marker rests at 90. The buttons are centred at 0 with the upgrade text at 84, so the
    /// marker has to rise to 200 to clear them.
    /// </summary>
    private const float ButtonWidth = 300, ButtonHeight = 128, MarkerY = 90, MarkerOverButtonsY = 200, IncomeY = -125;

    // Wide enough for "free" at full size in every language, beside the film icon.
    private const float AdvertWidth = 370;

    /// <summary>
    /// Made once, when the class is first used, and shared from then on.
    /// </summary>
    public static UpgradeUIElement Template { get; } = Create();

    /// <summary>Pops in when shown, and then pulses while the boolean is set.</summary>
    public static Animator PopsAndPulses(Element part, string flag) => new Animator()
        .State("Arrive", new Clip().PopIn(part), then: "Still")
        .State("Still", new Clip())
        .State("Pulse", Clip.Loop(1).Pulse(part, 0.04f))
        .Go("Still", "Pulse", 0.1f, When.True(flag))
        .Go("Pulse", "Still", 0.1f, When.False(flag));

    private static UpgradeUIElement Create()
    {
        // The progress display and the collect button hang at nearly the same height, -105 and
        // -125, so they are meant for different moments. The icon sits inside a cluster of its
        // own, so that the place and the icon can be moved separately.
        var root = new Element("Slot").Sized(ButtonWidth + 60, 320).With(
            Ui.Cluster(
                Ui.ProgressBar(out var fill, Hue.Yellow, 190, 54).At(18),
                Ui.Text("", TextStyles.Button, 32).Sized(130, 44).At(30, 1).As(out var time),
                Ui.Icon(UiIcons.Clock, 72).At(-80)).At(y: IncomeY + 20).As(out var progress),
            new Button("Marker").Sized(240, 240).At(y: 35).As(out var marker),
            Ui.Cluster(Ui.Icon(UiIcons.Upgrade, 124).As(out var icon)).At(y: MarkerY).As(out var markerPlace),
            Ui.PriceButton(out var batch, Hue.Yellow, 220, 112).At(y: IncomeY).As(out var collect).Named("Collect"),
            Ui.Cluster(
                Ui.Text(BarTexts.Upgrade, TextStyles.Button, 44).Sized(ButtonWidth + 40, 56).At(y: 84),
                Ui.PriceButton(out var cost, Hue.Green, ButtonWidth, ButtonHeight).As(out var buy),
                Ui.AdvertButton(CommonTexts.Free, AdvertWidth, ButtonHeight).As(out var watch)).As(out var buttons));
        // The flag is set at once and not cleared here, so the collect button goes on to pulse as
        // soon as it has popped in.
        collect.Add(PopsAndPulses(collect, "Ready")).SetBool("Ready", true);

        // One animator serves both the widget, as iconAnimator, and MarkerLift, which reads its
        // state. When the arrival ends, "JumpShow" decides whether the icon jumps or rests.
        var jumps = icon.Add(Jumps(icon));
        // Lifts the cluster around the icon and not the icon itself, whose height the jump
        // animates. Moving the same element from both would make them overwrite each other.
        // MarkerLift compares the state with "Hide", the name used in Jumps.
        root.Add(new MarkerLift(markerPlace, buttons, jumps, MarkerY, MarkerOverButtonsY));

        // The buttons' animator works on the cluster that holds both of them, while the wiggle for
        // too few coins moves the paid button alone. The two button looks differ in text colour
        // and plate: green when the coins suffice, grey when they do not.
        var widget = root.Add(new UpgradeUIElement
        {
            rectTransform = root,
            markerButton = marker,
            icon = icon,
            iconAnimator = jumps,
            haveUpgradeIcon = UiIcons.Upgrade,
            haveUpgradeAdIcon = UiIcons.Video,
            upgradeButtonsContent = buttons,
            upgradeButton = buy,
            adUpgradeButton = watch.Watching(NevkoApp.AD_REWARDED_BAR_UPGRADE),
            buttonAnimator = buttons.Add(PopsAndPulses(buttons, "Pulsate")),
            notEnoughCoinAnimator = buy.Add(new Animator().State("Still", new Clip()).On("Pop", new Clip().Wiggle(buy))),
            buttonImage = buy.GetBelow<Image>(),
            upgradeCost = cost,
            haveCoinsButton = new(1, Color.White, Palette.Ink, Hue.Green.Button),
            noCoinsButton = new(1, Hue.Coral.Light, Palette.Ink, Hue.Grey.Button),
            collectButton = collect,
            incomeProgressObject = progress,
            progressFill = fill,
            incomeTime = time,
            incomeValues = [batch],
        });

        // Selecting by a press on the marker asks for the sound, which is why this handler is a
        // lambda with an argument while the others are plain methods.
        marker.Clicked += () => widget.SelectUpgradable(playSound: true);
        buy.Clicked += widget.UpgradeCurrencyButton;
        watch.Clicked += widget.UpgradeAdButton;
        collect.Clicked += widget.CollectButton;
        return widget;
    }

    /// <summary>Pops in, then jumps for attention or rests, breathing, as it is told.</summary>
    private static Animator Jumps(Element icon) => new Animator()
        .State("Arrive", new Clip().PopIn(icon))
        .Go("Arrive", "Jump", 0.1f, When.Ended, When.True("JumpShow"))
        .Go("Arrive", "Resting", 0.1f, When.Ended)
        .State("Jump", Clip.Loop(0.9f)
            .MoveY(icon, (0, 0), (0.25f, 22), (0.5f, 0), (0.62f, 5), (0.74f, 0))
            .Grow(icon, (0, 1, 1, 1), (0.12f, 0.94f, 1.07f, 1), (0.25f, 1, 1, 1), (0.5f, 1.1f, 0.9f, 1), (0.6f, 1, 1, 1)))
        // Landing from a jump it squashes once and comes to rest.
        .State("Empty", new Clip().Grow(icon, (0, 1, 1, 1), (0.1f, 1.12f, 0.86f, 1), (0.42f, 1, 1, 1, Ease.Overshoot)),
            then: "Resting")
        .State("Resting", Clip.Loop(2.4f).Pulse(icon, 0.03f))
        .On("Hide", new Clip().PopOut(icon))
        .Go("Jump", "Empty", 0.12f, "Empty")
        .Go("Empty", "Jump", 0.1f, "Jump")
        .Go("Resting", "Jump", 0.1f, "Jump");
}
