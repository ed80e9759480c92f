/*
 * Builds the two latte art screens: one with three cards to choose a shape, and one with the brush
 * slider and the done button for pouring. Choice makes its cards with Card, which borrows the size
 * and movements of ChoiceCard but adds its own button component. Drawing nests its controls in a
 * tray, so that opening the screen and hiding the controls during a pour are separate movements.
 * On both screens an Entrance handles opening and closing, and its steps have to be listed before
 * OpenClose is called.
 */
namespace Pulvero.Content;

/// <summary>The choice of a shape, and the controls under the cup while it is poured.</summary>
internal static class LatteScreens
{
    private const float RowHeight = 226;

    private static readonly Sprite Droplet = Sketch.Icon(nameof(Droplet), sketch => sketch
        .Part("M50 10C62 30 80 44 80 62A30 28 0 0 1 20 62C20 44 38 30 50 10Z", Palette.White, Palette.Bone, round: 2));

    public static Element Choice()
    {
        // The height of 462 is RowHeight plus half a card, 152, plus 84, the same clearance as on
        // the other choice panels. It is written as a number, so it must be changed along with
        // RowHeight.
        var root = Ui.Layer("Art choice",
            Ui.Text(LatteTexts.ChooseArt, TextStyles.Heading, 72).Pinned(Anchor.Bottom, y: 462).As(out var heading));
        var buttons = Array.ConvertAll([-326f, 0, 326], Card);
        // Only the heading enters here, as the cards arrive through their own animators. All three
        // cards do leave through this entrance.
        var entrance = new Entrance().Pause(0.3f).Pop(heading);
        foreach (var button in buttons)
            entrance.Leaving.SlideOut(button.Object, y: -400, seconds: 0.22f);

        entrance.OpenClose(root.With(buttons.Select(button => button.Object)));
        return root.Hidden().With(new CoffeeArtSelectionScreen { coffeeArtSelectionButtons = buttons, selectionText = heading });
    }

    public static Element Drawing()
    {
        var slider = Ui.Slider(0, 1, Hue.Yellow, 560).As(out var size);
        // Set quietly, so that giving the slider its starting value does not count as a change by
        // the player.
        slider.SetQuietly(MilkBrushSizeSetter.StartValue);
        // The pill blocks hits, so a finger that lands beside the slider does not reach the cup
        // behind it.
        var sizing = Ui.Pill(860, 132).Blocking().Pinned(Anchor.Bottom, y: 340).With(
            Ui.Text(LatteTexts.BrushSize, TextStyles.Button, 46).Sized(640, 64).At(y: 94),
            Ui.Icon(Droplet, 56).At(x: -340),
            Ui.Icon(Droplet, 104).At(x: 340),
            slider,
            new MilkBrushSizeSetter(),
            new MilkBrushSizeSlider { sizeSlider = size }.As(out var handler));
        // Here done is taken before the effects are added, to connect the click, while doneHolder
        // is the finished chain, which starts hidden and goes to the screen as doneButtonGO.
        var doneHolder = Ui.Button(UiSymbols.Tick, LatteTexts.Done, Hue.Green).Pinned(Anchor.Bottom, y: 146).As(out var done)
            .Pulsing().Popping().Hidden();

        var root = Ui.Layer("Art drawing",
            Ui.Layer("Tray", Ui.Layer("Controls", sizing, doneHolder).As(out var controls)).As(out var tray));
        // The entrance moves the tray and the menu animator moves the controls inside it, so the
        // two never set the same element's position.
        new Entrance().Pause(0.3f).FromBottom(tray).OpenClose(root);
        var screen = root.Hidden().Add(new CoffeeArtDrawScreen
        {
            menuAnimator = controls.Add(SteppingAside(controls)),
            doneButtonGO = doneHolder,
            coffeeCupMovePosition = LatteRig.Presented,
        });
        // The new value is dropped, because the handler was given the slider itself.
        size.Changed += _ => handler.OnSliderValueChanged();
        done.Clicked += screen.OnDoneButtonPressed;
        return root;
    }

    private static CoffeeArtSelectionButton Card(float x)
    {
        var card = Ui.CardButton(ChoiceCard.Width, ChoiceCard.Height, Ui.Icon(null, 256).As(out var picture));
        var root = Ui.Cluster(card).Pinned(Anchor.Bottom, x, RowHeight).Hidden();
        // "Arrive" is the first state, so it is what the card begins with. The clips move the
        // inner card, and the root keeps its place in the row.
        var animator = root.Add(new Animator()
            .State("Arrive", ChoiceCard.Arriving(card, picture))
            .On("Pop", ChoiceCard.Beckoning(card, picture)));
        var button = root.Add(new CoffeeArtSelectionButton { animator = animator, image = picture });
        card.Clicked += button.OnPointerClick;
        return button;
    }

    // Hidden controls must not catch the finger, or dragging over their place would stop the pour.
    private static Animator SteppingAside(Element controls)
    {
        // One value drives both settings, so they cannot drift apart. At an alpha of 0.9 or less
        // the controls let touches through, which frees the cup early in the fade out and returns
        // the controls only near the end of the fade in.
        Action<float> fade = alpha => (controls.Alpha, controls.BlocksHits) = (alpha, alpha > 0.9f);
        // Without restarts, asking again for the state that is already playing does not repeat its
        // slide.
        return new Animator().State("Shown")
            .On("ShowControls", new Clip().SlideIn(controls, y: -260).FadeIn(fade), restarts: false)
            .On("HideControls", new Clip().SlideOut(controls, y: -260, seconds: 0.2f).FadeOut(fade), restarts: false);
    }
}
