/*
 * Builds the four panels on which the player picks one of three cards: ingredient, glass, effect
 * and decoration. Each factory makes a hidden layer with its show and hide animator, fills it with
 * a row of cards, and adds the select component that gets both. Layer and Row hold what the panels
 * share, and the factories supply the picture, the kind of button and, for three of them, a
 * heading and price tags. The select component must go on the same root as the animator, because
 * the hide clip calls Leave on a ChoicePanel.
 */
namespace Pulvero.Content;

/// <summary>The rows of three cards along the bottom of the in-level screen.</summary>
internal static class ChoicePanels
{
    private const float RowHeight = 232;
    /// <summary>
    /// Cards are 290 wide, which leaves 36 between neighbours and makes the row 942 across.
    /// </summary>
    private const float Spacing = 326;

    public static BlendableSelect Ingredient()
    {
        var root = Layer(nameof(BlendableSelect), null, out var animator);

        // With no price tags to leave room for, this row can keep clear of the blender.
        root.AnchoredPosition = new(0, -32);
        var buttons = Row(root, () => Ui.Icon(null, 236), (card, icon) =>
            new BlendableSelectUIElement { animator = card.Animator, rectTransform = card.Button, blendableIcon = icon });
        return root.Add(new BlendableSelect { animator = animator, blendableButton = buttons });
    }

    public static GlassSelect Glass()
    {
        var root = Layer(nameof(GlassSelect), Heading("").As(out var header), out var animator);
        // The picture here is an empty cluster and not an icon. It is handed over as glassPoint,
        // and the scale of 0.84 and the lift of 24 apply to whatever is placed in it.
        var buttons = Row(root, () => Ui.Cluster().At(y: 24).Scaled(0.84f), (card, point) => new GlassSelectUIElement
        {
            animator = card.Animator,
            rectTransform = card.Button,
            glassPoint = point,
            tag = card.AddPriceTag(),
        });
        return root.Add(new GlassSelect { animator = animator, header = header, selectionButtons = buttons });
    }

    public static EffectSelect Effect()
    {
        var root = Layer(nameof(EffectSelect), Heading(ChoiceTexts.SelectEffect).As(out var header), out var animator);
        var buttons = Row(root, () => Ui.Icon(null, 224), (card, icon) => new EffectSelectUIElement
        {
            animator = card.Animator,
            rectTransform = card.Button,
            decorationIcon = icon,
            tag = card.AddPriceTag(),
        });
        return root.Add(new EffectSelect { animator = animator, header = header, selectionButtons = buttons });
    }

    public static DecorationSelect Decoration()
    {
        var root = Layer(nameof(DecorationSelect), Heading(ChoiceTexts.SelectDecoration).As(out var header), out var animator);
        var buttons = Row(root, () => Ui.Icon(null, 228), (card, icon) => new DecorationSelectUIElement
        {
            animator = card.Animator,
            rectTransform = card.Button,
            decorationIcon = icon,
            tag = card.AddPriceTag(),
        });
        return root.Add(new DecorationSelect { animator = animator, header = header, decorationButton = buttons });
    }

    /// <summary>
    /// The height is 232 + 304 / 2 + 84 = 468, so it follows the row and the card size if either
    /// changes.
    /// </summary>
    private static Label Heading(Wording wording) =>
        Ui.Text(wording, TextStyles.Heading, 72).Pinned(Anchor.Bottom, y: RowHeight + ChoiceCard.Height / 2 + 84);

    private static Element Layer(string name, Label? heading, out Animator animator)
    {
        // Leave is called at the very start of the hide clip, with or without a heading, so a
        // panel that hides without this animator would miss the call.
        var (root, show, hide) = (Ui.Layer(name).Hidden(), new Clip(), new Clip().Event<ChoicePanel>(0, panel => panel.Leave()));
        if (heading is not null)
        {
            root.With(heading);
            // With the first card, which waits for the cards of the panel before to leave.
            show.PopIn(heading, delay: ChoicePanel.TransitionSeconds);
            hide.PopOut(heading, seconds: 0.16f);
        }

        // The animator is made last, from clips that are complete by then. Without a heading the
        // show clip stays empty, since the cards arrive through their own animators.
        animator = root.Add(Animator.ShowHide(show, hide));
        return root;
    }

    /// <summary>
    /// Places -1, 0 and 1 put the cards at x = -326, 0 and 326, so the array runs from left to
    /// right. The draw function is called once for each card, because every card needs a picture of
    /// its own.
    /// </summary>
    private static TButton[] Row<TPicture, TButton>(Element root, Func<TPicture> draw, Func<ChoiceCard, TPicture, TButton> wire)
        where TPicture : Element where TButton : ChoiceButton => [.. Enumerable.Range(-1, 3).Select(place =>
    {
        var card = new ChoiceCard(draw().As(out var picture));
        root.With(card.Root.Pinned(Anchor.Bottom, place * Spacing, RowHeight));
        // The button joins the card's root, where the animator is, so that the card's clips can
        // find their ChoiceButton. The click is connected afterwards, as it needs the finished
        // button.
        var button = card.Root.Add(wire(card, picture));
        card.Button.Clicked += button.SelectButton;
        return button;
    })];
}
