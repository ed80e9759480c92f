namespace Pulvero.Game;

public sealed class TextureChangeDependingOnLanguage : Component
{
    public required List<LanguageTextureData> textureDatas;
    public required MeshRenderer meshRenderer;

    /// <summary>A renderer has one material, so this counts on through the renderers of its object and those under it.</summary>
    public int materialIndex;

    public bool useSystemLanguage;

    protected override void OnCreate()
    {
        if (textureDatas.Find(data => LanguageArt.IsWanted(data.language, useSystemLanguage)) is { } match)
            meshRenderer.Object.AllBelow<MeshRenderer>().SkipWhile(other => other != meshRenderer).ElementAt(materialIndex)
                .Material.Set("_MainTex", match.texture);
    }
}
