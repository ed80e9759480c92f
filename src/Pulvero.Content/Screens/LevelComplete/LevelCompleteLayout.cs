/*
 * Assembles the level's closing screen from separately built pieces and returns its component.
 * RatingPanel and ChestPanel build their own subtrees, and Create places their roots, adds the
 * bubble, strip, promo and buttons, and passes references to all of these to LevelCompleteScreen.
 * The clicks are connected last, since their handlers are methods of that component. WayOn and
 * SpeechBubble attach animators that run apart from the screen's own entrance.
 */
namespace Pulvero.Content;

/// <summary>The screen that frames the customer while they drink. Its middle stays clear for their face and the glass.</summary>
internal static class LevelCompleteLayout
{
    public static LevelCompleteScreen Create()
    {
        var (rating, chests) = (new RatingPanel(), new ChestPanel());
        // Later children lie over earlier ones, so the strip and its backdrop cover the rating and
        // the chests. The two WayOn buttons share one spot at the foot and both start hidden;
        // showing them together would stack them.
        var root = Ui.Layer("Level complete",
            Ui.Picture(UiSprites.Fade, 4000, 760).Tinted(Palette.Ink with { A = 0.55f }).Pinned(Anchor.Bottom, y: 378),
            rating.Root,
            chests.Root,
            SpeechBubble(out var phrase).As(out var bubble),
            ProgressionStrip.Create().As(out var strip),
            PromoCorner.Create().As(out var promo),
            WayOn(Ui.Button("", Hue.Green).Named("continue")).As(out var proceed),
            WayOn(Ui.Button(UiIcons.Wheel, RatingTexts.MegaSpin, Hue.Yellow, width: 660)).As(out var spin)).Hidden();

        // The drink has just left the picture; it comes back at once, in the customer's hand.
        var entrance = new Entrance();
        // The glass is looked up each time the lambda runs, not when the layout is built, so the
        // customer needs to hold one only once the entrance plays. It grows from 0.6 to full size
        // in 0.4 s.
        entrance.Arriving.Float(size => The.world.customer.glass!.Object.Scaled(size), (0, 0.6f), (0.4f, 1, Ease.Overshoot));

        var screen = root.Add(new LevelCompleteScreen
        {
            animator = entrance.OpenClose(root),
            levelHeader = rating.Header,
            ratingContent = rating.Root,
            ratingAnimator = rating.Animator,
            ratingStars = rating.Stars,
            ratingBars = rating.Bars,
            glassCard = rating.Card,
            gamePlayObjectHolder = rating.CupStand,
            moneyEarned = rating.Amount,
            scoreContent = rating.Glitter,
            phraseAnimator = bubble,
            clientPhraseText = phrase,
            continueButton = proceed,
            continueButtonText = proceed.GetBelow<Label>(),
            megaSpinButton = spin,
            levelUnlockProgression = strip,
            nevoPromo = promo,

            luckyBoxContent = chests.Root,
            luckyBoxContentAnimator = chests.Animator,
            luckyBoxAudioSource = chests.SwapSound,
            customerLuckyBoxPoints = chests.Points,
            noThanksChestButton = chests.NoThanks,
            continueChestButton = chests.Continue,
            luckyBoxCurtainsBackground = chests.Curtains,
            luckyBoxBackgroundImage = chests.Wall,
            luckyBoxBestItemBackgroundImage = chests.Best.Ground,
            luckyBoxBestItemImage = chests.Best.Picture,
            luckyBoxBestMoneyText = chests.Best.Amount,
        });

        // Three buttons lead to ContinueButton, and only the chests' refusal has a handler of its
        // own.
        proceed.Clicked += screen.ContinueButton;
        spin.Clicked += screen.ContinueButton;
        chests.Continue.Clicked += screen.ContinueButton;
        chests.NoThanks.Clicked += screen.NoThanksButton;
        return screen;
    }

    /// <summary>Pops in at the foot of the screen whenever the rules show it, and then breathes.</summary>
    public static Button WayOn(Button button) => button.Pinned(Anchor.Bottom, y: 136).Hidden().With(new Animator()
        .State("Arriving", new Clip().PopIn(button).Event(0, () => Audio.PlayClip(Sfx.UiElementAppearSmall)), then: "Waiting")
        .State("Waiting", Clip.Loop(1.1f).Pulse(button, 0.035f)));

    private static Animator SpeechBubble(out Label phrase)
    {
        phrase = Ui.Text("", TextStyles.Body with { LineHeight = 1.12f }, 50).Stretched(40, 34, 40, 32);

        // It grows out of the tip of its tail.
        var bubble = Ui.Cluster(Ui.Bubble(380, 240, phrase).At(172, 190).Rocking(1.5f, 2.6f));
        // The bubble sits 172, 190 away from the origin of its cluster, and the clip scales and
        // turns the cluster. It therefore swings up from that origin, from -22 degrees to upright,
        // and not about its own middle.
        var speaking = new Clip().PopIn(bubble).TurnZ(bubble, (0, -22), (0.6f, 0, Ease.Elastic));
        return Ui.Cluster(bubble).Named("Speech bubble").At(156, 336)
            .Add(new Animator().On("Open", speaking).On("Hide", new Clip().PopOut(bubble), restarts: false));
    }
}
