/*
 * Composes the screen for choosing among three chests and exposes the parts that its user must
 * fill or switch. The property initialisers run before the constructor, so the wall, curtains,
 * points and buttons already exist when the constructor places them in the tree. The chests
 * themselves are not made here; Points gives the three empty places for them.
 */
namespace Pulvero.Content;

/// <summary>A little stage for three chests below the customer's face, and the best prize beside their head.</summary>
internal sealed class ChestPanel
{
    public ChestPanel()
    {
        // The ribbon is scaled to 0.76 inside a cluster, and it is the cluster that pops in, so
        // the animation does not disturb that scale. The floor and the curtains are children of
        // the wall and lie over it.
        var stage = Ui.Panel(1020, 644,
            Wall.With(Scenery(ChestSprites.Floor), Curtains).At(y: 12),
            Ui.Cluster(Ui.Ribbon(ChestTexts.Title, Hue.Violet, 760).Scaled(0.76f)).Pinned(Anchor.Top, y: 4).As(out var title),
            Ui.Cluster(Points).At(y: -164).As(out var chests)).Pinned(Anchor.Bottom, y: 566);
        var best = Ui.Cluster(
            Ui.Rays(520),
            Ui.Sparkles(210, 7),
            Best.Root.With(
                Ui.Icon(UiIcons.Crown, 120).At(-96, 128).Turned(z: 24),
                Ui.Tag(ChestTexts.Best, Hue.Coral, 280).At(y: -172)).Rocking(3, 3)).Pinned(Anchor.TopLeft, 196, -250);

        Root = Ui.Layer("Chests", best, stage, NoThanks, Continue, SwapSound).Hidden();

        // Solid models cannot fade with the rest.
        var entrance = new Entrance(stagger: 0.12f).FromBottom(stage).Pop(title, best);
        // Added to the leaving part alone: the places shrink away with their chests within 0.1
        // seconds.
        entrance.Leaving.PopOut(chests, seconds: 0.1f);
        Animator = entrance.OpenClose(Root);
    }

    public Element Root { get; }

    public Animator Animator { get; }

    /// <summary>The outer chests turn a little outward.</summary>
    public Element[] Points { get; } = [.. new[] { -1, 0, 1 }.Select(side => Ui.Cluster().At(side * 306).Turned(y: side * -10))];

    /// <summary>
    /// Starts without a picture, unlike the floor and the curtains, so one has to be set from
    /// outside.
    /// </summary>
    public Image Wall { get; } = Scenery(null);

    public Image Curtains { get; } = Scenery(ChestSprites.Curtains);

    public PrizeCard Best { get; } = new();

    public AudioSource SwapSound { get; } = Mix.Source();

    public Button NoThanks { get; } = Ui.Decline(CommonTexts.NoThanks).Pinned(Anchor.Bottom, y: 136).Hidden().Arriving();

    public Button Continue { get; } = LevelCompleteLayout.WayOn(Ui.Button(CommonTexts.Continue, Hue.Green));

    /// <summary>
    /// Wall, floor and curtains share one size, so that their pictures line up when laid over each
    /// other.
    /// </summary>
    private static Image Scenery(Sprite? sprite) => Ui.Picture(sprite, ChestSprites.Width, ChestSprites.Height);
}
