namespace Pulvero.Engine;

/// <summary>
/// A GLSL 3.30 program. The device puts a header before each stage, which declares the properties, a <c>#define</c> for each
/// keyword that is on, <c>TEXTURED</c> when the first texture is set, <c>TWO_SIDED</c> when backs are drawn,
/// the uniforms <c>uModel</c>, <c>uView</c>, <c>uViewProjection</c>, <c>uCameraPosition</c>, <c>uTime</c> and <c>uTint</c>,
/// the inputs <c>aPosition</c>, <c>aNormal</c>, <c>aColor</c>, <c>aUv</c> and <c>aExtra</c>, and the output <c>oColor</c>.
/// Texels and the output have premultiplied alpha.
/// </summary>
public sealed class Shader : Asset
{
    private int freeMask = -1;

    public required string VertexSource { get; init; }

    public required string FragmentSource { get; init; }

    public IReadOnlyList<ShaderProperty> Properties { get; init; } = [];

    public IReadOnlyList<string> Keywords { get; init; } = [];

    /// <summary>
    /// Of the keywords, those that the shader defines nothing for, since it works out their effect from its properties:
    /// switching one then needs no program of its own, each of which costs the driver a compile and a megabyte or so.
    /// </summary>
    public IReadOnlyList<string> FreeKeywords { get; init; } = [];

    /// <summary>Set it when vertices may end up outside their mesh's bounds, so that the mesh is never culled.</summary>
    public bool MovesVertices { get; init; }

    /// <summary>The keywords of a material's mask that the shader is compiled for.</summary>
    public int CompiledKeywords(int keywordMask)
    {
        if (freeMask < 0)
            freeMask = Keywords.Select((keyword, bit) => FreeKeywords.Contains(keyword) ? 1 << bit : 0).Sum();
        return keywordMask & ~freeMask;
    }

    /// <summary>The property's position, or -1.</summary>
    public int IndexOf(string property)
    {
        for (var i = 0; i < Properties.Count; i++)
        {
            if (Properties[i].Name == property)
                return i;
        }

        return -1;
    }
}
