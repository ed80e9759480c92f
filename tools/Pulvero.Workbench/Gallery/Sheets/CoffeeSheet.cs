/*
 * Shows coffee grinders, machines and cups in three passes: as models from the side, the cups
 * again from above, and last the flat icons. The models are copies, each made when its exhibit is
 * asked for, while the icons are read from the templates.
 */
namespace Pulvero.Workbench;

/// <summary>The grinders at work, the machines, the cups from the side and from above, and the icons of them all.</summary>
internal sealed class CoffeeSheet : Sheet
{
    protected override int Columns => 8;

    protected override (int Width, int Height) Cell => (300, 380);

    protected override IEnumerable<Exhibit> Exhibits()
    {
        Skin[] skins = [.. CoffeeGrinders.All, .. CoffeeMachines.All, .. CoffeeCups.All];
        foreach (var skin in skins.Select(template => template.Copy()))
        {
            // Cups get a smaller frame, as they would be tiny in the one for machines. The casts
            // in Start give null for a skin that is no grinder, so nothing is switched on for it.
            yield return new ModelExhibit(skin.Name, skin.Object)
            {
                Pitch = 14,
                Frame = skin is JuiceGlass
                    ? new(new(-1.3f, -0.5f, 0), new(1.6f, 2, 0))
                    : new(new(-2.3f, -0.6f, 0), new(2.3f, 6.6f, 0)),
                Seconds = 0.6f,
                Start = () =>
                {
                    (skin as CoffeeGrinderSkin)?.SetShaking(true);
                    (skin as CoffeeGrinderSkin)?.SetGrinding(true);
                },
            };
        }

        // As the art screen sees them, from high above.
        foreach (var cup in CoffeeCups.All.Select(template => template.Copy()))
            yield return new ModelExhibit(cup.Name, cup.Object) { Pitch = 75, Frame = new(new(-1.5f, 0, -1.5f), new(1.5f, 1.5f, 1.5f)) };

        // Each skin must have an icon, since there is no fallback.
        foreach (var skin in skins)
            yield return new PictureExhibit(skin.Name, skin.GetIconSprite()!);
        foreach (var cup in CoffeeCups.All)
            yield return new PictureExhibit(cup.Name, cup.UIElement.glassFrontImage.Sprite!);
    }
}
