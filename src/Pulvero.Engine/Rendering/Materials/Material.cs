namespace Pulvero.Engine;

/// <summary>A shader with values for its properties. Naming one that the shader lacks is a wiring fault.</summary>
public sealed class Material(Shader shader) : Asset
{
    private Vector4[] values = [.. shader.Properties.Select(property => property.Default)];
    private Texture?[] textures = new Texture?[shader.Properties.Count];

    public Shader Shader => shader;

    public int Queue { get; set; } = RenderQueue.Opaque;

    public BlendMode Blend { get; set; }

    public CullMode Cull { get; set; }

    public bool WritesDepth { get; set; } = true;

    public bool TestsDepth { get; set; } = true;

    /// <summary>A global from 0 to 1 that veils what this material draws, such as a fade into one colour.</summary>
    public string? VeiledBy { get; set; }

    /// <summary>How much of what it draws is veiled now.</summary>
    public float Veiled => VeiledBy is { } global ? ShaderGlobals.GetFloat(global) : 0;

    /// <summary>A bit for each of the shader's keywords that is on.</summary>
    public int KeywordMask { get; private set; }

    /// <summary>In the order of the shader's properties; a texture's value is its scale and offset.</summary>
    public ReadOnlySpan<Vector4> Values => values;

    public ReadOnlySpan<Texture?> Textures => textures;

    /// <summary>A blended material that leaves the depth buffer alone.</summary>
    public static Material Transparent(Shader shader) =>
        new(shader) { Queue = RenderQueue.Transparent, Blend = BlendMode.Alpha, WritesDepth = false };

    public bool Has(string property) => shader.IndexOf(property) >= 0;

    public float GetFloat(string property) => Get(property).X;

    public Color GetColor(string property) => Color.From(Get(property));

    public Vector4 Get(string property) => Slot(property) is >= 0 and var slot ? values[slot] : default;

    public Texture? GetTexture(string property) => Slot(property) is >= 0 and var slot ? textures[slot] : null;

    public Material Set(string property, float value) => Set(property, new Vector4(value, 0, 0, 0));

    public Material Set(string property, Color value) => Set(property, value.ToVector());

    public Material Set(string property, Vector4 value)
    {
        if (Slot(property) is >= 0 and var slot)
            values[slot] = value;
        return this;
    }

    public Material Set(string property, Texture? texture)
    {
        if (Slot(property) is >= 0 and var slot)
            textures[slot] = texture;
        return this;
    }

    public Material SetTiling(string property, Vector2 scale, Vector2 offset) =>
        Set(property, new Vector4(scale, offset.X, offset.Y));

    public Material SetKeyword(string keyword, bool on = true)
    {
        for (var i = 0; i < shader.Keywords.Count; i++)
        {
            if (shader.Keywords[i] != keyword)
                continue;
            KeywordMask = on ? KeywordMask | 1 << i : KeywordMask & ~(1 << i);
            return this;
        }

        Log.WiringFault($"The shader {shader} has no keyword \"{keyword}\".");
        return this;
    }

    public Material Duplicate()
    {
        var copy = (Material)MemberwiseClone();
        (copy.values, copy.textures) = ([.. values], [.. textures]);
        return copy;
    }

    /// <summary>Told of each material that is prepared ahead, so that a device can make its shaders ready too.</summary>
    public static Action<Material>? Prepared { get; set; }

    public override void Prepare()
    {
        Array.ForEach(textures, texture => texture?.Prepare());
        Prepared?.Invoke(this);
    }

    private int Slot(string property)
    {
        var slot = shader.IndexOf(property);
        if (slot < 0)
            Log.WiringFault($"The shader {shader} has no property \"{property}\".");
        return slot;
    }
}
