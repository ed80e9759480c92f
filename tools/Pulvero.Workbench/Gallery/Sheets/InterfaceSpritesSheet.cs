/*
 * Gathers sprites by reflection, so a new public Sprite property on a listed owner appears here by
 * itself.
 */
namespace Pulvero.Workbench;

internal sealed class InterfaceSpritesSheet : Sheet
{
    protected override int Columns => 12;

    protected override (int Width, int Height) Cell => (160, 160);

    protected override IEnumerable<Exhibit> Exhibits() =>
        new object[] { typeof(UiIcons), typeof(UiSymbols), typeof(UiSprites), Hue.Green, Hue.Coral }
            .SelectMany(SpritesOf)
            .Select(sprite => new PictureExhibit(sprite.Name, sprite));

    /// <summary>
    /// A Type is searched for its own static properties, whose getters ignore the owner passed; a
    /// hue is read as an instance.
    /// </summary>
    private static IEnumerable<Sprite> SpritesOf(object owner) => (owner as Type ?? owner.GetType()).GetProperties()
        .Where(property => property.PropertyType == typeof(Sprite))
        .Select(property => (Sprite)property.GetValue(owner)!);
}
