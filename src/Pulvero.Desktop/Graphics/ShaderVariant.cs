namespace Pulvero.Desktop;

/// <summary>The switches that a shader is compiled with.</summary>
internal readonly record struct ShaderVariant(int KeywordMask, bool IsTextured)
{
    public static ShaderVariant Of(in DrawItem item)
    {
        var properties = item.Material.Shader.Properties;
        for (var slot = 0; slot < properties.Count; slot++)
        {
            if (properties[slot].Kind == ShaderPropertyKind.Texture)
                return new(item.Material.KeywordMask, (item.Texture ?? item.Material.Textures[slot]) is not null);
        }

        return new(item.Material.KeywordMask, IsTextured: false);
    }
}
