/*
 * Builds the lucky wheel's element tree and hands its parts to the RewardLuckyWheelScreen that
 * runs it. Create lays out the layers and keeps a reference to each part that moves or is pressed,
 * then writes the two header clips, then adds the screen with its animators, and last joins the
 * clicks to the screen's methods. Spin, claim and advert buttons lie on the same spot, so
 * ComingAndGoing gives each an animator that also decides whether it catches the pointer. The
 * clips are chosen by name, so the names given here must match those the screen plays.
 */
namespace Pulvero.Content;

/// <summary>A banner over the wheel, and one button at a time on the stage under it.</summary>
internal static class WheelLayout
{
    /// <summary>
    /// Resting heights from the centre. The header clips also start from -HeaderY, an offset that
    /// cancels the resting height: 712 - 712 puts the banner in the middle, and the offset then
    /// runs to 0.
    /// </summary>
    private const float HeaderY = 712, ButtonY = -705, FootY = -860;

    public static Element Create()
    {
        // As comes before Pulsing, so spin, claim and watch are the buttons themselves and not the
        // holders that breathe; popping a button and pulsing its holder then don't fight over one
        // scale. The cover starts hidden and is switched on by the opening clip, which switches it
        // off at 0.92 s, just as its fade ends (0.62 + 0.3).
        var root = Ui.Layer("Lucky wheel",
            Ui.Backdrop(Hue.Violet).With(Ui.Rays(1500).Popping()).Hidden().As(out var cover),
            new Button("Wheel").Sized(940).As(out var wheel),
            Ui.Cluster().As(out var moneySource),
            Ui.Ribbon(WheelTexts.Lucky, Hue.Coral).At(y: HeaderY).As(out var header),
            Ui.Button(WheelTexts.Spin, Hue.Green, 560, 176).At(y: ButtonY).As(out var spin).Pulsing(),
            Ui.Button(CommonTexts.Claim, Hue.Green, 560, 176).At(y: ButtonY).As(out var claim).Pulsing(),
            Ui.AdvertButton(WheelTexts.Spin, 560).At(y: ButtonY).As(out var watch).Pulsing(),
            Ui.Decline(CommonTexts.NoThanks).At(y: FootY).As(out var decline),
            Ui.Pill(720, 96).At(y: FootY - 10).As(out var counter).With(
                Ui.Icon(WheelSprites.FreeSpins, 124).At(-330).Spinning(seconds: 3),
                Ui.Text(WheelTexts.FreeSpins, TextStyles.Button, 50).Sized(360, 84).At(-68),
                Ui.Text("", TextStyles.Gold with { InCapitals = false }, 60).Sized(210, 90).At(226).As(out var count)),
            Ui.Layer("Mega header", Ui.Cluster(
                Ui.Rays(1500).As(out var rays),
                Ui.Icon(UiIcons.Crown, 170).At(y: 128).Rocking(),
                Ui.Ribbon(WheelTexts.Mega, Hue.Yellow),
                Ui.Sparkles(400).Scaled(1, 0.6f, 1).As(out var sparkles)).At(y: HeaderY).As(out var megaHeader))
            .As(out var megaLayer)).Hidden();

        // The strip's backdrop seems to stay until the camera has left the bar.
        var opening = new Clip().FadeOut(cover, delay: 0.62f, seconds: 0.3f).Active(cover, (0, true), (0.92f, false))
            .Grow(header, (0.08f, 0), (0.4f, 1.15f, Ease.Overshoot), (0.6f, 1.15f), (0.95f, 1))
            .MoveY(header, (0.6f, -HeaderY), (0.95f, 0));

        // It bursts out in the middle of the curtain, and rises to its place as that opens.
        var fanfare = new Clip().Grow(megaHeader, (0, 0), (0.35f, 1.2f, Ease.Overshoot), (0.7f, 1.2f), (1.1f, 1))
            .MoveY(megaHeader, (0.7f, -HeaderY), (1.1f, 0)).Grow(rays, (0.6f, 1), (1, 0)).Grow(sparkles, (0.8f, 1), (1.1f, 0))
            .Event(0, () => Audio.PlayClip(Sfx.WheelSpinPresentReward3x));

        // The delays stagger the entrances: the advert button comes at once, claim after 0.15 s
        // and spin after 0.6 s, when the header begins its move from the middle.
        var screen = root.Add(new RewardLuckyWheelScreen
        {
            resetAlphaOnOpen = false,
            animator = root.Add(new Animator().On("Open", opening).On("ShowMegaHeader", fanfare)),
            spinButton = spin,
            spinButtonAnimator = ComingAndGoing(spin, "Open", "Close", delay: 0.6f),
            claimButton = claim,
            claimButtonAnimator = ComingAndGoing(claim, "Open", "Close", delay: 0.15f),
            spinAdButton = watch.Watching(NevkoApp.AD_REWARDED_SPIN_REWARD_LUCKY_WHEEL),
            spinAdButtonAnimator = ComingAndGoing(watch, "Open", "Close"),
            noThanksButton = decline,
            noThanksButtonAnimator = ComingAndGoing(decline, "Show", "Hide"),
            luckyWheelTapController = wheel,
            moneySourcePoint = moneySource,
            normalHeader = header,
            megaHeader = megaHeader,
            megaHeaderCanvas = megaLayer,
            freeSpinTextGroupAnimator = ComingAndGoing(counter, "Open", "Close").On("Pop", new Clip().Punch(counter)),
            freeSpinNumberText = count,
        });
        // The clicks are joined last because the screen needs the buttons to be built, and the
        // handlers need the screen.
        wheel.Clicked += screen.LuckyWheelTap;
        spin.Clicked += screen.SpinButton_OnClick;
        claim.Clicked += screen.ClaimButton_OnClick;
        watch.Clicked += screen.SpinAdButton_OnClick;
        decline.Clicked += screen.NoThanksButton_OnClick;
        return root;
    }

    // The buttons share one place and are never switched off, so one that has gone must let the pointer through.
    private static Animator ComingAndGoing(Element part, string come, string go, float delay = 0)
    {
        // Float passes numbers, so any value above 0 stands for true.
        Action<float> takeHits = on => part.BlocksHits = on > 0;
        // Hits are switched at time 0 of either clip: a button catches the pointer even during its
        // delay, and one that leaves lets it through before it has finished shrinking.
        return part.Add(new Animator()
            .On(come, new Clip().PopIn(part, delay).Float(takeHits, (0, 1)), restarts: false)
            .On(go, new Clip().PopOut(part).Float(takeHits, (0, 0)), restarts: false));
    }
}
