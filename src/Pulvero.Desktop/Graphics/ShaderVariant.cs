namespace Pulvero.Desktop;

/// <summary>The switches that a shader is compiled with.</summary>
internal readonly record struct ShaderVariant(int KeywordMask, bool IsTextured, bool IsTwoSided)
{
    public static ShaderVariant Of(in DrawItem item) =>
        new(item.Material.Shader.CompiledKeywords(item.Material.KeywordMask), HasFirstTexture(item), item.Material.Cull != CullMode.Back);

    private static bool HasFirstTexture(in DrawItem item)
    {
        var properties = item.Material.Shader.Properties;
        for (var slot = 0; slot < properties.Count; slot++)
        {
            if (properties[slot].Kind == ShaderPropertyKind.Texture)
                return (item.Texture ?? item.Material.Textures[slot]) is not null;
        }

        return false;
    }
}
