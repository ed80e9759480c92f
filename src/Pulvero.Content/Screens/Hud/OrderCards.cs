namespace Pulvero.Content;

/// <summary>The cards that picture the order.</summary>
internal static class OrderCards
{
    public const float Width = 236;
    public const float Height = 300;

    /// <summary>A blank card, for the rules to set up.</summary>
    public static StageUIElement Card()
    {
        var board = Ui.Layer("Board",
            Ui.Picture(HudSprites.Card, Width, Height).As(out var plain),
            Ui.Picture(UiSprites.Haze, Width - 20, Height - 30).Tinted(UiSprites.ShadowColor).At(y: -8).As(out var shade),
            Ui.Picture(UiSprites.BubbleTail, 84, 70).Pinned(Anchor.BottomLeft, 48, -14).As(out var tail),
            Ui.Picture(UiSprites.Tile, Width, Height - 12).At(y: 6).As(out var bubble),
            new Image(HudSprites.CardGround).At(y: 6).With(new Image(HudSprites.CardLight)).As(out var ground),
            Ui.Picture(null, 208, 260).At(y: 6).As(out var picture),
            Ui.Cluster().Scaled(0.69f).At(y: 2).As(out var glass),
            Ui.Icon(null, 92).Pinned(Anchor.BottomRight, -40, 56).Hidden().As(out var effect),
            LatteArt().At(58, 86).Hidden().As(out var art));

        var flight = new Clip().SlideOut(board, x: -700, y: 200, seconds: 0.45f).TurnZ(board, (0, 0), (0.45f, 50, Ease.In));
        var card = new Element("Order card").Sized(Width, Height).With(board);
        return card.Add(new StageUIElement
        {
            animator = card.Add(new Animator().State("Still").On("FlyAway", flight)),
            glassHolder = glass,
            normalBackgroundContent = ground,
            normalBackground = ground,
            specialBackgroundContent = picture,
            largerBackground = picture,
            simpleOutlines = [plain],
            speechBubbleOutlines = [shade, tail, bubble],
            effectIcon = effect,
            artIcon = art,
        });
    }

    /// <summary>
    /// The ordered latte art, seen from above in a cream rim. On the cup's own coffee it is too small to tell a tulip from a
    /// heart.
    /// </summary>
    private static Image LatteArt()
    {
        // A ring's band runs from 0.375 to 0.495 of its size; the cream one starts at the coffee's edge.
        const float Art = 100, Rim = Art / 0.75f;
        return new Image(null).Sized(Art).With(
            new Image(UiSprites.Ring).Sized(Rim + 14).Tinted(Palette.Ink), new Image(UiSprites.Ring).Sized(Rim).Tinted(Palette.Cream));
    }

    /// <param name="inMoneyCorner">What has to step down when the money counter appears.</param>
    public static StageProgressionUI Stack(SceneObject inMoneyCorner)
    {
        var template = Card();
        var group = Ui.Cluster(Ui.Cluster().As(out var cards).Rocking(1.2f, 4), template.Object.Hidden());
        var stack = Ui.Cluster(group).Named("Order cards").Pinned(Anchor.TopLeft, 160, -200).Scaled(0.93f);

        var arrival = new Clip().SlideIn(group, x: -420, seconds: 0.45f).TurnZ(group, (0, 35), (0.7f, 0, Ease.Overshoot))
            .Event(0, stack.Add(new AnimationSoundTriggers()).PlayUiElementAppear);
        var departure = new Clip().SlideOut(group, x: -420, seconds: 0.3f);
        var stepDown = new Clip().MoveY(inMoneyCorner, (0, 0), (0.35f, -140, Ease.Overshoot))
            .MoveY(cards, (0, 0), (0.35f, -8, Ease.Overshoot));

        return stack.Add(new StageProgressionUI
        {
            animator = stack.Add(Animator.ShowHide(arrival, departure, startsHidden: true)),
            contentGroupAnimator = group.Add(new Animator().State("Up").On("MoveDown", stepDown, restarts: false)),
            content = cards,
            stageUiElementTemplate = template,
            startRotation = new(0, 0, 5),
            tintColors = [.. new uint[] { 0x74E0CD, 0x86CEFF, 0xFFB0C8, 0xFFDB85, 0xADE887 }.Select(rgb => Color.Hex(rgb))],
        });
    }
}
