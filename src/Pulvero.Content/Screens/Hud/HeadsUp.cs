/*
 * Builds the heads-up display, the money counter and the flying coin. Display collects the
 * markers, order cards, level label and cry of pain under one HudUI, while MoneyCounter stands
 * alone so that it can be layered above other screens.
 */
namespace Pulvero.Content;

/// <summary>The heads-up display and the money counter.</summary>
internal static class HeadsUp
{
    /// <summary>The coin that flies into the counter.</summary>
    public static Element Coin() => Ui.Cluster(Ui.Icon(UiIcons.Coin, 96).As(out var face)).Named(nameof(Coin))
        .With(Animator.Playing(Clip.Loop(0.5f).Grow(face, (0, 1), (0.25f, 0.45f, 1, 1), (0.5f, 1)).Swing(face, z: 14)));

    /// <summary>
    /// The object passed in goes to the stack of order cards; GameInterface gives it the delete
    /// button.
    /// </summary>
    public static HudUI Display(SceneObject inMoneyCorner)
    {
        // Near enough the middle that the overshoot of its pop stays on the screen.
        var pain = Ui.Text("", TextStyles.Alarm, 128).Sized(640, 270).At(90, 640).Turned(z: 4).Hidden();
        // Swells from nothing to 1.3 in 0.1 s and settles at 1 by 0.4 s, after which the animator
        // goes on to Throb, which loops.
        var outcry = new Clip().Grow(pain, (0, 0), (0.1f, 1.3f, Ease.Out), (0.4f, 1, Ease.Overshoot))
            .Wiggle(pain, 12, 0.05f, 0.8f);
        var hud = new HudUI
        {
            stageFruits = IngredientMarkers.List(),
            glassMarkers = IngredientMarkers.BesideGlass(),
            stageProgression = OrderCards.Stack(inMoneyCorner),
            levelUI = LevelLabel(),
            painText = pain,
            painTextAnimator = pain.Add(new Animator()
                .On("Pop", outcry, then: "Throb")
                .State("Throb", Clip.Loop(0.9f).Pulse(pain, 0.03f))),
        };
        // The parts were made as fields of the component above, so the same objects now become the
        // layer's children.
        return hud.On(Ui.Layer("HUD", hud.stageFruits, hud.glassMarkers, hud.stageProgression, hud.levelUI, pain));
    }

    public static CurrencyUI MoneyCounter()
    {
        var counter = Ui.Counter(UiIcons.Coin, out var amount).Named("Money").Pinned(Anchor.TopRight, -185, -104);
        // The coin is the counter's last child only until the number is moved below, so it must be
        // taken first.
        var coin = counter.Children[^1];

        // The number swells when coins land; it must not go under the coin.
        amount.SiblingIndex = counter.Children.Count - 1;
        counter.Add(Animator.Playing(new Clip().SlideIn(counter, x: 420).Wiggle(coin, 20, 0.2f)).InRealTime());
        // The scale curve takes a coin from nothing to 1.3 at 0.65 of its course, and back to 1 at
        // the end.
        return counter.Add(new CurrencyUI
        {
            coinTransform = coin,
            text = amount,
            dollarTextColor = Color.White,
            redPopColor = Palette.Coral,
            currencyExplosionAnimationCurve = Curves.easeOut,
            currencyScaleCurve = Curve.Through((0, 0), (0.65f, 1.3f), (1, 1)),
            currencyFlyAnimationCurve = Curves.easeIn,
        });
    }

    private static LevelUI LevelLabel()
    {
        // Starts hidden, and is shown and hidden by sliding. It rests 104 below the top, so an
        // offset of 220 puts its centre 116 above the edge; with a half height of 46 it is then
        // wholly off the screen.
        var plate = Ui.Pill(330, 92).Named("Level").Pinned(Anchor.Top, -100, -104).Hidden()
            .With(Ui.Text("", TextStyles.Button, 52).Stretched(28, 4, 28, 2).As(out var text));
        return plate.Add(new LevelUI
        {
            animator = plate.Add(Animator.ShowHide(
                new Clip().SlideIn(plate, y: 220, delay: 0.25f), new Clip().SlideOut(plate, y: 220))),
            levelText = text,
        });
    }
}
