/*
 * Builds the large picture and title above the customize sheet, and keeps them in step with the
 * screen's selected item by checking it on every update.
 */
namespace Pulvero.Content;

/// <summary>Shows the skin in use on the customize screen's visible tab, large and by name.</summary>
internal sealed class Showcase : Component
{
    public required CustomizeScreen Screen { get; init; }

    public required Image Picture { get; init; }

    public required Label Title { get; init; }

    public required Animator Animator { get; init; }

    public static Element Create(CustomizeScreen screen)
    {
        var showcase = Ui.Cluster(
            Ui.Rays(820, Palette.Butter with { A = 0.5f }),
            Ui.Glow(560, Color.White with { A = 0.55f }).As(out var glow),
            Ui.Icon(null, 350).As(out var picture).Bobbing(9, 2.4f).As(out var stand),
            Ui.Sparkles(250),
            Ui.Text("", TextStyles.Gold, 64).Sized(900, 90).At(y: -226).As(out var title));
        // Rays and sparkles stay still; only the stand, the glow and the title take part in the
        // arrival.
        var arrival = new Clip().PopIn(stand).Wiggle(stand, 7).Punch(glow, 0.5f).PopIn(title, 0.08f);
        return showcase.With(new Showcase
        {
            Screen = screen,
            Picture = picture,
            Title = title,
            Animator = showcase.Add(new Animator().On("Change", arrival)),
        });
    }

    /// <summary>
    /// Falls back to the lock and the locked text when no item is selected or the item holds no
    /// skin.
    /// </summary>
    protected override void OnUpdate()
    {
        var skin = Screen.selectedItem?.shownItem;
        var sprite = skin?.GetIconSprite() ?? UiIcons.Lock;
        // The sprite alone decides whether anything has changed, so the title, the animation and
        // the model's preparation run once for each new picture and not on every update.
        if (sprite == Picture.Sprite)
            return;
        (Picture.Sprite, Title.Text) = (sprite, skin?.GetShownName() ?? Publisher.Text(CollectionTexts.CoffeeLocked.Key));
        Animator.SetTrigger("Change");

        // Its model is needed as soon as the player leaves.
        if (skin is Skin worn)
            Foresight.Ready(worn.Object);
    }
}
