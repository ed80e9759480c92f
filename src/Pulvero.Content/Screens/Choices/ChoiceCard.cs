/*
 * Builds one card as nested elements, so that several movements can run without overwriting each
 * other. The root holds a burst of rays and the card, the card holds the shaker, and the shaker
 * holds the button with its picture. The main animator moves the card, its content and the burst,
 * and a price tag brings a second animator for the refusal. Both animators answer to "Pop", each
 * on its own. The clips call back into a ChoiceButton, which the owner of the card has to add to
 * the root.
 */
namespace Pulvero.Content;

/// <summary>One cream card of a choice panel, and how it moves.</summary>
internal sealed class ChoiceCard
{
    public const float Width = 290;
    public const float Height = 304;

    public ChoiceCard(Element picture)
    {
        Button = Ui.CardButton(Width, Height, Ui.Cluster(picture).As(out var content));
        // The burst comes first, so the rays lie behind the card.
        Root = Ui.Cluster(
            Ui.Icon(UiSprites.Rays, 620).Tinted(Palette.Butter).Hidden().As(out var burst),
            Ui.Cluster(Shaker = Ui.Cluster(Button)).As(out var card)).Hidden();
        Animator = Root.Add(Moves(card, content, burst));
    }

    public Element Root { get; }

    public Button Button { get; }

    public Animator Animator { get; }

    /// <summary>
    /// Only the refusal moves this layer, so a shake adds to whatever the card around it is doing.
    /// </summary>
    private Element Shaker { get; }

    public static Clip Arriving(Element card, Element content) =>
        new Clip().PopIn(card).SlideIn(card, y: -150, seconds: 0.35f).TurnZ(card, (0, -14), (0.2f, 3), (0.35f, 0))
            .Punch(content, 0.16f, delay: 0.14f);

    public static Clip Beckoning(Element card, Element content) =>
        new Clip().MoveY(card, (0, 0), (0.14f, 24), (0.3f, -4), (0.4f, 0)).Punch(content, 0.12f).Wiggle(content, 7);

    /// <summary>Hangs a price on the card's lower edge.</summary>
    public PriceTag AddPriceTag()
    {
        var tag = Ui.Picture(UiSprites.Track, 214, 82).Pinned(Anchor.Bottom, x: 10, y: 10).With(
            new Image(Hue.Yellow.Fill).Stretched(7),
            Ui.Text("", size: 54).Stretched(62, 8, 20, 4).As(out var cost),
            Ui.Icon(UiIcons.Coin, 100).Pinned(Anchor.Left, 14));
        // The tag goes into the button's first child, so it relies on CardButton putting one
        // there, and it travels and shakes with the card.
        Button.Children[0].With(tag);
        return new(tag, cost, AddRefusal());
    }

    /// <summary>The card shakes its head, and says why.</summary>
    private Animator AddRefusal()
    {
        // Hung on the root and not in the shaker, so the words hold still sideways while the card
        // shakes. The height is 304 / 2 - 30 = 122 from the card's middle.
        var note = Ui.Tag(ChoiceTexts.NeedCoins, Hue.Coral, 320).At(y: Height / 2 - 30).Hidden();
        Root.With(note);
        return note.Add(new Animator().On("Pop", new Clip()
            .MoveX(Shaker, (0, 0), (0.05f, -22), (0.13f, 20), (0.21f, -14), (0.29f, 8), (0.38f, 0))
            .PopIn(note, seconds: 0.25f).MoveY(note, (0, -50), (0.3f, 0), (1.3f, 14))
            .Float(alpha => note.Alpha = alpha, (0, 1), (1, 1), (1.3f, 0))));
    }

    private static Animator Moves(Element card, Element content, Element burst)
    {
        // The sound is added here and not in Arriving, because the latte cards share that clip and
        // play it without this event.
        var arrive = Arriving(card, content).Event<ChoiceButton>(0, button => button.PlayPopSound());
        var drop = new Clip().PopOut(card, seconds: 0.18f).MoveY(card, (0, 0), (0.18f, -90));
        var triumph = new Clip().Grow(card, (0, 1), (0.1f, 1.2f), (0.18f, 1.16f), (0.32f, 0)).MoveY(card, (0, 0), (0.32f, 110))
            .Active(burst).Grow(burst, (0, 0.4f), (0.32f, 1.2f)).TurnZ(burst, (0, 0), (0.32f, -30))
            .Float(alpha => burst.Alpha = alpha, (0, 1), (0.15f, 1), (0.32f, 0));

        // One "Hide" trigger serves both endings, so "Chosen" must already have its value when the
        // trigger fires: false drops the card, true makes it swell to 1.2 and vanish in the burst.
        return new Animator().On("Show", arrive).On("Pop", Beckoning(card, content))
            .State("Passed", Leaving(drop)).Go(Animator.Any, "Passed", "Hide", When.False("Chosen"))
            .State("Taken", Leaving(triumph)).Go(Animator.Any, "Taken", "Hide", When.True("Chosen"));

        // Both endings start the button's HideSequence at time 0, so the button's own clean-up
        // runs alongside the clip.
        static Clip Leaving(Clip clip) => clip.Event<ChoiceButton>(0, button => button.Run(button.HideSequence()));
    }
}
