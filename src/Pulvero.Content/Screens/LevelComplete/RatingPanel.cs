using static Pulvero.Game.RatingProgressBar;

namespace Pulvero.Content;

/// <summary>Three stars over the customer's head, and below them the order, the three bars and the pay.</summary>
internal sealed class RatingPanel
{
    private const float BarWidth = 540;
    private const float BarHeight = 84;

    private static readonly GameEffect twinkles = EffectBuilding.OneShot("Star twinkles", 1, PartyEffects.Twinkles(12, 7));
    private static readonly GameEffect confetti = PartyEffects.Confetti();

    public RatingPanel()
    {
        Header = Ui.Ribbon("", Hue.Coral, 600).Pinned(Anchor.Top, y: 8).As(out var ribbon).GetBelow<Label>();
        Bars = [Bar(RatingType.Color, Hue.Green, 124), Bar(RatingType.Decor, Hue.Coral, 22), Bar(RatingType.Fill, Hue.Blue, -80)];
        Stars = [Star(-200, -34, 180, tilt: 14), Star(0, 0, 226, tilt: 0), Star(200, -34, 180, tilt: -14, completesTheSet: true)];

        var panel = Ui.Panel(980, 580,
            ribbon,
            Ui.Cluster(Card).At(-322, 20).Turned(z: 4).As(out var order),
            Ui.Cluster(Bars).At(x: 104),
            Ui.Well(480, 108, Glitter, Ui.Icon(UiIcons.Coin, 132).Pinned(Anchor.Left, 24).Rocking(7, 1.6f), Amount)
                .At(14, -198).As(out var pay),
            Ui.Cluster(CupStand).Pinned(Anchor.TopLeft, 150, 90)).Pinned(Anchor.Bottom, y: 540);

        Root = Ui.Layer("Rating", panel, Ui.Cluster(Stars).Pinned(Anchor.Top, y: -200)).Hidden();
        var entrance = new Entrance(stagger: 0.06f).FromBottom(panel).Pop(Stars.Select(star => star.Object)).Pop(ribbon, order)
            .Pop(Bars.Select(bar => bar.Object)).Pop(pay);
        entrance.Arriving.Event(0, () => Audio.PlayClip(Sfx.UiElementAppear));
        Animator = entrance.OpenClose(Root);
    }

    public Element Root { get; }

    public Animator Animator { get; }

    public Label Header { get; }

    public RatingStar[] Stars { get; }

    public RatingProgressBar[] Bars { get; }

    public StageUIElement Card { get; } = OrderCards.Card();

    public Label Amount { get; } = Ui.Text("", TextStyles.Gold, 92).Sized(340, 110).At(36, 2);

    /// <summary>Round the pay, once it is ready to be collected.</summary>
    public Element Glitter { get; } = Ui.Cluster(Ui.Sparkles(70, 5).At(x: -210), Ui.Sparkles(64, 4).At(x: 220));

    /// <summary>Tips a coffee cup towards the player, to hold its art against the card below.</summary>
    public SceneObject CupStand { get; } = new SceneObject("Cup stand").At(z: -300).Turned(x: -50);

    private static RatingStar Star(float x, float y, float size, float tilt, bool completesTheSet = false)
    {
        var socket = Ui.Cluster(
            Ui.Icon(UiIcons.EmptyStar, size).As(out var hollow),
            Ui.Cluster(Ui.Glow(size * 1.9f), Ui.Icon(UiIcons.Star, size).Rocking(4, 1.7f + size / 400)).As(out var star));
        var place = Ui.Cluster(socket.Turned(z: tilt)).At(x, y);

        var landing = new Clip()
            .Grow(star, (0, 0.2f), (0.12f, 1.7f, Ease.Out), (0.26f, 0.9f, Ease.In), (0.5f, 1, Ease.Overshoot))
            .TurnZ(star, (0, 70), (0.26f, 0, Ease.Out))
            .Punch(hollow, 0.2f, delay: 0.22f)
            .Event(0.2f, () => Burst(twinkles, place, 0));
        if (completesTheSet)
            landing.Event(0.25f, () => Celebrate(place.Parent!.Parent!));

        return place.Add(new RatingStar { filledStar = star, animator = socket.Add(new Animator().State("Still").On("Pop", landing)) });
    }

    private static void Celebrate(SceneObject screen)
    {
        Audio.PlayClip(Sfx.ConfettiExplosion);
        Burst(confetti, screen, -560, -200, lean: -14);
        Burst(confetti, screen, 560, -200, lean: 14);
    }

    private static void Burst(GameEffect effect, SceneObject parent, float x, float y = 0, float lean = 0) =>
        effect.Spawn(parent).Object.At(x, y, -30).Turned(z: lean).Scaled(Canvas.UnitsPerWorldUnit * 0.8f);

    private static RatingProgressBar Bar(RatingType type, Hue hue, float y)
    {
        var track = Ui.ProgressBar(out var fill, hue, BarWidth, BarHeight).With(
            Ui.Text("", TextStyles.Button, 40).Stretched(34, 12, 64, 10).As(out var header),
            Ui.Cluster().Pinned(Anchor.Left).As(out var spout),
            Ui.Icon(UiIcons.EmptyStar, 108).Pinned(Anchor.Left, y: 3).As(out var marker));
        var pop = new Clip().Punch(marker, 0.6f).Wiggle(marker, 18).Punch(track, 0.05f);

        return Ui.Cluster(track).At(y: y).Add(new RatingProgressBar
        {
            type = type,
            header = header,
            barRectTransform = track,
            barFill = fill,
            coinStartPoint = spout,
            markerImage = marker,
            markerRectTransform = marker,
            markerAnimator = track.Add(new Animator().State("Still").On("Pop", pop)),
            emptyStar = UiIcons.EmptyStar,
            filledStar = UiIcons.Star,
        });
    }
}
