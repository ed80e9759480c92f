/*
 * Builds the rating popup and splits its behaviour between two components on the same root:
 * RateUsScreen takes the two answers, StarController the row of stars. Create makes the star
 * buttons first, because the dialog, the entrance animation and the controller all refer to the
 * same instances. A click on a star runs two handlers, the jump added in StarButton and the report
 * to the controller added in Create.
 */
namespace Pulvero.Content;

/// <summary>The rate popup: a drink among hearts, over a row of stars.</summary>
internal static class RateUsLayout
{
    private const int StarCount = 5;

    /// <summary>
    /// Unlit and Beaming share the centre (50, 53) and the outer radius 38, so swapping one for the
    /// other does not shift the star.
    /// </summary>
    private static readonly Sprite Unlit = Sketch.Icon("Unlit star", s => s
        .Part(Figures.Star(50, 53, 38, 19.5f), Color.Hex(0xFFFDF8), Color.Hex(0xEBD3B0), round: 6));

    private static readonly Sprite Beaming = Sketch.Icon("Beaming star", s => s
        .Part(Figures.Star(50, 53, 38, 21), Hue.Yellow.Light, Hue.Yellow.Main, round: 6)
        .Fill(Figures.Oval(33, 57, 5, 3.4f) + Figures.Oval(67, 57, 5, 3.4f), Palette.Coral with { A = 0.55f })
        .Stroke("M35 49Q39.5 42 44 49M56 49Q60.5 42 65 49", Palette.Ink, 3.6f)
        .Fill("M43 56H57Q56 67 50 67T43 56Z", Palette.Ink, round: 1));

    public static Element Create()
    {
        // The list must be made here. Left as a lazy query, each later use would run StarButton
        // again, and the controller would hold stars that are not the ones in the dialog.
        var buttons = Enumerable.Range(0, StarCount).Select(StarButton).ToList();
        var root = Ui.Layer(nameof(RateUsScreen),
            Ui.Dimmer(),
            Ui.Dialog(MenuTexts.RateTitle, Hue.Coral, 920, 1290,
                Drink().At(y: 305),
                Ui.Text(MenuTexts.RateQuestion, TextStyles.Body).Sized(760, 150).At(y: 29),
                Ui.Well(820, 190, buttons).At(y: -163),
                Ui.Button(MenuTexts.Rate, Hue.Green).At(y: -375).As(out var rate).Pulsing(),

                // On the card, as the other answer: alone on the dimmed scene it looks switched off.
                Ui.Decline(CommonTexts.NoThanks).At(y: -535).As(out var decline)).At(y: 60).As(out var card));

        // The card pops in first and the stars follow after a pause of 0.15 seconds, so they
        // appear on a card that is already there.
        var screen = root.Add(new RateUsScreen
        {
            animator = new Entrance().Pop(card).Pause(0.15f).Pop(buttons).OpenClose(root),
            openSound = Sfx.ScreenOpen,
            closeSound = Sfx.ScreenClose,
            rateUsButton = rate,
            noThanksButton = decline,
        });
        rate.Clicked += screen.RateButton;
        decline.Clicked += screen.NoThanksButton;

        // The stars are handed over in the order of their index, which is also their order from
        // left to right.
        var row = root.Add(new StarController
        {
            stars = [.. buttons.Select(button => button.Get<Star>())],
            pressedStar = Beaming,
            emptyStar = Unlit,
            fullStar = UiIcons.Star,
        });
        foreach (var button in buttons)
            button.Clicked += () => row.StarPressed(button.Get<Star>());
        return root;
    }

    /// <summary>
    /// Makes one star button. It carries its own Star component, which Create later fetches with
    /// Get.
    /// </summary>
    private static Button StarButton(int index)
    {
        var picture = Ui.Icon(Unlit, 150);
        // The icon rests in an empty clip until the "Jump" trigger, which the button's click sets.
        var jump = picture.Add(new Animator().State("Still", new Clip())
            .On("Jump", new Clip().Punch(picture, 0.35f).Wiggle(picture, 14)));
        // Integer division makes the middle index the zero point: with five stars, 5 / 2 is 2, so
        // the indexes 0 to 4 give x = -308, -154, 0, 154 and 308. An even count would sit off
        // centre.
        return Ui.Pressable(152, 160, picture).Named($"Star {index + 1}").At((index - StarCount / 2) * 154)
            .With(new Star { myImage = picture }).OnClick(() => jump.SetTrigger("Jump"));
    }

    private static Element Drink() => Ui.Cluster(
        Ui.Rays(560, Palette.Sun with { A = 0.7f }),
        Ui.Icon(Glasses.Hurricane.luckyWheelPrizeSprite, 400).Rocking(),
        Heart(-215, 70, 130, 16, phase: 0),
        Heart(205, 110, 96, -18, phase: 0.35f),
        Heart(240, -60, 120, -10, phase: 0.7f),
        Heart(-190, -95, 76, 24, phase: 0.5f),
        Ui.Sparkles(230));

    /// <summary>
    /// The phase offsets the bobbing, so hearts with different phases do not move in step.
    /// </summary>
    private static Element Heart(float x, float y, float size, float tilt, float phase) =>
        Ui.Icon(UiIcons.Heart, size).At(x, y).Turned(z: tilt).Bobbing(phase: phase);
}
