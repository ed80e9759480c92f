/*
 * Swaps a renderer's sprite on creation for the first entry that matches the publisher's override
 * language; with no match nothing changes.
 */
namespace Pulvero.Game;

public sealed class SpriteChangeDependingOnLanguageSpriteRenderer : Component
{
    public required List<LanguageSpriteData> spriteDatas;
    public required SpriteRenderer spriteRenderer;

    protected override void OnCreate()
    {
        if (spriteDatas.Find(data => LanguageArt.IsWanted(data.language, useSystemLanguage: false)) is { } match)
            spriteRenderer.Sprite = match.sprite;
    }
}
