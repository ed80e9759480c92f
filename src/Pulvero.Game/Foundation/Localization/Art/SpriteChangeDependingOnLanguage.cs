/*
 * Swaps an image's sprite on creation for that of the first entry in a wanted language; with no
 * match the image keeps its own.
 */
namespace Pulvero.Game;

public sealed class SpriteChangeDependingOnLanguage : Component
{
    public required List<LanguageSpriteData> spriteDatas;
    public required Image image;
    public bool useSystemLanguage;

    protected override void OnCreate() =>
        image.Sprite = spriteDatas.Find(data => LanguageArt.IsWanted(data.language, useSystemLanguage))?.sprite ?? image.Sprite;
}
