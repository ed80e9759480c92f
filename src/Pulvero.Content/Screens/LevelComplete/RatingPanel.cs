using static Pulvero.Game.RatingProgressBar;

namespace Pulvero.Content;

/// <summary>Three stars over the customer's head, and below them the order, the three bars and the pay.</summary>
internal sealed class RatingPanel
{
    private const float BarWidth = 560;
    private const float BarHeight = 84;

    private static readonly GameEffect twinkles = EffectBuilding.OneShot("Star twinkles", 1, PartyEffects.Twinkles(12, 7));
    private static readonly GameEffect confetti = PartyEffects.Confetti(count: 70);

    public RatingPanel()
    {
        var cannons = Ui.Cluster().Named("Confetti").Pinned(Anchor.Bottom, y: 600);
        Header = Ui.Ribbon("", Hue.Coral, 560).Scaled(0.66f).As(out var ribbon).GetBelow<Label>();
        Bars = [Bar(RatingType.Color, Hue.Green, 104), Bar(RatingType.Decor, Hue.Coral, 0), Bar(RatingType.Fill, Hue.Blue, -104)];
        Stars = [Star(-196, -34, 176, tilt: 14), Star(0, 0, 220, tilt: 0), Star(196, -34, 176, tilt: -14, cannons)];

        // The heading and the pay sit on the panel's shoulders, with the glass between them.
        var panel = Ui.Panel(980, 440,
            Ui.Cluster(Card).At(-326, 0).Turned(z: 4).Scaled(0.96f),
            Ui.Cluster(ribbon).Pinned(Anchor.TopLeft, 172, 0).Turned(z: 4),
            Ui.Cluster(Bars).At(112, -4),
            Ui.Picture(UiSprites.Track, 310, 112).Pinned(Anchor.TopRight, -166, 8)
                .With(Ui.Icon(UiIcons.Coin, 124).Pinned(Anchor.Left, 14).Rocking(7, 1.6f), Amount, Glitter))
            .Pinned(Anchor.Bottom, y: 466);

        // A coffee's own cup stands in the top corner across from the speech bubble, clear of the ribbon and of the hands.
        var cup = Ui.Cluster(CupStand).Pinned(Anchor.TopLeft, 168, -396);
        Root = Ui.Layer("Rating", cannons, panel, cup, Ui.Cluster(Stars).Pinned(Anchor.Top, y: -206)).Hidden();
        // What is drawn on the panel rides in with it, so it is never seen blank. The cup, a model that the panel's fade
        // does not reach, grows instead, and the stars pop in after.
        var entrance = new Entrance(stagger: 0.06f).FromBottom(panel).Pop(cup).Pop(Stars.Select(star => star.Object));
        entrance.Arriving.Event(0, Root.Add(new AnimationSoundTriggers()).PlayUiElementAppear);
        Animator = entrance.OpenClose(Root);
    }

    public Element Root { get; }

    public Animator Animator { get; }

    public Label Header { get; }

    public RatingStar[] Stars { get; }

    public RatingProgressBar[] Bars { get; }

    public StageUIElement Card { get; } = OrderCards.Card();

    public Label Amount { get; } = Ui.Text("", TextStyles.Gold, 74).Sized(210, 96).At(30, 2);

    /// <summary>Round the pay, once it is ready to be collected.</summary>
    public Element Glitter { get; } = Ui.Cluster(Ui.Sparkles(74, 5).At(x: -140), Ui.Sparkles(50, 3).At(130, 40));

    /// <summary>Tips a coffee cup towards the player, to show its art.</summary>
    public SceneObject CupStand { get; } = new SceneObject("Cup stand").At(z: -300).Turned(x: -50).Scaled(0.62f);

    /// <param name="cannons">Where confetti comes from when this star lands.</param>
    private static RatingStar Star(float x, float y, float size, float tilt, Element? cannons = null)
    {
        var rim = new Image(UiIcons.EmptyStar) { Silhouette = 1 }.Sized(size * 1.13f).At(y: 2);
        var socket = Ui.Cluster(
            Ui.Cluster(rim, Ui.Icon(UiIcons.EmptyStar, size)).As(out var hollow),
            Ui.Cluster(Ui.Glow(size * 1.9f), Ui.Icon(UiIcons.Star, size).Rocking(4, 1.7f + size / 400)).As(out var star));
        var place = Ui.Cluster(socket.Turned(z: tilt)).At(x, y);

        var landing = new Clip()
            .Grow(star, (0, 0.2f), (0.12f, 1.7f, Ease.Out), (0.26f, 0.9f, Ease.In), (0.5f, 1, Ease.Overshoot))
            .TurnZ(star, (0, 70), (0.26f, 0, Ease.Out))
            .Punch(hollow, 0.2f, delay: 0.22f)
            .Event(0.2f, () => Burst(twinkles, place));
        if (cannons is not null)
            landing.Event(0.25f, () => Celebrate(cannons));

        return place.Add(new RatingStar { filledStar = star, animator = socket.Add(OnPop(landing)) });
    }

    private static Animator OnPop(Clip clip) => new Animator().State("Still").On("Pop", clip);

    private static void Celebrate(SceneObject cannons)
    {
        Audio.PlayClip(Sfx.ConfettiExplosion);
        Burst(confetti, cannons, -540, lean: -11, size: 1.05f);
        Burst(confetti, cannons, 540, lean: 11, size: 1.05f);
    }

    private static void Burst(GameEffect effect, SceneObject parent, float x = 0, float lean = 0, float size = 0.8f) =>
        effect.Spawn(parent).Object.At(x).Turned(z: lean).Scaled(Canvas.UnitsPerWorldUnit * size);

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
            markerAnimator = track.Add(OnPop(pop)),
            emptyStar = UiIcons.EmptyStar,
            filledStar = UiIcons.Star,
        });
    }
}
