namespace Pulvero.Engine;

/// <summary>A named input of a shader, with its default. It is declared in GLSL as a uniform of the same name.</summary>
public sealed record ShaderProperty(string Name, ShaderPropertyKind Kind, Vector4 Default = default)
{
    /// <summary>Read from <see cref="ShaderGlobals"/> rather than from the material.</summary>
    public bool IsGlobal { get; init; }

    /// <summary>A global that keeps its default for whatever stands inside the interface.</summary>
    public bool SparesOverlay { get; init; }

    /// <summary>For a texture: whether it is a mask (<see cref="PixelTexture.IsMask"/>), such as a page of glyphs.</summary>
    public bool IsMask { get; init; }

    public static ShaderProperty Float(string name, float value = 0) => new(name, ShaderPropertyKind.Float, new(value, 0, 0, 0));

    public static ShaderProperty Vector(string name, Vector4 value = default) => new(name, ShaderPropertyKind.Vector, value);

    public static ShaderProperty Color(string name, Color value) => Vector(name, value.ToVector());

    /// <summary>A <c>sampler2D</c>, white until set, with its scale and offset in the <c>vec4</c> <c>{name}Tiling</c>.</summary>
    public static ShaderProperty Texture(string name) => new(name, ShaderPropertyKind.Texture, new(1, 1, 0, 0));

    public static ShaderProperty Mask(string name) => Texture(name) with { IsMask = true };
}
